namespace Torvenna.Engine;

/// <summary>
/// The left and right gain of a voice over a step: at its first frame, and what each frame after adds. A frame's gain
/// is worked out from the step's first frame rather than added up along the way, so that frames can be mixed several
/// at once, and a step mixed in pieces sounds as one mixed whole.
/// </summary>
/// <param name="Frame">How far into the step the next frame to mix is.</param>
internal readonly record struct Glide(float Left, float Right, float LeftStep, float RightStep, int Frame = 0)
{
    /// <summary>The left gain of the frame that many frames on from <see cref="Frame"/>.</summary>
    public float LeftAt(int later) => Left + (Frame + later) * LeftStep;

    /// <inheritdoc cref="LeftAt"/>
    public float RightAt(int later) => Right + (Frame + later) * RightStep;

    public Glide After(int frames) => this with { Frame = Frame + frames };
}
