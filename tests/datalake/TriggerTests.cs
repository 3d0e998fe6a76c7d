/*
 * Checks when event triggers act: their conditions, priorities, campaign limits, stored actions
 * and damaged files. Configure hands a session configuration straight to the running DravoImpl, so
 * no server reply is needed, and it must therefore follow a start. A test then records the event
 * won, adds a GameParametersHandler and calls Run, and the handler is called only if a trigger
 * acts. Counts and persistent actions are kept in files under the app's data folder, so they
 * outlive a restart.
 */
using BrenvikDL;
using JsonMap = System.Collections.Generic.OrderedDictionary<string, object?>;

namespace Torvenna.Tests.DataLake;

public sealed class TriggerTests
{
    /// <summary>
    /// Conditions are in postfix order: values are pushed and an operator takes the two before it.
    /// For level, 10, Greater Than Eq the event's 12 is compared with 10, so the trigger acts.
    /// Operator names match in any case, and p takes its value from the event's parameters. Types
    /// must agree: an integer 12 against a float 10 fails with a warning. A lone level leaves 12,
    /// which is not true, so it fails without one, while an empty condition always passes.
    /// </summary>
    [Theory]
    [InlineData("""[{"p":"level"},{"i":10},{"o":"Greater Than Eq"}]""", true, "")]
    [InlineData(
        """[{"p":"level"},{"f":10},{"o":"greater than"}]""",
        false,
        "12 and 10 have mismatched types"
    )]
    [InlineData("""[{"p":"name"},{"s":"ACE"},{"o":"equal to ic"}]""", true, "")]
    [InlineData("""[{"p":"name"},{"s":"ACE"},{"o":"equal to"}]""", false, "")]
    [InlineData("""[{"p":"ratio"},{"f":0.5},{"o":"less than"},{"p":"won"},{"o":"and"}]""", true, "")]
    [InlineData("""[{"p":"when"},{"t":"2024-05-01 13:00"},{"o":"less than"}]""", true, "")]
    [InlineData(
        """[{"p":"name"},{"t":"2024-05-01"},{"o":"less than"}]""",
        false,
        "Failed converting parameter ace to DateTime"
    )]
    [InlineData(
        """[{"p":"when"},{"t":"no date"},{"o":"less than"}]""",
        false,
        "Failed converting no date to DateTime"
    )]
    [InlineData("""[{"i":1},{"o":"equal to"}]""", false, "Too few operands for equal to")]
    [InlineData(
        """[{"p":"lives"},{"i":1},{"o":"equal to"}]""",
        false,
        "Failed to find lives in event params"
    )]
    [InlineData(
        """[{"p":"won"},{"b":true},{"o":"xor"}]""",
        false,
        "Failed to find operation xor for True and True"
    )]
    [InlineData("""[{"p":"won"},{"p":"level"},{"o":"equal to"}]""", false, "Unexpected type for 12")]
    [InlineData("""[{"p":"level"}]""", false, "")]
    [InlineData("[]", true, "")]
    public void A_condition_runs_on_the_event_and_bad_data_fails_it_with_a_warning(
        string condition,
        bool acts,
        string warning
    )
    {
        using var lake = Lake.Started();
        Configure(
            """{"eventName":"won","condition":""" + condition + ""","response":{"parameters":{"prize":1}}}"""
        );
        var heard = new List<JsonMap>();

        Lake.Sdk.RecordEvent(
                "won",
                new Dictionary<string, object?>
                {
                    ["level"] = 12,
                    ["name"] = "ace",
                    ["ratio"] = 0.25f,
                    ["won"] = true,
                    ["when"] = new DateTime(2024, 5, 1, 12, 0, 0),
                }
            )
            .Add(new GameParametersHandler(heard.Add))
            .Run();

        Assert.Equal(acts, heard.Count == 1);
        // An empty text in the case means that warnings are not checked, not that none may appear.
        if (warning is not "")
            Assert.Contains(warning, string.Join('\n', lake.App.Warnings));
    }

    /// <summary>
    /// With one action allowed only priority 5 acts; with several, priority 1 follows it. The lower
    /// one is configured first, so the result cannot come from the listed order, and the trigger
    /// for lost stays out despite its priority 9 because the event name differs.
    /// </summary>
    [Theory]
    [InlineData(false, new[] { "high" })]
    [InlineData(true, new[] { "high", "low" })]
    public void The_trigger_of_higher_priority_acts_first_and_alone_unless_several_may(
        bool several,
        string[] acted
    )
    {
        using var lake = Lake.Started(settings => settings.MultipleActionsForEventTriggerEnabled = several);
        Configure(
            """{"eventName":"won","priority":1,"campaignID":1,"response":{"parameters":{"who":"low"}}}""",
            """{"eventName":"won","priority":5,"campaignID":2,"response":{"parameters":{"who":"high"}}}""",
            """{"eventName":"lost","priority":9,"response":{"parameters":{"who":"other"}}}"""
        );
        var heard = new List<object?>();

        Lake.Sdk.RecordEvent("won")
            .Add(new GameParametersHandler(parameters => heard.Add(parameters["who"])))
            .Run();

        Assert.Equal(acted, heard);
        lake.Upload();
        var triggered = lake.Collects.Last().Text;
        Assert.Contains(
            "\"dravoEventTriggeredCampaignID\":2,\"dravoEventTriggeredCampaignPriority\":5",
            triggered
        );
        // Campaign 1 also acts when several may, so only the text ahead of the won event is
        // searched for it.
        Assert.DoesNotContain(
            "\"dravoEventTriggeredCampaignID\":1",
            triggered[..triggered.IndexOf("\"eventName\":\"won\"")]
        );
    }

