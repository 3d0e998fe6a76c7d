/*
 * Builds small UI trees from nested parts: OnCanvas puts its canvas straight into the active
 * scene, while Box and Caption only return objects, which show up once they are passed as parts or
 * added.
 */
namespace Torvenna.Tests.Engine;

/// <summary>Bare UI objects for tests.</summary>
internal static class Boxes
{
    public static SceneObject OnCanvas(params ReadOnlySpan<Node?> parts) =>
        Scenes.Active.Add(new SceneObject("Canvas", [new RectTransform(), new Canvas(), .. parts]));

    /// <summary>A plain image at the middle of its parent.</summary>
    public static SceneObject Box(string name, float width, float height, params ReadOnlySpan<Node?> parts) =>
        new(name, [new RectTransform { SizeDelta = new(width, height) }, new Image(), .. parts]);

    public static SceneObject Caption(string text, params ReadOnlySpan<Node?> parts) =>
        new("Caption", [new RectTransform { SizeDelta = new(300, 60) }, new Label { Text = text }, .. parts]);

    /// <summary>
    /// Allows 0.01 of distance for rounding in layout arithmetic.
    /// </summary>
    public static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.01f, $"Expected {expected}, but it is {actual}.");
}
