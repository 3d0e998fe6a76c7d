/*
 * Works through two arrays of templates, the synchronous one first. NextSyncLoadingStep makes an
 * instance and moves on when its ServiceLoadingStep has completed; NextASyncLoadingStep moves on
 * without asking, and Finish ends the sequence. Each step passes its successor to ContinueWith,
 * which runs it at once or leaves it in _stepForNextFrame for OnFrame. OnCreate sets the chain
 * going, and nothing else restarts it.
 */
using Brenvik.Analytics;

namespace Brenvik.Services;

/// <summary>
/// The deprecated forerunner of <see cref="Loader"/>. It makes its services from templates and only binds them; they
/// inject and load themselves.
/// </summary>
public sealed class ServiceLoader : Component
{
    /// <summary>Takes each step as soon as the one before is done, instead of one a frame.</summary>
    public bool dontWaitNextFrameOnSteps;

    /// <summary>In the editor, does not wait for the synchronous steps either.</summary>
    public bool fastDevelopmentMode;

    /// <summary>Each carries a <see cref="ServiceLoadingStep"/>, which must complete before the next is made.</summary>
    public Template[] syncLoadingSteps = [];
    public Template[] asyncLoadingSteps = [];
    public Action? finalActions;

    /// <summary>
    /// Raised at the start of each step, so it equals the number of steps already done when the
    /// event reports it: three templates give (0, 3), (1, 3), (2, 3) and (3, 3).
    /// </summary>
    private int _syncLoadingStep = -1;
    private int _asyncLoadingStep = -1;
    /// <summary>
    /// Holds at most one step, the next in the chain; null while a synchronous step is still being
    /// waited for.
    /// </summary>
    private Action? _stepForNextFrame;
    private double _startedAt;
    private bool _loadingStartTracked;
    private IAnalyticsManager? _analyticsManager;

    /// <summary>The steps taken and their number.</summary>
    public event Action<int, int>? OnSyncStepLoadingEvent;

    /// <inheritdoc cref="OnSyncStepLoadingEvent"/>
    public event Action<int, int>? OnAsyncStepLoadingEvent;
    public event Action? OnLoadingCompletedEvent;

    private double Seconds => Math.Round(Time.Real - _startedAt, 3);

    protected override void OnCreate()
    {
        Log.Info("ServiceLoader: Awake");
        _startedAt = Time.Real;
        NextSyncLoadingStep();
    }

    protected override void OnStart() => Log.Info("ServiceLoader: Start");

    protected override void OnFrame()
    {
        var step = _stepForNextFrame;
        // Cleared before the call, because the step may store its successor here through
        // ContinueWith, and clearing afterwards would lose it and stop the loading.
        _stepForNextFrame = null;
        step?.Invoke();
    }

    private static void AttachOriginalPrefabToInstance(Template template, SceneObject instance) =>
        instance.GetAll<IServicePrefabHandler>().ForEach(handler => handler.AttachOriginalPrefab(template));

    private void NextSyncLoadingStep()
    {
        Log.Error("WARNING - ServiceLoader is deprecated! Use Loader instead");
        _syncLoadingStep++;
        OnSyncStepLoadingEvent?.Invoke(_syncLoadingStep, syncLoadingSteps.Length);
        if (_syncLoadingStep >= syncLoadingSteps.Length)
        {
            Log.Info("ServiceLoader: SyncLoadingSteps completed");
            // Called directly and not through ContinueWith, so the first asynchronous step is made
            // in the same frame.
            NextASyncLoadingStep();
            return;
        }

        var template = syncLoadingSteps[_syncLoadingStep];
        Log.Info($"ServiceLoader: NextSyncLoadingStep: {_syncLoadingStep} on {Seconds} {template.Name}");
        var instance = CreateAndBind(template);
        // This path leaves before the template is handed over and the step is tracked, and does
        // not need a ServiceLoadingStep on the instance.
        if (Application.IsEditor && fastDevelopmentMode)
        {
            ContinueWith(NextSyncLoadingStep);
            return;
        }

        AttachOriginalPrefabToInstance(template, instance);
        TrackStep(template.Name);

        // A step may have completed already, in one of its creation hooks.
        var step = instance.Require<ServiceLoadingStep>();
        // CompleteStep raises Completed once only, so subscribing to a finished step would leave
        // the chain waiting forever.
        if (step.IsCompleted())
            ContinueWith(NextSyncLoadingStep);
        else
            step.Completed += () => ContinueWith(NextSyncLoadingStep);
    }

    private void NextASyncLoadingStep()
    {
        _asyncLoadingStep++;
        OnAsyncStepLoadingEvent?.Invoke(_asyncLoadingStep, asyncLoadingSteps.Length);
        if (_asyncLoadingStep >= asyncLoadingSteps.Length)
        {
            Finish();
            return;
        }

        var template = asyncLoadingSteps[_asyncLoadingStep];
        Log.Info($"ServiceLoader: NextASyncLoadingStep: {_asyncLoadingStep} on {Seconds} {template.Name}");
        // These instances get their template as well, but they are not tracked in analytics, and
        // whether they have finished loading is not checked.
        AttachOriginalPrefabToInstance(template, CreateAndBind(template));
        ContinueWith(NextASyncLoadingStep);
    }

    /// <summary>
    /// When steps are not spread over frames, each call nests inside the one before, and the whole
    /// chain can run within OnCreate if the steps complete at once.
    /// </summary>
    private void ContinueWith(Action step)
    {
        if (dontWaitNextFrameOnSteps)
            step();
        else
            _stepForNextFrame = step;
    }

    private SceneObject CreateAndBind(Template template)
    {
        var instance = template.Instantiate(Vector3.Zero, Quaternion.Identity, Transform);
        // Binding comes before TrackStep, so an analytics manager made by this very step can
        // already report it.
        ServiceLocator.BindServicesFromObject(instance);
        return instance;
    }

    private void TrackStep(string name)
    {
        // Looked up at each step, because the manager may itself come from one of the templates.
        // Steps before it exists go unreported, and the start event is sent with the first one
        // that is reported.
        _analyticsManager = ServiceLocator.Get<IAnalyticsManager>(withoutWarnings: true);
        if (_analyticsManager is null)
            return;

        if (!_loadingStartTracked)
            _analyticsManager.CustomEvent(AnalyticsEvents.bv_loading_start);
        _loadingStartTracked = true;
        _analyticsManager.CustomEvent(
            AnalyticsEvents.bv_loading_step,
            AnalyticsProperties.pr_step,
            name,
            (int)Math.Round(Seconds)
        );
    }

    private void Finish()
    {
        Log.Info("ServiceLoader: finalActions");
        // Listeners of the event run before finalActions, and the end event comes last. The
        // manager is the one TrackStep found, so none is sent if no synchronous step was tracked.
        OnLoadingCompletedEvent?.Invoke();
        finalActions?.Invoke();
        _analyticsManager?.CustomEvent(AnalyticsEvents.bv_loading_end, (int)Math.Round(Seconds));
    }
}
