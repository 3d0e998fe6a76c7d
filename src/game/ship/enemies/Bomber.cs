using Torvenna.Data.Enemy;

namespace Torvenna.Enemy;

/// <summary>An aircraft that flies straight over the ship, bombs it, and comes round again as good as new.</summary>
public abstract class Bomber : EnemyAircraft
{
    private const float PastTheShip = -20;

    public required Particles _smoke;
    public required Particles _fire;

    private BomberData _data = null!;
    private Vector3 _moveTo;
    private bool _hasDropped;
    private bool _isRespawnPending;

    /// <summary>The point from which the distance for the drop is measured.</summary>
    protected abstract Vector3 DropCentre { get; }

    protected abstract float RespawnSeconds { get; }

    public override void Initialize(EnemyData enemyData)
    {
        base.Initialize(enemyData);
        _data = (BomberData)enemyData;
        _health.HealthChanged += OnStateChanged;
    }

    public override void Activate()
    {
        base.Activate();
        HeadForShip();
    }

    public override void Deactivate()
    {
        _smoke.Owner.SetActive(false);
        _fire.Owner.SetActive(false);
        base.Deactivate();
    }

    /// <summary>Starts another pass, at full health, unless it has been shot down meanwhile.</summary>
    public void Respawn()
    {
        if (!Enable)
            return;

        Transform.Position = CalculateStartPosition();
        (_isRespawnPending, _hasDropped) = (false, false);
        HeadForShip();

        // Any change of health lights one of the effects, so they are put out afterwards.
        _health.Value = _data.health;
        _smoke.Extinguish();
        _fire.Extinguish();
    }

    public abstract void DropBomb();

    public void OnStateChanged(int value)
    {
        var smokes = Enable && value > _data.fireBorder && value <= _data.smokeBorder;
        (smokes ? _smoke : _fire).Play();
    }

    protected override void OnFrame()
    {
        if (!Enable)
            return;

        Transform.Position += _moveTo * _data.speed * Time.Delta;
        if (!_hasDropped && Vector3.Distance(DropCentre, Transform.Position) <= _data.bombDropRadius)
        {
            _hasDropped = true;
            DropBomb();
            if (EndsWithItsDrop)
                return;
        }

        if (!_isRespawnPending && Transform.Position.Z <= PastTheShip)
        {
            _isRespawnPending = true;
            Tweens.After(RespawnSeconds, Respawn).TiedTo(this);
        }
        Fly();
    }

    /// <summary>Whether the drop ends this pass: the frame of the drop then does nothing more.</summary>
    protected virtual bool EndsWithItsDrop => false;

    /// <summary>What the kind does in each frame of its flight, after the drop and the turn.</summary>
    protected virtual void Fly() { }

    /// <summary>Shows a bomb and frees it from the bomber.</summary>
    protected void Release(SceneObject bomb)
    {
        bomb.SetActive(true);
        bomb.Transform.SetParent(Transform.Parent);
    }

    /// <summary>Hides a bomb and hangs it under the bomber again.</summary>
    protected void Stow(SceneObject bomb, Vector3 localPosition)
    {
        bomb.SetActive(false);
        bomb.Transform.SetParent(Transform);
        bomb.Transform.LocalPosition = localPosition;
    }

    private void HeadForShip()
    {
        _moveTo = WayToShip;
        Transform.LookAt(_moveTo);
    }
}
