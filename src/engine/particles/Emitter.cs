namespace Torvenna.Engine;

/// <summary>One layer of an effect, such as its flash, its sparks or its smoke: when particles are born and how they live.</summary>
public sealed record Emitter
{
    /// <summary>Its picture, as fractions of the material's texture.</summary>
    public Rect Tile { get; init; } = new(0, 0, 1, 1);

    /// <summary>Seconds into the effect at which it begins.</summary>
    public float Delay { get; init; }

    /// <summary>How many are born at once when it begins.</summary>
    public int Burst { get; init; }

    /// <summary>How many are born each second from then until the effect's end.</summary>
    public float Rate { get; init; }

    public Between Seconds { get; init; } = 1;

    /// <summary>The middle and the half-sizes of the blob in which they are born, in the object's space.</summary>
    public Vector3 Offset { get; init; }
    public Vector3 Scatter { get; init; }

    /// <summary>The axis of the cone along which they leave, in the object's space.</summary>
    public Vector3 Direction { get; init; } = Vector3.Up;

    /// <summary>Half the cone's angle; 180 is every way.</summary>
    public float Spread { get; init; } = 180;
    public Between Speed { get; init; }

    /// <summary>A steady pull in the world's axes: gravity, heat, wind.</summary>
    public Vector3 Pull { get; init; }

    /// <summary>The share of their speed that the air takes, per second.</summary>
    public float Drag { get; init; }

    public Between Size { get; init; } = 1;

    /// <summary>Multiplies the size over a life.</summary>
    public Curve? Growth { get; init; }

    public Gradient Colors { get; init; } = Gradient.Fading(Color.White);

    /// <summary>Each particle takes one of these to multiply its colours.</summary>
    public IReadOnlyList<Color> Tints { get; init; } = [Color.White];

    /// <summary>From 0, which covers what lies behind, to 1, which only adds light.</summary>
    public float Glow { get; init; }

    /// <summary>Whether they take the colour of the sky's light, as smoke and spray do.</summary>
    public bool IsLit { get; init; }

    /// <summary>The angle at birth, and degrees a second from then on.</summary>
    public Between Angle { get; init; } = (0, 360);
    public Between Spin { get; init; }

    /// <summary>Draws them out along their way, by the distance that they cover in this many seconds.</summary>
    public float Stretch { get; init; }

    /// <summary>Turns a second about their own edge, as paper does.</summary>
    public Between Flutter { get; init; }
}
