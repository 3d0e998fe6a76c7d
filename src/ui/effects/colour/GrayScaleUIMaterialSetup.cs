namespace Brenvik.Effects;

/// <summary>Gives every image below it a copy of the grey material of its own, so that each turns grey alone.</summary>
public sealed class GrayScaleUIMaterialSetup : Component
{
    /// <summary>Its shader reads the grey amount.</summary>
    public required Material _material;

    protected override void OnCreate()
    {
        foreach (var image in GetAllInChildren<Image>(includeInactive: true))
            image.Material = _material.Copy();
        DestroyNow();
    }
}
