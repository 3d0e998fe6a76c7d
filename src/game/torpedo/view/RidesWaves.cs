namespace Torvenna.Torpedo.View;

/// <summary>Lifts and rocks a model with the swell. Its parent, which carries the colliders, stays where it is.</summary>
public sealed class RidesWaves : Component
{
    /// <summary>Half the length of the water that carries it: the longer, the less it rocks.</summary>
    public float Reach = 1;

    private float _restHeight;

    protected override void OnCreate() => _restHeight = Transform.LocalPosition.Y;

    protected override void OnLateFrame()
    {
        if (Sea.Current is not { } sea || Transform.Parent is not { } frame)
            return;

        var (at, along, across) = (frame.Position, frame.Forward * Reach, frame.Right * Reach);
        var (fore, aft) = (sea.HeightAt(at + along), sea.HeightAt(at - along));
        var (starboard, port) = (sea.HeightAt(at + across), sea.HeightAt(at - across));
        var lift = (fore + aft + starboard + port) / 4 - sea.Level;
        Transform.LocalPosition = Transform.LocalPosition with { Y = _restHeight + lift };
        Transform.LocalRotation = Quaternion.CreateFromYawPitchRoll(
            0,
            (aft - fore) / (2 * Reach),
            (starboard - port) / (2 * Reach)
        );
    }
}
