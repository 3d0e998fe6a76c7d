/*
 * Checks the paged scroll list together with its tab bar: dragging, tabs, going to a page, and
 * being hidden part way. The constructor registers a page and an icon template for a, b and c,
 * starts the app and puts list and tabs on one canvas. Load then fills the list, and must come
 * before anything that needs pages. AssertRestsOn lets the list settle and checks both the focus
 * and the place on screen.
 */
using Brenvik.UI;
using static Torvenna.Tests.Engine.Boxes;

namespace Torvenna.Tests.UI;

public sealed class PagesTests : IDisposable
{
    private const float Width = 800;

    private static readonly Color Focused = new(1, 0, 0);

    private readonly TestApp _app;
    private readonly PagesScrollList _list = new();
    private readonly SceneObject _root;

    public PagesTests()
    {
        var catalog = new Catalog().AddTemplate("Tab", Tab);
        // Only these three ids have templates, so any other id stands for a page that cannot be
        // found.
        foreach (var id in "abc")
            catalog
                .AddTemplate(
                    $"Pages/{id}",
                    () => Box("Page", 1, 1, new DataSpy().As(out var spy), new Page { _content = spy })
                )
                .AddTemplate($"Pages/TabIcons/{id}", () => Box("Icon", 9, 9));
        _app = new(catalog);
        FakeService.UpperCaseTranslation();
        _root = OnCanvas(
            Box(
                "List",
                Width,
                800,
                Box("Pages", 1, 800).As(out var pages),
                new ScrollView
                {
                    Content = pages.RectTransform,
                    Horizontal = true,
                    Vertical = false,
                },
                _list
            ),
            Box(
                    "Tabs",
                    Width,
                    100,
                    new RowLayout(),
                    new PagesScrollTabs { _pagesScrollList = _list, _tabResource = "Tab" }
                )
                .At(0, -600, 0)
        );
    }

    public void Dispose() => _app.Dispose();

    /// <summary>
    /// Fifteen percent of 800 is 120 pixels. A drag of 160 or 144 turns the page, while 80 or 96
    /// falls back. Pulling back on the first page or on past the last leads nowhere.
    /// </summary>
    [Theory]
    [InlineData(0, -0.2f, "b")]
    [InlineData(0, -0.1f, "a")]
    [InlineData(0, 0.4f, "a")]
    [InlineData(1, 0.18f, "a")]
    [InlineData(1, 0.12f, "b")]
    [InlineData(2, -0.4f, "c")]
    public void A_drag_of_fifteen_percent_turns_the_page(int from, float pages, string expected)
    {
        // With game time held, the page can only come to rest if the snap runs on real time.
        Time.Scale = 0;
        // Set before Load, because the list picks its opening page while it is filled.
        _list._defaultPageIndex = from;
        Load("a", "b", "c");

        _app.Drag(Display.Centre, new(pages * Width, 0), frames: 4);

        AssertRestsOn(expected);
    }

    [Fact]
    public void A_tab_scrolls_to_its_page_and_takes_the_focused_colour()
    {
        Load("a", "b", "c");
        // The ids are lower case, so capitals show that the headers went through the bound
        // translation.
        Assert.Equal(["A", "B", "C"], _app.Texts());
        Assert.Equal([true, false, false], Lit());

        _app.Click("C");

        AssertRestsOn("c");
        Assert.Equal([false, false, true], Lit());
    }

    [Fact]
    public void Going_to_a_page_hands_it_the_data_or_says_why_not()
    {
        _list.GoToPage("a");
        _app.ExpectError("can't go to page before init completed!");
        // A page without a template costs a warning, and the others still load.
        Load("a", "missing", "c");
        Assert.Contains("PagesScrollList: can't find address Pages/missing", _app.Warnings);

        _list.GoToPage("missing");
        _app.ExpectError("can't find page with ID name missing");
        // An index past the end is cut to the last page, so c takes the focus and the data.
        _list.GoToPage(99, data: "hello");

        AssertRestsOn("c");
        Assert.Equal("hello", _list.FocusedPage!.Require<DataSpy>().Data);
    }

    [Fact]
    public void Being_hidden_while_it_loads_or_snaps_loses_nothing()
    {
        _list.Init(["a", "b", "c"]);
        // One step only, so that the first hiding falls in the middle of loading. The second falls
        // in the middle of the snap to b.
        _app.Step();
        HideBriefly();
        _app.RunUntil(() => _list.IsInited);
        _list.GoToPage("b");
        HideBriefly();

        AssertRestsOn("b");
        // Three pages, not more, shows that loading did not begin afresh and add copies.
        Assert.Equal(3, Scenes.FindAll<Page>().Count);
    }

    private static SceneObject Tab()
    {
        var tab = new PagesScrollTabButton
        {
            _tabHeaderText = new(),
            _tabIconLoader = new(),
            _focusedColor = Focused,
            _defaultColor = Color.White,
        };
        return Box(
            "Tab",
            200,
            100,
            new Button(),
            tab,
            Caption("", tab._tabHeaderText),
            Box("Slot", 9, 9, tab._tabIconLoader)
        );
    }

    /// <summary>
    /// A tab counts as lit only if both its header and its icon have the focused colour. The icon
    /// is loaded as a child of the slot, so this fails if it has not arrived.
    /// </summary>
    private static IEnumerable<bool> Lit() =>
        Scenes
            .FindAll<PagesScrollTabButton>()
            .Select(tab =>
                tab._tabHeaderText!.color == Focused
                && tab.Transform.Find("Slot")!.Children[0].Require<Image>().Color == Focused
            );

    private void Load(params List<string> ids)
    {
        _list.Init(ids);
        _app.RunFor(0.2);
    }

    private void HideBriefly()
    {
        _root.SetActive(false);
        _app.Step(5);
        _root.SetActive(true);
    }

    private void AssertRestsOn(string id)
    {
        _app.RunFor(1);
        // Single also fails when two pages claim the focus, or none.
        Assert.Equal(id, Assert.Single(_list.Pages, page => page.IsFocused).UniqueID);
        AssertNear(Display.Centre, _app.CentreOf(_list.FocusedPage!));
    }
}
