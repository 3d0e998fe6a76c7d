namespace Brenvik.Tutorial;

/// <summary>Locks an element while a tutorial wants it out of reach.</summary>
public abstract class BaseTutorialBlocker : Component
{
    public abstract void Activate();

    public abstract void Deactivate();
}
