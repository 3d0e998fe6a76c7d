/*
 * Shows three swipeable pages under tabs. Register puts a builder for each page into the catalogue
 * under its name, and Build makes the tabs from the same names, so the two must agree. A row on
 * the fleet page leads to the vessel page and passes its vessel along as data.
 */
using Brenvik.UI;
using Torvenna.Content;

namespace Torvenna.Samples;

/// <summary>A list, a page that the list sends data to, and a grid.</summary>
internal static class PagesScene
{
    private const string FleetPage = "Fleet";
    private const string VesselPage = "Vessel";
    private const string AwardsPage = "Awards";

    public static void Register(Catalog catalog) =>
        catalog
            .AddPage(FleetPage, Icons.Menu, Fleet)
            .AddPage(VesselPage, Icons.Ship, SampleVessel.Portrait)
            .AddPage(AwardsPage, Icons.Flag, Awards);

    public static IEnumerable<SceneObject> Build()
    {
        var tabs = PagedTabs.Build([FleetPage, VesselPage, AwardsPage], out var list, margin: 0);
        list.PageFocusedEvent += page => SamplePage.Say($"Page {page.UniqueID} is in front.");
        return [Startup.Entry(Startup.Service(new Phrasebook())), SamplePage.Free(tabs)];
    }

    private static SceneObject Fleet()
    {
        // The page list is looked up when a row is pressed, not when the row is built, so building
        // this page does not depend on the list being findable yet.
        var rows = SampleVessel.All.Select(vessel =>
            vessel.Row(() => Scenes.Find<PagesScrollList>()!.GoToPage(VesselPage, data: vessel))
        );
        return Ui.ScrollList("Vessels", out _, [.. rows]).Stretched();
    }

    private static SceneObject Awards()
    {
        Sprite[] awards =
        [
            Icons.Trophy,
            Icons.Medal,
            Icons.Crown,
            Icons.Star,
            Icons.Gem,
            Icons.Key,
            Icons.Chest,
            Icons.Gift,
            Icons.Heart,
        ];
        var tiles = awards.Select(award =>
            Ui.Panel(
                award.Name,
                Panels.Tile,
                Ui.Icon(award, 170).Anchored(Anchor.Top, y: 44),
                Ui.Label(award.Name).Anchored(Anchor.Bottom, y: 36)
            )
        );
        // Nine awards in three columns fill three rows.
        return Ui.Grid("Awards", columns: 3, new(290, 330), [.. tiles]);
    }
}
