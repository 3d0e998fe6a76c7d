namespace Torvenna.Ship.Core;

/// <summary>The turret's angles. A swipe speeds them up and rest slows them down, so the turret has inertia.</summary>
internal sealed class TurretSwing
{
    private static readonly Vector2 TunedScreen = new(1536, 2048);

    private Vector2 _lastTouch;
    private float _turnSpeed;
    private float _tiltSpeed;

    /// <summary>Degrees to the right.</summary>
    public float Turn { get; private set; }

    /// <summary>Degrees downward.</summary>
    public float Tilt { get; private set; }

    /// <summary>Runs one frame. Speeds are in degrees a frame; each limit is lowest, highest.</summary>
    public void Step(Vector2 turnLimits, Vector2 tiltLimits)
    {
        var swipe = Input.PointerHeld && !Input.PointerPressed ? Input.Pointer - _lastTouch : Vector2.Zero;
        _lastTouch = Input.Pointer;
        if (swipe == Vector2.Zero)
            SlowDown(SettingData.Current);
        else
            SpeedUp(SettingData.Current, swipe);

        Log.Info($"currSpeedX: {_tiltSpeed}: currSpeedY: {_turnSpeed}");
        Turn = Maths.Clamp(Turn + _turnSpeed, turnLimits.X, turnLimits.Y);
        Tilt = Maths.Clamp(Tilt + _tiltSpeed, tiltLimits.X, tiltLimits.Y);
    }

    private void SpeedUp(SettingData settings, Vector2 swipe)
    {
        var acceleration = TunedScreen / Display.Size * new Vector2(settings.SpeedUpY, settings.SpeedUpX);
        var push = acceleration * swipe / settings.Sensetive * Time.Delta;

        // The tilt runs against its swipe, so it is dropped every frame and follows the finger directly.
        _turnSpeed = KeptIfAlong(_turnSpeed, swipe.X) + push.X;
        _tiltSpeed = KeptIfAlong(_tiltSpeed, swipe.Y) - push.Y;
    }

    private void SlowDown(SettingData settings)
    {
        _turnSpeed = Maths.MoveTowards(_turnSpeed, 0, settings.SpeedDownY);
        _tiltSpeed = Maths.MoveTowards(_tiltSpeed, 0, settings.SpeedDownX);
    }

    private static float KeptIfAlong(float speed, float swipe) =>
        Maths.Sign(speed) == Maths.Sign(swipe) ? speed : 0;
}
