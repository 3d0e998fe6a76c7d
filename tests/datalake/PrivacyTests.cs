/*
 * Checks what the SDK still sends after a player asks to be forgotten or stops being tracked, and
 * how that choice lasts across restarts and crashes. Each test sets the server's answers through
 * Lake.Answer, makes the request, waits for its effect, and then compares the requests received.
 * The choice is kept in Preferences, and the type behind Sdk.delegated shows whether the facade
 * tracks: DravoImpl does, DravoNonTracking does not.
 */
using BrenvikDL;
using JsonMap = System.Collections.Generic.OrderedDictionary<string, object?>;

namespace Torvenna.Tests.DataLake;

public sealed class PrivacyTests
{
    [Fact]
    public void After_forget_me_has_been_accepted_nothing_more_is_sent()
    {
        using var lake = Lake.Started(settings => settings.HttpRequestMaxRetries = 3);
        // Uploads holding gameEnded are refused while the forget-me is accepted, so with three
        // retries allowed an upload may still be pending when the player is forgotten.
        lake.Answer = request =>
            request.Headers["Host"] == Lake.CollectHost && request.Text.Contains("gameEnded")
                ? new("", 500)
                : new("");

        Lake.Sdk.ForgetMe();
        lake.Await(() => Preferences.Has(Dravo.PF_KEY_FORGOTTEN));
        // An upload that left before the forget-me may still be received after it.
        var forgetMe = lake.Requests.Single(request => request.Text.Contains("\"dravoForgetMe\""));
        var sent = lake.Requests.Count;
        Lake.Sdk.RecordEvent("ignored").Run();
        Lake.Sdk.Upload();
        Lake.Sdk.ForgetMe();
        lake.App.RunFor(10);
        lake.App.Restart();
        Lake.Sdk.Settings.BackgroundEventUpload = true;
        // StartSDK is called directly because Lake.Start waits for the default events, which a
        // forgotten player never sends, and would time out.
        Lake.Sdk.StartSDK(Lake.Config());
        lake.App.RunFor(70);

        Assert.Equal(sent, lake.Requests.Count);
        Assert.IsType<DravoNonTracking>(Lake.Sdk.delegated);
        Assert.Equal("/?app_name=dev-key&bulk", forgetMe.Target);
        // The forget-me goes to the bulk address, yet its body is one bare event with the fields
        // at the top level, not an eventList.
        var body = (JsonMap)JsonText.Read(forgetMe.Text)!;
        Assert.Equal(
            ["eventName", "eventTimestamp", "eventUUID", "sessionID", "userID", "eventParams"],
            body.Keys
        );
        Assert.Equal("dravoForgetMe", body["eventName"]);
        Assert.Equal(["platform", "sdkVersion"], ((JsonMap)body["eventParams"]!).Keys);
    }

    [Fact]
    public void A_forget_me_that_was_not_accepted_survives_a_crash_and_is_sent_at_the_next_start()
    {
        using var lake = Lake.Started(hashSecret: "s3cret");
        lake.Answer = _ => new("", 503);
        Lake.Sdk.ForgetMe();
        lake.Await(() => lake.Collects.Count() == 2);

        lake.App.KillAndRestart();
        // Set after the crash and still found in the request, so the forget-me is built at the new
        // start rather than replayed from the refused one.
        Preferences.SetString(Dravo.PF_KEY_ADVERTISING_ID, "ad-7");
        lake.Answer = _ => new("");
        Lake.Sdk.StartSDK(Lake.Config("s3cret"));
        lake.Await(() => Preferences.Has(Dravo.PF_KEY_FORGOTTEN));

        var forgetMe = lake.Collects.Last();
        // The hash in the path covers the exact body text followed by the secret, so any change to
        // the body changes the address.
        Assert.Equal($"/dev-key/hash/{Dravo.GenerateHash(forgetMe.Text, "s3cret")}", forgetMe.Target);
        Assert.Contains("\"dravoAdvertisingId\":\"ad-7\"", forgetMe.Text);
    }

    [Fact]
    public void Stopping_tracking_records_and_sends_nothing_and_lasts_across_runs()
    {
        using var lake = Lake.Started();
        Lake.Sdk.StopTrackingMe();
        // Lake.Start turns the periodic upload off, so the first collect request is the one caused
        // by the opt-out.
        lake.Await(() => lake.Collects.Count() == 1);
        var sent = lake.Requests.Count;

        var action = Lake.Sdk.RecordEvent("ignored");
        Engagement? answered = null;
        Lake.Sdk.RequestEngagement(new Engagement("shop"), engagement => answered = engagement, _ => { });
        lake.App.KillAndRestart();
        Lake.Sdk.StartSDK(Lake.Config());
        lake.App.RunFor(2);

        Assert.Equal(sent, lake.Requests.Count);
        // The engagement is answered with an empty JSON object and status 200 without a request to
        // the server.
        Assert.Equal((200, "{}"), (answered!.StatusCode, answered.Raw));
        Assert.IsType<DravoNonTracking>(Lake.Sdk.delegated);
        Assert.Null(Lake.Sdk.GetImageMessageStore());
        // Event names are still checked while tracking is off, and the action handed out before
        // the restart can still be run.
        Assert.Throws<ArgumentException>(() => Lake.Sdk.RecordEvent(""));
        action.Run();
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_player_tracked_again_does_not_send_what_was_recorded_before_the_opt_out(bool byClearing)
    {
        using var lake = Lake.Started();
        lake.Answer = _ => new("", 503);
        // The upload after the opt-out is refused with 503, so this event is not delivered and
        // could still be waiting in the store when tracking resumes.
        Lake.Sdk.RecordEvent("private");
        Lake.Sdk.StopTrackingMe();
        lake.Await(() => lake.Collects.Count() == 1);
        lake.Answer = _ => new("");

        if (byClearing)
            Lake.Sdk.ClearPersistentData();
        lake.Start(userId: "someone else");
        lake.Upload();
        // A second upload would bring out anything the first had left behind.
        lake.Upload();

        Assert.IsType<DravoImpl>(Lake.Sdk.delegated);
        Assert.False(Preferences.Has(Dravo.PF_KEY_STOP_TRACKING_ME));
        Assert.Equal(["newPlayer", "gameStarted", "clientDevice"], lake.Collected);
    }
}
