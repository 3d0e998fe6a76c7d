namespace Torvenna.Engine;

/// <summary>How the mouse's cursor looks and behaves over the window. A host follows these wishes after each step.</summary>
public sealed class MouseCursor
{
    private static readonly PerRun<MouseCursor> OfThisRun = new(() => new());

    private MouseCursor() { }

    public static MouseCursor Current => OfThisRun.Value;

    /// <summary>Null for the desktop's own arrow.</summary>
    public Texture? Picture { get; set; }

    /// <summary>The pixel of the picture that points, from its top left.</summary>
    public Vector2 HotSpot { get; set; }

    public bool Visible { get; set; } = true;

    /// <summary>Hidden and kept inside the window, so that <see cref="Input.PointerDelta"/> never meets an edge.</summary>
    public bool Captured { get; set; }
}
