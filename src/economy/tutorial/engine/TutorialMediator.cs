using Brenvik.Tutorial.Components;

namespace Brenvik.Tutorial;

/// <summary>Carries the running step to the scene, and the scene's triggers back to the manager.</summary>
public sealed class TutorialMediator : ITutorialMediator
{
    private TutorialCurrentSnapData? _selectedSnapData;
    private TutorialMask? _currentMask;

    public event Action? OnMaskCreated;
    public event Action? OnTrigger;
    public event Action? OnBinderActivated;
    public event Action? OnStepChanged;

    public TutorialCamera? WorldCamera { get; set; }
    public bool AllTutorialsComplete { get; set; }

    /// <summary>A step tells the binders; none tells them too, so that they let go once every tutorial is complete.</summary>
    public TutorialCurrentSnapData? CurrentSnapData
    {
        get => _selectedSnapData;
        set
        {
            _selectedSnapData = value;
            Guard.Raise(OnStepChanged);
        }
    }

    public TutorialMask? CurrentMask
    {
        get => _currentMask;
        set
        {
            _currentMask = value;
            if (value is not null)
                Guard.Raise(OnMaskCreated);
        }
    }

    /// <summary>Forgets the step without telling anyone, while the next one is set up.</summary>
    public void ClearStepQuietly() => _selectedSnapData = null;

    public void ForgetMaskQuietly() => _currentMask = null;

    public void Trigger() => Guard.Raise(OnTrigger);

    public void TriggerActivated() => Guard.Raise(OnBinderActivated);
}
