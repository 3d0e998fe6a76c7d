namespace Torvenna.Engine;

/// <summary>A component that hears when a collider of its object overlaps another, and either is a trigger.</summary>
public interface ITriggerListener
{
    void OnOverlapBegin(Collider other);

    /// <summary>They have moved apart. Not called when either was switched off or destroyed instead.</summary>
    void OnOverlapEnd(Collider other) { }
}
