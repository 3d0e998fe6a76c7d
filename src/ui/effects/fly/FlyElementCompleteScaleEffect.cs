using Brenvik.Effects.FlyUIElements.Messages;

namespace Brenvik.Effects.FlyUIElements;

/// <summary>Makes a fly target pulse on arrivals, one pulse after another, and rest when the last has come.</summary>
public sealed class FlyElementCompleteScaleEffect : Component, IElementsFlyCompleteMessage
{
    public Vector3 _startScale = new(1.4f);

    /// <summary>How many frames a pulse holds; the event fires on each of them.</summary>
    public int _frameDelay = 10;

    private bool _flyDropped;
    private Routine? _bounce;

    public event Action? OnFlyElementDropComplete;

    public void ElementFlyComplete(int current, int total)
    {
        Transform.LocalScale = _startScale;
        _flyDropped = true;
        if (current == 1)
            _bounce = StartRoutine(Bounce());
        if (current == total)
        {
            _bounce?.Stop();
            Transform.LocalScale = Vector3.One;
        }
    }

    private IEnumerator<Wait> Bounce()
    {
        while (true)
        {
            if (_flyDropped)
            {
                _flyDropped = false;
                Transform.LocalScale = _startScale;
                for (var frame = 0; frame < _frameDelay; frame++)
                {
                    yield return Wait.Frame;
                    Guard.Raise(OnFlyElementDropComplete);
                }
                Transform.LocalScale = Vector3.One;
            }
            yield return Wait.Frame;
        }
    }
}
