using Torvenna.Core;

namespace Torvenna.Torpedo.Core;

/// <summary>The submarine: runs the torpedo out of its tube at a press of the button, and counts the misses.</summary>
public sealed class Player : Component
{
    public required Torpedo _torpedo;

    /// <summary>How far the torpedo is pushed before it runs on its own.</summary>
    public float realizeForwardMultiplyier;
    public float realizeDuration;

    [Inject]
    private readonly PushButton _pushButton = null!;

    private int _waveCount;

    /// <summary>The torpedoes that ran out of time or struck a mine.</summary>
    public int TorpedoRelizeCount { get; private set; }

    /// <param name="count">The level's number of ships, which sets how long a torpedo may run.</param>
    public void Initialize(int count) => _waveCount = count;

    /// <summary>Later presses only move the button.</summary>
    public void Deactivate()
    {
        Tweens.KillOn(_pushButton);
        _pushButton.Click -= ShootTorpedo;
    }

    protected override void OnStart()
    {
        _pushButton.Click += ShootTorpedo;
        _torpedo.Missed += CountMissed;
    }

    private void ShootTorpedo()
    {
        _torpedo.Owner.SetActive(true);
        var clearOfTube = _torpedo.Transform.Position + Vector3.Forward * realizeForwardMultiplyier;
        Tweens
            .Sequence()
            .Then(_torpedo.Transform.MoveTo(clearOfTube, realizeDuration).Eased(Ease.OutCirc))
            .Then(() => _torpedo.Activation(_waveCount));
    }

    private void CountMissed() => TorpedoRelizeCount++;
}
