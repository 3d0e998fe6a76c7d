using Torvenna.Core;

namespace Torvenna.Creative;

/// <summary>
/// An enemy aircraft of a staged scene: it flies its path and fires volleys, smokes and burns at set health values,
/// and breaks up when its health runs out.
/// </summary>
public sealed class Aircraft : Component
{
    private const float FirstVolleySeconds = 4;
    private const float VolleySeconds = 1;
    private const float HideSeconds = 20;
    private const float ExplosionDriftSeconds = 3;
    private const float ExplosionAhead = 6;

    public RigidBody[] _cutRigidbodies = [];
    public BoxCollider[] _boxColliders = [];

    /// <summary>The intact aircraft.</summary>
    public required SceneObject _meshRenderer;
    public Particles?[] _smokes = [];

    /// <summary>Flies the aircraft along its path.</summary>
    public required Animator _moveAnimation;
    public int _health = 100;
    public Bomb? _bomb;
    public required Particles _fire;

    /// <summary>The smoke starts when the health is set to exactly this value.</summary>
    public float _smokeBorder;

    /// <summary>The fire starts when the health is set to exactly this value.</summary>
    public float _fireBorder;
    public required Particles _explosion;
    public float _speedProjectile;
    public bool _isShootEnable;
    public float _intervalPerShoot = 1;
    public Template? _projectile;
    public Transform[] _projectileSpawner = [];

    private float _cooldownTimer = FirstVolleySeconds;

    /// <summary>A value that jumps over a border shows nothing for it.</summary>
    public int Health
    {
        get => _health;
        set
        {
            if (value == _health)
                return;

            _health = value;
            if (_smokeBorder == value)
                ShowSmoke();
            if (value == _fireBorder)
                ShowFire();
            if (value <= 0)
                Death();
        }
    }

    public void TakeDamage(int value) => Health -= value;

    public void ShowSmoke()
    {
        foreach (var smoke in _smokes)
            smoke?.Play();
    }

    public void ShowFire() => _fire.Play();

    public void Death()
    {
        _isShootEnable = false;
        _moveAnimation.Speed = 0;
        Tweens.After(HideSeconds, () => Owner.SetActive(false)).TiedTo(this);

        _explosion.Owner.SetActive(true);
        _explosion.Play();
        var drift = Transform.Position + Vector3.Down + Transform.Forward * ExplosionAhead;
        _explosion.Transform.MoveTo(drift, ExplosionDriftSeconds);

        _fire.Extinguish();
        _bomb?.Owner.SetActive(false);
        foreach (var smoke in _smokes)
            smoke?.Extinguish();
        Wreck.Scatter(_boxColliders, _cutRigidbodies, Transform.Forward);
        _meshRenderer.SetActive(false);
    }

    protected override void OnStart() => _cooldownTimer = FirstVolleySeconds;

    protected override void OnFrame()
    {
        if (!_isShootEnable || _projectile is null)
            return;

        _cooldownTimer -= Time.Delta;
        if (_cooldownTimer > 0)
            return;

        Shells.FireVolley(_projectile, _projectileSpawner, _speedProjectile, VolleySeconds);
        _cooldownTimer = _intervalPerShoot;
    }
}
