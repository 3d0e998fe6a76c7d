/*
 * Records what a sample or level sounds like while directions play into it, writes that as a WAV
 * file and prints measurements of it. A subject of the form sound:NAME takes a shorter path:
 * WriteSound exports and measures the clip itself, and no application is opened. Otherwise
 * LookCommand opens the subject, a SoundRecording is started, Directions drives the application,
 * and only then are the file, the summary and Report's figures written.
 */
using System.CommandLine;
using Torvenna.Content;
using Torvenna.Desktop;
using Torvenna.Harness;

namespace Torvenna.Playtest;

/// <summary>"listen": records the mix of a sample or a level while following directions, and measures it.</summary>
internal static class ListenCommand
{
    public static Command Create()
    {
        var subject = new Argument<string>("SUBJECT")
        {
            Description = "A sample's name, level:N counted from 1, or sound:NAME for one sound alone.",
        };
        var recording = new Argument<string>("OUT.wav") { Description = "The mix, as 32-bit floats." };
        var directions = new Option<string>("--do")
        {
            HelpName = "DIRECTIONS",
            Description = "As for look, without shots.",
            DefaultValueFactory = _ => "wait 5",
        };
        var seed = CommandLine.SeedOption();

        var command = new Command(
            "listen",
            "Record the sound of a sample or a level, without a window, and print its peak and its largest jump."
        )
        {
            subject,
            recording,
            directions,
            seed,
        };
        command.SetAction(given =>
        {
            // The rest of the text after the prefix becomes the name. This returns before the seed
            // and the directions are read, so they have no effect on a single sound.
            if (given.GetRequiredValue(subject) is ['s', 'o', 'u', 'n', 'd', ':', .. var name])
                return WriteSound(name, given.GetRequiredValue(recording));

            using var app = LookCommand.Open(given.GetRequiredValue(subject), given.GetValue(seed));
            try
            {
                var mix = SoundRecording.Start();
                // A shot is accepted here but leaves no picture, since the callback drops its
                // path.
                new Directions(app, _ => { }).Follow(given.GetRequiredValue(directions));
                WaveWriter.Write(
                    given.GetRequiredValue(recording),
                    mix.Interleaved(),
                    channels: 2,
                    Audio.SampleRate
                );
                Console.WriteLine(
                    $"{mix.Left.Count / (float)Audio.SampleRate:0.0} s, peak {mix.Peak:0.000}, largest jump {mix.LargestJump:0.000}"
                );
                Console.WriteLine(Report(mix));
                // Decided after the recording is written, so a run that logged an error still
                // leaves its file. A direction that throws skips the file, but the log is printed
                // all the same.
                return app.Logged.Any(entry => entry.Level >= LogLevel.Error) ? CommandLine.Failure : 0;
            }
            finally
            {
                LookCommand.PrintLog(app, LogLevel.Warning);
            }
        });
        return command;
    }

    /// <summary>The mix's loudness, peaks and low end, and the music's level against the effects'.</summary>
    private static string Report(SoundRecording mix)
    {
        // Effects and music are each measured on their own bus, and the small speaker is imitated
        // by a high-pass at 400 before the loudness is taken.
        var (heard, effects, music) = (mix.Mix, mix.Bus(AudioBus.Effects), mix.Bus(AudioBus.Music));
        return $"mix {heard}, {heard.HighPassed(400).Loudness:0.0} LUFS through a small speaker; "
            + $"effects {effects.Loudness:0.0} LUFS, music {music.Loudness:0.0} LUFS";
    }

    /// <summary>
    /// Keeps the clip's own channel count and sample rate, unlike the recording of a mix, which is
    /// written as two channels at Audio.SampleRate. The name must match exactly, case included; an
    /// unknown one throws with the list of names.
    /// </summary>
    private static int WriteSound(string name, string path)
    {
        var clip =
            SoundContent.All.FirstOrDefault(clip => clip.Name == name)
            ?? throw new LaunchException(
                $"There is no sound named '{name}'; there are {string.Join(", ", SoundContent.All.Select(clip => clip.Name))}."
            );
        var samples = clip.ReadSamples();
        WaveWriter.Write(path, samples, clip.Channels, clip.SampleRate);
        var sound = MeasuredSound.Of(samples, clip.Channels);
        Console.WriteLine(
            $"{sound}, DC {sound.Dc:0.0000}, {sound.HighPassed(400).Loudness:0.0} LUFS through a small speaker"
        );
        return 0;
    }
}
