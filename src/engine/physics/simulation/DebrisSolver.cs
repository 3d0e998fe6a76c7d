using Jitter2;
using Jitter2.Collision;

namespace Torvenna.Engine;

/// <summary>Moves the rigid bodies that have a solid collider. A step without any costs the solver nothing.</summary>
internal sealed class DebrisSolver(World world, ColliderSpace space) : IBroadPhaseFilter
{
    /// <summary>Deeper than a resting contact: the solver would hold such a pair together or fling it apart.</summary>
    private const float WedgedDepth = 0.05f;

    private readonly List<RigidBody> _moving = [];

    /// <summary>Takes on every body that is free to move and has a solid collider, and lets go of the others.</summary>
    public void Enlist()
    {
        foreach (var body in _moving)
            body.Debris = null;
        _moving.Clear();

        foreach (var volume in space.Volumes)
        {
            if (
                volume is { IsProjectile: false, Collider.IsTrigger: false }
                && volume.Body is { IsRunning: true, IsKinematic: false, Debris: null } body
            )
            {
                body.Debris = volume;
                _moving.Add(body);
                if (!volume.IsLoose)
                    volume.ComeLoose(body.Mass, WedgedIn(volume));
            }
            else if (volume.IsLoose)
            {
                volume.Hold();
            }
        }
    }

    public void Step(float seconds)
    {
        if (_moving.Count == 0)
            return;

        foreach (var body in _moving)
            body.Debris!.TakeMotionFrom(body);
        world.Step(seconds, multiThread: false);
        foreach (var body in _moving)
            body.Debris!.GiveMotionTo(body);
    }

    bool IBroadPhaseFilter.Filter(IDynamicTreeProxy first, IDynamicTreeProxy second) =>
        (Volume.Of(first), Volume.Of(second)) is var (one, other)
        && (one.IsLoose || other.IsLoose)
        && Resists(one, other)
        && Resists(other, one);

    private static bool Resists(Volume volume, Volume other) =>
        !volume.Collider.IsTrigger && volume.WedgedIn?.Contains(other) != true;

    private List<Volume> WedgedIn(Volume volume) =>
        space
            .Near(volume.Box)
            .FindAll(other =>
                other != volume
                && (
                    other.Collider.Owner == volume.Collider.Owner
                    || volume.Overlaps(other, out _, out _, out var depth) && depth > WedgedDepth
                )
            );
}
