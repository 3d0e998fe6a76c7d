/*
 * Gathers collision and trigger calls as text that tests compare whole, while held contacts are
 * only counted, so that Lines does not depend on how long a touch lasts.
 */
namespace Torvenna.Tests.Collisions;

/// <summary>Writes down what its object's colliders report.</summary>
internal sealed class TouchLog : Component, IContactListener, ITriggerListener
{
    public Action<Contact>? Struck;

    public List<string> Lines { get; } = [];
    public int StepsHeld { get; private set; }

    public void OnContact(Contact contact)
    {
        Lines.Add($"contact {contact.Other.Owner.Name}");
        // Called after the entry is made, so a callback that throws or switches the object off
        // still leaves its line.
        Struck?.Invoke(contact);
    }

    public void OnContactHeld(Contact contact) => StepsHeld++;

    public void OnOverlapBegin(Collider other) => Lines.Add($"begin {other.Owner.Name}");

    public void OnOverlapEnd(Collider other) => Lines.Add($"end {other.Owner.Name}");
}
