/*
 * Checks how an analytics backend filters, queues and sends events, and how an event presents its
 * key and parameters. The backend tests get a running app and a recording backend from Start,
 * register events, then advance frames and compare what is still queued with what was tracked.
 * Events wait in the queue until frames run, so a check made before any step sees the queue alone.
 */
using Brenvik.Analytics;

namespace Torvenna.Tests.Analytics;

public sealed class AnalyticsServicePlatformTests
{
    /// <summary>
    /// An entry matches when the key begins with it: bv_level_ covers both bv_level_opened and
    /// bv_level_completed. With no entries, TrackOnlyThisEvents lets nothing through and
    /// NotTrackThisEvents lets everything through. The row with a lone comma makes two blank custom
    /// entries, which must match nothing, although every text begins with a blank one.
    /// </summary>
    [Theory]
    [InlineData(EventsMaskType.TrackOnlyThisEvents, "", "", "bv_btn_click", false)]
    [InlineData(EventsMaskType.NotTrackThisEvents, "", "", "bv_btn_click", true)]
    [InlineData(EventsMaskType.TrackOnlyThisEvents, "bv_level_", "", "bv_level_opened", true)]
    [InlineData(EventsMaskType.TrackOnlyThisEvents, "bv_level_", "", "bv_level_completed", true)]
    [InlineData(EventsMaskType.NotTrackThisEvents, "bv_lifetime", "", "bv_lifetime_5", false)]
    [InlineData(EventsMaskType.TrackOnlyThisEvents, "", ",bv_sc", "bv_scene_changed", true)]
    [InlineData(EventsMaskType.TrackOnlyThisEvents, "", ",", "bv_scene_changed", false)]
    [InlineData(EventsMaskType.NotTrackThisEvents, "bv_user_level", "a:b", "a:b c.d", false)]
    public void The_mask_matches_keys_by_their_beginning(
        EventsMaskType mode,
        string names,
        string custom,
        string key,
        bool isTracked
    )
    {
        using var app = Start(
            out var backend,
            new()
            {
                EventsMaskMode = mode,
                EventsMask =
                [
                    .. names
                        .Split(',', StringSplitOptions.RemoveEmptyEntries)
                        .Select(Enum.Parse<AnalyticsEvents>),
                ],
                EventsMaskCustom = [.. custom.Split(',').Skip(custom is "" ? 1 : 0)],
            }
        );

        backend.RegisterEvent(key, null);

        Assert.Equal(isTracked ? 1 : 0, backend.QueuedCount);
    }

    /// <summary>
    /// One event goes out on the first step after starting and one more a second later; a second
    /// drain set off by the repeated Start would send more by then. The refused e2 is logged, is
    /// not tried again and does not hold up e3 and e4.
    /// </summary>
    [Fact]
    public void A_backlog_drains_oldest_first_at_one_a_second_of_game_time_even_if_started_twice()
    {
        using var app = Start(out var backend, new() { StartsAtOnce = false, Refuses = "e2" });
        for (var i = 0; i < 5; i++)
            backend.RegisterEvent($"e{i}", null);

        app.RunFor(3);
        Assert.Empty(backend.Tracked);

        backend.Start();
        backend.Start();
        app.Step();
        Assert.Equal(["e0"], backend.Keys);

        app.RunFor(1);
        Assert.Equal(["e0", "e1"], backend.Keys);

        Time.Scale = 0;
        app.RunFor(5);
        Time.Scale = 1;
        app.RunFor(3);
        Assert.Equal(["e0", "e1", "e3", "e4"], backend.Keys);
        app.ExpectError(
            "AnalyticsServicePlatform track event Exception System.InvalidOperationException: refused"
        );
    }

    /// <summary>
    /// Ten events too many push out e0 to e9, so e10 is the first one sent, and that leaves one
    /// less than the limit in the queue. The ten losses together give a single warning.
    /// </summary>
    [Fact]
    public void A_backend_that_never_starts_keeps_only_the_latest_events()
    {
        using var app = Start(out var backend, new() { StartsAtOnce = false });
        for (var i = 0; i < AnalyticsServicePlatform.QueueLimit + 10; i++)
            backend.RegisterEvent($"e{i}", null);

        backend.Start();
        app.Step();

        Assert.Equal(AnalyticsServicePlatform.QueueLimit - 1, backend.QueuedCount);
        Assert.Equal(["e10"], backend.Keys);
        Assert.Single(app.Warnings, warning => warning.Contains("only the latest"));
    }

    /// <summary>
    /// Text that is not wholly a number reads as 0, so "12abc" does not become 12, and a number
    /// that was never given is 0 too. Colon, space and dot in the key each become an underscore.
    /// </summary>
    [Fact]
    public void An_event_reads_its_parameters_as_text_or_number_and_its_key_with_underscores()
    {
        var e = new AnalyticsEvent(
            "a:b c.d",
            new()
            {
                ["pr_amount"] = "12abc",
                ["pr_level"] = 7,
                ["pr_placement"] = Brenvik.PLACE.Shop,
            }
        );

        Assert.Equal("a_b_c_d", e.EventKey);
        Assert.Equal((0, 7, 0), (e.GetIntParameter(AnalyticsProperties.pr_amount), e.pr_level, e.pr_step));
        Assert.Equal(
            ("Shop", "7", ""),
            (e.pr_placement, e.GetStringParameter(AnalyticsProperties.pr_level), e.pr_reason)
        );
    }

    /// <summary>
    /// The scene's callback uses made rather than backend, because a lambda cannot capture an out
    /// parameter; both are the same object. The caller disposes of the app.
    /// </summary>
    private static TestApp Start(out RecordingPlatform backend, RecordingPlatform made)
    {
        backend = made;
        var app = TestApp.WithScene(() => [new SceneObject("Backend", made)]);
        made.TryToInit();
        return app;
    }
}
