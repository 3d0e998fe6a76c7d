using Torvenna.Core;

namespace Torvenna.Content;

/// <summary>Hides its object once the gate has been opened.</summary>
internal sealed class ShownAtGate : Component
{
    [Inject]
    private readonly UITapToPlay _gate = null!;

    protected override void OnEnable() => _gate.Pressed += Hide;

    protected override void OnDisable() => _gate.Pressed -= Hide;

    private void Hide() => Owner.SetActive(false);
}
