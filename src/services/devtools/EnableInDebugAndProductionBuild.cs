using Brenvik.Services;
using Brenvik.Utils;

namespace Brenvik.Debuging;

/// <summary>
/// Shows its object in a debug build; in a release build only after a quick run of taps anywhere, for this run of the
/// object. The game's own scenes hold none, so that players cannot open the debug tools.
/// </summary>
public sealed class EnableInDebugAndProductionBuild : Component, IUpdate
{
    /// <summary>Taps further apart than this start the count again.</summary>
    public const float TapGap = 0.4f;

    public const int UnlockTaps = 12;

    private bool _isDebugBuild;
    private int _touchCounter;
    private double _nextTapTime;

    public bool IsUnlocked => _isDebugBuild;

    public void OnUpdate()
    {
        if (_isDebugBuild || !Input.PointerReleased)
            return;

        _touchCounter = _nextTapTime >= Time.Real ? _touchCounter + 1 : 0;
        _nextTapTime = Time.Real + TapGap;
        if (_touchCounter < UnlockTaps)
            return;

        _isDebugBuild = true;
        Owner.SetActive(true);
        MonoHelper.RemoveFromUpdate(this);
    }

    protected override void OnCreate() => _isDebugBuild = Application.IsDebugBuild || Application.IsEditor;

    protected override void OnStart()
    {
        if (!_isDebugBuild)
        {
            MonoHelper.Initialize();
            MonoHelper.AddOnUpdate(this);
        }
        Owner.SetActive(_isDebugBuild);
    }

    protected override void OnDestroy() => MonoHelper.RemoveFromUpdate(this);
}
