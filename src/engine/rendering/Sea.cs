namespace Torvenna.Engine;

/// <summary>Water from horizon to horizon, at the height of its object.</summary>
public sealed class Sea : Component
{
    /// <summary>How far the highest crest rises above the calm level.</summary>
    public float WaveHeight = 1;

    /// <summary>Scales the ripples: larger for a scene that is seen from high above.</summary>
    public float RippleSize = 1;

    /// <summary>How fast the water slides by along x and z, for a scene whose player keeps in place but should seem to fly.</summary>
    public Vector2 Flow;

    private static readonly Wave[] Swell =
    [
        new(Heading: 160, Length: 37, Share: 0.49f),
        new(Heading: 217, Length: 21.7f, Share: 0.28f),
        new(Heading: 116, Length: 13.4f, Share: 0.15f),
        new(Heading: 189, Length: 7.6f, Share: 0.08f),
    ];

    private Vector2 _flowed;

    /// <summary>The enabled sea, if there is one.</summary>
    public static Sea? Current => RenderSystem.Current.Seas is [.., var latest] ? latest : null;

    /// <summary>The four waves whose sum is the surface, here and in the shaders.</summary>
    public static ReadOnlySpan<Wave> Waves => Swell;

    /// <summary>The height of calm water.</summary>
    public float Level => Transform.Position.Y;

    /// <summary>The height of the surface above or below a point, now.</summary>
    public float HeightAt(Vector3 point)
    {
        var place = new Vector2(point.X, point.Z) - _flowed;
        var lift = 0f;
        foreach (var wave in Swell)
            lift += wave.Share * MathF.Sin(Vector2.Dot(wave.Frequency, place) + wave.PhaseAt(Time.Game));
        return Level + lift * WaveHeight;
    }

    /// <summary>How far the water had slid at a moment within the latest step.</summary>
    public Vector2 FlowedAt(double seconds) => _flowed - Flow * (float)(Time.Game - seconds);

    protected override void OnFrame() => _flowed += Flow * Time.Delta;

    protected override void OnEnable() => RenderSystem.Current.Seas.Add(this);

    protected override void OnDisable() => RenderSystem.Current.Seas.Remove(this);
}
