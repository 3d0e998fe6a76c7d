using Brenvik.Services;

namespace Brenvik.Tutorial;

/// <summary>The tutorials, the masks that their steps name, and those of the first game session.</summary>
public sealed class TutorialManagerConfig : ServiceConfig
{
    public bool disableTutorial;

    /// <summary>Quitting before these are complete wipes every stored preference and the save file.</summary>
    public string[] gameSessionTutorials = [];

    /// <summary>In order: the position is the index that analytics receives.</summary>
    public TutorialData[] tutorials = [];

    public string[] maskIds = [];

    public TutorialData? GetTutorial(string id) => Array.Find(tutorials, tutorial => tutorial.Id == id);

    public int GetTutorialIndex(string tutorId) =>
        Array.FindIndex(tutorials, tutorial => tutorial.Id == tutorId);

    public int GetTutorialStepIndex(string tutorialId, string stepId) =>
        GetTutorial(tutorialId)?.GetStepIndex(stepId) ?? -1;

    /// <summary>Throws on the first fault found.</summary>
    public void Validate()
    {
        if (maskIds.Length == 0)
            throw new InvalidDataException("TutorialConfig invalid! empty mask ids!");

        var seen = new HashSet<string>();
        foreach (var tutorial in tutorials)
        {
            if (string.IsNullOrEmpty(tutorial.Id))
                throw new InvalidDataException(
                    $"TutorialConfig for {tutorial.Id} invalid! empty tutorialId!"
                );
            if (!seen.Add(tutorial.Id))
                throw new InvalidDataException($"TutorialConfig for {tutorial.Id} invalid! duplicated ids!");
        }

        if (gameSessionTutorials.Count(seen.Contains) < gameSessionTutorials.Length)
            throw new InvalidDataException(
                "TutorialConfig gameSessionTutorials wrong, must contain in tutorials list!"
            );
    }
}
