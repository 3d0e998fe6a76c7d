namespace Torvenna.Testing;

/// <summary>Keeps a camera straight above the player, at its own height, turning with the player's heading.</summary>
public sealed class Minimap : Component
{
    public required Transform player;

    protected override void OnLateFrame()
    {
        var below = player.Position;
        Transform.Position = below with { Y = Transform.Position.Y };
        Transform.Rotation = Quaternion.Euler(90, player.EulerAngles.Y, 0);
    }
}
