/*
 * Checks what recorded events look like on the wire, how they are numbered and ordered, and when a
 * session ends. A test starts a Lake, records through Lake.Sdk, and calls Uploaded, which forces
 * an upload and returns the events of the resulting batch. On a fresh device the start itself
 * records newPlayer, gameStarted and clientDevice, so a test's own events come after these three.
 * The calendar is moved by hand, which makes time differences testable without waiting.
 */
using System.Globalization;
using BrenvikDL;
using JsonMap = System.Collections.Generic.OrderedDictionary<string, object?>;

namespace Torvenna.Tests.DataLake;

public sealed class TrackingTests
{
    [Fact]
    public void An_event_is_one_compact_document_in_the_schema_order()
    {
        using var lake = Lake.Started();
        Lake.Sdk.DeviceID = "device-1";
        Lake.Sdk.GameLanguage = "";
        lake.App.Calendar.Advance(TimeSpan.FromSeconds(2));
        var recordedAt = lake.App.Calendar.Now.UtcDateTime;
        // The stored session time has the same format as event timestamps and carries UTC, so it
        // must be parsed as universal time to be subtracted from recordedAt.
        var firstSession = DateTime.ParseExact(
            Preferences.GetString(Dravo.PF_KEY_FIRST_SESSION),
            Settings.EVENT_TIMESTAMP_FORMAT,
            CultureInfo.InvariantCulture,
            DateTimeStyles.AdjustToUniversal | DateTimeStyles.AssumeUniversal
        );

        Lake.Sdk.RecordEvent(
            "shot",
            new Dictionary<string, object?>
            {
                ["gun"] = "Æ \"1\"\n",
                ["hits"] = 3,
                ["ratio"] = 0.1f,
            }
        );
        var text = Uploaded(lake).Single(document => document.Contains("\"shot\""));

        Assert.Contains(
            """{"eventName":"shot","eventParams":{"gun":"\u00c6 \"1\"\n","hits":3,"ratio":0.1,"platform":"PC_CLIENT","sdkVersion":"DEVUVO v4.13.1|Dravo 0.1"},"userID":""",
            lake.Collects.Last().Text
        );
        var document = (JsonMap)JsonText.Read(text)!;
        Assert.Equal(
            [
                "eventName",
                "eventParams",
                "userID",
                "sessionID",
                "eventUUID",
                "eventNumber",
                "deviceID",
                "clientVersion",
                "eventTimestamp",
                "timezoneOffset",
                "timeSinceFirstSession",
                "timeSinceLastSession",
                "sdkVersion",
                "deviceName",
                "hardwareVersion",
                "deviceType",
                "operatingSystemVersion",
                "platform",
                "operatingSystem",
                "userLanguage",
                "pr_install_date",
            ],
            document.Keys
        );
        // The three default events took numbers 1 to 3, so this one is 4.
        Assert.Equal(
            (
                4L,
                recordedAt.ToString(Settings.EVENT_TIMESTAMP_FORMAT, CultureInfo.InvariantCulture),
                "2026-03-04"
            ),
            (document["eventNumber"], document["eventTimestamp"], document["pr_install_date"])
        );
        // Both times have passed through the timestamp format, so the difference in milliseconds
        // can be compared exactly.
        Assert.Equal(
            (recordedAt - firstSession).TotalMilliseconds,
            (double)document["timeSinceFirstSession"]!
        );
        Assert.Equal(("PC", 0L), (document["deviceType"], document["timezoneOffset"]));
    }

    [Fact]
    public void Numbering_starts_again_with_every_run_and_the_collect_side_may_stamp_events()
    {
        using var lake = Lake.Started();
        Assert.Equal([1L, 2L, 3L], Uploaded(lake).Select(Number));

        lake.App.Restart();
        lake.Start();
        // Switched on after the start, so it affects only what is recorded from here on, here the
        // last document.
        Lake.Sdk.UseCollectTimestamp(true);
        Lake.Sdk.RecordEvent("unstamped");

        var documents = Uploaded(lake);
        // A known player gets no newPlayer event, so the second run holds gameStarted,
        // clientDevice and unstamped, numbered from 1 again.
        Assert.Equal([1L, 2L, 3L], documents.Select(Number));
        Assert.DoesNotContain("eventTimestamp", documents[^1]);
        Assert.Null(DravoBase.GetCurrentTimestamp());
    }

