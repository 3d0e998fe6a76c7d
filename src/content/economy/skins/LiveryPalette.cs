namespace Torvenna.Content;

/// <summary>A skin's paints, one for each of the player's vehicles, and the colour that stands for it.</summary>
public sealed record LiveryPalette(
    string Skin,
    uint TwinGun,
    uint MachineGun,
    uint HeavyGun,
    uint Fighter,
    uint Torpedo,
    uint Accent
)
{
    public static IReadOnlyList<LiveryPalette> All { get; } =
    [
        // The paints that the models are drawn with.
        new("Standard", 0x6b9fe0, 0x52b89a, 0x93a3c4, 0xc9d9ee, 0xc3d0e2, 0x52b4ff),
        new("Crimson", 0xd83a3f, 0xc8303e, 0xb9343f, 0xe24a4a, 0xd94343, 0xff5568),
        new("Arctic", 0xf4f8fc, 0xe8f0f9, 0xdde7f2, 0xffffff, 0xeef4fa, 0xbfe6ff),
        new("Tiger", 0xf28a22, 0xee7d1f, 0xe47a25, 0xf7962e, 0xf08a24, 0xff9a3d),
        new("Admiral", 0xe9b43a, 0xe3aa33, 0xd9a23a, 0xf0c04a, 0xe8b53c, 0xffd04a),
    ];

    public IEnumerable<(string ItemId, Color Paint)> Paints =>
        [
            (FleetSkins.TwinGun, Color.Hex(TwinGun)),
            (FleetSkins.MachineGun, Color.Hex(MachineGun)),
            (FleetSkins.HeavyGun, Color.Hex(HeavyGun)),
            (FleetSkins.Fighter, Color.Hex(Fighter)),
            (FleetSkins.Torpedo, Color.Hex(Torpedo)),
        ];
}
