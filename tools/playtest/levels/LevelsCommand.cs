using System.CommandLine;
using System.CommandLine.Parsing;
using System.Text.Json;
using Torvenna.Harness;

namespace Torvenna.Playtest;

/// <summary>Lets the scripted player play the levels headless, and prints a JSON line for each level and seed.</summary>
public static class LevelsCommand
{
    public static Command Create()
    {
        var seeds = new Option<int[]>("--seeds")
        {
            Description = "The seeds to play each level with, as A-B or one number.",
            Arity = ArgumentArity.ExactlyOne,
            CustomParser = ParseRange,
            DefaultValueFactory = _ => [1],
        };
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
                .Select(level => level.Index),
        ];
    }

    private static string Play(int level, int seed, bool idle)
    {
        using var app = TestApp.Start(level, seed, LogLevel.Warning);
        var mechanic = Scenes.Active.Name.ToLowerInvariant();
        var run = new LevelRun(app, idle);
        var result = run.PlayToEnd().ToString().ToLowerInvariant();
        var errors = app.TakeErrors();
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

    private static int[] ParseRange(ArgumentResult argument)
    {
        var ends = argument.Tokens[0].Value.Split('-', 2);
        if (int.TryParse(ends[0], out var first) && int.TryParse(ends[^1], out var last) && first <= last)
            return [.. Enumerable.Range(first, last - first + 1)];

        argument.AddError("The seeds are one number or a range such as 1-20.");
        return [];
    }
}