    [Fact]
    public void A_push_open_before_the_start_waits_for_the_default_events()
    {
        using var lake = Lake.Open();
        // The payload mixes types on purpose: the text "17" must become a number and the text
        // "true" a boolean in the event.
        Lake.Sdk.RecordPushNotification(
            new Dictionary<string, object?>
            {
                ["_dlId"] = "17",
                ["_dlCampaign"] = 4L,
                ["_dlCommunicationSender"] = "GAME",
                ["_dlLaunch"] = "true",
            }
        );
        lake.Start();

        // The push was recorded before StartSDK, and it heads the batch, in front of the default
        // events.
        var opened = (JsonMap)JsonText.Read(Uploaded(lake)[0])!;
        Assert.Equal("notificationOpened", opened["eventName"]);
        Assert.Equal(
            """{"notificationId":17,"campaignId":4,"communicationSender":"GAME","communicationState":"OPEN","notificationLaunch":true,"platform":"PC_CLIENT","sdkVersion":"DEVUVO v4.13.1|Dravo 0.1"}""",
            JsonText.Write(opened["eventParams"])
        );
        Assert.Equal(["notificationOpened", "newPlayer", "gameStarted", "clientDevice"], lake.Collected);
    }

    [Fact]
    public void An_identifier_is_recorded_once_and_a_bad_push_keeps_what_it_read()
    {
        using var lake = Lake.Started();
        Lake.Sdk.PushNotificationToken = "token";
        // Setting the same token again records nothing, so only one notificationServices event is
        // expected.
        Lake.Sdk.PushNotificationToken = "token";
        // An empty identifier is refused with a warning and leaves no event; the next value is
        // recorded normally.
        Lake.Sdk.CrossGameUserID = "";
        Lake.Sdk.CrossGameUserID = "cross";
        // The cohort cannot be read as a number. The failure is logged as an error, but the event
        // is still recorded with the notificationId read before it and the communicationState.
        Lake.Sdk.RecordPushNotification(
            new Dictionary<string, object?> { ["_dlId"] = 5, ["_dlCohort"] = "many" }
        );
        lake.App.ExpectError("Error parsing push notification payload.");

        // Skips the three default events of the start.
        var documents = Uploaded(lake).Skip(3).Select(text => (JsonMap)JsonText.Read(text)!).ToList();
        Assert.Equal(
            ["notificationServices", "dravoRegisterCrossGameUserID", "notificationOpened"],
            documents.Select(document => document["eventName"])
        );
        Assert.Equal(
            ["notificationId", "communicationState", "platform", "sdkVersion"],
            ((JsonMap)documents[2]["eventParams"]!).Keys
        );
        Assert.Contains("CrossGameUserID cannot be null or empty", string.Join('\n', lake.App.Warnings));
    }

    [Fact]
    public void A_resume_after_a_long_pause_starts_a_new_session()
    {
        using var lake = Lake.Started();
        var first = Lake.Sdk.SessionID;
        var engages = lake.Engages.Count();

        lake.App.Runtime.SetPaused(true);
        // The limit lies between 299 and 301 seconds: the shorter pause keeps the session, the
        // longer one replaces it.
        lake.App.Calendar.Advance(TimeSpan.FromSeconds(299));
        lake.App.Runtime.SetPaused(false);
        Assert.Equal(first, Lake.Sdk.SessionID);
        lake.App.Runtime.SetPaused(true);
        lake.App.Calendar.Advance(TimeSpan.FromSeconds(301));
        lake.App.Runtime.SetPaused(false);

        Assert.NotEqual(first, Lake.Sdk.SessionID);
        // The new session makes one engage request of its own; the count taken before the pauses
        // separates it from the one of the start.
        lake.Await(() => lake.Engages.Count() == engages + 1);
    }

    /// <summary>
    /// Uploads now and returns the events of the first collect request made since the call, each as
    /// compact JSON. The count is taken before the upload so that earlier requests are passed over.
    /// It needs at least one waiting event, because with no new request ElementAt throws.
    /// </summary>
    private static List<string> Uploaded(Lake lake)
    {
        var before = lake.Collects.Count();
        lake.Upload();
        var batch = (JsonMap)JsonText.Read(lake.Collects.ElementAt(before).Text)!;
        return [.. ((List<object?>)batch["eventList"]!).Select(JsonText.Write)];
    }

    /// <summary>
    /// Whole JSON numbers are read as long, so the unboxing must name exactly that type.
    /// </summary>
    private static long Number(string document) => (long)((JsonMap)JsonText.Read(document)!)["eventNumber"]!;
}
