namespace Torvenna.Engine;

/// <summary>A scene as authored: its name, and a builder of its detached root objects.</summary>
public sealed record SceneRecipe(string Name, Func<IEnumerable<SceneObject>> Build);
