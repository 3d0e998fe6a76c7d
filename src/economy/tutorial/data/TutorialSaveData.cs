/*
 * Keeps completions in a saved list and in an unsaved dictionary over the same entry objects.
 * Lookups read only the dictionary, so RebuildCache must run once the list has been loaded.
 */
namespace Brenvik.Tutorial;

/// <summary>The completions of tutorials; progress within one is not saved.</summary>
public sealed class TutorialSaveData
{
    public List<TutorialSaveInfo> tutorials = [];

    /// <summary>The first entry of each id.</summary>
    [NotSaved]
    public Dictionary<string, TutorialSaveInfo> Cache = [];

    public void RebuildCache()
    {
        Cache.Clear();
        foreach (var entry in tutorials)
            Cache.TryAdd(entry.tutorialId, entry);
    }

    public bool IsComplete(string tutorId) => Cache.TryGetValue(tutorId, out var entry) && entry.isComplete;

    public void Complete(string tutorId, string stepId)
    {
        // Completing an id again overwrites its entry's step, so the list gains no second entry.
        if (!Cache.TryGetValue(tutorId, out var entry))
        {
            entry = new TutorialSaveInfo { tutorialId = tutorId };
            tutorials.Add(entry);
            Cache[tutorId] = entry;
        }
        (entry.tutorialStep, entry.isComplete) = (stepId, true);
    }
}
