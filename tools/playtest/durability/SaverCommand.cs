using System.CommandLine;
using Brenvik.Saves;
using Torvenna.Harness;

namespace Torvenna.Playtest;

/// <summary>
/// Writes the player's progress and a preference as fast as it can and prints the count of each pair of finished writes, until
/// it is killed. A durability test kills it at random moments and then checks what it left on disk.
/// </summary>
public static class SaverCommand
{
    public const string FinishedLine = "saved ";
    public const string Key = "tally";

    public static Command Create()
    {
        var folder = new Argument<string>("folder") { Description = "The data folder to write to." };
        var command = new Command("saver", "Saves in a loop until it is killed.") { folder };
        command.Hidden = true;
        command.SetAction(given => Run(given.GetRequiredValue(folder)));
        return command;
    }

    private static void Run(string folder)
    {
        var catalog = new Catalog().AddScene("Saves", () => [new("Saves", new SaveManager())]);
        using var runtime = new Runtime(
            new()
            {
                Catalog = catalog,
                DataFolder = folder,
                Shell = new RecordingShell(),
            }
        );
        runtime.Start();
        var saves = Scenes.Find<SaveManager>()!;
        var tally = new Tally();
        saves.RegisterAndLoad(Key, tally);

        while (true)
        {
            tally.count++;
            // A length that keeps changing makes a torn write show as damage rather than pass as an older file.
            tally.ballast = new string('~', tally.count * 37 % 5000);
            if (!saves.Flush())
                throw new IOException("The save could not be written.");
            Preferences.SetInt(Key, tally.count);
            Preferences.Flush();
            Console.WriteLine($"{FinishedLine}{tally.count}");
        }
    }

    /// <summary>What the saver keeps in the save file.</summary>
    public sealed class Tally
    {
        public int count;
        public string ballast = "";
    }
}
