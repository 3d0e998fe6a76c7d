namespace Torvenna.Tests.Collisions;

/// <summary>Writes down where its object's solid colliders met others, and has no ear for contacts held.</summary>
internal sealed class ContactTally : Component, IContactListener
{
    public List<Vector3> Points { get; } = [];

    public void OnContact(Contact contact) => Points.Add(contact.Point);
}
