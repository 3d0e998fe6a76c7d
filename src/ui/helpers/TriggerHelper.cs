namespace Brenvik.Helpers;

/// <summary>Tells when an object of one tag enters or leaves its trigger, with that object and its own.</summary>
public sealed class TriggerHelper : Component, ITriggerListener
{
    public string checkTag = "";

    /// <summary>The other object, then its own.</summary>
    public event Action<SceneObject, SceneObject>? OnEnter;
    public event Action<SceneObject, SceneObject>? OnExit;

    public void OnOverlapBegin(Collider other)
    {
        if (other.Owner.Tag == checkTag)
            Guard.Raise(OnEnter, other.Owner, Owner);
    }

    public void OnOverlapEnd(Collider other)
    {
        if (other.Owner.Tag == checkTag)
            Guard.Raise(OnExit, other.Owner, Owner);
    }
}
