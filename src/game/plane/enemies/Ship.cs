/*
 * Carries a gunboat through repeated approaches: Activate hides the wreck, resets its pieces and
 * starts a run that calls Activate again once it has passed. Meanwhile OnFrame measures the
 * distance to the target and starts the turrets once per run. Deactivate shows the wreck and
 * silences the turrets. Initialize must come first, because it supplies the damage and records the
 * pieces.
 */
using Torvenna.Core;
using Torvenna.Plane.Core;
using Torvenna.Plane.Data;

namespace Torvenna.Plane.Enemy;

/// <summary>A gunboat whose turrets open fire, one after the other, once the plane is within range.</summary>
public sealed class Ship : EnemyBase
{
    private const float ApproachSeconds = 20;
    private const float delayBetweenBeginTurretShoot = 0.2f;
    private const float SecondsPerShot = 1;

    private static readonly Bounds StartLine = new(Vector3.Zero, new(400, 0, 0));

    public float _rangeAttack;
    public required SimpleTurret[] _turrets;

    /// <summary>The pieces of the wreck: at least one, and all under one parent.</summary>
    public required List<RigidBody> _rigidbodyies;

    private int _damage;
    private LoosePieces _pieces = null!;
    private Sequence? _openingFire;
    private bool _isTurretActive;

    public override void Initialize(EnemyData enemy)
    {
        _damage = ((ShipData)enemy).damage;
        Transform.Rotation = enemy.startRotation;
        // The local poses of the pieces are copied at this moment, so it has to happen before
        // physics has moved any of them.
        _pieces = new(_rigidbodyies);
        ShowWreck(false);
    }

    public override Vector3 CalculateStartPostion() => RandomPointInBounds(StartLine);

    /// <summary>Turrets that were firing when the last approach ended go on firing.</summary>
    public override void Activate()
    {
        ShowWreck(false);
        _pieces.Reassemble();
        _isTurretActive = false;
        Approach(ApproachSeconds, whenPassed: Activate);
    }

    public override void Deactivate()
    {
        base.Deactivate();
        GoDown();
        ShowWreck(true);
        // Otherwise turrets whose turn has not come yet would still be activated after the loop
        // below.
        _openingFire?.Kill();
        foreach (var turret in _turrets)
            turret.Deactivate();
    }

    protected override void OnFrame()
    {
        if (
            Enable
            && !_isTurretActive
            && Vector3.Distance(Transform.Position, Target.Position) <= _rangeAttack
        )
            ActivateTurrets();
    }

    private void ActivateTurrets()
    {
        _isTurretActive = true;
        _openingFire = Tweens.Sequence().TiedTo(this);
        foreach (var turret in _turrets)
        {
            turret.Initialize(Target, SecondsPerShot, _damage);
            // Turret n starts 0.2 × n seconds after the first, so four turrets start at 0, 0.2,
            // 0.4 and 0.6.
            _openingFire.Then(turret.Activate).Wait(delayBetweenBeginTurretShoot);
        }
    }

    private void ShowWreck(bool isShown)
    {
        _rigidbodyies[0].Transform.Parent!.Owner.SetActive(isShown);
        foreach (var piece in _rigidbodyies)
            piece.IsKinematic = !isShown;
    }
}
