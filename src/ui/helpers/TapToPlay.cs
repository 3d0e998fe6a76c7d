using Brenvik.UI;

namespace Brenvik.Helpers;

/// <summary>An overlay that waits for a tap, tells of it and hides; while its object stays on, every later tap is told too.</summary>
public sealed class TapToPlay : Component
{
    private static readonly PerRun<TapToPlay?> LastMade = new();

    public SceneObject? tapToPlayUI;
    public UniversalText? label;

    /// <summary>Taps on the interface do not count.</summary>
    public bool _checkUI;

    /// <summary>Not authored: set by code, cleared by <see cref="Show"/>.</summary>
    public bool disableTapToPlay;

    public event Action? OnTapEvent;

    /// <summary>The last one created.</summary>
    public static TapToPlay? Instance => LastMade.Value;

    public bool CheckTapOnUi
    {
        get => _checkUI;
        set => _checkUI = value;
    }

    public void Show(bool show, string text)
    {
        label?.text = text;
        if (show)
            disableTapToPlay = false;
        tapToPlayUI?.SetActive(show);
    }

    public void Hide(bool raiseTapEvent)
    {
        tapToPlayUI?.SetActive(false);
        if (raiseTapEvent)
            Guard.Raise(OnTapEvent);
    }

    protected override void OnCreate()
    {
        LastMade.Value = this;
        if (tapToPlayUI is null)
            Log.Error("TapToPlay wrong setup");
    }

    protected override void OnFrame()
    {
        if (
            disableTapToPlay
            || !Input.PointerPressed
            || _checkUI && Canvas.GraphicAt(Input.Pointer) is not null
        )
            return;
        Hide(true);
    }

    protected override void OnDestroy() => OnTapEvent = null;
}
