using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;
using Torvenna.Core;
using Torvenna.Desktop;
using Torvenna.Harness;

namespace Torvenna.Playtest;

/// <summary>"bench": times the game in the real window, uncapped, and prints one JSON object of figures last.</summary>
internal static class BenchCommand
{
    private const string AtGate = "at the gate";

    /// <summary>One start on a shared machine says little; the benchmark gives the median of these.</summary>
    private const int TimedStarts = 5;

    private static readonly string[] Mechanics = ["ship", "plane", "torpedo"];

    public static Command Create()
    {
        var seconds = new Option<int>("--seconds")
        {
            Description = "Seconds of fighting in each mechanic's busiest level.",
            DefaultValueFactory = _ => 60,
        };
        var changes = new Option<int>("--changes")
        {
            Description = "Level changes over which memory, GL objects and scene objects are watched.",
            DefaultValueFactory = _ => 200,
        };
        var toGate = new Option<string?>("--to-gate")
        {
            HelpName = "DATA",
            Description =
                "Only start on that data folder, as far as the first gate; the benchmark times itself doing so.",
            Hidden = true,
        };
        var changesOnly = new Option<bool>("--changes-only")
        {
            Description =
                "Only change levels, in this process, and print their figures; the benchmark runs itself so.",
            Hidden = true,
        };
        var command = new Command(
            "bench",
            "Time start-up, fights and level changes in the real window at 540x960, uncapped. Not a test."
        )
        {
            seconds,
            changes,
            toGate,
            changesOnly,
        };
        command.SetAction(given =>
        {
            using var viewer = new Viewer(WindowSize.Standard);
            if (given.GetValue(toGate) is { } data)
            {
                using var started = Open(viewer, data);
                Console.WriteLine(AtGate);
                return;
            }
            if (given.GetValue(changesOnly))
            {
                Console.WriteLine(JsonSerializer.Serialize(LevelChanges(viewer, given.GetValue(changes))));
                return;
            }

            var starts = StartsMs(viewer);
            var figures = new Dictionary<string, object>
            {
                ["startMs"] = Figures.Median(starts),
                ["startMsEach"] = starts,
            };

            var levels = BusiestLevels();
            var fights = Mechanics.ToDictionary(
                mechanic => mechanic,
                mechanic => Fight(levels[mechanic], given.GetValue(seconds), viewer)
            );
            foreach (var figure in fights["ship"].Keys)
                figures[figure] = Mechanics.ToDictionary(
                    mechanic => mechanic,
                    mechanic => fights[mechanic][figure]
                );

            foreach (var (figure, value) in LevelChangesApart(viewer, given.GetValue(changes)))
                figures[figure] = value;
            Console.WriteLine(JsonSerializer.Serialize(figures));
        });
        return command;
    }

    /// <summary>Times <see cref="TimedStarts"/> starts, one after another, on a data folder where consent has been given.</summary>
    private static List<double> StartsMs(Viewer viewer)
    {
        var data = Directory.CreateTempSubdirectory("torvenna-bench-");
        Open(viewer, data.FullName).Dispose();
        var starts = Enumerable.Range(0, TimedStarts).Select(_ => StartMs(viewer, data.FullName)).ToList();
        data.Delete(recursive: true);
        return starts;
    }

    /// <summary>From starting a process of this program to its picture of the first gate, in its own window.</summary>
    private static double StartMs(Viewer viewer, string data)
    {
        var clock = Stopwatch.StartNew();
        using var child = Benchmark(viewer, "--to-gate", data);
        while (child.StandardOutput.ReadLine() is { } line && line != AtGate) { }
        var startMs = clock.Elapsed.TotalMilliseconds;
        child.WaitForExit();
        return child.ExitCode == 0
            ? Figures.Round(startMs)
            : throw new InvalidOperationException("The timed start failed.");
    }

