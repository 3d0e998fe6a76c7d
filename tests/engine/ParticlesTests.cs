/*
 * Checks how long an effect counts as playing, how it stops, and whether its plays allocate
 * memory. Each test sets up emitters with short, known times, advances the app and reads the state
 * on either side of the moment a particle should end.
 */
namespace Torvenna.Tests.Engine;

public sealed class ParticlesTests
{
    [Fact]
    public void An_effect_plays_with_its_children_until_the_last_particle_is_gone()
    {
        using var app = TestApp.Empty();
        var flash = new Particles { Emitters = [new() { Burst = 1, Seconds = 0.1f }] };
        var smoke = new Particles
        {
            Emitters =
            [
                new()
                {
                    Delay = 0.5f,
                    Burst = 3,
                    Seconds = 0.5f,
                },
            ],
        };
        SceneObject.Create("Blast", flash, new SceneObject("Smoke", smoke));

        flash.Play();
        // The smoke bursts at 0.5 s and lasts 0.5 s, so it ends at 1.0 s. At 0.9 s the flash has
        // nothing left to show but still plays because of its child; at 1.1 s both are over.
        app.RunFor(0.9);
        Assert.Equal((true, false, true), (flash.IsPlaying, flash.IsVisible, smoke.IsVisible));

        app.RunFor(0.2);
        Assert.False(flash.IsPlaying);

        // Played out, it rests until it is played again.
        flash.Play();
        app.Step();
        Assert.True(flash.IsVisible);
    }

    [Fact]
    public void A_stopped_loop_lets_its_particles_finish()
    {
        using var app = TestApp.Empty();
        var fire = new Particles
        {
            Emitters = [new() { Rate = 20, Seconds = 0.5f }],
            Loops = true,
            PlayOnEnable = true,
        };
        SceneObject.Create("Fire", fire);
        app.RunFor(3);

        fire.Stop();
        // Particles last 0.5 s, so the youngest outlive the stop by nearly that long: some remain
        // after 0.3 s and none after 0.6 s.
        app.RunFor(0.3);
        Assert.True(fire.IsPlaying);

        app.RunFor(0.3);
        Assert.False(fire.IsPlaying);
    }

    [Fact]
    public void An_effect_made_ready_ahead_takes_its_plays_at_once_without_growing()
    {
        using var app = TestApp.Empty();
        var sparks = new Particles { Emitters = [new() { Burst = 20, Seconds = 0.7f }], PlaysAtOnce = 8 };
        // Hidden until the fight, as a wreck's effects are.
        var hit = SceneObject.Create("Hit", sparks).Inactive();
        hit.PrepareAhead();
        hit.SetActive(true);
        app.Step();

        var before = GC.GetAllocatedBytesForCurrentThread();
        // Plays start 6 frames, or 0.1 s, apart while particles last 0.7 s, so they pile up
        // instead of each finding an empty list.
        for (var play = 0; play < 8; play++)
        {
            sparks.Play();
            app.Step(6);
        }
        // Growing the list for one more play's 20 particles would take 2 kB at the least.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 1024);
    }
}
