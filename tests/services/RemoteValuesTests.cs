/*
 * Follows values from the server file into the objects that use them: a service's record, fields
 * set by name and JSON laid over a component. Many of the tests begin with Platform.Start, which
 * returns when the remote configuration is loaded, and then read a service or add a scene object
 * whose remote components write to a Gauge beside them. Others cover a restart on damaged files, a
 * start without the remote services, and push messages.
 */
using System.Globalization;
using Brenvik.Services;
using Brenvik.Utils;
using Brenvik.Vendors;
using Torvenna.Content;

namespace Torvenna.Tests.Services;

public sealed class RemoteValuesTests
{
    [Fact]
    public void A_remote_value_overrides_the_fields_of_a_record_that_it_names()
    {
        using var app = Platform.Start(
            GameContent
                .Catalog()
                .AddRecord<ProjectConfigConfig>(
                    "ServiceConfigs/ProjectConfig",
                    """
                    {
                      "RemoteVarID": "project_config",
                      "SupportEmail": "support@torvenna.example",
                      "StoresConfigs": [{ "StoreStringID": "GooglePlay", "AppID": "com.brenvik.torvenna" }]
                    }
                    """
                ),
            """{ "project_config": { "SupportEmail": " help@torvenna.example " } }""",
            () => Startup.Service(new ProjectConfig())
        );
        var project = Platform.Service<ProjectConfig>();

        // RemoteVarID ties the record to the server's project_config entry. The remote address
        // loses its leading and trailing space, and AppID, which the server does not mention,
        // keeps the local value.
        Assert.Equal("help@torvenna.example", project.SupportEmail);
        Assert.Equal("com.brenvik.torvenna", project.AppID);
    }

    /// <summary>A torn or misshapen server file, or a folder where the fetched values are kept.</summary>
    [Theory]
    [InlineData(RemoteValues.ServerFileName, "{ torn")]
    [InlineData(RemoteValues.ServerFileName, "[1, 2]")]
    [InlineData(RemoteValues.ActivatedFileName, null)]
    public void Fetched_values_outlive_the_run_and_a_damaged_file_is_one_warning_that_holds_up_nothing(
        string name,
        string? damage
    )
    {
        using var app = Platform.Start("""{ "greeting": "Ahoy", "fleet": { "ships": 3 } }""");
        var remote = Platform.Service<IRemoteConfigManager>();
        // A nested object is handed out as compact JSON text, without the spaces of the server
        // file.
        Assert.Equal(("Ahoy", """{"ships":3}"""), (remote.GetValue("greeting"), remote.GetValue("fleet")));

        app.Restart(() =>
        {
            var path = Path.Combine(app.DataFolder, name);
            // A directory under the file's name makes it impossible to read or write that path as
            // a file.
            if (damage is null)
            {
                File.Delete(path);
                Directory.CreateDirectory(path);
            }
            else
                File.WriteAllText(path, damage);
        });
        remote = Platform.Service<IRemoteConfigManager>();
        app.AwaitUntil(() => remote.IsLoaded, withinSeconds: 1);
        // With the server file damaged, the greeting can only come from the values kept by the
        // first run; with the kept file blocked, the intact server file has to supply it.
        Assert.Equal("Ahoy", remote.GetValue("greeting"));
        Assert.Equal("", remote.GetValue("absent"));
        Assert.Single(app.Warnings, warning => warning.Contains(name));
    }

    [Fact]
    public void Without_the_remote_services_it_tries_six_times_in_five_seconds_and_then_gives_up()
    {
        using var app = TestApp.WithScene(() => [Startup.Service(new RemoteConfigManagerFirebase())]);
        var remote = Platform.Service<IRemoteConfigManager>();
        // The two waits bracket the limit of five seconds: no failure is logged at 4.9, and it
        // must be there by 5.1.
        app.RunFor(4.9);
        Assert.False(app.HasLogged("failed to load"));

        app.RunFor(0.2);
        app.ExpectError("FirebaseRemoteConfigManager failed to load. Play servises is not avaliable");
        Assert.Equal(FirebaseDependencies.Updating, FirebaseDependencies.Status);
        // Giving up does not count as loaded, and a value asked for afterwards is an empty text.
        Assert.Equal((false, ""), (remote.IsLoaded, remote.GetValue("greeting")));
    }

