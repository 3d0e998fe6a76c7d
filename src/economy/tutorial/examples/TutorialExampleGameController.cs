using Brenvik.Services;

namespace Brenvik.Tutorial;

/// <summary>Starts a first tutorial once loading has finished, and a second one when the first is done.</summary>
public sealed class TutorialExampleGameController : Component
{
    public string _firstTutorId = "";
    public string _secondTutorId = "";

    /// <summary>Shows which tutorial is running.</summary>
    public Label? _label;

    private ITutorialManager? _tutorialManager;

    public void OnLoaderComplete()
    {
        _tutorialManager = ServiceLocator.Get<ITutorialManager>();
        if (_tutorialManager is null)
            return;

        _tutorialManager.OnTutorialStepStarted += OnStepStarted;
        _tutorialManager.OnTutorialComplete += OnTutorialComplete;
        // A run that begins with the first one done goes on with the second, which would otherwise never come.
        if (!_tutorialManager.IsTutorialComplete(_firstTutorId))
            _tutorialManager.StartTutorial(_firstTutorId);
        else
            OnTutorialComplete(_firstTutorId);
    }

    public void SkipTutorial() => _tutorialManager?.SkipTutorial();

    protected override void OnDestroy()
    {
        _tutorialManager?.OnTutorialStepStarted -= OnStepStarted;
        _tutorialManager?.OnTutorialComplete -= OnTutorialComplete;
    }

    private void OnStepStarted(string tutorId, string stepId) => _label?.Text = tutorId;

    private void OnTutorialComplete(string tutorId)
    {
        if (!_tutorialManager!.IsTutorialComplete(_secondTutorId))
            _tutorialManager.StartTutorial(_secondTutorId);
    }
}
