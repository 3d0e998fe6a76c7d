namespace Torvenna.Samples;

/// <summary>The scene that lists the samples.</summary>
public static class SampleIndex
{
    public const string Name = "index";

    public static Sample Sample { get; } =
        new(Name, "Samples", "One small scene for each feature.", SampleArea.Interface, Build);

    private static IEnumerable<SceneObject> Build() => [];
}
