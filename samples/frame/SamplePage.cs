using Torvenna.Content;

namespace Torvenna.Samples;

/// <summary>The frame of every sample: the way back, its title and blurb, its body, and a log of what happened.</summary>
public sealed class SamplePage : Component
{
    /// <summary>The width of the body; it is 1380 high.</summary>
    public const float BodyWidth = Display.Width - 2 * Theme.Margin;

    private const float HeaderHeight = 300;
    private const float FooterHeight = 240;
    private const int LinesShown = 3;

    /// <summary>Below every canvas that a sample adds.</summary>
    private const int CanvasOrder = -1;

    public required Label Title;
    public required Label Blurb;
    public required Label Events;

    private readonly List<string> _lines = [];

    /// <summary>Where the body lies on the screen.</summary>
    public static Insets BodyInsets => new(Theme.Margin, HeaderHeight, Theme.Margin, FooterHeight);

    /// <summary>What has been said on the page, the latest last.</summary>
    public IReadOnlyList<string> Lines => _lines;

    /// <summary>A page whose parts stand one below the other, and scroll if they are too many.</summary>
    public static SceneObject List(params ReadOnlySpan<Node?> parts) =>
        Free(Ui.ScrollList("List", out _, parts).Stretched(new(-Theme.Margin, 0)));

    /// <summary>A page whose parts are placed in the body by their anchors.</summary>
    public static SceneObject Free(params ReadOnlySpan<Node?> parts) => Build(Ui.Backdrop(), parts);

    /// <summary>Like <see cref="Free"/>, with the 3D world showing through and taking the pointer.</summary>
    public static SceneObject OverWorld(params ReadOnlySpan<Node?> parts) =>
        Build(
            Ui.Picture(Panels.Glass).Tall(HeaderHeight + 40).Docked(Anchor.Top, y: -50, sideMargin: -50),
            parts
        );

    /// <summary>A group of a page's controls under a heading.</summary>
    public static SceneObject Section(string heading, params ReadOnlySpan<Node?> parts) =>
        Ui.Card(heading, Ui.Caption(heading.ToUpperInvariant()).Tinted(Theme.Gold))
            .Wide(BodyWidth)
            .Padded(40)
            .Spaced(Theme.Gap)
            .With(parts);

    /// <summary>Adds a line to the log at the foot of the page.</summary>
    public static void Say(string line) => Scenes.Find<SamplePage>()?.Add(line);

    protected override void OnStart()
    {
        if (Scenes.Find<SampleNavigator>()?.Visit.Sample is { } sample)
            (Title.Text, Blurb.Text) = (sample.Title, sample.Blurb);
    }

    /// <summary>Everything of the page but its background: a sample may keep it within part of the screen.</summary>
    public const string FrameName = "Frame";

    private static SceneObject Build(SceneObject background, ReadOnlySpan<Node?> parts)
    {
        var page = new SamplePage
        {
            Title = null!,
            Blurb = null!,
            Events = null!,
        };
        return Ui.Canvas(
            "Sample page",
            CanvasOrder,
            background,
            Ui.Layer(
                    FrameName,
                    Ui.Box("Body", parts).Stretched(BodyInsets),
                    Ui.IconButton(Icons.Left, Theme.Quiet, SampleNavigator.OpenIndex)
                        .Named("Back to index")
                        .Anchored(Anchor.TopLeft, Theme.Margin, Theme.Margin),
                    Ui.Title(out page.Title)
                        .Aligned(Anchor.Left)
                        .Sized(860, 110)
                        .Anchored(Anchor.TopLeft, 184, Theme.Margin),
                    Ui.Body(out page.Blurb)
                        .FontSize(34)
                        .Aligned(Anchor.Left)
                        .Tall(110)
                        .Docked(Anchor.Top, 170, Theme.Margin + 4),
                    Ui.Panel(
                            "Log",
                            Panels.Glass,
                            Ui.Body("<color=#98a2d6>What happens is told here.</color>", out page.Events)
                                .FontSize(32)
                                .Aligned(Anchor.Left)
                                .Stretched(new(36, 18))
                        )
                        .Tall(FooterHeight - Theme.Margin - Theme.Gap)
                        .Docked(Anchor.Bottom, Theme.Margin, Theme.Margin)
                )
                .Stretched(),
            page
        );
    }

    private void Add(string line)
    {
        _lines.Add(line);
        var earlier = _lines
            .SkipLast(1)
            .TakeLast(LinesShown - 1)
            .Select(old => $"<color=#98a2d6>{old}</color>");
        Events.Text = string.Join('\n', earlier.Append(line));
    }
}
