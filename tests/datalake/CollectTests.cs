/*
 * Drives the upload of recorded events against a Lake, whose Answer decides what each request gets
 * back. A test records events, calls Upload and then compares Collects, the requests that were
 * made, with Collected, the names of the events that arrived. Between them the tests cover
 * failure, refusal, restart, crash, repeated sends, the address and the minute's rhythm. Answer
 * has to be set before the upload it is meant for.
 */
using BrenvikDL;

namespace Torvenna.Tests.DataLake;

public sealed class CollectTests
{
    /// <summary>
    /// A first start records these three ahead of the test's own events; a start after a restart
    /// adds only the last two.
    /// </summary>
    private static readonly string[] Defaults = ["newPlayer", "gameStarted", "clientDevice"];

    [Fact]
    public void Events_recorded_while_the_collect_side_is_down_or_before_a_restart_arrive_later_in_order()
    {
        using var lake = Lake.Started();
        // The two uploads fail in different ways, first by an exception and then by status 503,
        // and the events must outlast both.
        lake.Answer = request =>
            request.Headers["Host"] == Lake.CollectHost ? throw new IOException("down") : new("");
        Lake.Sdk.RecordEvent("first");
        lake.Upload();
        lake.Answer = _ => new("busy", 503);
        Lake.Sdk.RecordEvent("second");
        lake.Upload();
        Assert.Equal(2, lake.Collects.Count());
        Assert.Equal(2, lake.App.CountLogged("Event upload failed - try again later."));

        lake.App.Restart();
        lake.Answer = _ => new("");
        lake.Start();
        // The batch that failed goes out first, and what was recorded since then waits for a later
        // upload, so one call is not enough.
        lake.Upload();
        lake.Upload();
        lake.Upload();

        Assert.Equal([.. Defaults, "first", "second", "gameStarted", "clientDevice"], lake.Collected);
    }

    [Fact]
    public void Events_that_reached_the_disk_survive_a_crash()
    {
        using var lake = Lake.Started();
        Lake.Sdk.RecordEvent("before the crash");

        lake.App.KillAndRestart();
        lake.Start();
        lake.Upload();
        lake.Upload();

        Assert.Equal([.. Defaults, "before the crash", "gameStarted", "clientDevice"], lake.Collected);
    }

    [Fact]
    public void A_rejected_batch_is_dropped_and_an_empty_store_sends_nothing()
    {
        using var lake = Lake.Started();
        // Status 400 drops the batch where 503 keeps it, so the next upload has nothing to send
        // and the count stays at one.
        lake.Answer = _ => new("bad", 400);
        lake.Upload();
        lake.Answer = _ => new("");
        lake.Upload();
        Assert.Single(lake.Collects);

        Lake.Sdk.RecordEvent("after");
        lake.Upload();

        // The default events went out in the refused batch, so they are missing here although
        // their request was made.
        Assert.Equal(["after"], lake.Collected);
        Assert.True(lake.App.HasLogged("Collect rejected events, possible corruption."));
    }

    [Fact]
    public void A_failing_send_is_repeated_after_the_delay_as_often_as_the_settings_allow()
    {
        using var lake = Lake.Started(settings => settings.HttpRequestMaxRetries = 3);
        lake.Answer = _ => new("", 500);
        var started = Time.Game;

        lake.Upload();

        // The setting counts the sends in all, not the repeats after the first: 3 gives three
        // sends with two waits between them.
        Assert.Equal(3, lake.Collects.Count());
        Assert.True(Time.Game - started >= 4, "Two waits of 2 s lie between the three sends.");
        Assert.Equal(1, lake.App.CountLogged("Event upload failed - try again later."));
    }

    [Theory]
    [InlineData("", "/?app_name=dev-key&bulk")]
    [InlineData("s3cret", "/dev-key/bulk/hash/")]
    public void The_batch_goes_to_the_plain_or_the_hashed_address(string secret, string target)
    {
        using var lake = Lake.Started(hashSecret: secret);

        lake.Upload();

        var batch = Assert.Single(lake.Collects);
        // The hash in the address is made from the exact text of the body and the secret, so it
        // can only be worked out once the batch is there.
        var expected = secret is "" ? target : target + Dravo.GenerateHash(batch.Text, secret);
        Assert.Equal(expected, batch.Target);
        Assert.StartsWith("{\"eventList\":[{\"eventName\":\"newPlayer\"", batch.Text);
        Assert.Equal("application/json", batch.Headers["Content-Type"]);
        Assert.DoesNotContain(lake.App.Logged, entry => secret is not "" && entry.Message.Contains(secret));
    }

    [Fact]
    public void The_periodic_upload_sends_every_minute()
    {
        using var lake = Lake.Open();
        Lake.Sdk.StartSDK(Lake.Config());
        var startedAt = Time.Game;
        // The first second lets the upload at the start go by, so that the event has to wait for
        // the next one.
        lake.App.RunUntil(() => Time.Game >= startedAt + 1);
        Lake.Sdk.RecordEvent("later");

        lake.App.RunUntil(() => Time.Game >= startedAt + 59, withinSeconds: 70);
        Assert.DoesNotContain("later", lake.Collected);
        // Half a second past the minute the upload is due, but it still has to reach the server,
        // hence the wait that follows.
        lake.App.RunUntil(() => Time.Game >= startedAt + 60.5, withinSeconds: 70);
        lake.Await(() => lake.Collected.Contains("later"));
    }

    [Fact]
    public void Stopping_records_the_end_of_the_game_and_uploads_it()
    {
        using var lake = Lake.Started();

        Lake.Sdk.StopSDK();
        // Stopping returns while the last upload is still under way, so the test waits before it
        // reads what arrived.
        lake.Await(() => !Lake.Sdk.IsUploading);

        Assert.Equal([.. Defaults, "gameEnded"], lake.Collected);
        Assert.False(Lake.Sdk.HasStarted);
        Assert.Throws<InvalidOperationException>(() => Lake.Sdk.RecordEvent("after the stop"));
    }
}
