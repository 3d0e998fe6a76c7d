using Torvenna.Core;

namespace Torvenna.Ship.Core;

/// <summary>A row of the player's guns: the turret's template and that of its bullet.</summary>
public sealed record GunByType(PlayerGunType PlayerGunType, Template gameObject, Template projectile);
