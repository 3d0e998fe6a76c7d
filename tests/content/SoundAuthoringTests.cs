/*
 * Plays sounds attached to scene objects in an empty app and judges the recorded left channel. One
 * test fires a gun thirty times and compares neighbouring shots in pitch, shape and peak; the
 * other floods the voices with shots and works out from the sum whether the engine still plays.
 * The recording starts before any sound, and Level and Likeness supply the constant clips and the
 * comparison.
 */
using Torvenna.Content;

namespace Torvenna.Tests.Content;

public sealed class SoundAuthoringTests
{
    [Fact]
    public void A_gun_fired_again_and_again_never_sounds_the_same_shot_twice_in_a_row()
    {
        using var app = TestApp.Empty();
        var mix = SoundRecording.Start();
        AudioClip[] takes = [.. SoundContent.All.Where(clip => clip.Name.StartsWith("Machine gun"))];
        var gun = SceneObject
            .Create("Muzzle", new Particles { Emitters = [] })
            .Sounding(takes)
            .Require<Particles>();
        var source = gun.Require<AudioSource>();

        var (pitches, shots) = (new List<float>(), new List<float[]>());
        for (var shot = 0; shot < 30; shot++)
        {
            var from = mix.Left.Count;
            gun.Play();
            // Turns the pitch factor into semitones: a factor of 2 gives 12, and 1 gives 0.
            pitches.Add(12 * MathF.Log2(source.Pitch));
            app.RunFor(0.3);
            // Keeps the first 0.2 of the 0.3 seconds run, which gives slices of equal length for
            // Likeness.
            shots.Add([.. mix.Left.Skip(from).Take(Audio.SampleRate / 5)]);
        }

        var steps = pitches.Zip(pitches.Skip(1), (one, next) => MathF.Abs(next - one));
        Assert.All(steps, step => Assert.True(step >= 0.3f, $"a step of {step} semitones"));
        Assert.Equal(3, takes.Length);
        var likeness = shots.Zip(shots.Skip(1), Likeness).Max();
        Assert.True(likeness < 0.9, $"two shots in a row are {likeness:P0} alike");
        var peaks = shots.Select(samples => samples.Max(MathF.Abs)).ToList();
        Assert.True(peaks.Max() / peaks.Min() > 1.2f, "every shot is as loud as the last");
    }

    [Fact]
    public void An_engine_stays_heard_when_shots_take_every_voice()
    {
        using var app = TestApp.Empty();
        var mix = SoundRecording.Start();
        SceneObject.Create("Bomber").Humming(Level(0.5f), volume: 0.002f);
        // A level that 16 bits hold exactly, so that the sum is exact too.
        const float quiet = 1 / 128f;
        var shot = Level(quiet);
        // Asks for eight shots more than there are voices, on top of the engine that is already
        // playing.
        for (var i = 0; i < Audio.VoiceLimit + 8; i++)
            SceneObject
                .Create("Muzzle", new Particles { Emitters = [] })
                .Sounding(shot)
                .Require<AudioSource>()
                .PlayOneShot(shot);

        app.RunFor(0.2);

        // The engine keeps one voice and shots fill the rest. Its share is 0.5 x 0.002 = 0.001, so
        // losing it to another shot would change the sum.
        Assert.Equal((Audio.VoiceLimit - 1) * quiet + 0.001, mix.Left[^1], 1e-5);
    }

    private static AudioClip Level(float level) =>
        new("level", [.. Enumerable.Repeat(level, Audio.SampleRate)]);

    /// <summary>
    /// Sum of products over the root of both energies: 1 for the same shape even at another volume,
    /// near 0 for unrelated ones. The second array must be at least as long as the first.
    /// </summary>
    private static double Likeness(float[] one, float[] other)
    {
        var (both, first, second) = (0.0, 0.0, 0.0);
        for (var i = 0; i < one.Length; i++)
            (both, first, second) = (
                both + one[i] * other[i],
                first + one[i] * one[i],
                second + other[i] * other[i]
            );
        return both / Math.Sqrt(first * second);
    }
}
