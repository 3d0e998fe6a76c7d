namespace Torvenna.Engine.UI;

/// <summary>Shows a sprite, nine-sliced when it has a border, or a plain colour when there is none.</summary>
public class Image : Graphic
{
    public Sprite? Sprite { get; set; }

    /// <summary>Shown in place of <see cref="Sprite"/> while it is set.</summary>
    public Sprite? OverrideSprite { get; set; }

    public Sprite? ShownSprite => OverrideSprite ?? Sprite;

    /// <summary>Whether the sprite keeps its proportions, centred in the rectangle.</summary>
    public bool KeepsAspect { get; set; }

    /// <summary>A sliced sprite fills by growing, which keeps its ends whole; any other is uncovered.</summary>
    public ImageFill Fill { get; set; }

    public float FillAmount
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Maths.Clamp01(value);
    } = 1;

    /// <summary>The pointer hits only where the sprite is at least this opaque.</summary>
    public float MinHitAlpha { get; set; }

    public override float PreferredWidth => NaturalSize.X;

    protected internal override bool IsOpaque => Picture.IsOpaque && !KeepsAspect && Fill == ImageFill.None;

    private Sprite Picture => ShownSprite ?? Sprite.White;

    private bool IsSliced => Picture.Border != default;

    private Vector2 NaturalSize => IsSliced ? Picture.Border.Total : ShownSprite?.Size ?? default;

    private Rect Frame
    {
        get
        {
            if (!KeepsAspect)
                return Rect;
            var room = Rect.Size / Picture.Size;
            var size = Picture.Size * Math.Min(room.X, room.Y);
            return new(Rect.Centre - size / 2, size);
        }
    }

    public override float PreferredHeight(float width) => NaturalSize.Y;

    protected internal override bool Covers(Vector2 localPoint) =>
        base.Covers(localPoint)
        && (
            MinHitAlpha <= 0
            || Frame.Contains(localPoint)
                && Picture.AlphaAt(new Slices(Picture, Frame).PlaceOf(localPoint)) >= MinHitAlpha
        );

    protected internal override void Build(UiMesh mesh)
    {
        var shown = Fill switch
        {
            ImageFill.Horizontal => new Vector2(FillAmount, 1),
            ImageFill.Vertical => new Vector2(1, FillAmount),
            _ => Vector2.One,
        };
        if (Fill == ImageFill.Radial)
            mesh.AddSector(Picture, Frame, FillAmount, Color);
        else if (IsSliced)
            mesh.AddSliced(Picture, new(Frame.Min, Frame.Size * shown), Color);
        else
            mesh.AddSprite(Picture, Frame, shown, Color);
    }
}
