using Brenvik.UI;

namespace Torvenna.Content;

/// <summary>Builds pages that are swiped sideways, above a strip of tabs.</summary>
public static class PagedTabs
{
    public const string TabAddress = "Pages/Tab";

    private const float StripHeight = 168;
    private const float StripPadding = 12;

    /// <summary>Registers a page and its white tab icon. The id is also the term of the tab's caption.</summary>
    /// <param name="build">Fills the page; it gets a plain <see cref="Page"/> unless it brings one.</param>
    public static Catalog AddPage(this Catalog catalog, string id, Sprite icon, Func<SceneObject> build) =>
        catalog
            .AddTemplate($"Pages/{id}", () => AsPage(build()))
            .AddTemplate(PagesScrollTabButton.ICONS_PATH + id, () => Ui.Icon(icon).Stretched());

    /// <summary>Fills its parent with the pages of these ids, which load when it is first enabled.</summary>
    /// <param name="margin">Between the strip and the parent's sides and bottom.</param>
    public static SceneObject Build(
        List<string> pageIds,
        out PagesScrollList list,
        float margin = Theme.Margin
    )
    {
        var pages = Ui.Box("Pages").Anchored(Anchor.TopLeft);
        var scroll = new ScrollView
        {
            Content = pages.RectTransform,
            Horizontal = true,
            Vertical = false,
        };
        list = new() { _predefinedPages = pageIds };

        var marker = Ui.Picture(Panels.Tile)
            .Stretched()
            .With(new TabMarker { Scroll = scroll, Tabs = pageIds.Count });
        var tabs = Ui.Layer(
            "Tabs",
            marker,
            new RowLayout { FillsAcross = true },
            new PagesScrollTabs { _pagesScrollList = list, _tabResource = TabAddress }
        );
        return Ui.Layer(
            "Paged tabs",
            Ui.Box("Window", new Image { Color = Color.Clear }, scroll, list, pages)
                .Stretched(new(0, 0, 0, margin + StripHeight + Theme.Gap)),
            Ui.Panel("Strip", Panels.Glass, tabs.Stretched(StripPadding))
                .Tall(StripHeight)
                .Docked(Anchor.Bottom, margin, margin)
        );
    }

    internal static SceneObject Tab()
    {
        var tab = new PagesScrollTabButton
        {
            _tabHeaderText = new(),
            _tabIconLoader = new(),
            _defaultColor = Theme.Muted,
            _focusedColor = Theme.Gold,
        };
        return Ui.Pressable(
                "Tab",
                null,
                out _,
                Ui.Box("Icon", tab._tabIconLoader).Sized(68).Anchored(Anchor.Top, y: 16),
                Ui.Caption("").Tall(44).Docked(Anchor.Bottom, 10, 12).With(tab._tabHeaderText)
            )
            .Growing()
            .With(tab);
    }

    private static SceneObject AsPage(SceneObject body) =>
        body.Get<Page>() is null
            ? Ui.Box("Page", new Page { _content = body.Get<Brenvik.UI.Content>() }, body)
            : body;
}
