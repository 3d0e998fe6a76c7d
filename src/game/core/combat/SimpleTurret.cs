namespace Torvenna.Core;

/// <summary>An automatic turret for enemy craft: it follows a target and fires at a steady rate.</summary>
public sealed class SimpleTurret : Component
{
    private const float BulletSpeed = 600;

    public required Transform _turretBase;
    public required Transform _turretGun;
    public required Transform _spawner;
    public required Template _projectile;

    private readonly List<Bullet> _flyBullets = new(10);
    private Routine? _shooting;
    private Transform? _target;
    private float _intervalPerShoot;
    private int _damage;

    /// <summary>Raised at every shot, for its flash and its sound.</summary>
    public event Action? Fired;

    public bool Enable { get; private set; }

    /// <summary><see cref="Remove"/>, made once instead of for every shot.</summary>
    private Action<Bullet> Removal => field ??= Remove;

    public void Initialize(Transform target, float intervalPerShoot, int damage)
    {
        _flyBullets.Clear();
        (_target, _intervalPerShoot, _damage) = (target, intervalPerShoot, damage);
    }

    /// <summary>Opens fire from the next frame on. A turret that is already firing keeps its rhythm.</summary>
    public void Activate()
    {
        if (Enable)
            return;

        _shooting = StartRoutine(KeepShooting());
        Enable = true;
    }

    public void Deactivate()
    {
        _shooting?.Stop();
        Enable = false;
    }

    public void Remove(Bullet bullet)
    {
        bullet.Pooled = null;
        _flyBullets.Remove(bullet);
    }

    protected override void OnFrame()
    {
        if (!Enable || _target is null)
            return;

        _turretBase.LookAt(_target.Position with { Y = _turretBase.Position.Y });
        _turretGun.LookAt(_target.Position);
    }

    // The routine dies with the object, so a hidden turret has to be activated anew.
    protected override void OnDisable() => Deactivate();

    protected override void OnDestroy()
    {
        foreach (var bullet in _flyBullets.ToArray().Where(bullet => bullet.IsAlive()))
            bullet.FastDeactivate();
    }

    private IEnumerator<Wait> KeepShooting()
    {
        yield return Wait.Frame;
        while (_target.IsAlive())
        {
            Shoot(_target.Position);
            yield return Wait.Seconds(_intervalPerShoot);
        }
    }

    private void Shoot(Vector3 target)
    {
        var bullet = Bullet.SpawnAt(_projectile, _spawner);
        bullet.Activate(
            (target - _spawner.Position).Normalized * BulletSpeed,
            _damage,
            Owner.Layer,
            hit: null,
            EffectNames.BulletHit
        );
        _flyBullets.Add(bullet);
        bullet.Pooled += Removal;
        Fired?.Invoke();
    }
}
