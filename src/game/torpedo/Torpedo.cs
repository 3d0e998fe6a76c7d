using Brenvik.Vendors;
using Torvenna.Core;
using Torvenna.Torpedo.Enemy;

namespace Torvenna.Torpedo.Core;

/// <summary>The one torpedo, used again and again: it runs ahead, turns with the finger, and blasts the first part it touches.</summary>
public sealed class Torpedo : Component, IContactListener
{
    public required VirtualCamera vCamera;

    /// <summary>Degrees to either side of the start heading.</summary>
    public float _maxAngelRotate;
    public float _rotationSpeed;
    public float _moveSpeed;
    public float _explosionRadius;
    public float _explosionPower;

    /// <summary>The seconds that a run may last, for each ship of the level.</summary>
    public float _autoDeathTimeOnWave = 3;

    private const int StartPulseMilliseconds = 50;
    private const float ReturnSeconds = 2;
    private const float PartMass = 10;
    private const float BlastLift = 400;

    [Inject]
    private readonly PushButton _pushButton = null!;

    private (Vector3 Position, Quaternion Rotation) _startPose;
    private float _startYRotation;
    private float _targetRotation;
    private Vector2 _startMousePosition;
    private Vector3 _damping;
    private Tween? autoDestruction;

    public event Action? Missed;

    /// <summary>From the start of a run until the torpedo is back in its tube.</summary>
    public bool Enable { get; private set; }

    /// <summary>What the latest run struck; null while it lasts and after a time-out.</summary>
    public EnemyBase? Struck { get; private set; }

    public RunStage Stage =>
        Owner.IsActive
            ? (Enable ? RunStage.Running : RunStage.Launching)
            : (Enable ? RunStage.Exploded : RunStage.InTube);

    /// <summary>The point of the screen from which a held finger's offset is measured.</summary>
    public Vector2 SteeringOrigin => _startMousePosition;

    /// <summary>The heading that it is turning to, in degrees.</summary>
    public float TargetHeading => _targetRotation;

    /// <summary>The heading that it is turning to, from -1 at the left limit to 1 at the right.</summary>
    public float Rudder => (_targetRotation - _startYRotation) / _maxAngelRotate;

    private CameraFollow Follow => vCamera.Require<CameraFollow>();

    /// <summary>Starts a run.</summary>
    public void Activation(int waveCount)
    {
        Enable = true;
        Struck = null;
        autoDestruction = Tweens.After(_autoDeathTimeOnWave * waveCount, TimeOut);
        Follow.Damping = _damping;
        _targetRotation = _startYRotation;
        _startMousePosition = Input.Pointer;
        Vibration.Pulse(StartPulseMilliseconds);
    }

    public void OnContact(Contact contact)
    {
        if (contact.Other.Owner.Layer != EnemyBase.PartLayer || Stage != RunStage.Running)
            return;

        autoDestruction?.Kill();
        Struck = contact.Other.GetInParents<EnemyBase>();
        if (Struck is Mine)
            Missed?.Invoke();

        var parts = Physics.Within(_explosionRadius, contact.Point, LayerMask.Of(EnemyBase.PartLayer));
        foreach (var part in parts)
            Blast(part, contact.Point);
        Deactivate();

        // The blast may reach a neighbour, which has to count its own losses.
        foreach (var lost in parts.GroupBy(part => part.GetInParents<EnemyBase>()))
            lost.Key?.ChangeActiveCollider([.. lost]);
    }

    protected override void OnCreate()
    {
        _startPose = (Transform.Position, Transform.Rotation);
        _targetRotation = _startYRotation = Transform.EulerAngles.Y;
        _damping = Follow.Damping;
    }

    protected override void OnFrame()
    {
        if (!Enable)
            return;

        Transform.Position += Transform.Forward * (_moveSpeed * Time.Delta);
        if (Input.PointerPressed)
            _startMousePosition = Input.Pointer;

        // Each pixel of offset adds a degree in every frame: the finger sets a rate of turn, not a heading.
        if (Input.PointerHeld)
        {
            var wanted = _targetRotation + Input.Pointer.X - _startMousePosition.X;
            _targetRotation = Maths.Clamp(
                wanted,
                _startYRotation - _maxAngelRotate,
                _startYRotation + _maxAngelRotate
            );
        }

        var heading = Quaternion.Euler(0, _targetRotation, 0);
        Transform.Rotation = Quaternion.Lerp(
            Transform.Rotation,
            heading,
            Maths.Clamp01(Time.Delta * _rotationSpeed)
        );
    }

    private void Blast(Collider part, Vector3 centre)
    {
        part.Owner.Layer = Layers.Default;
        var body = part.Body ?? part.Owner.Add(new RigidBody());
        (body.Mass, body.Drag, body.AngularDrag) = (PartMass, 0, 0);
        body.AddBlastForce(_explosionPower, centre, _explosionRadius, BlastLift);
    }

    private void TimeOut()
    {
        Deactivate();
        Missed?.Invoke();
    }

    private void Deactivate()
    {
        Owner.SetActive(false);
        Follow.Damping = default;
        ParticalePool.instance.Play(EffectNames.Torpedo, Transform.Position, ReturnSeconds);
        Tweens.After(ReturnSeconds, ReturnToTube);
    }

    private void ReturnToTube()
    {
        (Transform.Position, Transform.Rotation) = _startPose;
        _targetRotation = _startYRotation;
        Enable = false;
        _pushButton.Show();
    }
}
