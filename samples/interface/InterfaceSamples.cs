/*
 * Lists the interface samples, each tied to the static scene class that builds it. Those that need
 * popups, screens or pages in the catalogue also give a Register method, which SampleVisit invokes
 * once it has added the sample's first scene. A sample without one, such as the safe area, is
 * simply skipped there.
 */
namespace Torvenna.Samples;

/// <summary>Popups, screens, pages and the widgets that they are made of.</summary>
public sealed class InterfaceSamples : ISampleSet
{
    public IEnumerable<Sample> Samples =>
        [
            new(
                "popups",
                "Popups",
                "Open one over another in each mode. Escape or a press beside a popup closes it.",
                SampleArea.Interface,
                PopupsScene.Build
            )
            {
                // Both are passed as methods and not called here. IsPopupOpen therefore answers
                // for the moment at which it is asked, and it needs the popup service to be there
                // by then.
                Register = PopupsScene.Register,
                UsesEscape = PopupsScene.IsPopupOpen,
            },
            new(
                "screens",
                "Screen stack",
                "Go deeper, then come back by the arrow or Escape. Only the harbour stays loaded.",
                SampleArea.Interface,
                ScreensScene.Build
            )
            {
                Register = ScreensScene.Register,
                UsesEscape = ScreensScene.CanGoBack,
            },
            new(
                "pages",
                "Pages and tabs",
                "Swipe sideways or press a tab. A list within a page still scrolls up and down.",
                SampleArea.Interface,
                PagesScene.Build
            )
            {
                Register = PagesScene.Register,
            },
            new(
                "widgets",
                "Buttons and texts",
                "Custom buttons and toggles, one setter for any kind of text, and icons loaded by address.",
                SampleArea.Interface,
                WidgetsScene.Build
            )
            {
                Register = WidgetsScene.Register,
            },
            new(
                "safe-area",
                "Safe area",
                "The green frame keeps clear of whatever the device takes from its screen.",
                SampleArea.Interface,
                SafeAreaScene.Build
            ),
        ];
}
