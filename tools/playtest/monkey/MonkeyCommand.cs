using System.CommandLine;
using System.Text.Json;
using Torvenna.Harness;
using Torvenna.Samples;

namespace Torvenna.Playtest;

/// <summary>Sends random input through the game and a few samples, and prints a JSON line for each seed.</summary>
public static class MonkeyCommand
{
    private const int Minutes = 10;
    private const int SamplesASeed = 3;

    /// <summary>Of all the steps, the share that goes to the game; the samples share the rest.</summary>
    private const double GameShare = 2.0 / 3;

    public static Command Create()
    {
        var seeds = SeedRange.Option("The seeds of the random input");
        var command = new Command(
            "monkey",
            $"Sends {Minutes} minutes of random taps, drags, Escapes and pauses through the game and the samples, without a window."
        )
        {
            seeds,
        };
        command.SetAction(given =>
        {
            var lines = given
                .GetRequiredValue(seeds)
                .AsParallel()
                .AsOrdered()
                .WithMergeOptions(ParallelMergeOptions.NotBuffered)
                .Select(Run);
            foreach (var line in lines)
                Console.WriteLine(line);
        });
        return command;
    }

    private static string Run(int seed)
    {
        var chance = new Chance(seed);
        long steps = Minutes * 60 * Time.FramesPerSecond;
        var gameSteps = (long)(steps * GameShare);
        var (gameTaken, exceptions, stuck) = InTheGame(seed, chance.Fork(), gameSteps);
        var sampleTaken = 0L;
        foreach (var (sample, share) in SamplesFor(chance, steps - gameSteps))
        {
            var (taken, thrown) = InASample(sample, chance.Fork(), share);
            sampleTaken += taken;
            exceptions += thrown;
        }
        return JsonSerializer.Serialize(
            new
            {
                seed,
                steps = gameTaken + sampleTaken,
                exceptions,
                stuck,
            }
        );
    }

    /// <summary>The game quits on its own now and then, as at an Escape on its first screen; the player starts it again.</summary>
    private static (long Steps, int Exceptions, bool Stuck) InTheGame(int seed, Chance chance, long steps)
    {
        using var app = TestApp.Start(seed: seed, logFrom: LogLevel.Warning);
        var monkey = new Monkey(app, chance);
        while (monkey.Steps < steps)
        {
            monkey.Run(steps - monkey.Steps);
            if (app.Runtime.QuitRequested)
                app.Restart();
        }
        var stuck = !WayBack.ToALevel(app);
        return (monkey.Steps, Report(app, []), stuck);
    }

    /// <summary>An Escape on a sample leaves it, so the rest of its share goes to the sample that it returned to.</summary>
    private static (long Steps, int Exceptions) InASample(Sample sample, Chance chance, long steps)
    {
        var taken = 0L;
        var exceptions = 0;
        for (
            var visit = new SampleVisit(sample);
            taken < steps;
            visit = new SampleVisit(visit.Next ?? sample)
        )
        {
            using var app = new TestApp(visit.Catalog, visit.FirstScene, logFrom: LogLevel.Warning);
            var monkey = new Monkey(app, chance);
            monkey.Run(steps - taken);
            taken += monkey.Steps;
            exceptions += Report(app, visit.Sample.IntendedErrors);
            if (monkey.Steps == 0)
                break;
        }
        return (taken, exceptions);
    }

    private static IEnumerable<(Sample Sample, long Steps)> SamplesFor(Chance chance, long steps) =>
        Enumerable
            .Range(0, SamplesASeed)
            .Select(_ => (SampleLibrary.All[chance.Range(0, SampleLibrary.All.Count)], steps / SamplesASeed));

    /// <summary>Writes the unexpected errors to the error stream, and counts the exceptions among them.</summary>
    private static int Report(TestApp app, IReadOnlyList<string> intended)
    {
        var unexpected = app.TakeErrors().Where(error => !intended.Any(error.Message.Contains)).ToList();
        foreach (var error in unexpected.Distinct())
            Console.Error.WriteLine(error);
        return unexpected.Count(error => error.Level == LogLevel.Exception);
    }
}
