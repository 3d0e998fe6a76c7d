namespace Brenvik.Tutorial.Data;

/// <summary>A step for which a binder's element is the target, and how it takes part.</summary>
public sealed class TutorialSnapData
{
    public string _tutorialId = "";
    public string _stepId = "";

    /// <summary>The mask that should point at this element.</summary>
    public string _maskId = "";

    /// <summary>The element takes part, but using it does not finish the step.</summary>
    public bool _disableTriggering;

    /// <summary>Lock the element during every step of this tutorial that is not its own.</summary>
    public bool _blockByTutorialId;

    public string customTriggerData = "";

    /// <summary>When set, only a binder whose object has exactly this name takes the entry.</summary>
    public string checkByObjectName = "";

    /// <summary>A click on the element finishes the step.</summary>
    public bool pointerClickTrigger;

    public string TutorialId => _tutorialId;
    public string StepId => _stepId;
    public string MaskId => _maskId;
    public bool BlockByTutorialId => _blockByTutorialId;
    public bool DisableTriggering => _disableTriggering;
}
