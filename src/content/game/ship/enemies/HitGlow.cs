using Torvenna.Core;

namespace Torvenna.Content;

/// <summary>Makes the model on its object glow for an instant each time that its owner is hurt.</summary>
internal sealed class HitGlow : Component
{
    private const float Seconds = 0.07f;

    /// <summary>Never quite dark, so that an enemy stands out from a night sea.</summary>
    private static readonly Color Cold = Color.Hex(0x1c1410);

    private static readonly Color Hot = Color.Hex(0x702410);

    private float _heat;

    protected override void OnCreate()
    {
        var health = GetInParents<Health>()!;
        health.HealthChanged += _ => _heat = health.HealthPercent < 1 ? 1 : 0;
    }

    protected override void OnLateFrame()
    {
        Require<MeshRenderer>().OwnMaterial.Emission = Color.Lerp(Cold, Hot, _heat);
        _heat = MathF.Max(_heat - Time.Delta / Seconds, 0);
    }
}
