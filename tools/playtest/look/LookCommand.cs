/*
 * Opens a sample or a level, plays directions into it while a viewer can take pictures, and saves
 * a last picture. Open chooses between the two kinds of subject, and OpenLevel also checks the
 * number against the rotation and names the record on the error stream. The exit code tells
 * whether an error was logged, and PrintLog writes the log out whichever way the run ends.
 * ListenCommand shares Open and PrintLog.
 */
using System.CommandLine;
using Torvenna.Content;
using Torvenna.Core;
using Torvenna.Desktop;
using Torvenna.Harness;
using Torvenna.Samples;

namespace Torvenna.Playtest;

/// <summary>"look": opens a sample or a level, follows a few directions, and takes a picture.</summary>
internal static class LookCommand
{
    private const string LevelPrefix = "level:";

    public static Command Create()
    {
        var subject = new Argument<string>("SUBJECT")
        {
            Description = "A sample's name, or level:N counted from 1.",
        };
        var picture = new Argument<string>("OUT.png") { Description = "The picture taken at the end." };
        var directions = new Option<string>("--do")
        {
            HelpName = "DIRECTIONS",
            Description = Directions.Help,
            DefaultValueFactory = _ => "wait 1",
        };
        var verbose = new Option<bool>("--verbose") { Description = "Print info lines too." };
        var (size, seed) = (CommandLine.SizeOption(), CommandLine.SeedOption());

        var command = new Command(
            "look",
            "Take a picture of a sample or a level. Fails if an error is logged."
        )
        {
            subject,
            picture,
            directions,
            size,
            seed,
            verbose,
        };
        command.SetAction(given =>
        {
            using var app = Open(given.GetRequiredValue(subject), given.GetValue(seed));
            try
            {
                // Declared inside the outer try so that things end in order: the last picture
                // needs the viewer, the viewer closes before the log is printed, and the
                // application, which PrintLog reads, goes last.
                using var viewer = new Viewer(given.GetValue(size) ?? WindowSize.Standard);
                app.Step();
                try
                {
                    new Directions(app, viewer.Shoot).Follow(given.GetRequiredValue(directions));
                }
                finally
                {
                    // The picture is the best clue to a direction that failed.
                    viewer.Shoot(given.GetRequiredValue(picture));
                }
                return app.Logged.Any(entry => entry.Level >= LogLevel.Error) ? CommandLine.Failure : 0;
            }
            finally
            {
                // Verbose only lowers the level from which lines are printed; the exit code
                // depends on errors alone.
                PrintLog(app, given.GetValue(verbose) ? LogLevel.Info : LogLevel.Warning);
            }
        });
        return command;
    }

    /// <summary>Opens a sample or level:N, counted from 1.</summary>
    internal static TestApp Open(string subject, int? seed)
    {
        // Samples are looked up first, so a sample would win over a level if its name had the form
        // level:N.
        if (SampleLibrary.Find(subject) is not null)
            return TestApp.OpenSample(subject, Seeded);
        // Only the lower bound is checked here: level:0 falls through to the exception below,
        // while a number past the end is turned down in OpenLevel.
        if (
            subject.StartsWith(LevelPrefix)
            && CommandLine.WholeNumber(subject[LevelPrefix.Length..]) is int level and >= 1
        )
            return OpenLevel(level, Seeded);
        throw new LaunchException(
            $"'{subject}' is neither level:N nor a sample; scripts/samples --list names them."
        );

        // Without a seed on the command line, the one already in the settings stays.
        RuntimeSettings Seeded(RuntimeSettings settings) => settings with { Seed = seed ?? settings.Seed };
    }

    /// <summary>
    /// Says which record the level plays, since the HUD counts the levels played in this run and so shows "LEVEL 1"
    /// whichever level the picture holds.
    /// </summary>
    private static TestApp OpenLevel(int level, Func<RuntimeSettings, RuntimeSettings> adjust)
    {
        var app = new TestApp(GameContent.Catalog(firstLevel: level - 1), adjust: adjust);
        var rotation = Assets.Load<LevelStorage>(LevelContent.Rotation)!;
        // The count is known only once the application is open. The caller never receives this
        // application when the number is too high, so it has to be disposed here.
        if (level > rotation.LevelCount)
        {
            app.TakeErrors();
            app.Dispose();
            throw new LaunchException(
                $"There are {rotation.LevelCount} levels; level:{level} is none of them."
            );
        }
        // The list counts from 0, so level:3 is _levels[2].
        var record = rotation._levels[level - 1];
        Console.Error.WriteLine($"level:{level} is {record} ({record.GetType().Name}, id {record.id})");
        return app;
    }

    /// <summary>
    /// Groups equal entries and prints each group once: a warning logged three times becomes one
    /// line that starts with "(3 times)". Entries below the given level are left out.
    /// </summary>
    internal static void PrintLog(TestApp app, LogLevel from)
    {
        app.TakeErrors();
        foreach (var (entry, times) in app.Logged.Where(entry => entry.Level >= from).CountBy(entry => entry))
            Console.Error.WriteLine(times == 1 ? entry.ToString() : $"({times} times) {entry}");
    }
}
