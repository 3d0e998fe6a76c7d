using Brenvik;
using Brenvik.Currency;
using Brenvik.Loading;
using Brenvik.Saves;
using Brenvik.Services;
using Brenvik.UI;

namespace Torvenna.Content;

/// <summary>Builds the tree that starts an application: the entry object, the loader, and its services in loading order.</summary>
public static class Startup
{
    /// <summary>Only in the catalogue's first scene does the loader go on to the game; anywhere else it just loads.</summary>
    public static SceneObject Entry(params ReadOnlySpan<SceneObject> services)
    {
        var loader = new SceneObject("Loader", new Loader());
        foreach (var service in services)
            loader.Add(service.Inactive());

        var entry = new SceneObject("Entry", new ProjectEntryPoint().As(out var guard), loader);
        guard.entryPointObject = entry;
        return entry;
    }

    /// <summary>The <see cref="Foundation"/>, the wallet and then these services: a loader for a sample or a test.</summary>
    public static SceneObject WithWallet(params ReadOnlySpan<Component> services) =>
        Entry([.. Foundation(), Service(new CurrencyService()), .. services.ToArray().Select(Service)]);

    /// <summary>What nearly every other service needs: the save file, localisation, the network check and popups.</summary>
    public static SceneObject[] Foundation()
    {
        var network = new NetworkManager();
        network.NoNetworkOnCheck += () =>
            ServiceLocator.Get<IPopupsManager>()?.ShowPopup(POPUP.ConnectionProblem, PopupShow.STACK);
        return
        [
            Service(new SaveManager()),
            Service(new LocalisationManagerImpl()),
            Service(network),
            InterfaceContent.PopupService(),
        ];
    }

    /// <summary>An object named after the one service that it carries.</summary>
    public static SceneObject Service(Component service) => new(service.GetType().Name, service);

    /// <summary>Holds the loader until the services before it have loaded, or for that many seconds at most.</summary>
    public static SceneObject WaitAtMost(float seconds) =>
        new("Wait", new LoaderWait { timeLimit = seconds });

    /// <summary>Holds the loader until the services before it have loaded, however long that takes.</summary>
    public static SceneObject WaitWithoutEnd() => WaitAtMost(0);
}
