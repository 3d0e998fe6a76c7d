namespace Torvenna.Engine;

/// <summary>The usual named axes, from -1 to 1 for keys and in tenths of a pixel for the pointer.</summary>
public static class InputAxis
{
    private const float PointerScale = 0.1f;

    /// <summary>"Horizontal" (A, D and the side arrows), "Vertical" (W, S and the other arrows), "Mouse X", "Mouse Y".</summary>
    public static float Raw(string name) =>
        name switch
        {
            "Horizontal" => Between(Key.A, Key.Left, Key.D, Key.Right),
            "Vertical" => Between(Key.S, Key.Down, Key.W, Key.Up),
            "Mouse X" => Input.PointerDelta.X * PointerScale,
            "Mouse Y" => Input.PointerDelta.Y * PointerScale,
            _ => throw new ArgumentException($"There is no input axis \"{name}\"", nameof(name)),
        };

    private static float Between(Key negative, Key otherNegative, Key positive, Key otherPositive) =>
        (Input.IsHeld(positive) || Input.IsHeld(otherPositive) ? 1 : 0)
        - (Input.IsHeld(negative) || Input.IsHeld(otherNegative) ? 1 : 0);
}
