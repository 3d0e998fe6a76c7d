namespace Torvenna.Content;

/// <summary>Greys a button while its own switch is off. A group that merely blocks it, as during a transition, does not.</summary>
public sealed class DisabledLook : Component
{
    private const float DisabledAlpha = 0.7f;

    private static readonly Material Grey = GreyMaterial();

    /// <summary>What the face shows while disabled; null for its own sprite in grey.</summary>
    public Sprite? Face;

    private bool _looksEnabled = true;

    protected override void OnEnable() => OnLateFrame();

    protected override void OnLateFrame()
    {
        var control = Require<Control>();
        if (control.Interactable == _looksEnabled || control.Face is not Image face)
            return;
        _looksEnabled = control.Interactable;
        face.Require<CanvasGroup>().Alpha = _looksEnabled ? 1 : DisabledAlpha;
        face.OverrideSprite = _looksEnabled ? null : Face;
        foreach (var graphic in face.GetAllInChildren<Graphic>(includeInactive: true))
            if (graphic.Material is null || graphic.Material == Grey)
                graphic.Material = _looksEnabled || graphic == face && Face is not null ? null : Grey;
    }

    private static Material GreyMaterial()
    {
        var material = new Material("Disabled");
        material.SetNumber(UiEffects.GreyProperty, 1);
        return material;
    }
}
