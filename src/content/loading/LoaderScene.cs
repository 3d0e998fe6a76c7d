using Brenvik.Loading;
using Brenvik.Saves;

namespace Torvenna.Content;

/// <summary>The first scene: the loading screen, and every service of the game.</summary>
public static class LoaderScene
{
    public const string Name = "Loader";

    public static IEnumerable<SceneObject> Build() =>
        [
            LoadingScreen.Build(),
            Startup.Entry(
                Startup.Service(new SaveManager()),
                InterfaceContent.PopupService(),
                Startup.WaitAtMost(5)
            ),
        ];
}
