namespace Brenvik.Tutorial.Data;

/// <summary>The entry that a binder matched for the running step, as its listeners receive it.</summary>
public readonly record struct TutorialSnapDataVO(
    string TutorId,
    string StepId,
    string MaskId,
    string CustomTriggerData,
    bool PointerClickTrigger,
    bool DisableTriggering,
    bool IsActive
)
{
    /// <summary>None gives empty texts and no flags.</summary>
    public static TutorialSnapDataVO From(TutorialSnapData? entry) =>
        entry is null
            ? new("", "", "", "", false, false, false)
            : new(
                entry.TutorialId,
                entry.StepId,
                entry.MaskId,
                entry.customTriggerData,
                entry.pointerClickTrigger,
                entry.DisableTriggering,
                IsActive: true
            );
}
