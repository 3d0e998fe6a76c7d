namespace Brenvik.Vendors;

/// <summary>
/// The frame of a stand-in's panel: a sheet that rises above the game and its popups, says that it is a test, takes
/// the pointer and Escape, and outlives scene loads.
/// </summary>
public sealed class StandInSheet : Component
{
    /// <summary>The canvas order of all that a stand-in lays over the game.</summary>
    public const int Order = 10_000;

    private const float RiseSeconds = 0.22f;
    private const float Margin = (Display.Width - Plain.Width) / 2;

    /// <summary>Its lower corners stay this far below the screen.</summary>
    private const float Overhang = 40;

    /// <param name="notice">Says in plain words what does not really happen.</param>
    /// <param name="onBack">Runs on Escape, once the sheet has closed.</param>
    /// <param name="parts">Stand in a column; <see cref="Plain"/> builds them.</param>
    public static StandInSheet Open(
        string title,
        string notice,
        Action? onBack,
        params ReadOnlySpan<Node?> parts
    )
    {
        var header = Plain.Row(
            Plain.Text(title, Font.Bold, 56, Plain.Dark),
            Plain.Box("Gap", 0, 0, new LayoutItem { Grow = 1 }),
            Plain.Tag("TEST")
        );
        var paper = Plain.Box(
            "Sheet",
            Display.Width,
            0,
            [
                Plain.Surface(Plain.Paper),
                new ColumnLayout { Spacing = 28, Padding = new(Margin, Margin, Margin, Margin + Overhang) },
                new Fitter { FitsHeight = true },
                header,
                Plain.Body(notice),
                Plain.Box("Rule", Plain.Width, 3, new Image { Color = Plain.Pale }),
                .. parts,
            ]
        );
        var sheet = new StandInSheet();
        var dimmer = Plain.Layer("Dimmer", new Image { Color = Color.Black.WithAlpha(0.6f) });
        var modal = Cover(title, sheet, dimmer, Plain.Pin(paper, new(0.5f, 0), y: -Overhang));
        modal.BackPressed += sheet.Close;
        modal.BackPressed += onBack;

        var rect = paper.RectTransform;
        rect.Pivot = new(0.5f, 1);
        Tweens
            .Number(1, 0, RiseSeconds, hidden => rect.Pivot = new(0.5f, hidden))
            .Eased(Ease.OutCubic)
            .Unscaled()
            .TiedTo(paper);
        return sheet;
    }

    /// <summary>Lays these parts over everything, as a modal canvas that outlives scene loads.</summary>
    public static ModalPanel Cover(string name, params ReadOnlySpan<Node?> parts)
    {
        var modal = new ModalPanel();
        var canvas = Plain.Box(
            name,
            Display.Width,
            Display.Height,
            [new Canvas { Order = Order }, modal, .. parts]
        );
        Scenes.Active.Add(canvas).KeepAcrossLoads();
        return modal;
    }

    public void Close()
    {
        if (IsDestroyed)
            return;
        Owner.SetActive(false);
        Owner.Destroy();
    }
}
