/*
 * Finds controls by climbing from drawn graphics to the nearest ancestor that answers clicks or
 * presses, then checks candidate points against the pointer's own hit test. All and Matching
 * gather the candidates, OpenPoint picks a point on one, and IsWithinReach also tries after
 * scrolling. Values are built afresh on each lookup, so comparisons rest on record equality over
 * Thing.
 */
namespace Torvenna.Harness;

/// <summary>A UI object that answers a press or a click, as a player finds it on the screen.</summary>
public sealed record Pressable(SceneObject Thing)
{
    /// <summary>Where to try a press, in fractions of the rectangle: a backdrop is often covered at its middle.</summary>
    private static readonly Vector2[] Spots =
    [
        new(0.5f),
        new(0.5f, 0.1f),
        new(0.5f, 0.9f),
        new(0.1f, 0.5f),
        new(0.9f, 0.5f),
        new(0.02f),
    ];

    /// <summary>Its first text, or else its object's name.</summary>
    public string Name => Texts.FirstOrDefault() ?? Thing.Name;

    /// <summary>
    /// An object without a Control gives null here, which is not false, so it counts as usable.
    /// </summary>
    public bool IsUsable => Thing.Get<Control>()?.IsUsable != false;

    /// <summary>
    /// A nested control keeps its label to itself, because Holding stops at the nearest ancestor
    /// that answers.
    /// </summary>
    private IEnumerable<string> Texts =>
        Thing
            .GetAllInChildren<TextGraphic>()
            .Where(label => label.Text is not "" && Holding(label) == this)
            .Select(label => label.Text);

    private IEnumerable<ScrollView> ScrollViews =>
        Lineage(Thing)
            .Select(above => above.Get<ScrollView>())
            .OfType<ScrollView>()
            .Where(view => Thing.Transform.IsWithin(view.Content));

    public override string ToString() => Name;

    internal static List<Pressable> All()
    {
        Layouts.Settle();
        return [.. Canvas.GraphicsInDrawOrder().Select(Holding).OfType<Pressable>().Distinct()];
    }

    /// <summary>
    /// Text matches come before name matches, and a control that matches both ways is listed twice.
    /// </summary>
    internal static List<Pressable> Matching(string textOrName) =>
        [
            .. All().Where(control => control.Texts.Contains(textOrName)),
            .. All().Where(control => control.Thing.Name == textOrName),
        ];

    internal static Pressable? Holding(Node? part) =>
        Lineage(part?.Transform.Owner).FirstOrDefault(Answers) is { } thing ? new(thing) : null;

    /// <summary>A point of the screen at which it is seen and a press reaches it.</summary>
    internal Vector2? OpenPoint()
    {
        if (IsFadedOut())
            return null;

        // Without the cast to a nullable, finding no open spot would give the zero vector, which
        // passes for a real point.
        return Thing
            .GetAllInChildren<Graphic>()
            .Where(graphic => graphic.TakesPointer)
            .SelectMany(graphic => Spots.Select(spot => PointOf(graphic, spot)))
            .Cast<Vector2?>()
            .FirstOrDefault(point => Holding(Pointers.ObjectAt(point!.Value)) == this);
    }

    internal bool IsWithinReach()
    {
        if (OpenPoint() is not null)
            return true;

        // Positions are saved before scrolling and put back below, so that asking leaves the views
        // where they were.
        var scrolled = ScrollViews.ToDictionary(view => view.Content, view => view.Content.AnchoredPosition);
        ScrollIntoView();
        var isReached = scrolled.Count > 0 && OpenPoint() is not null;
        foreach (var (content, position) in scrolled)
            content.AnchoredPosition = position;
        return isReached;
    }

    internal void ScrollIntoView()
    {
        foreach (var view in ScrollViews)
            view.Reveal(Thing.RectTransform);
    }

    /// <summary>
    /// An open point rules out a cover, so movement is blamed before the centre is tested for one.
    /// </summary>
    internal string Obstacle() =>
        IsFadedOut() ? "it is faded out"
        : OpenPoint() is not null ? "it keeps moving"
        : Pointers.ObjectAt(Canvas.LocalToScreen(Thing.Transform, Thing.RectTransform.Rect.Centre))
            is { } cover
            ? $"it is covered by '{cover}'"
        : "the pointer does not reach it";

    /// <summary>
    /// A ScrollView alone does not make its object a control; the search goes on to the ancestors.
    /// </summary>
    private static bool Answers(SceneObject thing) =>
        thing is { IsActive: true, Transform: RectTransform }
        && thing
            .GetAll<Component>()
            .Exists(part =>
                part is { IsRunning: true } and (IHandlesClick or IHandlesPress) and not ScrollView
            );

    private static IEnumerable<SceneObject> Lineage(SceneObject? thing)
    {
        for (; thing is not null; thing = thing.Transform.Parent?.Owner)
            yield return thing;
    }

    /// <summary>
    /// Spot (0.5, 0.1) on a rectangle at (10, 20), sized 200 by 100, gives the local point (110,
    /// 30).
    /// </summary>
    private static Vector2 PointOf(Graphic graphic, Vector2 spot) =>
        Canvas.LocalToScreen(graphic.Transform, graphic.Rect.Min + graphic.Rect.Size * spot);

    /// <summary>
    /// Only an alpha of exactly 0 counts, on the object or any ancestor.
    /// </summary>
    private bool IsFadedOut() =>
        Lineage(Thing).Any(above => above.Get<CanvasGroup>() is { Enabled: true, Alpha: 0 });
}
