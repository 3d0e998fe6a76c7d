namespace Torvenna.Content;

/// <summary>Keeps a propeller, rotor or radar turning about one of its own axes.</summary>
public sealed class Spinner : Component
{
    public Vector3 Axis = Vector3.Forward;
    public float DegreesPerSecond;

    protected override void OnFrame() =>
        Transform.LocalRotation = Quaternion.Normalize(
            Transform.LocalRotation * Quaternion.AngleAxis(DegreesPerSecond * Time.Delta, Axis)
        );
}
