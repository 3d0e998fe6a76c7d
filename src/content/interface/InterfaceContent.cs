using Brenvik;
using Brenvik.UI;

namespace Torvenna.Content;

/// <summary>The popup manager, and the popups and templates that belong to no one feature.</summary>
public static class InterfaceContent
{
    private const float DimSeconds = 0.18f;

    public static void Register(Catalog catalog)
    {
        catalog.AddRecord<PopupsManagerConfig>("ServiceConfigs/PopupsManager");
        catalog
            .AddPopup(POPUP.Message, Message)
            .AddPopup(POPUP.ConnectionProblem, ConnectionProblem)
            .AddTemplate(PagedTabs.TabAddress, PagedTabs.Tab);
    }

    public static Catalog AddPopup(this Catalog catalog, POPUP id, Func<SceneObject> build) =>
        catalog.AddTemplate($"Popups/{id}", build);

    /// <summary>The popup manager with its overlay, to go under the loader.</summary>
    public static SceneObject PopupService()
    {
        var manager = new PopupsManager();
        var dim = new CanvasGroup { Alpha = 0 };

        // The fade is replayed for every popup that comes to the front, and must not flicker between two.
        var fade = new AnimationClip(DimSeconds).Pose(share => dim.Alpha = MathF.Max(dim.Alpha, share));
        manager.PopupsAllClosedEvent += () => dim.Alpha = 0;

        var animator = new Animator { Unscaled = true }
            .State("Off")
            .State(PopupOverlay.ShowState, fade);
        return Startup
            .Service(manager)
            .With(
                Ui.Canvas(
                    "Overlay",
                    PopupFrame.Order - 1,
                    Ui.Dimmer().With(dim, animator, new PopupOverlay())
                )
            );
    }

    private static SceneObject Message() =>
        PopupFrame.Message(PopupFrame.Emblem(Icons.Info, Theme.Blue), "Message", "", "OK", Theme.Primary);

    private static SceneObject ConnectionProblem() =>
        PopupFrame.Notice(
            PopupFrame.Emblem(Icons.Cloud, Theme.Orange),
            "No connection",
            "This needs the internet. Check your connection and try again."
        );
}
