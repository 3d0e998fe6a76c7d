using Brenvik.Services;
using Brenvik.Tutorial.Components;
using Brenvik.Tutorial.Data;

namespace Brenvik.Tutorial;

/// <summary>
/// Marks an element as the target of tutorial steps: it unlocks the element for its steps, hands its marker to the
/// step's mask, and reports the use of the element that finishes the step.
/// </summary>
public sealed class TutorialBinder : Component, IHandlesClick
{
    private const float SelfDestroyDelay = 1;

    public BaseTutorialBlocker? _blocker;

    /// <summary>What the mask points at; the binder's own transform when unset.</summary>
    public Transform? _maskMarker;

    public bool _blockAlways;
    public TutorialSnapData[] _snapList = [];

    /// <summary>Raised with the matched entry when the element finishes its step.</summary>
    public Action<TutorialSnapDataVO>? OnTriggered;

    private TutorialSnapDataVO _currentSnapData = TutorialSnapDataVO.From(null);
    private ITutorialMediator? _tutorialMediator;
    private bool _pointerClickActive;
    private bool _triggerActivated;

    /// <summary>Fires the trigger, as a click on the element does.</summary>
    public void OnTriggerNow()
    {
        if (!_triggerActivated || !_currentSnapData.IsActive || _currentSnapData.DisableTriggering)
            return;

        _triggerActivated = false;
        OnTriggered?.Invoke(_currentSnapData);
        _tutorialMediator?.Trigger();
    }

    /// <summary>Disarms before firing: the next step may arm this same element again.</summary>
    public void OnPointerClick(PointerEvent pointer)
    {
        if (!_pointerClickActive)
            return;

        _pointerClickActive = false;
        OnTriggerNow();
    }

    protected override void OnCreate() => _tutorialMediator = ServiceLocator.Get<ITutorialMediator>();

    protected override void OnStart()
    {
        _blocker ??= Get<BaseTutorialBlocker>();
        _maskMarker ??= Transform;
        if (_tutorialMediator is null)
            return;
        if (_tutorialMediator.AllTutorialsComplete)
        {
            Destroy(SelfDestroyDelay);
            return;
        }

        _tutorialMediator.OnMaskCreated += OnMaskCreated;
        _tutorialMediator.OnStepChanged += OnStepChanged;
        OnStepChanged();
    }

    protected override void OnDestroy()
    {
        _tutorialMediator?.OnMaskCreated -= OnMaskCreated;
        _tutorialMediator?.OnStepChanged -= OnStepChanged;
        _blocker?.Destroy(SelfDestroyDelay);
    }

    private void OnStepChanged()
    {
        (_pointerClickActive, _triggerActivated) = (false, false);
        if (_tutorialMediator!.CurrentSnapData is not { } step || _tutorialMediator.AllTutorialsComplete)
        {
            Release();
            return;
        }

        if (_blockAlways)
        {
            _blocker?.Activate();
            return;
        }

        TutorialSnapData? matched = null;
        foreach (var entry in _snapList)
        {
            if (entry.TutorialId == step.TutorId && entry.BlockByTutorialId)
                _blocker?.Activate();
            if (
                (entry.checkByObjectName.Length == 0 || entry.checkByObjectName == Owner.Name)
                && entry.TutorialId == step.TutorId
                && entry.StepId == step.StepId
            )
                matched = entry;
        }

        _currentSnapData = TutorialSnapDataVO.From(matched);
        if (matched is null)
            return;

        _blocker?.Deactivate();
        _pointerClickActive = matched.pointerClickTrigger;
        _triggerActivated = true;
        _tutorialMediator.TriggerActivated();
    }

    /// <summary>
    /// Between two tutorials the element keeps its lock, as the next may want it locked too; once every tutorial is
    /// complete it is free for good and the binder goes.
    /// </summary>
    private void Release()
    {
        _currentSnapData = TutorialSnapDataVO.From(null);
        if (!_tutorialMediator!.AllTutorialsComplete)
            return;

        _blockAlways = false;
        _blocker?.Deactivate();
        Destroy();
    }

    private void OnMaskCreated()
    {
        if (
            _tutorialMediator?.CurrentMask is { } mask
            && _currentSnapData.IsActive
            && _currentSnapData.MaskId == mask.maskData.maskId
        )
            mask.AddTargetToSnap(_maskMarker!);
    }
}
