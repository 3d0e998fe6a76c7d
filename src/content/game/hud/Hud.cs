using Torvenna.Core;

namespace Torvenna.Content;

/// <summary>The pieces of the in-play screens that the mechanics share, each already anchored in its place.</summary>
public static class Hud
{
    /// <summary>Of a mechanic's canvas; the gate and the result panel lie above it.</summary>
    public const int Order = 0;

    private const float PillHeight = 116;
    private const int ArrowCount = 5;

    /// <summary>The part of the screen in which threat arrows stay clear of the pills.</summary>
    public static Rect ArrowFrame => new(70, 420, Display.Width - 140, Display.Height - 660);

    /// <summary>Top left: a bar that turns red as it empties, and its share as a percentage.</summary>
    public static SceneObject HealthPill(out Slider slider) =>
        Ui.Panel(
                "Health",
                Panels.Glass,
                Ui.Icon(Icons.Health, 80).Anchored(Anchor.Left, 18),
                Name("HEALTH").Anchored(Anchor.TopLeft, 118, 14),
                Ui.Heading(out var percent)
                    .FontSize(36)
                    .Sized(140, 44)
                    .Aligned(Anchor.Right)
                    .Anchored(Anchor.TopRight, 28, 10),
                Ui.Gauge("Bar", Theme.Green, out slider).Sized(382, 36).Anchored(Anchor.BottomLeft, 114, 20),
                new HealthReadout { Slider = slider, Percent = percent }
            )
            .Sized(524, PillHeight)
            .Anchored(Anchor.TopLeft, Theme.Margin, Theme.Margin)
            .Untouchable();

    /// <summary>Top right: a number under its name, which jumps when it changes.</summary>
    public static SceneObject CounterPill(string name, Sprite icon, out Label count) =>
        Ui.Panel(
                name,
                Panels.Glass,
                Ui.Icon(icon, 76).Tinted(Theme.Gold).Anchored(Anchor.Left, 20),
                Name(name).Anchored(Anchor.TopLeft, 114, 12),
                Ui.Heading(out count)
                    .FontSize(60)
                    .Sized(160, 68)
                    .Aligned(Anchor.Left)
                    .Anchored(Anchor.BottomLeft, 114, 4)
                    .Pivoted(Anchor.Left)
                    .With(new JumpOnChange())
            )
            .Sized(290, PillHeight)
            .Anchored(Anchor.TopRight, Theme.Margin, Theme.Margin)
            .Untouchable();

    /// <summary>Bottom left: the level's number. It needs a <see cref="SceneContext"/> above it.</summary>
    public static SceneObject LevelTag() =>
        Ui.Pill("Level", Ui.Heading(out var label).FontSize(42), new LevelNumber { Label = label })
            .Tall(84)
            .Anchored(Anchor.BottomLeft, Theme.Margin, Theme.Margin)
            .Untouchable();

    /// <summary>A line or two on how to play, shown only at the gate. It needs a <see cref="SceneContext"/> above it.</summary>
    public static SceneObject Briefing(string text) =>
        Ui.Column("Briefing", new ShownAtGate(), Ui.Label(text).Wide(800))
            .On(Panels.Glass)
            .Padded(new(40, 28))
            .Anchored(Anchor.Top, 0, 250)
            .Untouchable();

    /// <summary>The arrows of an <see cref="EdgePointers"/>, on a layer of their own.</summary>
    public static Transform[] ThreatArrows(out SceneObject layer)
    {
        var arrows = Enumerable
            .Range(0, ArrowCount)
            .Select(_ => Ui.Picture(HudArt.ThreatArrow).Inactive())
            .ToArray();
        layer = Ui.Layer("Threats", arrows);
        return Array.ConvertAll(arrows, arrow => arrow.Transform);
    }

    public static SceneObject Crosshair(out Image image) => Ui.Picture(HudArt.Crosshair, out image);

    /// <summary>The small red bar for an enemy's health, which fades by its two images.</summary>
    public static SceneObject EnemyBar(out Slider slider, out Image fill, out Image background)
    {
        var bar = Ui.Gauge("Enemy health", Theme.Red, out slider).Sized(170, 26);
        (fill, background) = (slider.Fill!.Require<Image>(), bar.Require<Image>());
        return bar;
    }

    /// <summary>Reddens the screen's edges whenever <paramref name="health"/> drops. List it first, behind the pills.</summary>
    public static SceneObject DamageFlash(Slider health) =>
        Ui.Picture(HudArt.Vignette, out var image)
            .Stretched()
            .With(new FlashOnDrop { Slider = health, Image = image });

    private static SceneObject Name(string text) => Ui.Caption(text).Tinted(Theme.Soft);
}
