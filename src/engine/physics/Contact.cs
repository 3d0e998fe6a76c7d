namespace Torvenna.Engine;

/// <summary>A touch between two solid colliders, as one of them sees it.</summary>
/// <param name="Other">The collider that was touched.</param>
/// <param name="Point">Where, in the world.</param>
/// <param name="Normal">The direction that leads out of the other collider.</param>
public readonly record struct Contact(Collider Other, Vector3 Point, Vector3 Normal);
