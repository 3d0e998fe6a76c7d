namespace Brenvik.Vendors;

/// <summary>Stands in for a colour-picker widget: a row of preset swatches, one of which is chosen.</summary>
public sealed class ColorPicker : Component
{
    private const float Swatch = 96;

    public Color[] Presets =
    [
        Color.Hex(0xe0304f),
        Color.Hex(0xff9a3d),
        Color.Hex(0xffcf4a),
        Color.Hex(0x6ee56a),
        Color.Hex(0x3fb6ff),
        Color.Hex(0x8a6cff),
        Color.White,
    ];

    public event Action<Color>? ColorChanged;

    public int Selected { get; private set; }

    public Color Current => Presets.Length > 0 ? Presets[Selected] : Color.White;

    /// <summary>Chooses a preset without telling the listeners, as setting up a picker does.</summary>
    public void SetPreset(int index) => Selected = Math.Clamp(index, 0, Math.Max(Presets.Length - 1, 0));

    public void Choose(int index)
    {
        SetPreset(index);
        Guard.Raise(ColorChanged, Current);
    }

    protected override void OnCreate()
    {
        var row = Plain.Box(
            "Swatches",
            0,
            Swatch,
            new RowLayout { Spacing = 16 },
            new Fitter { FitsWidth = true }
        );
        for (var index = 0; index < Presets.Length; index++)
        {
            var chosen = index;
            var face = Plain.Surface(Presets[index]);
            var button = new Button { Face = face };
            button.Clicked += () => Choose(chosen);
            row.Add(Plain.Box($"Swatch {index + 1}", Swatch, Swatch, face, button));
        }
        Owner.Add(row);
    }
}
