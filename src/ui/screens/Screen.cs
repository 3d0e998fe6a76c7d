/*
 * Plays a screen's opening and closing and tells its listeners when each has ended. Show and Close
 * start an animator state, and the animation's end calls back into AnimationOpenedEnd or
 * AnimationClosedEnd, which raise the events that ScreenService waits for. Where no animation is
 * to play, the code calls those methods itself.
 */
namespace Brenvik.UI;

/// <summary>
/// A full-screen view, on the root of a template that also carries a canvas. Its animator's opening ends with
/// <see cref="AnimationOpenedEnd"/> and its closing with <see cref="AnimationClosedEnd"/>.
/// </summary>
public class Screen : Component
{
    public const string ANIM_STATE_SHOW = "Show";
    public const string ANIM_STATE_HIDE = "Hide";
    public const string ANIM_STATE_IDLE = "Idle";

    public Content? _content;

    /// <summary>When it is closed or covered, it is only deactivated.</summary>
    public bool _alwaysStayOnScene;
    public Animator? _anim;

    public event Action<Screen>? ScreenOpenedEvent;
    public event Action<Screen>? ScreenClosedEvent;

    public bool AlwaysStayOnScene => _alwaysStayOnScene;
    /// <summary>
    /// Read back from the object's name, so renaming the object changes the id under which
    /// ScreenService finds it.
    /// </summary>
    public SCREEN? GetScreenUniqueID => ConstantsConvert.StringToScreen(Owner.Name);
    public bool IsShowing { get; private set; }

    public virtual void Show(object? data, bool returnedShow)
    {
        if (IsDestroyed)
            return;

        Log.Info($"Screen: Show : {GetScreenUniqueID}");
        Require<Canvas>().Camera = Camera.Main;
        Owner.SetActive(true);
        _content?.Show(data);
        // A screen that is already showing only gets the new data; it neither animates nor reports
        // an opening.
        if (IsShowing)
            return;

        _anim?.Play(returnedShow ? ANIM_STATE_IDLE : ANIM_STATE_SHOW);
        // The idle state brings no end of an opening, so it is reported here. ScreenOpenedEvent is
        // then raised inside Show, while IsShowing is still false.
        if (returnedShow)
            AnimationOpenedEnd();
        IsShowing = true;
    }

    /// <summary>
    /// Animates only a screen that is showing. After Hide, or without a live animator, the closing
    /// ends within this call.
    /// </summary>
    public virtual void Close()
    {
        (var wasShowing, IsShowing) = (IsShowing, false);
        if (wasShowing && _anim.IsAlive())
            _anim.Play(ANIM_STATE_HIDE);
        else
            AnimationClosedEnd();
    }

    public void AnimationOpenedEnd() => Guard.Raise(ScreenOpenedEvent, this);

    public void AnimationClosedEnd()
    {
        DestroyScreen();
        Guard.Raise(ScreenClosedEvent, this);
    }

    public void DestroyScreen()
    {
        // The object is kept with its state, so the next show needs no load.
        if (_alwaysStayOnScene)
            Owner.SetActive(false);
        else
            Owner.Destroy();
        Log.Info($"Screen: closed : {GetScreenUniqueID}");
    }

    public void Hide()
    {
        Owner.SetActive(false);
        IsShowing = false;
        Log.Info($"Screen: Hide : {GetScreenUniqueID}");
    }

    public void UnHide()
    {
        Owner.SetActive(true);
        IsShowing = true;
        Log.Info($"Screen: UnHide : {GetScreenUniqueID}");
    }

    protected override void OnCreate() => _anim ??= Get<Animator>();

    protected override void OnStart() => Get<Canvas>()?.Camera = Camera.Main;
}
