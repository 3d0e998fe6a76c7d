using Brenvik.Tutorial.Components;

namespace Brenvik.Tutorial;

/// <summary>The hub between the tutorial manager and the scene's binders, masks and camera marker.</summary>
public interface ITutorialMediator
{
    event Action? OnMaskCreated;
    event Action? OnStepChanged;

    TutorialCurrentSnapData? CurrentSnapData { get; }
    TutorialMask? CurrentMask { get; }

    /// <summary>The step's element was used: the manager moves on.</summary>
    void Trigger();

    /// <summary>A binder has matched the step: the manager builds its mask.</summary>
    void TriggerActivated();

    bool AllTutorialsComplete { get; }
    TutorialCamera? WorldCamera { get; set; }
}
