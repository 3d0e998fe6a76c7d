/*
 * Assembles the torpedo from its model, collider, wake, spray and engine sound, and returns the
 * component instead of the object, so callers reach the object through Owner. It is left inactive
 * at the tube's position until something activates it.
 */
using Torvenna.Torpedo.View;

namespace Torvenna.Content;

/// <summary>The player's torpedo, hidden in the submarine's tube.</summary>
internal static class TorpedoTemplate
{
    public static Torpedo.Core.Torpedo Build(VirtualCamera chase)
    {
        const float Length = TorpedoModel.Length;
        // The diameter, from which the wake's beam and the bow spray are sized, so both follow a
        // change of the model's radius.
        const float Width = TorpedoModel.Radius * 2;
        var model = TorpedoModel.Build();
        FleetSkins.Dress(model.Livery, FleetSkins.Torpedo);
        // RidesWaves sits on the model, a child, and not on the object that carries the collider
        // and the torpedo component. The spray is half a unit short of half the length: a length
        // of 6 would put it at 2.5.
        return new SceneObject(
            "Torpedo",
            new Torpedo.Core.Torpedo
            {
                vCamera = chase,
                _maxAngelRotate = 16,
                _rotationSpeed = 1.5f,
                _moveSpeed = 42,
                _explosionRadius = 6,
                _explosionPower = 11_000,
                _autoDeathTimeOnWave = 6.5f,
            },
            new CapsuleCollider { Radius = TorpedoModel.Radius, Length = Length },
            new Wake
            {
                Length = Length * 1.1f,
                Beam = Width * 1.5f,
                PatchSize = 0.5f,
                Seconds = 1.5f,
            },
            model
                .Root.With(
                    new RidesWaves { Reach = 9 },
                    Splashes.BowSpray(Width * 1.2f).At(0, 0, Length / 2 - 0.5f)
                )
                .Humming(EngineSounds.Torpedo, volume: 0.45f)
        ).At(SubmarineModel.Tube).Inactive().Require<Torpedo.Core.Torpedo>();
    }
}
