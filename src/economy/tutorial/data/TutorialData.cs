namespace Brenvik.Tutorial;

/// <summary>A tutorial and its steps. Its current step lives with it for the run, so a restart in the run resumes there.</summary>
public sealed class TutorialData
{
    public string _id = "";

    /// <summary>False completes the tutorial as soon as it is started.</summary>
    public bool _enabled = true;

    public TutorialStepData[] _steps = [];

    [NotSaved]
    public int _stepIndex;

    public string Id => _id;
    public bool Enabled => _enabled;

    public TutorialStepData GetCurrentStep() => _steps[_stepIndex];

    /// <summary>False, staying on the last step, when there is no next one.</summary>
    public bool NextStep()
    {
        if (++_stepIndex < _steps.Length)
            return true;

        _stepIndex = Math.Max(_steps.Length - 1, 0);
        return false;
    }

    public int GetStepIndex(string stepId) => Array.FindIndex(_steps, step => step.Id == stepId);

    public void SetStep(string stepId) => _stepIndex = Math.Max(GetStepIndex(stepId), 0);
}
