/*
 * Plays each chosen level once with each seed and reports every run as a line of JSON on standard
 * output, with the errors it logged on the error stream. The command's action gets the level
 * numbers from LevelsOf, pairs them with the seeds and passes the pairs to Play on parallel
 * workers. Each Play has an application of its own, in which a LevelRun goes on to its outcome
 * before the application is closed.
 */
using System.CommandLine;
using System.Text.Json;
using Torvenna.Harness;

namespace Torvenna.Playtest;

/// <summary>
/// Lets the scripted player play the levels headless, and prints a JSON line for each level and seed. Levels count
/// from 1, as they do for <c>look level:N</c> and <c>scripts/play --level N</c>.
/// </summary>
public static class LevelsCommand
{
    public static Command Create()
    {
        var seeds = SeedRange.Option("The seeds to play each level with");
        var mechanic = new Option<string?>("--mechanic")
        {
            Description = "Plays the levels of one mechanic only.",
        };
        mechanic.AcceptOnlyFromAmong("ship", "plane", "torpedo");
        var idle = new Option<bool>("--idle") { Description = "Opens the gate and does nothing more." };

        var command = new Command("levels", "Plays every level from the loader on, without a window.")
        {
            seeds,
            mechanic,
            idle,
        };
        command.SetAction(given =>
        {
            var runs =
                from level in LevelsOf(given.GetValue(mechanic))
                from seed in given.GetRequiredValue(seeds)
                select (level, seed);
            // Nothing plays until the loop below asks for lines. They come out in the order of the
            // pairs, level first and then seed, so a slow run holds back the finished ones behind
            // it.
            var lines = runs.ToArray()
                .AsParallel()
                .AsOrdered()
                .WithMergeOptions(ParallelMergeOptions.NotBuffered)
                .Select(run => Play(run.level, run.seed, given.GetValue(idle)));
            foreach (var line in lines)
                Console.WriteLine(line);
        });
        return command;
    }

    /// <summary>
    /// Numbers the levels before the filter, so each keeps its place in the full list: if only the
    /// third and fifth match, the result is 3 and 5.
    /// </summary>
    private static int[] LevelsOf(string? mechanic)
    {
        using var app = TestApp.Start();
        return
        [
            .. app
                .Levels._levels.Index()
                .Where(level =>
                    mechanic is null
                    || level.Item.Name.StartsWith(mechanic, StringComparison.OrdinalIgnoreCase)
                )
                .Select(level => level.Index + 1),
        ];
    }

    private static string Play(int level, int seed, bool idle)
    {
        using var app = TestApp.Start(level - 1, seed, LogLevel.Warning);
        var mechanic = Scenes.Active.Name.ToLowerInvariant();
        var run = new LevelRun(app, idle);
        var result = run.PlayToEnd().ToString().ToLowerInvariant();
        var errors = app.TakeErrors();
        // Equal errors are printed once but all counted in the JSON: three alike give one line
        // here and errors = 3.
        foreach (var error in errors.Distinct())
            Console.Error.WriteLine(error);
        return JsonSerializer.Serialize(
            new
            {
                level,
                mechanic,
                seed,
                result,
                seconds = Math.Round(run.Seconds, 1),
                errors = errors.Length,
            }
        );
    }
}
