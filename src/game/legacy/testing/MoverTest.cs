namespace Torvenna.Testing;

/// <summary>Names a target and a duration for a move, but makes none.</summary>
public sealed class MoverTest : Component
{
    public Transform? _target;
    public float duration = 20;
}
