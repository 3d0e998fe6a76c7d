/*
 * Checks that an edge arrow appears only once the whole of an enemy is off the screen, not just
 * its middle. The test places a box of width `Span` at a chosen distance from the screen's right
 * edge, steps the app and reads whether the arrow is active. `Pointers` supplies that one enemy as
 * the candidate and treats it as a threat, so only visibility decides.
 */
using Torvenna.Core;

namespace Torvenna.Tests.Game;

public sealed class EdgePointersTests
{
    private const float Depth = 60;
    private const float Span = 20;

    /// <param name="beyondEdge">How far the enemy's middle lies right of the screen's right edge, in world units.</param>
    [Theory]
    [InlineData(-Span / 4, false)]
    [InlineData(Span / 4, false)]
    [InlineData(Span, true)]
    public void An_arrow_points_only_at_an_enemy_of_which_no_part_shows(float beyondEdge, bool pointed)
    {
        using var app = TestApp.Empty();
        var camera = Scenes.Active.Add(new SceneObject("Camera", new Camera())).Require<Camera>();
        // The third component is the distance from the camera, so this is the world point 60 units
        // ahead that appears at the middle of the right edge.
        var edge = camera.ScreenToWorld(new(Display.Width, Display.Height / 2, Depth));
        var enemy = Scenes.Active.Add(
            new SceneObject("Enemy", new BoxCollider { Size = new(Span, 4, 4) }).At(
                edge + Vector3.Right * beyondEdge
            )
        );
        var arrow = new SceneObject("Arrow");
        Scenes.Active.Add(
            new SceneObject(
                "Pointers",
                new Pointers
                {
                    Camera = camera,
                    Arrows = [arrow.Transform],
                    Frame = new(0, 0, Display.Width, Display.Height),
                    Enemy = enemy.Transform,
                },
                arrow
            )
        );

        app.Step();

        Assert.Equal(pointed, arrow.IsActive);
    }

    private sealed class Pointers : EdgePointers
    {
        public required Component Enemy;

        protected override IReadOnlyList<Component> Candidates => [Enemy];

        protected override bool IsThreat(Component enemy) => true;
    }
}
