/*
 * Instantiates page templates one after another under the scroll content, in one row of cells as
 * large as the viewport. Init keeps the ids in a queue and starts the loading routine; when the
 * queue is empty, the list counts as inited, tells its listeners and opens the default page.
 * Drags, ids and the default page all end in the index overload of GoToPage, which moves the focus
 * first and then scrolls. The queue and the pending load live in fields, so loading can resume
 * after its routine was ended.
 */
namespace Brenvik.UI;

/// <summary>Loads pages side by side into the scroll view on its object, and snaps to a whole page after a drag.</summary>
public sealed class PagesScrollList : Component, IHandlesDrag
{
    private const string Folder = "Pages/";

    /// <summary>The least pace of the snap, in pages a second before <see cref="_elasticSpeed"/>.</summary>
    private const float MIN_SPEED = 0.2f;

    /// <summary>The part of a page that a drag is spared: the rest turns the page.</summary>
    private const float SLIDE_OF_PAGE = 0.85f;

    public bool _debugMode;

    /// <summary>The ids that it loads by itself when it is enabled.</summary>
    public List<string> _predefinedPages = [];
    public int _defaultPageIndex;
    public float _elasticSpeed = 10;

    private readonly List<Page> _pages = [];
    private Queue<string>? _idsToLoad;
    /// <summary>
    /// The load in progress, kept here so that a restarted routine waits for it instead of
    /// instantiating the same page twice.
    /// </summary>
    private AssetLoad<SceneObject>? _pageLoad;
    private Routine? _loading;
    private Routine? _snapping;
    private float _lastScrollXPosition;

    public event Action<List<Page>>? InitedEvent;

    /// <summary>Raised by every <see cref="GoToPage(int, bool, object)"/>.</summary>
    public event Action<Page>? PageFocusedEvent;

    public bool IsInited { get; private set; }
    public List<Page> Pages => _pages;
    public Page? FocusedPage { get; private set; }

    private ScrollView Scroll => field ??= Require<ScrollView>();

    /// <summary>The share of the scroll range between two neighbouring pages.</summary>
    private float PageScrollWidth => 1f / Math.Max(_pages.Count - 1, 1);

    /// <summary>Loads these pages. A list loads only once.</summary>
    public void Init(List<string> pagesIDList)
    {
        // The first list wins, and later ones are ignored. If the object is inactive, the queue
        // waits here until OnEnable starts the routine.
        _idsToLoad ??= new(pagesIDList);
        if (!IsInited && Owner.IsActive && _loading is not { IsDone: false })
            _loading = StartRoutine(LoadPages(_idsToLoad));
    }

    public void GoToPage(string pageID, bool scrollAnimation = true, object? data = null)
    {
        // Of pages with the same id the last is taken. Before loading ends, even a missing id
        // passes on to the other overload, which logs its own error.
        var index = _pages.FindLastIndex(page => page.UniqueID == pageID);
        if (IsInited && index < 0)
            Log.Error($"PagesScrollList : can't find page with ID name {pageID}");
        else
            GoToPage(index, scrollAnimation, data);
    }

    public void GoToPage(int pageIndex, bool scrollAnimation = true, object? data = null)
    {
        if (!IsInited)
        {
            Log.Error("PagesScrollList can't go to page before init completed! ");
            return;
        }
        if (_debugMode && (Application.IsEditor || Application.IsDebugBuild))
            Log.Info($"PagesScrollList : {Owner.Name} : GoToPage = {pageIndex}");
        if (_pages.Count == 0)
            return;

        // An index out of range goes to the nearest end. Clamp would throw with an upper bound of
        // -1, hence the check for an empty list above.
        var target = _pages[Math.Clamp(pageIndex, 0, _pages.Count - 1)];
        // The focus is settled before PageFocusedEvent is raised, because listeners such as the
        // tab buttons read IsFocused. Show then finds the target focused and does not raise its
        // event again.
        _pages.ForEach(page => page.IsFocused = page == target);
        target.Show(data);
        FocusedPage = target;
        Guard.Raise(PageFocusedEvent, target);
        ScrollToFocusedPage(scrollAnimation);
    }

