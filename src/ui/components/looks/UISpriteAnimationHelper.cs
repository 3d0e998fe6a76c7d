namespace Game.Helpers;

/// <summary>Flips an image through a list of sprites, once or over and over.</summary>
public sealed class UISpriteAnimationHelper : Component
{
    public bool _loop;
    public Sprite[] _frames = [];
    public bool _autoStart = true;

    /// <summary>Game seconds before each frame; one frame's time at 0 or less.</summary>
    public float _delay = 1;

    private Image? _source;
    private Routine? _flip;

    public void StartAnimation()
    {
        _flip?.Stop();
        _flip = StartRoutine(Flip());
    }

    protected override void OnCreate() => _source = Get<Image>();

    protected override void OnEnable()
    {
        if (_autoStart)
            StartAnimation();
    }

    protected override void OnDisable() => _flip?.Stop();

    private IEnumerator<Wait> Flip()
    {
        if (_frames.Length == 0)
            yield break;

        // A pass that begins with the loop switched off is the last.
        var again = true;
        while (again)
        {
            again = _loop;
            foreach (var frame in _frames)
            {
                yield return _delay > 0 ? Wait.Seconds(_delay) : Wait.Frame;
                _source?.OverrideSprite = frame;
            }
        }
    }
}