    /// <summary>
    /// The level changes' figures, from a process of their own: what the game holds, as a player's does, and not
    /// what the fights before them left in this one's heap and allocator.
    /// </summary>
    private static Dictionary<string, JsonElement> LevelChangesApart(Viewer viewer, int changes)
    {
        using var child = Benchmark(viewer, "--changes-only", "--changes", changes.ToString());
        var last = "";
        while (child.StandardOutput.ReadLine() is { } line)
            last = line;
        child.WaitForExit();
        return child.ExitCode == 0
            ? JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(last)!
            : throw new InvalidOperationException("The level changes failed.");
    }

    /// <summary>Starts a process of this benchmark, in the same virtual screen, reading what it prints.</summary>
    private static Process Benchmark(Viewer viewer, params string[] arguments)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!)
        {
            RedirectStandardOutput = true,
            Environment = { ["DISPLAY"] = viewer.Display },
        };
        // Run by the dotnet host, the program is the host's first argument.
        if (Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet")
            start.ArgumentList.Add(typeof(BenchCommand).Assembly.Location);
        foreach (var argument in (string[])["bench", .. arguments])
            start.ArgumentList.Add(argument);
        return Process.Start(start)!;
    }

    /// <summary>Starts the game as a player would and runs it in real time to the first gate, giving consent if asked.</summary>
    /// <param name="data">The data folder; left out, a new one.</param>
    private static TestApp Open(Viewer viewer, string? data = null)
    {
        var app = new TestApp(
            Content.GameContent.Catalog(),
            // As in the desktop loop: no frame waits for work on a worker, which a test does to stay repeatable, and
            // the heap hands back what it no longer uses.
            adjust: settings =>
                settings with
                {
                    DataFolder = data ?? settings.DataFolder,
                    WaitsForBackgroundWork = false,
                    ReturnsSpareMemory = true,
                    ReturnNativeSpare = NativeHeap.ReturnFreeMemory,
                },
            logFrom: LogLevel.Warning
        );
        Audio.Output = new UnheardSound();
        var loop = new RealTimeLoop(app, viewer);
        loop.Until(() => app.IsAtGate || app.AsksForConsent);
        if (app.AsksForConsent)
        {
            // As a player would, once the popup has come in.
            var askedAt = Time.Frame;
            loop.Until(() => Time.Frame > askedAt + Time.FramesPerSecond / 2);
            app.Click("Accept");
            loop.Until(() => app.IsAtGate);
        }
        return app;
    }

    /// <summary>The last level of each mechanic in the rotation, which has the most in it.</summary>
    private static Dictionary<string, int> BusiestLevels()
    {
        using var app = TestApp.Start(logFrom: LogLevel.Warning);
        return app
            .Levels._levels.Index()
            .GroupBy(level =>
                Mechanics.First(name => level.Item.Name.Contains(name, StringComparison.OrdinalIgnoreCase))
            )
            .ToDictionary(group => group.Key, group => group.Last().Index);
    }

    /// <summary>Lets the scripted player fight, starting the level again whenever it ends, for that long in game time.</summary>
    private static Dictionary<string, double?> Fight(int level, int seconds, Viewer viewer)
    {
        // Repeatable, as a test is, with the memory kept as on a player's machine, and heard from the start, as the
        // window's sound device is, so that the level's clips are made while it loads.
        using var app = new TestApp(
            Content.GameContent.Catalog(level),
            adjust: settings =>
                settings with
                {
                    Seed = 1,
                    ReturnsSpareMemory = true,
                    ReturnNativeSpare = NativeHeap.ReturnFreeMemory,
                },
            logFrom: LogLevel.Warning,
            sound: new UnheardSound()
        );
        app.RunToGate();
        var loop = new RealTimeLoop(app, viewer);
        var firsts = new FirstUses(loop);
        while (loop.StepMs.Count < seconds * Time.FramesPerSecond)
        {
            loop.Until(() => app.IsAtGate);
            // As a player sees it, the gate stands for a picture at least before the fight.
            loop.Frame();
            var pilot = new UntimedPilot(Pilots.For(app.Levels.CurrentLevel), loop);
            var run = new LevelRun(app, step: loop.Step, pilot: pilot);
            Console.Error.WriteLine($"Fighting in level {level + 1}");
            loop.Resume();
            loop.Measuring = true;
            while (run.Outcome is null && loop.StepMs.Count < seconds * Time.FramesPerSecond)
            {
                firsts.Look();
                // The steps of this frame that come after the fight's end are the game's alone: the pilot would
                // press on the result panel, and the press could outlast the change to the next gate.
                loop.Frame(() =>
                {
                    if (run.Outcome is null)
                        run.Step();
                    else
                        loop.Step();
                });
            }
            loop.Measuring = false;
            // The hand lifts as the fight ends; the next gate must not take that release for a tap.
            app.Step();
            Scenes.Find<LevelManager>()!.ChangeLevel(0);
        }
        app.TakeErrors();
        return new()
        {
            ["frameMs"] = Figures.Median(loop.FrameMs),
            ["frameP99Ms"] = Figures.Percentile(loop.FrameMs, 0.99),
            ["frameMaxMs"] = Figures.Round(loop.FrameMs.Max()),
            // The first picture after the gate opens, the first of the fight's enemies, shots and effects.
            ["firstFrameMs"] = Figures.Round(loop.FrameMs[0]),
            // Null when the fight had none within its time.
            ["firstShotMs"] = firsts.ShotFrame is { } shot ? Figures.Round(loop.FrameMs[shot]) : null,
            ["firstExplosionMs"] = firsts.ExplosionFrame is { } blast
                ? Figures.Round(loop.FrameMs[blast])
                : null,
            ["stepMs"] = Figures.Median(loop.StepMs),
            ["stepP99Ms"] = Figures.Percentile(loop.StepMs, 0.99),
            ["bytesPerStep"] = Figures.Mean(loop.StepBytes),
        };
    }

    /// <summary>Goes round the rotation, and notes what is left behind each time that it is back at the first level.</summary>
    private static Dictionary<string, object> LevelChanges(Viewer viewer, int changes)
    {
        using var app = Open(viewer);
        var loop = new RealTimeLoop(app, viewer);
        var (times, leftovers) = (new List<double>(), new List<Leftovers> { Leftovers.Now() });
        for (var change = 1; change <= changes; change++)
        {
            var before = Scenes.Find<MechanicController>();
            Scenes.Find<LevelManager>()!.ChangeLevel(1);
            times.Add(loop.Until(() => !before.IsAlive() && app.IsAtGate));
            if (change % app.Levels._levels.Count == 0 || change == changes)
                leftovers.Add(Leftovers.Now());
        }
        app.TakeErrors();
        return new()
        {
            ["levelChangeMs"] = Figures.Median(times),
            ["levelChangeMaxMs"] = Figures.Round(times.DefaultIfEmpty().Max()),
            ["levelChanges"] = changes,
            ["heapMbOverChanges"] = leftovers.Select(left => left.HeapMb),
            ["heapCommittedMbOverChanges"] = leftovers.Select(left => left.HeapCommittedMb),
            ["rssMbOverChanges"] = leftovers.Select(left => left.ResidentMb),
            ["glObjectsOverChanges"] = leftovers.Select(left => left.GlObjects),
            ["sceneObjectsOverChanges"] = leftovers.Select(left => left.SceneObjects),
            ["analyticsBacklogOverChanges"] = leftovers.Select(left => left.AnalyticsBacklog),
            ["backlogSentInGameSeconds"] = SendBacklog(app),
            ["heapMbOnceSent"] = Leftovers.Now().HeapMb,
            ["rssMb"] = Leftovers.Megabytes(Process.GetCurrentProcess().PeakWorkingSet64),
        };
    }

    /// <summary>
    /// Opens the gate and runs game time, undrawn, until the analytics backends have sent, at their pace of one event a
    /// second, what the changes queued far faster than a player could; gives the game seconds that took.
    /// </summary>
    private static double SendBacklog(TestApp app)
    {
        var limit = (Leftovers.UnsentEvents + 60) * Time.FramesPerSecond;
        var run = new LevelRun(app, idle: true);
        var steps = 0;
        for (; Leftovers.UnsentEvents > 0; steps++)
        {
            if (steps > limit)
                throw new TimeoutException("The analytics backends stopped sending.");
            run.Step();
        }
        app.TakeErrors();
        return Figures.Round((double)steps / Time.FramesPerSecond);
    }
}
