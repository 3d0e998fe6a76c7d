using Torvenna.Core;

namespace Torvenna.Content;

/// <summary>Makes the model on its object glow for an instant each time that its owner is hurt.</summary>
internal sealed class HitGlow : Component
{
    private const float Seconds = 0.07f;

    /// <summary>Never quite dark, so that an enemy stands out from a night sea.</summary>
    private static readonly Color Cold = Color.Hex(0x1c1410);

    private static readonly Color Hot = Color.Hex(0x54200e);

    private float _heat;

    /// <summary>Takes the share of health left after a change. A <see cref="Health"/> above it tells it by itself.</summary>
    public void Show(float health) => _heat = health < 1 ? 1 : 0;

    protected override void OnCreate()
    {
        if (GetInParents<Health>() is { } health)
            health.HealthChanged += _ => Show(health.HealthPercent);
    }

    protected override void OnLateFrame()
    {
        Require<MeshRenderer>().OwnMaterial.Emission = Color.Lerp(Cold, Hot, _heat);
        _heat = MathF.Max(_heat - Time.Delta / Seconds, 0);
    }
}
