/*
 * Holds a fixed list of vessels and draws one in two ways: as a clickable row for a list, or as a
 * portrait that can be filled again later. The portrait receives its vessel as untyped data
 * through the SampleContent attached to it, so a screen can pass one on without knowing the type.
 */
using Torvenna.Content;

namespace Torvenna.Samples;

/// <summary>Something to list and to look at in the samples of screens and pages.</summary>
internal sealed record SampleVessel(string Name, string Kind, Sprite Icon, float Speed, float Armour)
{
    /// <summary>
    /// Portrait starts from the first entry, so the list must not be empty. The last two numbers go
    /// straight into FillAmount and are kept between 0 and 1.
    /// </summary>
    public static IReadOnlyList<SampleVessel> All { get; } =
    [
        new("Resolute", "Battleship", Icons.Ship, 0.35f, 0.95f),
        new("Petrel", "Fighter", Icons.Plane, 0.95f, 0.2f),
        new("Moray", "Submarine", Icons.Torpedo, 0.5f, 0.45f),
        new("Vigilant", "Destroyer", Icons.Ship, 0.7f, 0.55f),
        new("Skua", "Dive bomber", Icons.Plane, 0.8f, 0.3f),
        new("Narwhal", "Submarine", Icons.Torpedo, 0.4f, 0.6f),
        new("Corsair", "Cruiser", Icons.Ship, 0.55f, 0.75f),
        new("Tern", "Scout", Icons.Plane, 1, 0.1f),
    ];

    public SceneObject Row(Action clicked) =>
        Ui.Pressable(
                Name,
                Panels.Tile,
                out _,
                Ui.Icon(Icon, 96).Tinted(Theme.Blue).Anchored(Anchor.Left, 36),
                Ui.Heading(Name).Anchored(Anchor.Left, 164, 22),
                Ui.Caption(Kind).Anchored(Anchor.Left, 164, -34),
                Ui.Icon(Icons.Right, 48).Tinted(Theme.Muted).Anchored(Anchor.Right, 32)
            )
            .Sized(Theme.CardWidth, 160)
            .OnClick(clicked);

    /// <summary>A portrait of whichever vessel its content is shown with.</summary>
    public static SceneObject Portrait()
    {
        // The out variables are captured by the local Show, so the column has to be built before
        // Show is first called.
        var portrait = Ui.Column(
            "Portrait",
            Ui.Showcase(null, 280, out var picture),
            Ui.Title(out var name),
            Ui.Caption(out var kind),
            Ui.Setting("Speed", Icons.Bolt, Ui.ProgressBar("Speed", Theme.Gold, out var speed).Wide(420)),
            Ui.Setting("Armour", Icons.Shield, Ui.ProgressBar("Armour", Theme.Blue, out var armour).Wide(420))
        );
        // Fills the portrait at once, so that it is not blank until data arrives.
        Show(All[0]);
        return portrait.With(new SampleContent(Show));

        void Show(object? data)
        {
            // Null or data of another type leaves the previous vessel on display.
            if (data is not SampleVessel vessel)
                return;

            (picture.Sprite, name.Text, kind.Text) = (vessel.Icon, vessel.Name, vessel.Kind);
            (speed.FillAmount, armour.FillAmount) = (vessel.Speed, vessel.Armour);
        }
    }
}
