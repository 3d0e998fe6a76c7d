using Torvenna.Core;
using Torvenna.Data.Enemy;

namespace Torvenna.Enemy;

/// <summary>A mine that drifts towards the ship and blows up on the first thing that it can hurt.</summary>
public sealed class Mine : EnemyBase, ITriggerListener
{
    private const float ExplosionSeconds = 2;

    private Vector3 _moveDirection;
    private float _speed;

    public override void Initialize(EnemyData enemyData) => base.Initialize((MineData)enemyData);

    public override void Activate()
    {
        base.Activate();
        SetMoveInfo(Data.speed, WayToShip);
    }

    public override void Deactivate()
    {
        ParticalePool.instance.Play(EffectNames.Mine, Transform.Position, ExplosionSeconds);
        base.Deactivate();
    }

    /// <summary>The direction is along the mine's own axes.</summary>
    public void SetMoveInfo(float speed, Vector3 moveDirection) =>
        (_speed, _moveDirection) = (speed, moveDirection);

    public void OnOverlapBegin(Collider other)
    {
        if (!Enable || other.Owner == Owner || other.Get<IDamageable>() is not { } victim)
            return;

        victim.TakeDamage(Data.damage);
        TakeDamage(Data.health);
    }

    protected override void OnFrame() =>
        Transform.Position += Transform.Rotation * _moveDirection * _speed * Time.Delta;
}
