namespace Torvenna.Content;

/// <summary>The spouts that the player's shots raise from the sea. A few are used in turn.</summary>
internal sealed class ShotSplashes : Component
{
    private const int Count = 8;
    private const float SecondsApart = 0.14f;

    public required Particles[] Spouts;

    private int _next;
    private double _readyAt;

    public static SceneObject Build(out ShotSplashes splashes)
    {
        var spouts = Enumerable
            .Range(0, Count)
            .Select(_ => Splashes.Splash(height: 11).Blown(PlaneScene.Slipstream).Inactive())
            .ToArray();
        return new SceneObject("Splashes", spouts).With(
            splashes = new ShotSplashes { Spouts = [.. spouts.Select(spout => spout.Require<Particles>())] }
        );
    }

    // The spouts are first shown in the fight: they make ready while the level loads.
    protected override void OnCreate()
    {
        foreach (var spout in Spouts)
            spout.Owner.PrepareAhead();
    }

    public void SplashAt(Vector3 place)
    {
        if (Time.Game < _readyAt)
            return;

        _readyAt = Time.Game + SecondsApart;
        var spout = Spouts[_next++ % Spouts.Length];
        spout.Transform.Position = (place + Chance.Looks.InSphere() * 5) with { Y = 0 };
        spout.Owner.SetActive(true);
        spout.Play();
    }
}
