using Brenvik.Vendors;
using Torvenna.Core;
using Torvenna.Data.Enemy;

namespace Torvenna.Enemy;

/// <summary>An enemy of the ship mechanic: it waits hidden, enters just outside the view, and attacks the origin.</summary>
public abstract class EnemyBase : Component, IDamageable
{
    private const float PlacementHeight = 10;
    private const float MaxBearing = 60;
    private const float WreckSeconds = 10;
    private const int DeathPulseMilliseconds = 100;

    /// <summary>Its mark on the minimap.</summary>
    public required WorldSprite _icon;

    public required Health _health;

    private Camera _camera = null!;
    private float _radiusSpawn;
    private float _rotateAngelDegree;

    /// <summary>Raised whenever its health is set to 0 or less, while <see cref="Enable"/> is still true.</summary>
    public event Action<EnemyBase>? Died;

    /// <summary>False from its death on.</summary>
    public bool Enable { get; private set; } = true;

    protected EnemyData Data { get; private set; } = null!;

    /// <summary>The way to the ship over the water. It is shorter than 1 for anything above or below the origin.</summary>
    protected Vector3 WayToShip => (-Transform.Position).Normalized with { Y = 0 };

    public void PreInitialize(EnemyData enemyData, Camera camera, float radiusSpawn, float rotateAngelDegree)
    {
        Initialize(enemyData);
        _health.Initialize(enemyData.health);
        _health.Died += OnDied;
        (_camera, _radiusSpawn, _rotateAngelDegree) = (camera, radiusSpawn, rotateAngelDegree);
        Enable = true;
    }

    public virtual void Initialize(EnemyData enemyData)
    {
        Data = enemyData;
        BaseDeactivate();
    }

    /// <summary>Ends the death sequence, which each kind puts in front of this.</summary>
    public virtual void Deactivate() => Vanish();

    public virtual void Activate()
    {
        Transform.Position = CalculateStartPosition() with { Y = Data.startPosition.Y };
        Owner.SetActive(true);
    }

    public virtual void TakeDamage(int value) => _health.Value -= value;

    /// <summary>Hides it, without a death sequence.</summary>
    public void BaseDeactivate() => Owner.SetActive(false);

    /// <summary>A point just beyond the left or right edge of the view, on a side that lies ahead of the ship.</summary>
    protected Vector3 CalculateStartPosition()
    {
        var ahead = _camera.Transform.Forward * _radiusSpawn;
        var side = Chance.Rules.Range(-1f, 1f) > 0 ? 1 : -1;
        var angle = (_rotateAngelDegree + _camera.FieldOfView / 2) * side;
        var place = Quaternion.Euler(0, angle, 0) * ahead;
        if (Vector3.Angle(Vector3.Forward, place with { Y = 0 }) >= MaxBearing)
            place = Quaternion.Euler(0, -angle, 0) * ahead;
        return place with { Y = PlacementHeight };
    }

    /// <summary>Plays an explosion where it is, and leaves the wreck in view for a while.</summary>
    protected void Explode(string effectName)
    {
        ParticalePool.instance.Play(effectName, Transform.Position, WreckSeconds);
        Tweens.After(WreckSeconds, Vanish).TiedTo(this);
    }

    private void Vanish()
    {
        Vibration.Pulse(DeathPulseMilliseconds);
        BaseDeactivate();
    }

    private void OnDied()
    {
        Died?.Invoke(this);
        Deactivate();
        Enable = false;
        _icon.Owner.SetActive(false);
    }
}
