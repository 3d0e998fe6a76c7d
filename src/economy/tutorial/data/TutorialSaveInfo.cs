namespace Brenvik.Tutorial;

/// <summary>A completed tutorial, and the step that was current then.</summary>
public sealed class TutorialSaveInfo
{
    public string tutorialId = "";
    public string tutorialStep = "";
    public bool isComplete;
}
