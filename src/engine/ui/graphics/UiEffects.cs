namespace Torvenna.Engine.UI;

/// <summary>The looks that a graphic's material can ask for, each by a float property.</summary>
public readonly record struct UiEffects(float Grey, float Shine, float Flash, float Hue)
{
    /// <summary>0 for the graphic's own colours, 1 for grey.</summary>
    public const string GreyProperty = "_EffectAmount";

    /// <summary>A glint that crosses the graphic once for every whole number.</summary>
    public const string ShineProperty = "_Shine";

    /// <summary>0 for the graphic's own colours, 1 for white.</summary>
    public const string FlashProperty = "_Flash";

    /// <summary>Turns of the colour wheel.</summary>
    public const string HueProperty = "_Hue";

    internal static UiEffects Of(Material? material) =>
        material is null
            ? default
            : new(
                material.Number(GreyProperty),
                Fraction(material.Number(ShineProperty)),
                material.Number(FlashProperty),
                Fraction(material.Number(HueProperty))
            );

    private static float Fraction(float turns) => turns - MathF.Floor(turns);
}
