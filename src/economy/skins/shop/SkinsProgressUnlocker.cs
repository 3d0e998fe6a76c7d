/*
 * Turns a reached progress step into skins: each configured entry for the step is checked,
 * unlocked, made active and announced, in that order. The lookups between step and skin read the
 * same configuration.
 */
using Brenvik.Services;

namespace Brenvik.Skins;

/// <summary>Unlocks and puts on the skins that a step of progress grants; the caller says when a step is reached.</summary>
[ServiceBind(typeof(SkinsProgressUnlocker))]
public sealed class SkinsProgressUnlocker : ServiceWithConfig<SkinsProgressUnlockerConfig>
{
    private const int NoStep = -1;

    [InjectService]
    private readonly SkinsManager _skinsManager = null!;

    public event Action<string>? SkinUnlokedForProgressEvent;

    public void TakeStepReward(int stepId)
    {
        Log.Info($"SkinsProgressUnlocker: TakeStepReward {stepId}");
        // Entries may share a step, so one call can grant several skins; with two in one group,
        // the later entry stays active.
        foreach (var step in Config.SkinsProgressSteps.Where(step => step.StepID == stepId))
        {
            var (name, group) = (step.UnlockedSkinName, step.UnlockedGroupID);
            if (SkinsManager.GetSkinByID(name, group) is null)
            {
                Log.Warning($"SkinsProgressUnlocker: TakeStepReward not founded skin with name {name}");
                continue;
            }

            _skinsManager.UnlockSkin(name, group);
            _skinsManager.SetActiveSkin(name, group);
            // Raised after both calls, so a listener finds the skin already unlocked and active.
            Guard.Raise(SkinUnlokedForProgressEvent, name);
        }
    }

    /// <summary>
    /// Takes the first entry with that name, whatever its group; -1 when no step grants it.
    /// </summary>
    public int GetStepIDForSkin(string skinName) =>
        Array.Find(Config.SkinsProgressSteps, step => step.UnlockedSkinName == skinName)?.StepID ?? NoStep;

    public string GetSkinForStepID(int stepID) =>
        Array.Find(Config.SkinsProgressSteps, step => step.StepID == stepID)?.UnlockedSkinName ?? "";

    public SkinsProgressStep[] GetAllSteps() => Config.SkinsProgressSteps;
}
