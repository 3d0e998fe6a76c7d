/*
 * Covers requests for an engagement: what is sent, what comes back, and when a cached answer takes
 * the place of a failed one. Most tests go through Ask, which sends one request and waits for its
 * callback, and change the Lake's Answer between calls. An answer is first stored by a good reply,
 * then the server is made to fail to see whether it is served again. Restarts and a movable
 * calendar show what lasts on disk and for how long.
 */
using BrenvikDL;
using JsonMap = System.Collections.Generic.OrderedDictionary<string, object?>;

namespace Torvenna.Tests.DataLake;

public sealed class EngageTests
{
    private const string Offer = """{"parameters":{"offer":"gold","price":3}}""";

    [Fact]
    public void A_good_answer_is_cached_and_stands_in_for_a_failure_but_never_for_a_refusal()
    {
        using var lake = Lake.Started();
        lake.Answer = _ => new(Offer);
        Assert.Equal((200, Offer), Ask(lake, "shop"));

        lake.Answer = _ => new("down", 500);
        var (status, text) = Ask(lake, "shop");
        // The caller still sees the failing status; only the text comes from the cache, with the
        // mark put in front of its members.
        Assert.Equal(500, status);
        Assert.Equal("""{"isCachedResponse":true,"parameters":{"offer":"gold","price":3}}""", text);

        // A 404 is the server's own decision, so the stored offer is not used although it exists.
        lake.Answer = _ => new("no", 404);
        Assert.Equal((404, "{}"), Ask(lake, "shop"));
        lake.Answer = _ => new("down", 500);
        Assert.Equal((500, "{}"), Ask(lake, "never asked"));
    }

    /// <summary>
    /// The mark is put into an object without members, so no comma may follow it, and an answer
    /// without any text must become an object first.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{}")]
    [InlineData(" { } ")]
    public void An_empty_cached_answer_still_gives_json(string answer)
    {
        using var lake = Lake.Started();
        lake.Answer = _ => new(answer);
        Ask(lake, "empty");

        lake.Answer = _ => new("", 503);
        Assert.Equal((503, """{"isCachedResponse":true}"""), Ask(lake, "empty"));
    }

    [Fact]
    public void An_old_or_cleared_answer_is_gone_also_after_a_restart()
    {
        using var lake = Lake.Started();
        lake.Answer = _ => new(Offer);
        Ask(lake, "old");
        Ask(lake, "cleared");
        lake.App.Restart();
        lake.Start();

        // Twelve hours are enough to make the answer too old, and asking for it now removes it.
        lake.App.Calendar.Advance(TimeSpan.FromHours(12));
        lake.Answer = _ => new("", 500);
        Assert.Equal((500, "{}"), Ask(lake, "old"));
        lake.App.Restart();
        // With the clock set back, an answer that was only hidden by its age would return. The old
        // one stays away, while the other, not asked for in the meantime, is still served.
        lake.App.Calendar.Advance(TimeSpan.FromHours(-12));
        lake.Start();
        Assert.Equal((500, "{}"), Ask(lake, "old"));
        Assert.Contains("isCachedResponse", Ask(lake, "cleared").Text);

        Lake.Sdk.StopSDK();
        Lake.Sdk.ClearPersistentData();
        lake.App.Restart();
        lake.Start();
        Assert.Equal((500, "{}"), Ask(lake, "cleared"));
    }

    [Fact]
    public void A_decision_point_names_a_file_in_the_cache_and_nowhere_else()
    {
        using var lake = Lake.Started();
        lake.Answer = _ => new(Offer);
        string[] points = ["../../escape", "line\nbreak and blank", "plain"];
        foreach (var point in points)
            Ask(lake, point);
        lake.App.Restart();

        var folder = Path.Combine(lake.App.DataFolder, "temporary", "dravo", "engagements");
        // Slashes, line breaks and blanks are escaped, so each point stays a single file name in
        // this folder. The entries config@internal and times come from the SDK, not from the
        // points asked here.
        Assert.Equal(
            [
                "..%2F..%2Fescape@engagement",
                "config@internal",
                "line%0Abreak%20and%20blank@engagement",
                "plain@engagement",
                "times",
            ],
            Directory.GetFiles(folder).Select(Path.GetFileName).Order(StringComparer.Ordinal)
        );
        lake.Start();
        lake.Answer = _ => new("", 500);
        // The same escaping has to lead back to the files after a restart, or the cached offers
        // would not be found.
        Assert.All(points, point => Assert.Contains("gold", Ask(lake, point).Text));
    }

