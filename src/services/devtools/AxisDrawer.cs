namespace Brenvik.Development;

/// <summary>Draws an object's axes while a scene is authored; in a run it removes itself at once.</summary>
public sealed class AxisDrawer : Component
{
    public float _forward = 1;
    public float _back;
    public float _right = 1;
    public float _left;
    public float _up = 1;
    public float _down;

    protected override void OnStart() => Destroy();
}
