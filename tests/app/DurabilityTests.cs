/*
 * Starts the playtest program's saver again and again, kills it at a scattered moment, and then
 * loads in this process what the kill left on disk. The lanes run side by side, each with a folder
 * that its rounds share, so a later saver starts from the files that earlier kills left. The
 * highest count that the saver printed is the least that its files must hold.
 */
using Brenvik.Saves;
using Torvenna.Playtest;

namespace Torvenna.Tests.App;

/// <summary>A process that is killed while it saves.</summary>
[Lengthy]
public sealed class DurabilityTests : IDisposable
{
    private const int Kills = 200;
    private const int Lanes = 4;

    private readonly DirectoryInfo _scratch = Directory.CreateTempSubdirectory("torvenna-");

    public void Dispose() => _scratch.Delete(recursive: true);

    [Fact]
    public void Killing_a_saving_process_never_damages_its_files_nor_loses_a_finished_write()
    {
        Parallel.For(
            0,
            Lanes,
            new ParallelOptions { MaxDegreeOfParallelism = Lanes },
            lane =>
            {
                var folder = _scratch.CreateSubdirectory($"lane{lane}").FullName;
                // Seeded with the lane, so each run draws the same delays, from 0 to 24 ms.
                var chance = new System.Random(lane);
                for (var kill = 0; kill < Kills / Lanes; kill++)
                    AssertKept(folder, KillWhileSaving(folder, TimeSpan.FromMilliseconds(chance.Next(25))));
            }
        );
    }

    /// <summary>Kills the saver some time after its first finished write, and returns the last count that it reported.</summary>
    private static int KillWhileSaving(string folder, TimeSpan after)
    {
        var saver = new RunningProgram(RunningProgram.Playtest, ["saver", folder]);
        try
        {
            saver.AwaitOutput(SaverCommand.FinishedLine);
            Thread.Sleep(after);
        }
        finally
        {
            // Disposing sends the kill signal, which gives the process no chance to tidy up.
            saver.Dispose();
        }
        // Disposing has waited for the process and its last lines, so no report is still on its
        // way.
        return saver
            .Output.Where(line => line.StartsWith(SaverCommand.FinishedLine, StringComparison.Ordinal))
            .Max(line => int.Parse(line[SaverCommand.FinishedLine.Length..]));
    }

    private static void AssertKept(string folder, int finished)
    {
        var catalog = new Catalog().AddScene("Saves", () => [new("Saves", new SaveManager())]);
        using var app = new TestApp(catalog, adjust: settings => settings with { DataFolder = folder });
        var tally = new SaverCommand.Tally();
        Scenes.Find<SaveManager>()!.RegisterAndLoad(SaverCommand.Key, tally);

        Assert.Empty(app.Warnings);
        // Only the lower bound matters: a kill between a finished write and its report leaves the
        // files ahead of the count.
        Assert.InRange(tally.count, finished, int.MaxValue);
        Assert.InRange(Preferences.GetInt(SaverCommand.Key), finished, int.MaxValue);
    }
}