    [Fact]
    public void Campaign_limits_count_every_match_over_restarts()
    {
        using var lake = Lake.Started();
        const string Repeat = """
            {"eventName":"won","variantID":7,"response":{},
             "campaignExecutionConfig":{"showConditions":[{"executionsRepeat":"3","executionsRepeatLimit":"2"}]}}
            """;
        Configure(Repeat);
        var acted = new List<int>();
        // Each match records won three times, and the trigger acts on every third one, twice at
        // most. Match 1 acts on the third event and match 2 on the sixth; the ninth, in match 3,
        // is already over the limit. Matches 4 and 5 come after the restart and would act again if
        // the counts had been lost.
        for (var match = 1; match <= 5; match++)
        {
            if (match == 4)
            {
                lake.App.Restart();
                lake.Start();
                Configure(Repeat);
            }
            Run(match);
        }
        // Variant 8 has a count of its own, so the used-up limit of variant 7 is not what keeps it
        // from acting; the interval of 0 is.
        Configure(
            Repeat
                .Replace("\"variantID\":7", "\"variantID\":8")
                .Replace("\"executionsRepeat\":\"3\"", "\"executionsRepeat\":\"0\"")
        );
        Run(0);
        Configure("""{"eventName":"won","limit":1,"response":{}}""");
        // A limit of 1 lets the first event act and stops the second, which is why 10 is heard and
        // 11 is not.
        Run(10);
        Run(11);

        Assert.Equal([1, 2, 10], acted);
        Assert.Contains(
            "A repeat interval of 0 never lets a trigger act",
            string.Join('\n', lake.App.Warnings)
        );

        // Matches 1 to 5 record three events each to fill one repeat interval; the other calls
        // record one.
        void Run(int match)
        {
            for (var repeat = 0; repeat < (match is >= 1 and <= 5 ? 3 : 1); repeat++)
                Lake.Sdk.RecordEvent("won").Add(new GameParametersHandler(_ => acted.Add(match))).Run();
        }
    }

    [Fact]
    public void A_persistent_action_is_used_once_and_an_edited_one_is_discarded()
    {
        using var lake = Lake.Started();
        const string Kept = """
            {"eventName":"won","campaignID":42,"response":{"parameters":{"gift":"kept","dravoIsPersistent":true}}}
            """;
        // The same campaign with another gift and without the persistence flag, so what is heard
        // shows whether the stored action or the current one was used.
        var now = Kept.Replace("kept", "now").Replace(",\"dravoIsPersistent\":true", "");
        // A stored action's file is named after its campaignID.
        var file = Path.Combine(lake.App.DataFolder, "dravosdk", "actions", "42");
        var heard = new List<object?>();
        var handler = new GameParametersHandler(parameters => heard.Add(parameters["gift"]));

        Configure(Kept);
        // The stored action outlives this change of configuration: the first event uses it up and
        // hears kept, and the second hears now.
        Configure(now);
        Lake.Sdk.RecordEvent("won").Add(handler).Run();
        Lake.Sdk.RecordEvent("won").Add(handler).Run();
        Configure(Kept);
        // Changes the content but not the hash kept for it, so the action is rejected, its file
        // removed, and the current action heard instead.
        File.WriteAllText(file, File.ReadAllText(file).Replace("kept", "forged"));
        Configure(now);
        Lake.Sdk.RecordEvent("won").Add(handler).Run();

        Assert.Equal(["kept", "now", "now"], heard);
        Assert.Contains("Mismatched hash for action", string.Join('\n', lake.App.Warnings));
        Assert.False(File.Exists(file));
    }

    [Fact]
    public void A_damaged_count_file_or_salt_is_discarded()
    {
        // Opened without a start, so the damaged file is in place before the SDK first reads it.
        using var lake = Lake.Open();
        var counts = Path.Combine(lake.App.DataFolder, "temporary", "dravo", "eventTrigger", "counts");
        Directory.CreateDirectory(Path.GetDirectoryName(counts)!);
        File.WriteAllText(counts, "7 lots\n");

        lake.Start();
        Configure(
            """{"eventName":"won","variantID":7,"campaignExecutionConfig":{"showConditions":[{"executionsRequiredCount":"1"}]}}"""
        );
        var acted = 0;
        Lake.Sdk.RecordEvent("won").Add(new GameParametersHandler(_ => acted++)).Run();

        Assert.Equal(1, acted);
        // Each line holds a variant ID and its count. The unreadable line is gone, and variant 7
        // has been counted once from zero.
        Assert.Equal("7 1\n", File.ReadAllText(counts));
        Assert.Contains("Discarding the damaged store counts", string.Join('\n', lake.App.Warnings));

        // A salt must be 32 bytes long, so 16 bytes count as damaged. Constructing an ActionStore
        // is enough to replace it.
        Preferences.SetString(Dravo.PF_KEY_ACTIONS_SALT, Convert.ToBase64String(new byte[16]));
        _ = new ActionStore(Path.Combine(lake.App.DataFolder, "actions"));
        Assert.Equal(32, Convert.FromBase64String(Preferences.GetString(Dravo.PF_KEY_ACTIONS_SALT)).Length);
        Assert.Contains("Discarding a damaged actions salt", string.Join('\n', lake.App.Warnings));
    }

    /// <summary>
    /// The three dollar signs make triple braces the mark for inserted text, so the single and
    /// double braces of the JSON stay literal. The cast fails if the SDK is not tracking.
    /// </summary>
    private static void Configure(params string[] triggers) =>
        ((DravoImpl)Lake.Sdk.delegated).HandleSessionConfigurationCallback(
            (JsonMap)JsonText.Read($$$"""{"parameters":{"triggers":[{{{string.Join(',', triggers)}}}]}}""")!
        );
}
