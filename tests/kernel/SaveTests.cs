/*
 * Pins down the save file's format and the moments at which SaveManager writes it. Objects are
 * registered under a key, a save is requested or flushed, and the app is restarted so that a new
 * manager has to read the file back. The tests cover delayed and forced writes, deletion, damaged
 * files, failed writes and entries whose owner has not registered. Because the expected texts are
 * exact, a change of encoder, member order or number format shows up here.
 */
using System.Text.Json.Nodes;
using Brenvik.Saves;
using Brenvik.Services;

namespace Torvenna.Tests.Kernel;

public sealed class SaveTests
{
    /// <summary>
    /// Searched for anew on each use, because a restart replaces the manager.
    /// </summary>
    private static SaveManager Saves => Scenes.Find<SaveManager>()!;

    [Fact]
    public void The_file_is_written_byte_for_byte_and_read_back()
    {
        using var app = Start();
        Saves.Register(
            new Saveable(
                "s",
                new()
                {
                    ["b"] = true,
                    ["n"] = new[] { 1, -2 },
                    ["t"] = "a\"\n",
                }
            )
        );
        // Shares its id with the object loaded on the next line. The loaded object wins, so
        // "shadowed" is missing from the expected file.
        Saves.Register(new Saveable("k", new() { ["shadowed"] = 1 }));
        Load("k").text = "é (*~_-.) +%/";

        Saves.Save(forceSaveNow: true);

        // A loaded object is stored as URL-encoded JSON under its key twice: a space becomes +, a
        // plus %2b and é its two UTF-8 bytes. A Saveable's members are written as plain JSON.
        Assert.Equal(
            """{"k":{"k":"%7b%22level%22%3a1%2c%22text%22%3a%22%c3%a9+(*~_-.)+%2b%25%2f%22%7d"},"s":{"b":true,"n":[1,-2],"t":"a\"\n"}}"""u8,
            File.ReadAllBytes(SaveManager.SaveFilePath)
        );
        app.Restart();
        Assert.Equal("é (*~_-.) +%/", Load("k").text);
        Assert.Equal(-2, (int)Saves.LoadSave("s")!["n"]![1]!);
        // The key was taken two lines above, and a second registration in the same run is refused.
        Assert.Throws<ArgumentException>(() => Load("k"));
    }

    [Fact]
    public void Requests_gather_into_one_write_after_half_a_second()
    {
        using var app = Start();
        Saves.Save();
        // A forced save normally writes at once, but here a request is already pending and it
        // joins that one.
        Saves.Save(forceSaveNow: true);

        // At 60 frames a second the wait ends with frame 30, so after 29 there must be no file.
        app.Step(29);
        Assert.False(File.Exists(SaveManager.SaveFilePath));
        app.RunFor(2);
        Assert.Equal(1, app.CountLogged("InvokedSave"));
    }

    [Theory]
    [InlineData("pause")]
    [InlineData("quit")]
    [InlineData("flush")]
    public void A_pending_write_is_not_lost_while_time_stands_still(string way)
    {
        using var app = Start();
        Time.Scale = 0;
        Load("k").level = 4;
        Saves.Save();
        // A whole second of frames passes, longer than the usual wait, but the clock is stopped
        // and the request stays pending.
        app.RunFor(1);

        if (way is "quit")
            app.Restart();
        else if (way is "pause")
            app.Runtime.SetPaused(true);
        else
            Assert.True(Saves.Flush());
        // The level has to be on disk by now, put there by the branch taken above.
        app.KillAndRestart();

        Assert.Equal(4, Load("k").level);
    }

    [Theory]
    [InlineData(false, 9)]
    [InlineData(true, 1)]
    public void A_request_from_the_last_hook_is_written_unless_the_save_was_deleted(bool deletes, int level)
    {
        using var app = Start();
        // Kept in a local because the late component needs the manager while the scene is being
        // torn down.
        var saves = Saves;
        Load("k").level = 9;
        SceneObject.Create("Late", new SavesWhenDestroyed(saves));
        saves.Save();
        // The object in memory still has level 9 and the last hook asks for a save again, yet the
        // next run must find the default 1. A deletion therefore outweighs both earlier and later
        // requests.
        if (deletes)
            saves.DeleteSaveData();
        app.RunFor(1);

        app.Restart();

        Assert.Equal(level, Load("k").level);
    }

    [Fact]
    public void Entries_of_services_that_have_not_registered_are_carried_over_but_not_after_a_delete()
    {
        using var app = Start();
        Load("late").level = 7;
        Saves.Flush();

        app.Restart();
        // Nothing has registered "late" in this run, so this write must copy its entry from the
        // file that was read.
        Saves.Flush();
        app.Restart();
        Assert.NotNull(Saves.LoadSave("late"));

        Saves.DeleteSaveData();
        Saves.Flush();
        Assert.Equal("{}", File.ReadAllText(SaveManager.SaveFilePath));
    }