    [Fact]
    public void Fields_take_remote_texts_in_the_invariant_culture_and_a_text_that_does_not_fit_is_skipped()
    {
        var culture = CultureInfo.CurrentCulture;
        // German uses a decimal comma and groups digits with a point, so "4.5" parsed by this
        // culture would become 45 and the check on Waves would fail.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
        // Declared before the app, so the app is disposed first and the culture is put back last,
        // even when an assertion throws.
        using var restore = new Restore(() => CultureInfo.CurrentCulture = culture);
        using var app = Platform.Start(
            """{ "convoys": "5", "stormy": "true", "waves": "4.5", "title": "seven" , "report": { "Title": "Storm" } }"""
        );
        var target = new Gauge { Title = "Calm", Convoys = 2 };
        // Convoys is listed twice: the text "seven" does not fit it and is skipped, while "5"
        // does. Missing matches no field of Gauge, and _waves is private, so the list also covers
        // a name without a field and a field out of public reach.
        var fields = new RemoteFieldByName
        {
            targetComponent = target,
            remoteVars =
            [
                new() { field_name = "Convoys", remote_key = "title" },
                new() { field_name = "IsStormy", remote_key = "stormy" },
                new() { field_name = "Missing", remote_key = "convoys" },
                new() { field_name = "_waves", remote_key = "waves" },
                new() { field_name = "Convoys", remote_key = "convoys" },
            ],
        };
        var json = new RemoteJsonObject { targetComponent = target, RemoteConfigVar = "report" };
        Scenes.Active.Add(new SceneObject("Target", target, fields, json));
        app.RunFor(0.2);

        // Title comes from the JSON object, which names no other field; the other three values
        // come from the list.
        Assert.Equal(("Storm", 5, true, 4.5f), (target.Title, target.Convoys, target.IsStormy, target.Waves));
        Assert.Single(app.Warnings, warning => warning.Contains("'seven' is no Int32"));
    }

    [Fact]
    public void A_json_object_changes_only_the_fields_it_names_and_an_empty_or_bad_one_changes_nothing()
    {
        // The value of torn is a proper JSON string whose content is an unfinished object. The
        // file therefore loads, and the damage shows only when this value is applied.
        using var app = Platform.Start("""{ "partial": { "Convoys": 7 }, "torn": "{ Convoys: " }""");
        var calls = new List<string>();
        // Gives each call a fresh Gauge with known defaults, lets the JSON object act on it for
        // 0.2 seconds and returns it. The shared list of calls grows with every use.
        Gauge Apply(string key)
        {
            var target = new Gauge { Title = "Calm", Convoys = 2 };
            var json = new RemoteJsonObject { targetComponent = target, RemoteConfigVar = key };
            json.valueLoadedSuccess += () => calls.Add($"{key} success");
            json.valueLoadedNull += () => calls.Add($"{key} null");
            Scenes.Active.Add(new SceneObject(key, target, json));
            app.RunFor(0.2);
            return target;
        }

        // Apply runs once for each half of the tuple, hence the two successes for partial in the
        // list below.
        Assert.Equal(("Calm", 7), (Apply("partial").Title, Apply("partial").Convoys));
        Assert.Equal(2, Apply("absent").Convoys);
        Assert.Equal(2, Apply("torn").Convoys);
        // An absent value reports null, while a torn one raises neither event and shows only as a
        // warning.
        Assert.Equal(["partial success", "partial success", "absent null"], calls);
        Assert.Contains(app.Warnings, warning => warning.Contains("torn does not fit"));
    }

    [Fact]
    public void A_push_token_goes_to_attribution_and_never_into_the_log()
    {
        using var app = Platform.Start(null);
        app.RunFor(0.2);
        PushMessaging.DeliverToken("secret-token-1234");
        PushMessaging.DeliverMessage("harbour master");

        Assert.Equal("secret-token-1234", PushMessaging.UninstallToken);
        // Looks for the first part of the token only, so a shortened token in the log would be
        // caught as well.
        Assert.DoesNotContain(app.Logged, entry => entry.Message.Contains("secret-token"));
        Assert.True(app.HasLogged("Received a new message from: harbour master"));
    }

    /// <summary>
    /// Ties an undo action to a using declaration, so that it also runs when an assertion throws.
    /// </summary>
    private sealed class Restore(Action undo) : IDisposable
    {
        public void Dispose() => undo();
    }

    /// <summary>
    /// Holds a text, a whole number, a flag and a private fraction for the remote components to set
    /// by name. Waves lets the test read the private one.
    /// </summary>
    private sealed class Gauge : Component
    {
        public string Title = "";
        public int Convoys;
#pragma warning disable CS0649 // Set by name, as a remote value does.
        public bool IsStormy;
        private float _waves;
#pragma warning restore CS0649
        public float Waves => _waves;
    }
}
