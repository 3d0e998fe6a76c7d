/*
 * Checks translated texts, the network service at start-up and the connection check that can raise
 * a popup. The first test builds the localisation object directly over a catalogue with one term;
 * the other two switch Device.IsOnline and watch what the network service makes of it.
 */
using Brenvik;
using Brenvik.Services;
using Brenvik.UI;
using Brenvik.Vendors;
using Torvenna.Content;

namespace Torvenna.Tests.Services;

public sealed class PlatformAdapterTests
{
    [Fact]
    public void A_term_is_formatted_only_with_values_and_any_failure_shows_its_key()
    {
        using var app = new TestApp(
            new Catalog().AddRecord<TranslationTable>(
                "Localisation/Test",
                """{ "terms": { "Sunk": { "en": "{0} of {1} sunk" } } }"""
            )
        );
        var texts = new LocalisationManagerImpl();

        Assert.Equal("2 of 5 sunk", texts.GetTranslation("Sunk", 2, 5));
        Assert.Equal("{0} of {1} sunk", texts.GetTranslation("Sunk"));
        Assert.Equal("!Lost", texts.GetTranslation("Lost", null));
        Assert.Empty(app.TakeErrors());

        // One value cannot fill two placeholders, so the key comes back behind an exclamation
        // mark. The unknown key looks the same as before, but these two calls, unlike those above,
        // leave two errors between them.
        Assert.Equal("!Sunk", texts.GetTranslation("Sunk", 2));
        Assert.Equal("!Lost", texts.GetTranslation("Lost", 2));
        Assert.Equal(2, app.TakeErrors().Length);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Offline_only_a_blocking_service_complains_and_waits_for_the_network(bool blocks)
    {
        // With the time scale at zero, the service has to reach its result without scaled time.
        using var app = TestApp.Empty();
        (Device.IsOnline, Time.Scale) = (false, 0);
        var complaints = 0;
        var network = new NetworkManager { _blockLoadingWithoutInternet = blocks };
        network.NoNetworkOnCheck += () => complaints++;
        Scenes.Active.Add(Startup.Service(network));

        app.RunFor(3);
        // Expected are (true, 0) without blocking and (false, 1) with it, so three seconds offline
        // bring a single complaint.
        Assert.Equal((!blocks, blocks ? 1 : 0), (network.IsLoaded, complaints));
        Device.IsOnline = true;
        app.RunUntil(() => network.IsLoaded, withinSeconds: 1.1);
    }

    [Fact]
    public void A_failed_check_tells_the_player_only_when_asked_to()
    {
        using var app = new TestApp(
            GameContent.Catalog().AddScene("Test", () => [Startup.WithWallet()]),
            "Test"
        );
        var (network, popups) = (
            ServiceLocator.Get<INetworkManager>()!,
            ServiceLocator.Get<IPopupsManager>()!
        );
        Assert.True(network.CheckNetworkConnection(noNetworkActions: true));

        Device.IsOnline = false;
        Assert.False(network.CheckNetworkConnection(noNetworkActions: false));
        Assert.False(popups.IsPopupShowing());
        Assert.False(network.CheckNetworkConnection(noNetworkActions: true));
        Assert.True(popups.IsPopupShowing(POPUP.ConnectionProblem));
    }
}
