namespace Torvenna.Samples;

/// <summary>One small scene that shows a feature. It runs as an application of its own, so it leaves nothing behind for the next.</summary>
/// <param name="Name">What the command line calls it: lower case, with hyphens.</param>
/// <param name="Blurb">One line that says what to look at, or what to try.</param>
public sealed record Sample(
    string Name,
    string Title,
    string Blurb,
    SampleArea Area,
    Func<IEnumerable<SceneObject>> Build
)
{
    /// <summary>Adds scenes and addresses to the game's, or replaces its addresses, for this sample alone.</summary>
    public Action<Catalog>? Register { get; init; }

    /// <summary>Parts of the error lines that its controls cause on purpose.</summary>
    public IReadOnlyList<string> IntendedErrors { get; init; } = [];

    /// <summary>True while Escape means something in the sample, such as closing a popup, and so does not leave it.</summary>
    public Func<bool>? UsesEscape { get; init; }
}
