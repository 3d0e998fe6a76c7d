/*
 * Tests how services bind themselves, merge their configuration and reach the components that ask
 * for them. Radar is a service with a packaged record, and Remote plays the remote configuration
 * with one fixed text. Client has injected fields of different visibility and nullability. Results
 * are read from ServiceLocator, the merged settings, the field values and the logged warnings.
 */
using Brenvik.Services;

namespace Torvenna.Tests.Kernel;

public sealed class ServiceTests
{
    private const string Packaged = """{ "RemoteVarID": "radar", "Range": 5, "Sweep": 2 }""";

    [Fact]
    public void A_service_without_a_loader_binds_itself_when_enabled_and_loads_once()
    {
        using var app = TestApp.WithScene(() => [new("Radar", new Radar()), new("Remote", new Remote(""))]);
        var radar = ServiceLocator.Get<Radar>()!;
        // The service can already be found before the first frame, but it is not loaded until that
        // frame has run.
        Assert.False(radar.IsLoaded);

        app.Step();
        radar.Enabled = false;
        radar.Enabled = true;
        app.Step();

        Assert.True(radar.IsLoaded);
        Assert.Equal(1, app.CountLogged("Radar Load"));
        // Enabling again binds over the entry still in place, which gives the one override line,
        // but does not load a second time.
        Assert.Equal(1, app.CountLogged($"ServiceLocator: Bind override {typeof(Radar).FullName}"));
        Assert.Empty(app.Warnings);
    }

    /// <summary>
    /// The first row names Range alone, so Sweep keeps the packaged 2. In the fourth, Range 9 is
    /// valid but Sweep is not, and Range stays 5: a text that does not fit is rejected whole.
    /// </summary>
    [Theory]
    [InlineData("""{"Range":9}""", 9, null)]
    [InlineData(null, 5, "Can't resolve IRemoteConfigManager")]
    [InlineData("", 5, "can't find var radar in remote config")]
    [InlineData("""{"Range":9,"Sweep":[]}""", 5, "does not fit the record")]
    [InlineData("not json", 5, "does not fit the record")]
    public void A_remote_text_overrides_only_what_it_names_and_a_bad_one_nothing(
        string? remote,
        int range,
        string? warning
    )
    {
        var catalog = new Catalog().AddScene(
            "Test",
            () => [new("Radar", remote is null ? null : new Remote(remote), new Radar())]
        );
        catalog.AddRecord<RadarConfig>("ServiceConfigs/Radar", Packaged);
        using var app = new TestApp(catalog);
        app.Step();

        var radar = ServiceLocator.Get<Radar>()!;
        // The service counts as loaded in each row, because a failed override falls back to the
        // packaged values.
        Assert.Equal((true, range, 2), (radar.IsLoaded, radar.Settings.Range, radar.Settings.Sweep));
        Assert.Equal(warning is not null, app.HasLogged("Radar: Load ServiceWithConfig failed: "));
        Assert.True(warning is null || app.HasLogged(warning));
    }

    [Fact]
    public void Injection_clears_a_field_whose_service_is_missing_and_warns_only_of_one_that_it_needs()
    {
        using var app = TestApp.Empty();
        var client = new Client();
        // Binds a string under its own type, which is what the two string fields of the client ask
        // for.
        ServiceLocator.Bind("bound");

        ServiceLocator.ResolveServicesInComponent(client);

        // The private field of the base class keeps "own", since reflection on the derived type
        // does not return it, while the protected one is filled. Both unresolved fields lose their
        // initial values, but only the non-nullable Version brings a warning.
        Assert.Equal(("own", "bound", null, null), client.Fields);
        Assert.Equal(
            ["ServiceLocator: The requested service is not registered System.Version"],
            app.Warnings
        );
    }

    [Fact]
    public void Binders_bind_under_the_class_or_the_interface_and_can_spare_an_earlier_entry()
    {
        using var app = TestApp.Empty();
        Client first = new(),
            second = new();
        var radar = new Radar();

        SceneObject.Create(
            "Binders",
            new ServiceClassBinder { BindedComponent = first },
            new ServiceClassBinder { BindedComponent = second, bindOnlyIfNotBinded = true },
            new ServiceInterfaceBinder { BindedComponent = second },
            new ServiceInterfaceBinder { BindedComponent = radar }
        );

        Assert.Same(first, ServiceLocator.Get<Client>());
        Assert.Same(radar, ServiceLocator.Get<IService>());
    }

    /// <summary>
    /// The defaults of 1 differ from the packaged 5 and 2 and from the remote 9, so a result shows
    /// which source it came from.
    /// </summary>
    private sealed class RadarConfig : ServiceConfig
    {
        public int Range = 1;
        public int Sweep = 1;
    }

    [ServiceBind(typeof(Radar))]
    private sealed class Radar : ServiceWithConfig<RadarConfig>
    {
        public RadarConfig Settings => Config;
    }

    [ServiceBind(typeof(IRemoteConfigManager))]
    private sealed class Remote(string text) : Service, IRemoteConfigManager
    {
        public event Action? ConfigUpdated;

        /// <summary>
        /// Gives the same text for any key, so the key that Radar asks for is not checked here.
        /// </summary>
        public string GetValue(string key) => text;

        public void UpdateRemoteConfig() => ConfigUpdated?.Invoke();
    }

    private abstract class ClientBase : Component
    {
        [InjectService]
        protected string? _inherited = "own";

        [InjectService]
        private readonly string _hidden = "own";

        protected string Hidden => _hidden;
    }

    private sealed class Client : ClientBase
    {
        /// <summary>
        /// Being nullable marks the service as optional. The initial value is there so that
        /// clearing it can be seen.
        /// </summary>
        [InjectService]
        private readonly Uri? _missing = new("https://example.org");

        [InjectService]
        private readonly Version _needed = new(1, 0);

        public (string, string?, Uri?, Version?) Fields => (Hidden, _inherited, _missing, _needed);
    }
}
