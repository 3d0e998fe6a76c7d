/*
 * Turns a table of countries into the FlagsSettings that tournaments load. Each row pairs a
 * country's codes and name with a FlagDesign, and Build makes a FlagData from each, with a sprite
 * whose sketch lets the design paint inside a common outline. To add a flag, add a row; a new kind
 * of pattern needs a new FlagDesign.
 */
using Brenvik.Data.CountryFlags;

namespace Torvenna.Content;

/// <summary>The flags that tournaments show as avatars, drawn by code, each with a thin shade around it.</summary>
public static class Flags
{
    public const string Address = "Tournaments/Flags";

    /// <summary>
    /// In Bands, true sets the colours side by side from the left and false stacks them from the
    /// top. Bands are equal, so a wider one repeats its colour: Colombia's four bands are 25 high
    /// each, and the two yellows together fill the upper 50 of 100. A third colour in Cross adds
    /// the inner cross, as for Norway. OffsetX moves a disc from the middle at 75, so Bangladesh's
    /// centre is at 67.
    /// </summary>
    private static readonly (string Key, string Iso3, string Name, FlagDesign Design)[] Countries =
    [
        ("FR", "FRA", "France", new FlagDesign.Bands(true, 0x1f3c8f, 0xffffff, 0xe1323c)),
        ("IT", "ITA", "Italy", new FlagDesign.Bands(true, 0x1a9a4b, 0xffffff, 0xd8303a)),
        ("IE", "IRL", "Ireland", new FlagDesign.Bands(true, 0x1a9a5b, 0xffffff, 0xf7892f)),
        ("BE", "BEL", "Belgium", new FlagDesign.Bands(true, 0x1b1b1b, 0xf9d616, 0xe8313a)),
        ("RO", "ROU", "Romania", new FlagDesign.Bands(true, 0x1f3f94, 0xfcd116, 0xd2303a)),
        ("NG", "NGA", "Nigeria", new FlagDesign.Bands(true, 0x118a4a, 0xffffff, 0x118a4a)),
        ("DE", "DEU", "Germany", new FlagDesign.Bands(false, 0x1b1b1b, 0xdd1f26, 0xffcc00)),
        ("NL", "NLD", "Netherlands", new FlagDesign.Bands(false, 0xb8263a, 0xffffff, 0x21468b)),
        ("AT", "AUT", "Austria", new FlagDesign.Bands(false, 0xed2939, 0xffffff, 0xed2939)),
        ("HU", "HUN", "Hungary", new FlagDesign.Bands(false, 0xce2939, 0xffffff, 0x477050)),
        ("EE", "EST", "Estonia", new FlagDesign.Bands(false, 0x1f6fc5, 0x1b1b1b, 0xffffff)),
        ("LT", "LTU", "Lithuania", new FlagDesign.Bands(false, 0xfdb913, 0x006a44, 0xc1272d)),
        ("BG", "BGR", "Bulgaria", new FlagDesign.Bands(false, 0xffffff, 0x00966e, 0xd62612)),
        ("RU", "RUS", "Russia", new FlagDesign.Bands(false, 0xffffff, 0x1c4fc2, 0xd52b1e)),
        ("PL", "POL", "Poland", new FlagDesign.Bands(false, 0xffffff, 0xdc143c)),
        ("UA", "UKR", "Ukraine", new FlagDesign.Bands(false, 0x1f63c6, 0xffd500)),
        ("ID", "IDN", "Indonesia", new FlagDesign.Bands(false, 0xe0222d, 0xffffff)),
        ("CO", "COL", "Colombia", new FlagDesign.Bands(false, 0xfcd116, 0xfcd116, 0x1f3f94, 0xce1126)),
        ("SE", "SWE", "Sweden", new FlagDesign.Cross(0x1f6ab3, 0xfecc02)),
        ("DK", "DNK", "Denmark", new FlagDesign.Cross(0xd0203b, 0xffffff)),
        ("NO", "NOR", "Norway", new FlagDesign.Cross(0xd0203b, 0xffffff, 0x1f3f80)),
        ("FI", "FIN", "Finland", new FlagDesign.Cross(0xffffff, 0x1f4f9c)),
        ("IS", "ISL", "Iceland", new FlagDesign.Cross(0x1f4ea6, 0xffffff, 0xd72a2f)),
        ("JP", "JPN", "Japan", new FlagDesign.Disc(0xffffff, 0xc8102e)),
        ("BD", "BGD", "Bangladesh", new FlagDesign.Disc(0x1a6b47, 0xe0222d, OffsetX: -8)),
        ("PW", "PLW", "Palau", new FlagDesign.Disc(0x2fa8e0, 0xffde00, OffsetX: -10)),
    ];

    /// <summary>
    /// The two-letter key goes into Name and the country's readable name into DisplayName, so a
    /// lookup by Name needs "FR", not "France". Each call draws up a new set of sprites.
    /// </summary>
    public static FlagsSettings Build() =>
        new()
        {
            _defaultFlagIcon = Icons.Flag,
            _flagsProvider =
            [
                .. Countries.Select(country => new FlagData
                {
                    Name = country.Key,
                    ThreeIsoCode = country.Iso3,
                    DisplayName = country.Name,
                    flag = Drawn(country.Name, country.Design),
                }),
            ],
        };

    private static Sprite Drawn(string name, FlagDesign design)
    {
        // One outline serves both as the clip for the design and as the path of the shade, so the
        // two edges agree.
        var field = Shape.Box(0, 0, FlagDesign.Width, FlagDesign.Height, 10);
        // The clip also trims bands, which are made half a unit too long to overlap: the last of
        // three columns runs from 100 to 150.5 on a flag 150 wide. The stroke comes last, so the
        // paint can't cover it.
        return new Sprite(
            $"Flag of {name}",
            FlagDesign.Width,
            FlagDesign.Height,
            sketch => sketch.Within(field, design.Paint).Stroke(field, Color.Black.WithAlpha(0.25f), 4)
        );
    }
}