    /// <summary>
    /// The rows are an empty file, a cut-off one, a wrong root, a wrong entry, a wrong inner value
    /// and a wrong member type. In the last, level 3 is readable but text is a number, and level
    /// still stays 1: an entry is applied whole or not at all.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"k\":{\"k\":\"%7b")]
    [InlineData("[]")]
    [InlineData("""{"k":5}""")]
    [InlineData("""{"k":{"k":[]}}""")]
    [InlineData("""{"k":{"k":"%7b%22level%22%3a3%2c%22text%22%3a5%7d"}}""")]
    public void A_damaged_save_is_kept_aside_with_one_warning(string damage)
    {
        using var app = Start();
        File.WriteAllText(SaveManager.SaveFilePath, damage);

        Assert.Equal(1, Load("k").level);
        Assert.True(Saves.Flush());

        Assert.Single(app.Warnings);
        Assert.Equal(damage, File.ReadAllText(SaveManager.SaveFilePath + ".damaged"));
        // Deleting also removes the copy that was set aside, leaving the folder empty.
        Saves.DeleteSaveData();
        Assert.Empty(Directory.GetFiles(app.DataFolder));
    }

    [Fact]
    public void A_failed_write_is_reported_keeps_the_old_file_and_is_tried_again_at_the_end()
    {
        using var app = Start();
        var entry = new Saveable("s", new() { ["level"] = 2 });
        Saves.Register(entry);
        Saves.Flush();

        // A bare object has no JSON form here, so the write fails before the file on disk is
        // touched.
        entry.Members["level"] = new object();
        Assert.False(Saves.Flush());
        app.ExpectError("cannot hold");
        Assert.Equal("""{"s":{"level":2}}""", File.ReadAllText(SaveManager.SaveFilePath));

        entry.Members["level"] = 3;
        // No new save is requested: the restart alone must repeat the failed write, now with 3.
        app.Restart();
        var progress = new Progress();
        Assert.True(Saves.LoadSaveInto("s", progress));
        Assert.Equal(3, progress.level);
    }

    [Fact]
    public void The_companion_writers_escape_quotes_and_wrap_arrays()
    {
        var map = new Dictionary<string, object> { ["a"] = new List<string> { "b" } };

        Assert.Equal("""{\"a\":[\"b\"]}""", SaveManager.ConvertToJsonString(map, addQuoteEscapes: true));
        Assert.Equal("""{"Items":[1,2]}""", JsonUtilityArray.ToJsonArray([1, 2]));
        Assert.Equal([3], JsonUtilityArray.FromJsonArray<int>("""{"Items":[3]}"""));
    }

    [Fact]
    public void The_file_keeps_the_escaping_of_each_kind_of_entry()
    {
        var data = new Dictionary<string, object>
        {
            ["r"] = SaveManager.SaveKeyToJson(new Progress { text = "é <b>&+" }),
            ["n"] = JsonNode.Parse("""{"x":"a+b é <>&'","y":[1.5,2e30,null]}""")!,
            ["é<>&'+\"\\"] = new List<object>
            {
                2.5,
                0.1f,
                1e300,
                long.MaxValue,
                true,
                "t\t\"é💥",
                DayOfWeek.Monday,
            },
        };

        Assert.Equal(
            """{"r":"%7b%22level%22%3a1%2c%22text%22%3a%22%c3%a9+%3cb%3e%26%2b%22%7d","n":{"x":"a\u002Bb \u00E9 \u003C\u003E\u0026\u0027","y":[1.5,2e30,null]},"é<>&'+\"\\":[2.5,0.1,1E+300,9223372036854775807,true,"t\t\"é\uD83D\uDCA5",1]}""",
            SaveManager.ConvertToJsonString(data)
        );
    }

    private static TestApp Start() => TestApp.WithScene(() => [new("Saves", new SaveManager())]);

    /// <summary>
    /// Without a usable entry the returned object keeps its defaults, level 1 and an empty text.
    /// </summary>
    private static Progress Load(string key)
    {
        var progress = new Progress();
        Saves.RegisterAndLoad(key, progress);
        return progress;
    }

    private sealed class Progress
    {
        public int level = 1;
        public string text = "";
    }

    /// <summary>
    /// Save hands out the dictionary itself, so a test can change Members after registering and the
    /// next write sees it.
    /// </summary>
    private sealed record Saveable(string SaveId, Dictionary<string, object> Members) : ISaveable
    {
        public Dictionary<string, object> Save() => Members;
    }

    private sealed class SavesWhenDestroyed(SaveManager saves) : Component
    {
        protected override void OnDestroy() => saves.Save();
    }
}
