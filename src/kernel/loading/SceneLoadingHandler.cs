/*
 * LoadScene either starts the load at once or sets _loadingFade, which makes OnFrame raise the
 * overlay's alpha and call StartLoading when it is opaque. The change of the active scene ends the
 * request: OnSceneChanged clears both flags and raises LoadCompletedEvent. While neither flag is
 * set, OnFrame fades out an overlay that is still visible.
 */
namespace Brenvik.Services;

/// <summary>Fades an overlay in on real time, loads a scene behind it and shows the progress.</summary>
[ServiceBind(typeof(ISceneLoadingHandler))]
public sealed class SceneLoadingHandler : Service, ISceneLoadingHandler
{
    private const float NearlyLoaded = 0.89f;

    public CanvasGroup? loaderCanvasGroup;
    public float fadeTime = 0.25f;
    public Image? processbar;

    /// <summary>When cleared, the first scene change leaves the overlay to fade out instead of hiding it at once.</summary>
    public bool hideOnStart = true;

    private string _loadingScene = "";
    private bool _loadingFade;
    private bool _loadingStarted;

    public event Action? LoadBeginEvent;
    public event Action? LoadCompletedEvent;

    private CanvasGroup? Overlay => loaderCanvasGroup.IsAlive() ? loaderCanvasGroup : null;

    public void LoadScene(string sceneName, bool fadeOverlay = true)
    {
        Log.Info($"SceneLoadingHandler: LoadScene {sceneName}");
        // Checked before any state changes, so a wrong name leaves a running load and the overlay
        // untouched.
        if (Scenes.IndexOf(sceneName) < 0)
        {
            Log.Error($"SceneLoadingHandler: there is no scene '{sceneName}'");
            return;
        }

        _loadingScene = sceneName;
        LoadBeginEvent?.Invoke();
        if (fadeOverlay)
        {
            _loadingFade = true;
            Overlay?.Owner.SetActive(true);
        }
        else
        {
            StartLoading();
        }
    }

    public void OnSceneChanged(Scene previous, Scene next)
    {
        Log.Info($"SceneLoadingHandler: OnSceneChanged {next.Name}");
        Overlay?.Owner.SetActive(!hideOnStart);
        Overlay?.Get<Canvas>()?.Camera = Camera.Main;
        // OnFrame fades out only while this is true, so setting it here lets an overlay that was
        // left active disappear, and makes later scene changes hide it at once.
        hideOnStart = true;
        _loadingFade = _loadingStarted = false;
        LoadCompletedEvent?.Invoke();
    }

    protected override void OnCreate() => Scenes.ActiveChanged += OnSceneChanged;

    protected override void OnDestroy() => Scenes.ActiveChanged -= OnSceneChanged;

    protected override void OnFrame()
    {
        if (_loadingFade)
        {
            // A missing overlay fails this pattern too, and the load then starts without a fade.
            if (Overlay is { Alpha: < 1 } overlay)
                Fade(overlay, to: 1);
            else
                StartLoading();
        }
        else if (!_loadingStarted && hideOnStart && Overlay is { Alpha: > 0 } overlay)
        {
            Fade(overlay, to: 0);
            if (overlay.Alpha == 0)
                overlay.Owner.SetActive(false);
        }
    }

    /// <summary>
    /// With a fadeTime of 0.25, a frame of 0.05 seconds moves the alpha by about 0.2. If fadeTime
    /// is 0 the step is infinite and the fade ends in one frame; the added tolerance avoids 0 / 0
    /// when the frame's delta is zero.
    /// </summary>
    private void Fade(CanvasGroup overlay, float to) =>
        overlay.Alpha = Maths.MoveTowards(
            overlay.Alpha,
            to,
            (Time.RealDelta + (float)Time.Tolerance) / MathF.Max(fadeTime, 0)
        );

    private void StartLoading()
    {
        // _loadingFade stays set until the scene changes, so OnFrame calls this again on each
        // frame behind an opaque overlay.
        if (_loadingStarted)
            return;

        _loadingStarted = true;
        StartRoutine(ShowProgress(Scenes.Load(_loadingScene)!));
    }

    private IEnumerator<Wait> ShowProgress(SceneLoad load)
    {
        while (load.Progress < NearlyLoaded)
        {
            processbar?.FillAmount = load.Progress;
            yield return Wait.Frame;
        }
        processbar?.FillAmount = 1;
    }
}
