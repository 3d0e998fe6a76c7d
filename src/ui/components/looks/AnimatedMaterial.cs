namespace Brenvik.Components;

/// <summary>Sweeps one number of an image's material with the clock.</summary>
public sealed class AnimatedMaterial : Component
{
    public string MaterialProperty = "";
    public Image? targetImage;
    public float AnimationSpeed = 1;

    /// <summary>Keeps sweeping while game time is held.</summary>
    public bool UnscaledTime;

    private Material? _targetMaterial;

    protected override void OnStart() => _targetMaterial = MaterialCopy.Own(targetImage);

    protected override void OnFrame()
    {
        if (MaterialProperty.Length > 0 && _targetMaterial is not null)
            _targetMaterial.SetNumber(
                MaterialProperty,
                (float)(UnscaledTime ? Time.Real : Time.Game) * AnimationSpeed
            );
    }
}
