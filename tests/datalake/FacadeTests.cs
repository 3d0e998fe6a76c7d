/*
 * Checks how the SDK facade tells a new player from a known one, chooses its configuration, builds
 * addresses and hashes, and lives in a scene. A test opens a Lake, with or without its own
 * configuration asset in the catalog, drives the facade through the static Lake.Sdk, and then
 * reads its properties, the Preferences, the logged text or the requests received. Preferences
 * outlive App.Restart, which lets one test play several runs on the same device.
 */
using BrenvikDL;

namespace Torvenna.Tests.DataLake;

public sealed class FacadeTests
{
    [Fact]
    public void A_player_is_new_until_a_start_names_another()
    {
        using var lake = Lake.Started();
        var first = Lake.Sdk.UserID!;
        Assert.Equal(36, first.Length);
        // A new player's start writes one session time under both keys; they part when the same
        // player starts again later.
        Assert.Equal(
            Preferences.GetString(Dravo.PF_KEY_FIRST_SESSION),
            Preferences.GetString(Dravo.PF_KEY_LAST_SESSION)
        );
        Lake.Sdk.CrossGameUserID = "cross";

        lake.App.Restart();
        // Without this minute the second start could write the same time again, and the two keys
        // would still match as they do for a new player.
        lake.App.Calendar.Advance(TimeSpan.FromMinutes(1));
        lake.Start(userId: first);
        Assert.True(lake.App.HasLogged($"Starting Dravo SDK with existing user {first}"));
        Assert.NotEqual(
            Preferences.GetString(Dravo.PF_KEY_FIRST_SESSION),
            Preferences.GetString(Dravo.PF_KEY_LAST_SESSION)
        );

        lake.App.Restart();
        lake.Start(userId: "player-2");
        Assert.Equal("player-2", Lake.Sdk.UserID);
        Assert.Equal(
            Preferences.GetString(Dravo.PF_KEY_FIRST_SESSION),
            Preferences.GetString(Dravo.PF_KEY_LAST_SESSION)
        );
        // The identifier set for the first player must not pass to player-2, so a change of user
        // clears it.
        Assert.Null(Lake.Sdk.CrossGameUserID);
        Assert.True(lake.App.HasLogged("Starting Dravo SDK with new user player-2"));
    }

    [Fact]
    public void The_packaged_configuration_is_used_whatever_the_start_is_given()
    {
        // An environmentKey of 1 selects the live key, so the engage address must carry live-key.
        // The collect address is plain http to show the rewrite to https, and 9.9 becomes the
        // client version because useApplicationVersion is false.
        const string Packaged = """
            <configuration>
              <environmentKeyLive>live-key</environmentKeyLive>
              <environmentKey>1</environmentKey>
              <collectUrl>http://collect.test</collectUrl>
              <engageUrl>engage.test</engageUrl>
              <useApplicationVersion>false</useApplicationVersion>
              <clientVersion>9.9</clientVersion>
            </configuration>
            """;
        using var lake = Lake.Open(catalog =>
            catalog.Add(DataLakeResources.Configuration, new TextAsset("configuration", Packaged))
        );
        Lake.Sdk.StartSDK("ignored", "ignored.test", "ignored.test");
        // The request reaches the server some frames after StartSDK returns, so its target can be
        // read only after this wait.
        lake.Await(() => lake.Engages.Any());

        Assert.Equal("/?app_name=live-key&engage", lake.Engages.Single().Target);
        Assert.Equal(("https://collect.test", "9.9"), (Lake.Sdk.CollectURL, Lake.Sdk.ClientVersion));
        Assert.Contains("Changing http://collect.test to use HTTPS", string.Join('\n', lake.App.Warnings));
    }

