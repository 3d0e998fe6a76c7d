namespace Brenvik.UI;

/// <summary>
/// A modal window, on the root of a template that also carries a canvas. Its animator, if it has one, opens and
/// closes on <see cref="ShowParameter"/> and calls <see cref="DestroyPopup"/> at the end of the closing.
/// </summary>
public class Popup : Component
{
    public const string ShowParameter = "isShow";

    public Content? _content;

    /// <summary>The overlay stays off while this popup is in front.</summary>
    public bool WithoutOverlay;
    public bool CloseByBackButton = true;
    public bool CloseByBackgroundClick = true;
    public Animator? _anim;

    /// <summary>Only serves to match the manager's fallback templates.</summary>
    public POPUP PopupUniqueID;

    /// <summary>For subclasses to raise.</summary>
    public Action<Popup>? onButtonCloseClicked;

    private POPUP _ID;

    public event Action<Popup>? PopupOpenedEvent;

    /// <summary>Raised when the closing starts, not when its animation ends.</summary>
    public event Action<Popup>? PopupClosedEvent;
    public event Action? PopupDestroyedEvent;

    public bool IsShowing { get; private set; }

    /// <summary>The id under which the manager showed it.</summary>
    public POPUP GetPopupUniqueID => _ID;
    public POPUP GetPopupUniqueIDLegacy => PopupUniqueID;
    public bool GetWithoutOverlay => WithoutOverlay;

    public void SetID(POPUP newID) => _ID = newID;

    public virtual void Show(object? data)
    {
        if (IsDestroyed)
            return;

        Log.Info($"Popup: Show : {_ID}");
        Require<Canvas>().Camera = Camera.Main;
        Owner.SetActive(true);
        _content?.Show(data);
        IsShowing = true;
        _anim?.SetBool(ShowParameter, true);
        Guard.Raise(PopupOpenedEvent, this);
    }

    /// <summary>Starts the closing animation. A popup that is hidden or already closing goes at once.</summary>
    public virtual void Close()
    {
        if (!IsShowing)
        {
            CloseForced();
            return;
        }

        IsShowing = false;
        if (_anim.IsAlive())
            _anim.SetBool(ShowParameter, false);
        else
            DestroyPopup();
        Guard.Raise(PopupClosedEvent, this);
        Log.Info($"Popup: closed : {_ID}");
    }

    public virtual void CloseForced()
    {
        Guard.Raise(PopupClosedEvent, this);
        DestroyPopup();
    }

    public void DestroyPopup() => Owner.Destroy();

    public void Hide()
    {
        Owner.SetActive(false);
        IsShowing = false;
        Log.Info($"Popup: Hide : {_ID}");
    }

    public void UnHide()
    {
        Owner.SetActive(true);
        IsShowing = true;
        Log.Info($"Popup: UnHide : {_ID}");
    }

    public void BackgroundClick()
    {
        if (CloseByBackgroundClick)
            Close();
    }

    protected override void OnCreate() => _anim ??= Get<Animator>();

    protected override void OnEnable() => PopupOverlay.OnClick += BackgroundClick;

    protected override void OnStart() => Get<Canvas>()?.Camera = Camera.Main;

    protected override void OnFrame()
    {
        if (CloseByBackButton && Input.WasPressed(Key.Escape))
            Close();
    }

    protected override void OnDisable() => PopupOverlay.OnClick -= BackgroundClick;

    protected override void OnDestroy() => Guard.Raise(PopupDestroyedEvent);
}
