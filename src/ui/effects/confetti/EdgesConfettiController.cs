using Brenvik.Utils;

namespace Brenvik.Effects;

/// <summary>Fires one salvo from each side edge of the screen, both starting in the same frame.</summary>
public sealed class EdgesConfettiController : BaseConfettiController
{
    public Vector3 _leftShiftPos;
    public Vector3 _rightShiftPos;

    /// <summary>Euler angles in degrees of each salvo's own turn.</summary>
    public Vector3 _leftAngle;
    public Vector3 _rightAngle;
    public Camera? _camera;

    /// <summary>Once a start.</summary>
    public event Action? OnStartConfetti;

    /// <summary>Does nothing while its own object is switched off.</summary>
    public override void StartConfetti()
    {
        if (Owner.IsActiveSelf && Owner.IsActive)
            StartRoutine(Salvos());
    }

    protected override void OnCreate() => _camera ??= Camera.Main;

    private IEnumerator<Wait> Salvos()
    {
        Transform.DestroyChildren();
        yield return Wait.Frame;

        var y = Display.Height / 2;
        Guard.Raise(OnStartConfetti);
        var left = Salvo(ScreenToWorld(_camera, new(0, y, _zPos)) + _leftShiftPos, _leftAngle);
        yield return Wait.Seconds(_nextSalutDelay);

        var right = Salvo(ScreenToWorld(_camera, new(Display.Width, y, _zPos)) + _rightShiftPos, _rightAngle);
        left?.Play();
        right?.Play();
    }

    private Particles? Salvo(Vector3 position, Vector3 angles)
    {
        var salvo = MakeSalvo();
        salvo.Transform.Position = position;
        salvo.Transform.LocalEulerAngles = angles;
        var particles = salvo.Get<Particles>();
        particles?.Stop();
        return particles;
    }
}