    [Fact]
    public void The_request_carries_the_player_the_session_and_the_device()
    {
        using var lake = Lake.Started(hashSecret: "s3cret");

        Ask(lake, "shop", new Params().AddParam("level", 4));

        // The start sends an engage request of its own, so the one made here is the last, not the
        // only one.
        var request = lake.Engages.Last();
        Assert.Equal($"/dev-key/hash/{Dravo.GenerateHash(request.Text, "s3cret")}", request.Target);
        var body = (JsonMap)JsonText.Read(request.Text)!;
        Assert.Equal(
            [
                "userID",
                "decisionPoint",
                "flavour",
                "sessionID",
                "version",
                "sdkVersion",
                "platform",
                "eventTimestamp",
                "timezoneOffset",
                "locale",
                "parameters",
            ],
            body.Keys
        );
        // The values are matched by place: the first five, then timezoneOffset and locale at 8 and
        // 9. The three between them, sdkVersion, platform and eventTimestamp, are left out. The
        // reader gives whole numbers as 64 bits, hence 0L.
        Assert.Equal(
            [Lake.Sdk.UserID, "shop", "engagement", Lake.Sdk.SessionID, "4", 0L, "en_ZZ"],
            body.Values.Take(5).Concat(body.Values.Skip(8).Take(2))
        );
        Assert.Equal(4L, ((JsonMap)body["parameters"]!)["level"]);
    }

    [Fact]
    public void Game_parameters_come_as_a_dictionary_even_when_the_answer_has_none()
    {
        using var lake = Lake.Started();
        var heard = new List<JsonMap?>();

        lake.Answer = _ => new(Offer);
        Lake.Sdk.EngageFactory.RequestGameParameters("shop", heard.Add);
        lake.Await(() => heard.Count == 1);
        lake.Answer = _ => new("""{"other":1}""");
        Lake.Sdk.EngageFactory.RequestGameParameters("shop", heard.Add);
        lake.Await(() => heard.Count == 2);

        Assert.Equal("gold", heard[0]!["offer"]);
        // The callback gets an empty map and not null, which this check would refuse as well.
        Assert.Empty(heard[1]!);
    }

    [Fact]
    public void An_answer_after_a_stop_and_a_resume_before_a_start_do_nothing()
    {
        using var lake = Lake.Open();
        lake.App.Runtime.SetPaused(true);
        lake.App.Runtime.SetPaused(false);
        // The delay holds the answer to the start's own request back until the SDK has been
        // stopped.
        lake.Answer = _ => new("{}") { Delay = TimeSpan.FromMilliseconds(300) };
        Lake.Sdk.Settings.BackgroundEventUpload = false;
        Lake.Sdk.StartSDK(Lake.Config());
        Lake.Sdk.StopSDK();

        lake.Await(() => lake.Engages.Any());
        lake.App.RunFor(1);
        lake.Await(() => !Lake.Sdk.IsUploading);

        // The events of a normal start are missing because the late answer no longer set them off;
        // only the stop left its event.
        Assert.Equal(["gameEnded"], lake.Collected);
    }

    private static (int Status, string Text) Ask(Lake lake, string point, Params? parameters = null)
    {
        Engagement? answered = null;
        // An error is thrown from the callback rather than returned, so Ask hands back a status
        // and a text only when an engagement came.
        Lake.Sdk.RequestEngagement(
            parameters is null ? new Engagement(point) : new Engagement(point, parameters),
            engagement => answered = engagement,
            error => throw error
        );
        lake.Await(() => answered is not null);
        return (answered!.StatusCode, answered.Raw!);
    }
}
