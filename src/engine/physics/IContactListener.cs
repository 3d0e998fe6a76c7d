namespace Torvenna.Engine;

/// <summary>A component that hears when a solid collider of its object touches another solid collider.</summary>
public interface IContactListener
{
    /// <summary>Once, in the step in which the two meet.</summary>
    void OnContact(Contact contact);

    /// <summary>In every later step in which they still touch.</summary>
    void OnContactHeld(Contact contact) { }
}
