namespace Torvenna.Engine.UI;

/// <summary>Something drawn in its object's rectangle on a canvas. An object carries at most one.</summary>
public abstract class Graphic : Component
{
    private TintFade _tint = new(Color.White, Color.White, 0, 0, Unscaled: true);

    public Color Color { get; set; } = Color.White;

    /// <summary>Multiplies <see cref="Color"/> when drawn, so that a control's looks leave the authored colour alone.</summary>
    public Color Tint
    {
        get => _tint.Current;
        set => _tint = new(value, value, 0, 0, Unscaled: true);
    }

    public bool TakesPointer { get; set; } = true;

    /// <summary>Its floats drive the effects named in <see cref="UiEffects"/>.</summary>
    public Material? Material { get; set; }

    /// <summary>The rectangle in local space, around the pivot.</summary>
    public virtual Rect Rect => Transform is RectTransform frame ? frame.Rect : default;

    /// <summary>The nearest canvas on or above the object.</summary>
    public Canvas? Canvas => GetInParents<Canvas>();

    /// <summary>The width that a layout should give it.</summary>
    public virtual float PreferredWidth => 0;

    /// <summary>The height that a layout should give it at a width.</summary>
    public virtual float PreferredHeight(float width) => 0;

    /// <summary>Moves <see cref="Tint"/> evenly to a colour, replacing any fade under way.</summary>
    public void FadeTint(Color to, float seconds, bool unscaled = true) =>
        _tint = new(Tint, to, TintFade.Now(unscaled), seconds, unscaled);

    /// <summary>Fades how opaque it is drawn, without touching <see cref="Color"/>.</summary>
    public void FadeAlpha(float to, float seconds, bool unscaled = false) =>
        FadeTint(_tint.To.WithAlpha(to), seconds, unscaled);

    /// <summary>Whether nothing shows through any of its rectangle, its colour aside.</summary>
    protected internal virtual bool IsOpaque => false;

    protected internal virtual bool Covers(Vector2 localPoint) => Rect.Contains(localPoint);

    /// <summary>Adds its triangles, in local space. Runs for every drawn frame, so it must not allocate.</summary>
    protected internal abstract void Build(UiMesh mesh);
}
