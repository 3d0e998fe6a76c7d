namespace Torvenna.Engine;

/// <summary>A setting that is drawn afresh from a range each time. Written as one number or as a pair.</summary>
public readonly record struct Between(float Min, float Max)
{
    public float Draw(Chance chance) => chance.Range(Min, Max);

    public static implicit operator Between(float exactly) => new(exactly, exactly);

    public static implicit operator Between((float Min, float Max) range) => new(range.Min, range.Max);
}
