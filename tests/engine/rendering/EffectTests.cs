/*
 * Checks particles, trails and explosions by what they put into a DrawList. Each test places an
 * effect before a camera 200 units back, runs the app for a while and refills the list, since
 * effects show there only after a Fill. Pictures does that and counts the particles drawn, so
 * lights and foam read after it belong to the same fill.
 */
using Torvenna.Content;

namespace Torvenna.Tests.Rendering;

public sealed class EffectTests : IDisposable
{
    private const int CornersPerPicture = 4;

    private readonly TestApp _app = TestApp.Empty();
    private readonly DrawList _list = new();
    private readonly Camera _camera = new();

    public EffectTests() => SceneObject.Create("Camera", _camera).At(0, 0, -200);

    public void Dispose() => _app.Dispose();

    [Fact]
    public void A_burst_waits_for_its_delay_holds_while_time_does_and_ends_by_itself()
    {
        var particles = new Particles
        {
            Emitters =
            [
                new()
                {
                    Delay = 0.5f,
                    Burst = 3,
                    Seconds = 1,
                },
            ],
        };
        SceneObject.Create("Effect", particles);
        particles.Play();

        // At 0.4 s the delay of 0.5 is not over: nothing is drawn, but the effect counts as
        // playing. At 0.6 s the burst is out and must outlast 5 seconds of held time. One more
        // running second takes it past its life of 1 s, and the effect stops unasked.
        _app.RunFor(0.4);
        Assert.Equal((0, true), (Pictures(), particles.IsPlaying));

        _app.RunFor(0.2);
        Time.Scale = 0;
        _app.RunFor(5);
        Assert.Equal(3, Pictures());

        Time.Scale = 1;
        _app.RunFor(1);
        Assert.Equal((0, false), (Pictures(), particles.IsPlaying));
    }

    [Fact]
    public void A_loop_with_a_head_start_is_at_full_strength_from_its_first_frame()
    {
        // At 10 particles a second that live 2 s each, about 20 exist at once. The head start
        // equals that life, so the first frame already shows the steady number.
        var particles = new Particles
        {
            Emitters = [new() { Rate = 10, Seconds = 2 }],
            Loops = true,
            PlayOnEnable = true,
            HeadStart = 2,
        };
        SceneObject.Create("Smoke", particles);

        _app.Step();
        Assert.InRange(Pictures(), 19, 20);
        _app.RunFor(5);
        Assert.InRange(Pictures(), 19, 20);
    }

    [Fact]
    public void A_trail_covers_its_last_moments_and_is_not_drawn_across_a_clear()
    {
        var trail = new Trail { Seconds = 0.1f };
        var bullet = SceneObject.Create("Bullet", trail);
        (float Tail, float Head) SpanAfterFlying(int from, int to)
        {
            for (var x = from; x <= to; x++)
            {
                bullet.At(x, 0, 0);
                _app.Step();
            }
            _list.Fill(_camera, 1);
            var corners = _list
                .Effects.Pictures.Vertices.ToArray()
                .Select(corner => MathF.Round(corner.Position.X));
            return (corners.Min(), corners.Max());
        }

        // A trail of 0.1 s spans six steps, and at one unit a step it reaches from 20 back to 14.
        Assert.Equal((14, 20), SpanAfterFlying(1, 20));

        // The move comes before the clear because the trail starts again from where the object is
        // at that moment, hence the tail at -30. Nothing may reach back to the old place at 20.
        bullet.At(-30, 0, 0);
        trail.Clear();
        Assert.Equal((-30, -28), SpanAfterFlying(-29, -28));
    }

    [Fact]
    public void An_explosion_lights_its_surroundings_and_leaves_foam_each_time_it_plays()
    {
        SceneObject.Create("Sea", new Sea());
        Scenes.Active.Add(Explosions.Torpedo().Playing(out var particles));
        (bool Pictures, bool Light, bool Foam) SeenAfter(double seconds)
        {
            _app.RunFor(seconds);
            // Pictures has to come first: it refills the list from which the light and foam are
            // then read.
            return (Pictures() > 0, _list.Lights.Count > 0, !_list.Foam.IsEmpty);
        }

        for (var time = 0; time < 2; time++)
        {
            // In the first round this shows that nothing happens before Play. In the second, it
            // shows that 5 seconds are enough for the pictures, light and foam of the last
            // explosion to vanish.
            Assert.Equal((false, false, false), SeenAfter(5));
            particles.Play();
            Assert.Equal((true, true, true), SeenAfter(0.3));
        }
    }

    private int Pictures()
    {
        _list.Fill(_camera, 1);
        return _list.Effects.Pictures.Vertices.Length / CornersPerPicture;
    }
}
