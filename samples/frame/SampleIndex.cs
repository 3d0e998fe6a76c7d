/*
 * Builds the index scene from SampleLibrary.All: a header with a shortcut for each area, above a
 * scrolling list of sections with a tile for each sample. The sections are made first, because a
 * shortcut needs its section's rectangle to know where to scroll. A press on a tile hands the
 * sample to SampleNavigator, which quits the running scene so that the tour can play it next.
 */
using Torvenna.Content;

namespace Torvenna.Samples;

/// <summary>The scene that lists the samples.</summary>
public static class SampleIndex
{
    public const string Name = "index";

    private const float HeaderHeight = 340;
    private const int Columns = 2;

    /// <summary>
    /// The index is a Sample itself, so it can be found and played like the others. Its area puts
    /// it in no section, since Build groups only SampleLibrary.All, which does not hold it.
    /// </summary>
    public static Sample Sample { get; } =
        new(Name, "Samples", "One small scene for each feature.", SampleArea.Interface, Build);

    private static IEnumerable<SceneObject> Build()
    {
        // All is sorted by area and GroupBy keeps the order of first appearance, so the sections
        // follow the enum, and an area without samples gets neither section nor shortcut. ToList
        // is needed because the result is walked twice: without it the second walk would build new
        // sections, and the shortcuts would point at rectangles outside the list.
        var areas = SampleLibrary
            .All.GroupBy(sample => sample.Area)
            .Select(area => (area.Key, Section: Section(area)))
            .ToList();
        var list = Ui.ScrollList("Samples", out var scroll, [.. areas.Select(area => area.Section)]);
        yield return Ui.Canvas(
            "Index",
            order: 0,
            Ui.Backdrop(),
            Ui.Icon(Branding.Emblem, 140).Anchored(Anchor.TopLeft, Theme.Margin, Theme.Margin),
            Ui.Title(Sample.Title).Anchored(Anchor.TopLeft, 204, 38),
            Ui.Body(Sample.Blurb).FontSize(34).Anchored(Anchor.TopLeft, 206, 126),
            Ui.Row("Areas", [.. areas.Select(area => Shortcut(area.Key, area.Section.RectTransform, scroll))])
                .Spaced(12)
                .Anchored(Anchor.TopLeft, Theme.Margin, 216),
            list.Stretched(new(0, HeaderHeight, 0, 0))
        );
    }

    private static SceneObject Shortcut(SampleArea area, RectTransform section, ScrollView scroll)
    {
        var (title, icon, color) = LookOf(area);
        // The target is worked out at the press, from where the section then lies. An OffsetMax.Y
        // of -900 gives 900 less one gap, which leaves a little room above the heading, and
        // scroll.Range.Y caps it for sections near the end.
        return Ui.Pressable(title, Panels.Glass, out _, Ui.Icon(icon, 52).Tinted(color))
            .Sized(90)
            .OnClick(() =>
                scroll.Offset = new(0, Math.Min(-section.OffsetMax.Y - Theme.Gap, scroll.Range.Y))
            );
    }

    private static SceneObject Section(IGrouping<SampleArea, Sample> area)
    {
        var (title, icon, color) = LookOf(area.Key);
        // Two cells and the one gap between them fill the body width; more columns would mean more
        // gaps to take off.
        var cell = new Vector2((SamplePage.BodyWidth - Theme.Gap) / Columns, 196);
        return Ui.Column(
                title,
                Ui.Row("Heading", Ui.Icon(icon, 56).Tinted(color), Ui.Heading(title)).Spaced(18),
                Ui.Grid("Samples", Columns, cell, [.. area.Select(sample => Tile(sample, color))])
            )
            .Aligned(Anchor.TopLeft)
            .Padded(new(0, 0, 0, Theme.Gap));
    }

    private static SceneObject Tile(Sample sample, Color color) =>
        Ui.Pressable(
                sample.Name,
                Panels.Tile,
                out _,
                Ui.Picture(Panels.Capsule).Tinted(color).Sized(8, 40).Anchored(Anchor.TopLeft, 24, 26),
                Ui.Label(sample.Title).FontSize(36).Aligned(Anchor.Left).Stretched(new(46, 20, 20, 124)),
                Ui.Body(sample.Blurb).FontSize(25).Aligned(Anchor.TopLeft).Stretched(new(24, 78, 20, 14))
            )
            .OnClick(() => SampleNavigator.Open(sample));

    /// <summary>
    /// The last arm serves Engine, and also any area added to the enum without an arm of its own.
    /// </summary>
    private static (string Title, Sprite Icon, Color Color) LookOf(SampleArea area) =>
        area switch
        {
            SampleArea.Interface => ("Interface", Icons.Brush, Theme.Blue),
            SampleArea.Effects => ("Effects", Icons.Sparkle, Theme.Pink),
            SampleArea.Components => ("Components", Icons.Link, Theme.Teal),
            SampleArea.Game => ("Game", Icons.Ship, Theme.Orange),
            SampleArea.Economy => ("Economy", Icons.Cart, Theme.Gold),
            SampleArea.Monetisation => ("Monetisation", Icons.PlayAd, Theme.Violet),
            SampleArea.Analytics => ("Analytics", Icons.Chart, Theme.Green),
            SampleArea.Services => ("Services", Icons.Bell, Theme.Red),
            SampleArea.DataLake => ("Data lake", Icons.Cloud, Theme.Blue),
            _ => ("Engine", Icons.Gear, Theme.Soft),
        };
}
