using Torvenna.Torpedo.Enemy;

namespace Torvenna.Torpedo.View;

/// <summary>
/// Shows what becomes of a part of a ship once it has a rigid body. Struck by a torpedo, it throws off all that
/// stood on it; loosened by the ship's sinking, it heels over and takes it all down with it.
/// </summary>
public sealed class HullSection : Component
{
    public required Flotsam[] _cargo;

    /// <summary>Burns while this part is afloat beside a gap.</summary>
    public required Particles _fire;

    /// <summary>Where the ship lies, for the part to tell which way is outwards.</summary>
    public required Transform _ship;

    private const float OutwardSpeed = 0.15f;
    private const float HeelRadiansPerSecond = 0.45f;
    private const float PitchRadiansPerUnit = 0.06f;
    private const float SlowestThrow = 7;
    private const float FastestThrow = 21;
    private const float ThrowScatter = 0.55f;
    private const float FastestTumble = 4;

    public event Action? CameLoose;

    public bool IsLoose { get; private set; }

    protected override void OnFrame()
    {
        if (Get<RigidBody>() is not { } body)
            return;

        (IsLoose, Enabled) = (true, false);
        var outwards = (Transform.Position - _ship.Position) with { Y = 0 };
        body.Velocity += outwards * OutwardSpeed;
        body.AngularVelocity +=
            _ship.Forward * HeelRadiansPerSecond + Vector3.Cross(outwards, Vector3.Up) * PitchRadiansPerUnit;
        if (Owner.Layer != EnemyBase.PartLayer)
            Array.ForEach(_cargo, Throw);
        Require<Flotsam>().Enabled = true;
        CameLoose?.Invoke();
    }

    private void Throw(Flotsam piece)
    {
        var looks = Chance.Looks;
        piece.Transform.SetParent(_ship);
        piece.Owner.Add(
            new RigidBody
            {
                Velocity =
                    (Vector3.Up + looks.OnSphere() * ThrowScatter).Normalized
                    * looks.Range(SlowestThrow, FastestThrow),
                AngularVelocity = looks.InSphere() * FastestTumble,
            }
        );
        piece.Enabled = true;
    }
}
