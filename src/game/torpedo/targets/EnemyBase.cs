using Brenvik.Vendors;
using Torvenna.Core;

namespace Torvenna.Torpedo.Enemy;

/// <summary>A target made of breakable parts, which sinks once it has lost enough of them.</summary>
public class EnemyBase : Component
{
    public const string PartLayerName = "ShipPart";

    /// <summary>Switched off when the target sinks; needed only with <see cref="_cameraEnable"/>.</summary>
    public VirtualCamera? _vCam;

    /// <summary>The parts that count and are still attached.</summary>
    public required List<Collider> _colliders;

    /// <summary>It sinks when the share of its parts still attached falls below this.</summary>
    public float _borderPercent;

    /// <summary>Whether it stays to be seen sinking, or is gone at once.</summary>
    public bool _cameraEnable = true;
    public Transform[] explosionTransforms = [];

    private const int SinkPulseMilliseconds = 100;
    private const float SinkSeconds = 6;
    private const float ExplosionInterval = 0.3f;
    private const float EffectSeconds = 2;
    private const float LooseningRadius = 15;
    private const float BlastForce = 200;
    private const float BlastRadius = 12;
    private const float BlastLift = 200;

    private int maxCount;

    public event Action<EnemyBase>? Died;

    /// <summary>The sinking has begun to be shown.</summary>
    public event Action? AnimationDied;

    /// <summary>The layer of the parts that a torpedo can strike.</summary>
    public static int PartLayer => Layers.Named(PartLayerName);

    public bool isDeactivating { get; private set; }

    /// <summary>The share of its parts that is still attached.</summary>
    public float Integrity => (float)_colliders.Count / maxCount;

    /// <summary>Where the middle one of its remaining parts lies; its own middle may be a gap by now.</summary>
    public Vector3 Heart =>
        (_colliders.Count > 0 ? _colliders[_colliders.Count / 2].Transform : Transform).Position;

    /// <summary>Takes the parts that a blast has knocked loose off the count; those of others are ignored.</summary>
    public void ChangeActiveCollider(Collider[] colliders)
    {
        if (isDeactivating)
            return;

        _colliders.RemoveAll(colliders.Contains);
        if (Integrity >= _borderPercent)
            return;

        Deactivate();
        Died?.Invoke(this);
    }

    public virtual void Deactivate()
    {
        Vibration.Pulse(SinkPulseMilliseconds);
        isDeactivating = true;
        if (_cameraEnable)
            Sink();
        else
            Vanish();
    }

    protected override void OnCreate() => maxCount = _colliders.Count;

    private void Sink()
    {
        foreach (var (iteration, point) in explosionTransforms.Index())
        {
            var effect = ParticalePool.instance.Pop(EffectNames.Torpedo, Transform.Position);
            StartRoutine(Explosion(point.Position, effect, iteration));
        }

        var view =
            _vCam ?? throw new InvalidOperationException($"'{Owner}' sinks in view but has no camera.");
        view.Owner.SetActive(false);
        AnimationDied?.Invoke();
        Tweens.After(SinkSeconds, () => Owner.SetActive(false));
    }

    // Routines would die with the hidden object and strand their effects, so these play at once.
    private void Vanish()
    {
        foreach (var _ in explosionTransforms)
            ParticalePool.instance.Play(EffectNames.Torpedo, Transform.Position, EffectSeconds);
        Owner.SetActive(false);
    }

    private static IEnumerator<Wait> Explosion(Vector3 position, ParticlePoolObject effect, int iteration)
    {
        yield return Wait.Seconds(ExplosionInterval * iteration);
        foreach (var part in Physics.Within(LooseningRadius, position, LayerMask.Of(PartLayer)))
            (part.Body ?? part.Owner.Add(new RigidBody())).AddBlastForce(
                BlastForce,
                position,
                BlastRadius,
                BlastLift
            );
        effect.Play();

        yield return Wait.Seconds(EffectSeconds);
        effect.ComeBackToPool();
    }
}
