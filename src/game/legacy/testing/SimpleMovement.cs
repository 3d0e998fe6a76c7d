namespace Torvenna.Testing;

/// <summary>Walks along its own axes with the arrow keys or W, A, S and D.</summary>
public sealed class SimpleMovement : Component
{
    public int speed = 10;

    protected override void OnPhysicsStep()
    {
        var step =
            new Vector3(InputAxis.Raw("Horizontal"), 0, InputAxis.Raw("Vertical")) * speed * Time.Delta;
        Transform.LocalPosition += Transform.LocalRotation * step;
    }
}
