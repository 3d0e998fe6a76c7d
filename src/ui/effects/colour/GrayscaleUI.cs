namespace Brenvik.Effects;

/// <summary>Turns a graphic grey and back through its material, and so every graphic that shares that material.</summary>
public sealed class GrayscaleUI : Component
{
    private static readonly int EffectAmount = Material.IdOf(UiEffects.GreyProperty);

    public Graphic? _image;

    private bool _isGrayScaled;

    public bool IsGrayScaled => _isGrayScaled;

    /// <summary>True shows the colours, false the grey.</summary>
    public void Enable(bool value)
    {
        if (value)
            UnSetGrayScale();
        else
            SetGrayScale();
    }

    public void SetGrayScale() => Switch(true);

    public void UnSetGrayScale() => Switch(false);

    protected override void OnCreate() => _image ??= Get<Graphic>();

    private void Switch(bool grey)
    {
        _isGrayScaled = grey;
        _image?.Material?.SetNumber(EffectAmount, grey ? 1 : 0);
    }
}
