/*
 * Read-only snapshot that the manager publishes for a step and binders compare with their entries.
 */
namespace Brenvik.Tutorial;

/// <summary>The step that is running.</summary>
public sealed class TutorialCurrentSnapData(string tutorId, string stepId, string customTriggerData)
{
    public string TutorId { get; } = tutorId;
    public string StepId { get; } = stepId;
    public string CustomTriggerData { get; } = customTriggerData;
}