    [Fact]
    public void A_missing_configuration_starts_with_empty_keys_and_a_malformed_one_stops_the_start()
    {
        // Well-formed XML with another root element yields no configuration; the start only warns
        // and goes on.
        using (
            var lake = Lake.Open(catalog =>
                catalog.Add(DataLakeResources.Configuration, new TextAsset("x", "<other/>"))
            )
        )
        {
            Lake.Sdk.StartSDK();
            Assert.Equal(("https://", ""), (Lake.Sdk.EngageURL, Lake.Sdk.EnvironmentKey));
            Assert.Contains("Failed to find Dravo SDK configuration", string.Join('\n', lake.App.Warnings));
        }
        // The root element is never closed, so parsing throws before the facade counts as started
        // or takes a user ID.
        using (
            var lake = Lake.Open(catalog =>
                catalog.Add(DataLakeResources.Configuration, new TextAsset("x", "<configuration>"))
            )
        )
        {
            Assert.ThrowsAny<System.Xml.XmlException>(() => Lake.Sdk.StartSDK());
            Assert.False(Lake.Sdk.HasStarted);
            Assert.Null(Lake.Sdk.UserID);
        }
    }

    [Fact]
    public void The_shipped_configuration_names_placeholder_hosts_and_no_secret()
    {
        using var lake = Lake.Open();

        var config = ConfigurationDravo.Read(Assets.Load<TextAsset>(DataLakeResources.Configuration)!.Text)!;

        Assert.EndsWith(".invalid", config.collectUrl);
        Assert.EndsWith(".invalid", config.engageUrl);
        Assert.Equal(("", true), (config.hashSecret, config.useApplicationVersion));
    }

    [Theory]
    [InlineData("host.test", "https://host.test")]
    [InlineData("HTTP://host.test", "https://host.test")]
    [InlineData("Https://host.test", "Https://host.test")]
    [InlineData("", "https://")]
    public void An_endpoint_base_is_made_https(string url, string fixedUrl)
    {
        using var app = TestApp.Empty();
        Assert.Equal(fixedUrl, Utils.FixURL(url));
    }

    [Fact]
    public void Addresses_are_filled_and_hashed_as_the_endpoints_expect()
    {
        using var lake = Lake.Open();
        Lake.Sdk.EngageURL = "engage.test";
        Lake.Sdk.EnvironmentKey = "key";

        // The expected value is the well-known MD5 of "abc", so the hash covers both arguments
        // joined in order and is written in upper-case hex.
        Assert.Equal("900150983CD24FB0D6963F7D28E17F72", Dravo.GenerateHash("a", "bc"));
        Assert.Equal("https://engage.test?app_name=key&engage", Lake.Sdk.ResolveEngageURL("{}"));
        Lake.Sdk.HashSecret = "";
        Assert.Equal(
            $"https://engage.test/key/hash/{Dravo.GenerateHash("{}", "")}",
            Lake.Sdk.ResolveEngageURL("{}")
        );
        // With no payload there is nothing to hash, so the query form comes back although a secret
        // has been set.
        Assert.Equal("https://engage.test?app_name=key&engage", Lake.Sdk.ResolveEngageURL(null));
        // A null hash leaves its placeholder empty but keeps the slash before it.
        Assert.Equal("h/k/", Dravo.FormatURI("{host}/{env_key}/{hash}", "h", "k", null));
    }

    [Fact]
    public void The_facade_is_found_once_and_not_made_again_after_its_destruction()
    {
        // The scene already holds the component, so Instance must return that one instead of
        // making an object of its own; the owner's name tells them apart.
        using var app = TestApp.WithScene(() => [new SceneObject("Analytics", new Dravo())]);

        var found = Dravo.Instance!;
        Assert.Equal("Analytics", found.Owner.Name);
        Assert.Same(found, Dravo.Instance);
        found.Owner.DestroyNow();

        Assert.Null(Dravo.Instance);
        Assert.Contains(
            "Instance 'BrenvikDL.Dravo' already destroyed on application quit.",
            string.Join('\n', app.Warnings)
        );
    }
}
