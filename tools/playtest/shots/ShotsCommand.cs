/*
 * Runs each level and each sample in a TestApp of its own, one after another, and takes their
 * pictures through one shared Viewer. Each run ends in Report, which turns its errors into a
 * count. The counts are summed, and the sum decides the exit code.
 */
using System.CommandLine;
using Torvenna.Desktop;
using Torvenna.Harness;
using Torvenna.Samples;

namespace Torvenna.Playtest;

/// <summary>"shots": pictures of every level at its gate, in the fight and at its result, and of every sample.</summary>
internal static class ShotsCommand
{
    /// <summary>Long enough into a fight for enemies, shots and smoke to be about.</summary>
    private const double MidFightSeconds = 9;

    /// <summary>The first torpedo is then on its way, with the camera behind it.</summary>
    private const double MidRunSeconds = 5;

    /// <summary>Long enough for the result card's entrance to have played.</summary>
    private const double ResultSeconds = 1.2;

    public static Command Create()
    {
        var folder = new Argument<string>("DIR") { Description = "Where the PNG files go." };
        var (size, seed) = (CommandLine.SizeOption(), CommandLine.SeedOption());
        var command = new Command(
            "shots",
            "Take pictures of each level at its gate, mid-fight and at its result, and of each sample."
        )
        {
            folder,
            size,
            seed,
        };
        command.SetAction(given =>
        {
            var into = Directory.CreateDirectory(given.GetRequiredValue(folder)).FullName;
            using var viewer = new Viewer(given.GetValue(size) ?? WindowSize.Standard);
            var errors = 0;
            // Reported errors don't stop the loops, so the failure code comes only after the last
            // sample. The seed, 1 if none is given, reaches the levels but not the samples.
            foreach (var level in Enumerable.Range(0, LevelCount()))
                errors += Level(level, given.GetValue(seed) ?? 1, viewer, into);
            foreach (var sample in SampleLibrary.All)
                errors += Sample(sample, viewer, into);
            return errors > 0 ? CommandLine.Failure : 0;
        });
        return command;
    }

    private static int LevelCount()
    {
        // Started only to read the count, and disposed on return, before the first level starts
        // its own app.
        using var app = TestApp.Start(logFrom: LogLevel.Warning);
        return app.Levels._levels.Count;
    }

    private static int Level(int level, int seed, Viewer viewer, string into)
    {
        using var app = TestApp.Start(level, seed, LogLevel.Warning);
        // Read after the start, since the active scene's name goes into the file names and picks
        // the mid-fight time: a scene Torpedo at index 0 gives level-01-torpedo-gate.png.
        var mechanic = Scenes.Active.Name.ToLowerInvariant();
        var name = $"level-{level + 1:00}-{mechanic}";
        viewer.Shoot(Path.Combine(into, $"{name}-gate.png"));

        var run = new LevelRun(app);
        var midFight = (mechanic == "torpedo" ? MidRunSeconds : MidFightSeconds) * Time.FramesPerSecond;
        // A run decided early ends the loop, and the fight picture then shows that moment.
        for (var frame = 0; frame < midFight && run.Outcome is null; frame++)
            run.Step();
        viewer.Shoot(Path.Combine(into, $"{name}-fight.png"));

        var outcome = run.PlayToEnd();
        app.RunFor(ResultSeconds);
        viewer.Shoot(Path.Combine(into, $"{name}-{outcome.ToString().ToLowerInvariant()}.png"));
        return Report(app, name);
    }

    private static int Sample(Sample sample, Viewer viewer, string into)
    {
        using var app = TestApp.OpenSample(sample.Name);
        app.RunFor(1);
        viewer.Shoot(Path.Combine(into, $"sample-{sample.Name}.png"));
        return Report(app, $"sample {sample.Name}", sample.IntendedErrors);
    }

    /// <summary>Prints the errors of a run, and counts them.</summary>
    private static int Report(TestApp app, string subject, IReadOnlyList<string>? intended = null)
    {
        // An error is dropped if its message contains an intended text; without a list the test
        // gives null, which is not true, so all errors stay.
        var errors = app.TakeErrors().Where(error => intended?.Any(error.Message.Contains) != true).ToArray();
        // Repeats are printed once but counted each time: three equal errors give one line here
        // and "3 errors" below.
        foreach (var error in errors.Distinct())
            Console.Error.WriteLine($"{subject}: {error}");
        Console.WriteLine($"{subject}: {(errors.Length == 0 ? "taken" : $"{errors.Length} errors")}");
        return errors.Length;
    }
}
