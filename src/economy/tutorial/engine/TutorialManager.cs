/*
 * Selects and starts tutorials, and holds the progress, the mediator and the mask cache that the
 * step logic works with. Load must come first: it validates the configuration, reads the saved
 * progress, rebuilds its lookup and works out whether everything is already complete.
 * StartTutorial then admits one tutorial at a time and hands its current step to
 * BuildTutorialStep. Once all are complete, the scene camera marker, the mask and the cache are
 * cleared and OnAllTutorialsComplete is raised.
 */
using Brenvik.Analytics;
using Brenvik.Saves;
using Brenvik.Services;
using Brenvik.Tutorial.Components;

namespace Brenvik.Tutorial;

/// <summary>Runs tutorials step by step over the scene's binders, saves their completions and reports them.</summary>
[ServiceBind(typeof(ITutorialManager))]
public sealed partial class TutorialManager : ServiceWithConfig<TutorialManagerConfig>, ITutorialManager
{
    public const string TutorialSaveKey = "tutorial-progress";

    /// <summary>
    /// Both injected services may be null; reports, loading and saving are then left out, and
    /// progress lives only in memory.
    /// </summary>
    [InjectService]
    private readonly IAnalyticsManager? _analyticsManager = null;

    [InjectService]
    private readonly SaveManager? _saveManager = null;

    /// <summary>Release the mask templates once every tutorial is complete.</summary>
    public bool _clearResourcesOnTutorialsComplete;

    private readonly TutorialSaveData _tutorialProgress = new();
    private readonly TutorialMediator _tutorialMediator = new();
    /// <summary>
    /// Keyed by address without the extension. A load that gave null is cached too, so it is not
    /// tried again.
    /// </summary>
    private readonly Dictionary<string, Template?> _masksCache = [];
    private bool _isProgressLoaded;
    private bool _tutorialStarted;
    private TutorialData? _currentTutorial;

    public event Action? OnAllTutorialsComplete;
    public event Action<string>? OnTutorialComplete;
    public event Action<string, string>? OnTutorialStepComplete;
    public event Action<string, string>? OnTutorialStepStarted;

    public bool IsTutorialsComplete => _tutorialMediator.AllTutorialsComplete;

    public bool IsTutorialComplete(string tutorId) => _tutorialProgress.IsComplete(tutorId);

    public override void Load()
    {
        base.Load();
        Config.Validate();
        _saveManager?.RegisterAndLoad(TutorialSaveKey, _tutorialProgress);
        _tutorialProgress.RebuildCache();
        // Until this is set, OnQuit wipes nothing, since unread progress would look unfinished.
        _isProgressLoaded = true;
        _tutorialMediator.AllTutorialsComplete = CheckAllTutorialsCompleted(completeAllTutorials: true);
    }

    public void StartTutorial(string tutorId)
    {
        if (Config.disableTutorial)
            return;
        // With nothing left to run, the call repeats the cleanup and the event, so a listener that
        // subscribed after Load still hears it.
        if (_tutorialMediator.AllTutorialsComplete)
        {
            CompleteAllTutorials();
            return;
        }
        if (_tutorialStarted)
        {
            Log.Error(Prefixed($"tutorial already started {_currentTutorial?.Id}"));
            return;
        }

        // An unknown id must not hold back the tutorials that come after it.
        if (Config.GetTutorial(tutorId) is not { } tutorial)
        {
            Log.Error(Prefixed($"tutorial with {tutorId} not exist"));
            return;
        }

        (_tutorialStarted, _currentTutorial) = (true, tutorial);

        // A tutorial without steps has nothing to show, and is done as a switched-off one is.
        if (!tutorial.Enabled || tutorial._steps.Length == 0)
        {
            CompleteTutorial();
            return;
        }

        Report("bv_tutorial_started", Config.GetTutorialIndex(tutorial.Id), tutorial.GetCurrentStep().Id);
        // The handler stays subscribed after a completion, so removing it first keeps the
        // subscription single.
        Scenes.SceneLoaded -= OnSceneLoaded;
        Scenes.SceneLoaded += OnSceneLoaded;
        BuildTutorialStep(tutorial.GetCurrentStep());
    }

    /// <summary>
    /// Takes the same path as a finished tutorial: it is saved and reported as complete, and its
    /// remaining steps are dropped.
    /// </summary>
    public void SkipTutorial()
    {
        if (
            !Config.disableTutorial
            && _tutorialStarted
            && _currentTutorial is not null
            && !_tutorialMediator.AllTutorialsComplete
        )
            CompleteTutorial();
    }

    /// <summary>All complete, also when there are none; otherwise only a switched-off system counts as complete.</summary>
    public bool CheckAllTutorialsCompleted(bool completeAllTutorials)
    {
        // With three tutorials and two complete, 2 < 3 returns the disable flag; with three
        // complete, the cleanup may run and the result is true.
        if (
            Config.tutorials.Count(tutorial => _tutorialProgress.IsComplete(tutorial.Id))
            < Config.tutorials.Length
        )
            return Config.disableTutorial;

        if (completeAllTutorials)
            CompleteAllTutorials();
        return true;
    }

    /// <summary>
    /// Scene code gets only the interface, which hides the setters and the two events that the
    /// manager uses through the concrete type.
    /// </summary>
    protected override void OnCreate() => ServiceLocator.Bind<ITutorialMediator>(_tutorialMediator);

    protected override void OnDestroy() => Scenes.SceneLoaded -= OnSceneLoaded;

    /// <summary>A player who quits before the first session's tutorials are done starts the next run afresh.</summary>
    protected override void OnQuit()
    {
        if (!_isProgressLoaded || _tutorialMediator.AllTutorialsComplete || Config.disableTutorial)
            return;
        // An empty list counts as done, because All is true of no elements, so nothing is wiped.
        if (Config.gameSessionTutorials.All(_tutorialProgress.IsComplete))
            return;

        Log.Info(Prefixed("the first session's tutorials are unfinished: wiping the stored data"));
        Preferences.Wipe();
        _saveManager?.DeleteSaveData();
    }

    private void CompleteAllTutorials()
    {
        DestroyTutorialElements();
        Guard.Raise(OnAllTutorialsComplete);
    }

    private void DestroyTutorialElements()
    {
        _tutorialMediator.WorldCamera?.Destroy();
        DestroyCurrentMask();
        if (_clearResourcesOnTutorialsComplete)
        {
            // The keys are the record of what was loaded, so releasing must come before the cache
            // is cleared.
            foreach (var address in _masksCache.Keys)
                Assets.Release(address + TemplateExtension);
        }
        _masksCache.Clear();
    }

    /// <summary>
    /// The value is the tutorial's index for the started and completed events, but the step's index
    /// for the step event. The tutorial id is the parameter's key, so nothing is sent without a
    /// current tutorial.
    /// </summary>
    private void Report(string eventKey, int value, string stepId)
    {
        if (_currentTutorial is { } tutorial)
            _analyticsManager?.CustomEvent(eventKey, value, new() { [tutorial.Id] = stepId });
    }

    private static string Prefixed(string message) => $"<b>TutorialManager:</b> {message}";
}
