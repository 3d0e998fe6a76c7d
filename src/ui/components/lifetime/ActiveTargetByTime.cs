namespace Brenvik.Components;

/// <summary>Switches another object on, or off, some game seconds after it starts.</summary>
public sealed class ActiveTargetByTime : Component
{
    public SceneObject? TargetObject;
    public float activateOnTime;
    public bool deactivate;

    public void ActivateObject() => TargetObject?.SetActive(!deactivate);

    protected override void OnStart() => StartRoutine(Later());

    private IEnumerator<Wait> Later()
    {
        yield return Wait.Seconds(activateOnTime);
        ActivateObject();
    }
}