    void IHandlesDrag.OnDragStart(PointerEvent pointer)
    {
        _snapping?.Stop();
        _lastScrollXPosition = Scroll.HorizontalFraction;
    }

    void IHandlesDrag.OnDragEnd(PointerEvent pointer)
    {
        if (!IsInited)
            return;

        var at = Scroll.HorizontalFraction / PageScrollWidth;
        var isBackwards = Scroll.HorizontalFraction < _lastScrollXPosition;
        // A drag of just over 0.15 of a page is enough to turn it. Forwards from page 0, at 0.2
        // gives floor(1.05) = 1, while 0.1 gives floor(0.95) = 0. Backwards from page 1, at 0.8
        // gives ceiling(-0.05) = 0.
        GoToPage((int)(isBackwards ? MathF.Ceiling(at - SLIDE_OF_PAGE) : MathF.Floor(at + SLIDE_OF_PAGE)));
    }

    // Being hidden, as under a stacked popup, ends the routines; here the load or the snap is taken up again.
    protected override void OnEnable()
    {
        if (IsInited)
            ScrollToFocusedPage(animated: false);
        else if (_idsToLoad is not null || _predefinedPages.Count > 0)
            Init(_predefinedPages);
    }

    private static T Ensure<T>(Node on)
        where T : Component, new() => on.Get<T>() ?? on.Transform.Owner.Add(new T());

    private IEnumerator<Wait> LoadPages(Queue<string> ids)
    {
        Layouts.Settle();
        Ensure<Clip>(Scroll.Viewport);
        Scroll.TakesWheel = false;
        FitPages();

        while (ids.TryPeek(out var id))
        {
            // The id is only peeked at and leaves the queue once its load is dealt with, so an
            // interrupted page is not lost.
            _pageLoad ??= Assets.InstantiateLater(Folder + id, Scroll.Content);
            yield return Wait.For(_pageLoad);

            // A failed load is skipped, so indexes count loaded pages: if the second of three ids
            // fails, the third gets index 1.
            if (_pageLoad.Result is { } made)
                _pages.Add(made.Named(id).Require<Page>());
            else
                Log.Warning($"PagesScrollList: can't find address {Folder}{id}");
            _pageLoad = null;
            ids.Dequeue();
        }

        Ensure<Fitter>(Scroll.Content).FitsWidth = true;
        FitPages();
        Scroll.Viewport.Resized += FitPages;
        Layouts.Settle();
        // Set before the event so that listeners may already call GoToPage; the default page opens
        // after they have run.
        IsInited = true;
        Guard.Raise(InitedEvent, _pages);
        GoToPage(_defaultPageIndex, scrollAnimation: false);
    }

    private void FitPages()
    {
        var grid = Ensure<GridLayout>(Scroll.Content);
        (grid.Rows, grid.Columns, grid.Align, grid.CellSize) = (1, null, new(0, 1), Scroll.Viewport.Size);
    }

    private void ScrollToFocusedPage(bool animated)
    {
        _snapping?.Stop();
        // With five pages, index 3 lies at 0.25 * 3 = 0.75. With no focused page the index of -1
        // becomes 0.
        var target = PageScrollWidth * Math.Max(_pages.FindIndex(page => page == FocusedPage), 0);
        if (animated && Owner.IsActive)
            _snapping = StartRoutine(SnapTo(target));
        else
            Scroll.HorizontalFraction = target;
    }

    private IEnumerator<Wait> SnapTo(float target)
    {
        while (Scroll.Range.X > 0)
        {
            var left = target - Scroll.HorizontalFraction;
            // The step shrinks with the distance left but has a floor, so the snap does not crawl.
            // At speed 10, four pages and a 0.02 s frame, 0.3 left moves 0.06, and anything under
            // 0.05 moves 0.01.
            var move = MathF.Max(MathF.Abs(left), MIN_SPEED / _pages.Count) * _elasticSpeed * Time.RealDelta;
            // Once a step would cover more than half the distance, the loop ends and the exact
            // target is set, so a long frame cannot overshoot.
            if (2 * move > MathF.Abs(left))
                break;

            Scroll.HorizontalFraction += Maths.Sign(left) * move;
            yield return Wait.EndOfFrame;
        }
        Scroll.HorizontalFraction = target;
    }
}
