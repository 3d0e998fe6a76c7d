/*
 * Runs the same two checks on two crosshairs, each built by a function in Sights that returns a
 * way to fire its hit and the image that flashes. The theories take their names from the keys of
 * that table, and a sight is built only after the test has opened its empty app. One test counts
 * the tweens on the image, and the other compares its alpha frame by frame.
 */
using Torvenna.Tests.SideScenes;
using PlaneChrosshair = Torvenna.Plane.Core.Chrosshair;

namespace Torvenna.Tests.Game;

/// <summary>Each hit starts a flash of its own: hits in quick succession overlap, and none cuts another short.</summary>
public sealed class HitFlashTests
{
    private static readonly Dictionary<string, Func<(Action Hit, Image Flash)>> Sights = new()
    {
        ["the plane's crosshair"] = PlaneSight,
        ["the earlier crosshair"] = EarlierSight,
    };

    public static TheoryData<string> Names => [.. Sights.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void A_second_quick_hit_flashes_beside_the_first_which_runs_to_its_end(string sight)
    {
        using var app = TestApp.Empty();
        var (hit, flash) = Sights[sight]();
        app.Step();

        hit();
        app.RunFor(0.1);
        hit();
        app.Step();
        // The second hit comes 0.1 seconds after the first, so both tweens must still be running
        // on the one image.
        Assert.Equal(2, Tweens.CountOn(flash));

        app.RunFor(1);
        Assert.Equal((0, 0f), (Tweens.CountOn(flash), flash.Color.A));
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void A_hit_after_the_flashes_have_ended_flashes_as_the_first_did(string sight)
    {
        using var app = TestApp.Empty();
        var (hit, flash) = Sights[sight]();
        app.Step();
        List<float> Flash()
        {
            var alphas = new List<float>();
            hit();
            for (var frame = 0; frame < 45; frame++)
            {
                app.Step();
                alphas.Add(flash.Color.A);
            }
            return alphas;
        }

        var first = Flash();
        Flash();
        // The first flash is compared with the third, exactly and over 45 frames, so anything left
        // over from an earlier flash shows as a difference.
        Assert.Equal(first, Flash());
    }

    private static (Action, Image) PlaneSight()
    {
        var frame = new RectTransform { Size = Display.Size };
        var panel = new RectTransform { Size = new(100, 100) };
        var crosshair = new PlaneChrosshair
        {
            _parentTransform = frame,
            _panelTransform = panel,
            _hitImage = new Image(),
        };
        SceneObject.Create(
            "HUD",
            new RectTransform(),
            new Canvas(),
            new SceneObject(
                "Play area",
                frame,
                new SceneObject(
                    "Sight",
                    panel,
                    crosshair,
                    new SceneObject("Hit", new RectTransform(), crosshair._hitImage)
                )
            )
        );
        // Hit is read when the lambda runs, so handlers added after the sight is built are called
        // too.
        return (() => crosshair.Hit?.Invoke(), crosshair._hitImage);
    }

    private static (Action, Image) EarlierSight()
    {
        var crosshair = LegacyTurretTests.Crosshair(at: Display.Size / 2);
        crosshair.Initialize();
        return (() => crosshair.Hit?.Invoke(), crosshair._hitImage);
    }
}
