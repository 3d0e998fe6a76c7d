namespace Brenvik.Tutorial;

/// <summary>Starts tutorials and tells how far they have come.</summary>
public interface ITutorialManager
{
    event Action? OnAllTutorialsComplete;
    event Action<string, string>? OnTutorialStepComplete;
    event Action<string, string>? OnTutorialStepStarted;
    event Action<string>? OnTutorialComplete;

    bool IsTutorialsComplete { get; }

    bool IsTutorialComplete(string tutorId);
    void SkipTutorial();
    void StartTutorial(string tutorId);
}
