/*
 * Drives one tutorial from step to step through events of the mediator. BuildTutorialStep
 * publishes a step; a binder that matches it answers, which starts ShowMask; the element's use
 * then leads to OnNextStep, which builds the following step or calls CompleteTutorial. The current
 * tutorial, the started flag and the mediator's mask are shared with the rest of the class, and a
 * scene load ends the run without completing it.
 */
using Brenvik.Tutorial.Components;

namespace Brenvik.Tutorial;

// A step's life: set up, matched by a binder, masked, triggered, and the next one or the completion.
public sealed partial class TutorialManager
{
    private const float MaskDestroyDelay = 1;

    /// <summary>Templates have no extension of their own in this catalogue.</summary>
    private const string TemplateExtension = "";

    private void BuildTutorialStep(TutorialStepData step)
    {
        var tutorial = _currentTutorial!;
        // NextStep moves the tutorial's own index. With step 0 active and steps 1 and 2 inactive,
        // finishing step 0 leads to 1, then 2, then completion, and step 2's id is the one saved.
        while (!step.IsActive)
        {
            if (!tutorial.NextStep())
            {
                CompleteTutorial();
                return;
            }
            step = tutorial.GetCurrentStep();
        }

        Log.Info(Prefixed($"Start Tutorial:<b>{tutorial.Id}</b> step:<b>{step.Id}</b>"));
        DestroyCurrentMask();
        _tutorialMediator.ClearStepQuietly();
        DropStepHandlers();
        // Subscribe before publishing: setting CurrentSnapData raises OnStepChanged, and a
        // matching binder calls TriggerActivated from inside that event.
        _tutorialMediator.OnTrigger += OnNextStep;
        _tutorialMediator.OnBinderActivated += OnBinderActivated;
        _tutorialMediator.CurrentSnapData = new(tutorial.Id, step.Id, step.CustomTriggerData);
    }

    private void OnBinderActivated()
    {
        // Only the first matching binder counts; a second one would otherwise start another mask
        // for the same step.
        _tutorialMediator.OnBinderActivated -= OnBinderActivated;
        if (_tutorialStarted && _currentTutorial is { } tutorial)
            StartRoutine(ShowMask(tutorial, tutorial.GetCurrentStep()));
    }

    private IEnumerator<Wait> ShowMask(TutorialData tutorial, TutorialStepData step)
    {
        var address = step.MaskAssetAddress;
        // An empty address loads nothing and logs no error, yet the step still counts as started
        // below.
        if (!_masksCache.TryGetValue(address, out var template) && address.Length > 0)
        {
            var load = Assets.LoadLater<Template>(address + TemplateExtension);
            yield return Wait.For(load);
            template = _masksCache[address] = load.Result;
        }

        if (template is not null)
        {
            var mask = template.Instantiate().Require<TutorialMask>();
            mask.Activate(step);
            yield return Wait.Frame;
            _tutorialMediator.CurrentMask = mask;
        }
        else if (address.Length > 0)
            Log.Error(Prefixed($"mask template {address} does not exist"));

        Guard.Raise(OnTutorialStepStarted, tutorial.Id, step.Id);
    }

    private void OnNextStep()
    {
        // Unsubscribing first keeps a repeated trigger from advancing two steps.
        _tutorialMediator.OnTrigger -= OnNextStep;
        var tutorial = _currentTutorial!;
        var finished = tutorial.GetCurrentStep();
        Guard.Raise(OnTutorialStepComplete, tutorial.Id, finished.Id);
        if (!tutorial.NextStep())
        {
            CompleteTutorial();
            return;
        }

        Report("bv_tutorial_step", tutorial.GetStepIndex(finished.Id), finished.Id);
        BuildTutorialStep(tutorial.GetCurrentStep());
    }

    /// <summary>
    /// The order matters. Completion is recorded before the check that counts it, Report needs
    /// _currentTutorial before it is cleared, and the all-complete flag is set before the null step
    /// is published, because binders read it to decide whether to let go. The event comes last, so
    /// a listener can start another tutorial.
    /// </summary>
    private void CompleteTutorial()
    {
        var tutorial = _currentTutorial!;
        var stepId = tutorial._steps.Length > 0 ? tutorial.GetCurrentStep().Id : "";
        _tutorialStarted = false;
        DropStepHandlers();
        Log.Info(Prefixed($"tutorial <b>{tutorial.Id}</b> complete!"));
        StopRoutines();
        _tutorialProgress.Complete(tutorial.Id, stepId);
        _saveManager?.Save();
        DestroyCurrentMask();
        Report("bv_tutorial_completed", Config.GetTutorialIndex(tutorial.Id), stepId);
        _currentTutorial = null;
        _tutorialMediator.AllTutorialsComplete = CheckAllTutorialsCompleted(completeAllTutorials: true);

        // With no step running, the binders unlock what this tutorial held.
        _tutorialMediator.CurrentSnapData = null;
        Guard.Raise(OnTutorialComplete, tutorial.Id);
    }

    private void OnSceneLoaded(Scene scene)
    {
        Scenes.SceneLoaded -= OnSceneLoaded;
        if (!_tutorialStarted)
            return;

        _tutorialMediator.ClearStepQuietly();
        _tutorialStarted = false;
        DropStepHandlers();
        StopRoutines();
    }

    private void DropStepHandlers()
    {
        _tutorialMediator.OnTrigger -= OnNextStep;
        _tutorialMediator.OnBinderActivated -= OnBinderActivated;
    }

    private void DestroyCurrentMask()
    {
        if (_tutorialMediator.CurrentMask is not { } mask)
            return;

        if (!mask.IsDestroyed)
        {
            mask.Owner.SetActive(false);
            mask.Owner.Destroy(MaskDestroyDelay);
        }
        _tutorialMediator.ForgetMaskQuietly();
    }
}
