namespace Torvenna.Creative;

/// <summary>A ship's hull that flashes an explosion wherever it is struck.</summary>
public sealed class ShipController : Component, IContactListener
{
    public required Particles _explosion;

    public void OnContact(Contact contact) => _explosion.Play();
}
