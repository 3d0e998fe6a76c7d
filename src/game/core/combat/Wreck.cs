namespace Torvenna.Core;

/// <summary>Breaks an aircraft into its loose pieces.</summary>
public static class Wreck
{
    private const float MaxTurnRadians = 3;
    private const float MaxTorque = 60;

    /// <summary>Switches the intact craft's colliders off and throws the pieces along its line of flight.</summary>
    public static void Scatter(IEnumerable<Collider> intact, IEnumerable<RigidBody> pieces, Vector3 forward)
    {
        foreach (var collider in intact)
            collider.Enabled = false;

        foreach (var piece in pieces)
        {
            var force = new Vector3(Draw(-10, 10), Draw(-5, 15), Draw(0, 30));
            var torque = new Vector3(Draw(-1, 1), Draw(-1, 1), Draw(-1, 1)) * MaxTorque;
            piece.Owner.SetActive(true);
            piece.AddImpulse(Vector3.TurnTowards(force, forward, MaxTurnRadians));
            piece.AddTorque(torque);
        }
    }

    private static float Draw(float min, float max) => Chance.Rules.Range(min, max);
}
