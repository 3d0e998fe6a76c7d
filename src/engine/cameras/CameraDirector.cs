namespace Torvenna.Engine;

/// <summary>
/// Puts its object's <see cref="Camera"/> where the live <see cref="VirtualCamera"/> is. It cuts to the first,
/// blends to each later one on game time, and stays where it is while there is none.
/// </summary>
public sealed class CameraDirector : Component
{
    public float BlendSeconds = 2;

    private Shot _from;
    private VirtualCamera? _outgoing;
    private float _blendLength;
    private float _blendAge;

    public VirtualCamera? Live { get; private set; }
    public bool IsBlending => _blendAge < _blendLength;

    internal void Show(VirtualCamera live)
    {
        var camera = Require<Camera>();
        if (live != Live)
            SwitchTo(live, new(Transform.Position, Transform.Rotation, camera.FieldOfView));

        _blendAge += Time.Delta;
        if (_outgoing is { IsRunning: true })
            _from = _outgoing.Shot;

        var shot = IsBlending
            ? Shot.Blend(_from, live.Shot, Maths.SmoothStep(0, _blendLength, _blendAge))
            : live.Shot;
        (Transform.Position, Transform.Rotation, camera.FieldOfView) = shot;
    }

    protected override void OnEnable() => CameraRigSystem.Current.Directors.Add(this);

    protected override void OnDisable() => CameraRigSystem.Current.Directors.Remove(this);

    private void SwitchTo(VirtualCamera next, Shot onScreen)
    {
        // An interrupted blend goes on from the picture on screen; otherwise the old camera keeps moving.
        _outgoing = IsBlending ? null : Live;
        _from = onScreen;
        _blendLength = Live is null ? 0 : next.BlendSeconds ?? BlendSeconds;
        _blendAge = 0;
        Live = next;
    }
}
