/*
 * Shows screens one over another and finds the way back from a stack of show calls.
 * ShowScreenAsync reuses a loaded screen or loads one, and ShowScreen makes it current and pushes
 * its call. When its opening ends, OnScreenOpenCompleted puts away the screen it covered. Going
 * back pops two calls and shows the lower one again, with its old data.
 */
using Brenvik.Analytics;
using Brenvik.Services;

namespace Brenvik.UI;

/// <summary>Keeps the history as show calls, so that a covered screen can be destroyed and loaded again on the way back.</summary>
[ServiceBind(typeof(IScreenService))]
public sealed class ScreenService : Service, IScreenService
{
    private const string Folder = "Screens/";
    private const int CoveredOrder = 0;
    private const int CurrentOrder = 1;
    private const int ClosingOrder = 2;

    private readonly Stack<ScreenShowCall> _screensStack = new();
    /// <summary>
    /// Holds the screens that can be shown without a load, including deactivated ones that stay on
    /// the scene.
    /// </summary>
    private readonly List<Screen> _loadedScreens = [];
    private Screen? _current;
    private Screen? _previous;

    public event Action<SCREEN?>? ScreenShowEvent;
    public event Action<SCREEN?>? ScreenShowedEvent;

    public void ShowScreenAsync(SCREEN? type, object? data = null, bool returnedShow = false) =>
        StartRoutine(LoadScreen(type, data, returnedShow));

    public void CloseCurrentScreen()
    {
        Log.Info("ScreenService: CloseCurrentScreen");
        // Two calls are popped below, so at least two must be there.
        if (_screensStack.Count < 2)
        {
            Log.Info("ScreenService: can't close last screen in the app");
            return;
        }
        // Empty while the screen of an earlier return is still loading, so a second press in that
        // time is refused.
        if (_current is not { } closing)
        {
            Log.Warning("ScreenService: CloseCurrentScreen > current is null");
            return;
        }

        _screensStack.Pop();
        // Without this, ShowScreen would take the closing screen for the covered one, and it would
        // be hidden before its closing animation had played.
        _current = _previous = null;
        // Popped too, because showing it pushes it again: [Home, Shop] becomes empty and then
        // [Home].
        var below = _screensStack.Pop();
        ShowScreenAsync(below.ScreenType, below.Data, returnedShow: true);

        // The closing screen lies above the returned one, 2 over 1, so that its animation stays
        // visible.
        SetScreenLayerOrder(closing, ClosingOrder);
        closing.Transform.SiblingIndex = Transform.Children.Count;
        closing.Close();
    }

    protected override void OnFrame()
    {
        if (Input.WasPressed(Key.Escape))
            CloseCurrentScreen();
    }

    private static void SetScreenLayerOrder(Screen? screen, int order) =>
        screen?.Get<Canvas>()?.Order = order;

    private Screen? FindLoaded(SCREEN? type) =>
        _loadedScreens.Find(screen => screen.IsAlive() && screen.GetScreenUniqueID == type);

    private IEnumerator<Wait> LoadScreen(SCREEN? type, object? data, bool returnedShow)
    {
        if (FindLoaded(type) is { } loaded)
        {
            ShowScreen(loaded, data, returnedShow);
            yield break;
        }

        var load = Assets.InstantiateLater($"{Folder}{type}", Transform);
        yield return Wait.For(load);

        // Named before it is shown, because the screen's id comes from its name.
        load.Result?.Name = $"{type}";
        if (!load.Succeeded)
            Log.Warning($"Screens from address {Folder}{type} can't be loaded");

        // Asked for twice in one frame, the screen has been loaded twice.
        var twin = FindLoaded(type);
        // The second copy is given up and the first is used. If that one is still current,
        // ShowScreen returns early, and the history gets one entry, not two.
        if (twin is not null)
            load.Release();
        ShowScreen(twin ?? load.Result?.Get<Screen>(), data, returnedShow);
    }

    private void ShowScreen(Screen? screen, object? data, bool returnedShow)
    {
        // A failed load ends here, with the current screen and the history unchanged.
        if (screen is null)
        {
            Log.Warning("ScreenService: Try to show null screen!");
            return;
        }

        var id = screen.GetScreenUniqueID;
        if (screen == _current)
        {
            Log.Info($"ScreenService: {id} already showed and active!");
            return;
        }

        Log.Info($"ScreenService: Show screen {id}");
        (_previous, _current) = (_current, screen);
        // Subscribes once for each instance; a screen that stays on the scene comes here again
        // with its handlers in place.
        if (!_loadedScreens.Contains(screen))
        {
            _loadedScreens.Add(screen);
            screen.ScreenOpenedEvent += OnScreenOpenCompleted;
            screen.ScreenClosedEvent += OnScreenClosedCompleted;
        }

        _screensStack.Push(new(id, data));
        // A returned show raises ScreenOpenedEvent inside this call, and its handler reads
        // _previous, so the fields are set before.
        screen.Show(data, returnedShow);
        SetScreenLayerOrder(_current, CurrentOrder);
        SetScreenLayerOrder(_previous, CoveredOrder);
        Guard.Raise(ScreenShowEvent, id);
    }

    /// <summary>
    /// The covered screen stays visible until the new one has opened. Hide comes before Close, so
    /// that Close skips the animation and destroys the screen at once.
    /// </summary>
    private void OnScreenOpenCompleted(Screen screen)
    {
        if (_previous.IsAlive())
        {
            _previous.Hide();
            if (!_previous.AlwaysStayOnScene)
                _previous.Close();
        }

        var id = screen.GetScreenUniqueID;
        Guard.Raise(ScreenShowedEvent, id);
        ServiceLocator
            .Get<IAnalyticsManager>(withoutWarnings: true)
            ?.CustomEvent(AnalyticsEvents.bv_screen_opened, AnalyticsProperties.pr_content_id, $"{id}");
    }

    private void OnScreenClosedCompleted(Screen screen)
    {
        // A screen that stays on the scene remains listed, so FindLoaded can return it later.
        if (!screen.AlwaysStayOnScene)
            _loadedScreens.Remove(screen);
        screen.Owner.SetActive(false);
    }

    private readonly record struct ScreenShowCall(SCREEN? ScreenType, object? Data);
}
