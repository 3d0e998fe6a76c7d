namespace Torvenna.Engine;

/// <summary>A scene on its way in, or out.</summary>
public sealed class SceneLoad : Operation
{
    /// <summary>The progress of a load that is ready and held back.</summary>
    public const float Ready = 0.9f;

    private readonly Action _change;

    internal SceneLoad(Action change) => _change = change;

    /// <summary>Clear it to hold the load at <see cref="Ready"/>, and the loads behind it, until it is set again.</summary>
    public bool AllowActivation { get; set; } = true;

    internal void Advance()
    {
        Progress = Ready;
        if (!AllowActivation)
            return;

        Guard.Run(_change);
        Finish();
    }
}
