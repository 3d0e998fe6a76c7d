/*
 * Checks the sizes and positions that row, column and grid layouts give their children, and when
 * they work them out again. A test builds a tree of boxes on a canvas, steps the app so that the
 * layout runs, and compares rectangles with values worked out by hand. `Measured` counts how often
 * a layout asks for its width, which exposes needless work.
 */
namespace Torvenna.Tests.Engine;

using static Boxes;

public sealed class LayoutTests : IDisposable
{
    private readonly TestApp _app = TestApp.Empty();

    public void Dispose() => _app.Dispose();

    [Fact]
    public void A_row_shares_what_is_left_and_follows_its_children()
    {
        OnCanvas(
            Box(
                "Row",
                1000,
                100,
                new RowLayout
                {
                    Spacing = 10,
                    Padding = 20,
                    FillsAcross = true,
                },
                Box("Fixed", 200, 5).As(out var first),
                Box("One share", 5, 5, new LayoutItem { Grow = 1 }).As(out var second),
                Box("Badge", 5, 5, new LayoutItem { Ignored = true }),
                Box("Three shares", 5, 5, new LayoutItem { Grow = 3 }).As(out var third)
            )
        );

        _app.Step();
        // The row spans 40 to 1040 on screen, so its content starts at 60 and is 960 wide. Less
        // the fixed 200 and two gaps of 10, 740 remains for four shares of 185, and the first of
        // them starts at 60 + 200 + 10 = 270. The ignored badge takes neither room nor a gap.
        Assert.Equal(new(270, 930, 185, 60), second.RectTransform.WorldRect);

        first.RectTransform.Size = new(100, 60);
        _app.Step();
        Assert.Equal(170, second.RectTransform.WorldRect.X);

        // An inactive child gives up its gap as well as its width, so the next one moves right up
        // to the padding at 60.
        first.SetActive(false);
        _app.Step();
        Assert.Equal(60, second.RectTransform.WorldRect.X);

        third.Destroy();
        _app.Step();
        Assert.Equal(960, second.RectTransform.Size.X);
    }

    [Fact]
    public void A_card_grows_in_the_same_frame_as_the_text_that_wraps_within_it()
    {
        var text = Caption("Short", new Fitter { FitsHeight = true }).Require<Label>();
        var section = Box(
            "Section",
            5,
            5,
            new ColumnLayout { FillsAcross = true },
            new Fitter { FitsHeight = true },
            text.Owner
        );
        OnCanvas(
            Box(
                    "Card",
                    500,
                    5,
                    new ColumnLayout { Padding = 50, FillsAcross = true },
                    new Fitter { FitsHeight = true },
                    section
                )
                .As(out var card)
        );
        _app.Step();

        text.Text = "A message that is much too long to stand on one line of this card";
        _app.Step();

        Assert.True(text.LineCount > 2);
        // The text gets 500 less 50 of padding on each side, so 400. Its new height has to pass
        // through the section to the card within the single step above.
        Assert.Equal(MathF.Ceiling(text.PreferredHeight(400)) + 100, card.RectTransform.Size.Y);
    }

    [Theory]
    [InlineData(null, null, 0, 110, 210)]
    [InlineData(2, null, 110, 110, 320)]
    [InlineData(null, 1, 330, 0, 100)]
    public void A_grid_wraps_as_told(
        int? columns,
        int? rows,
        float fourthRight,
        float fourthDown,
        float height
    )
    {
        // Cells come out 100 in size whatever their boxes say, so with gaps of 10 three fit across
        // 320. Five cells then make two rows, 210 high, and the fourth starts the second row. Two
        // columns give three rows, 320 high; a single row runs on past the grid's width.
        var grid = Box(
            "Grid",
            320,
            5,
            new GridLayout
            {
                Spacing = new(10),
                Columns = columns,
                Rows = rows,
            },
            new Fitter { FitsHeight = true }
        );
        // `ToList` runs the lazy query at once, so the cells exist in the grid before it goes on
        // the canvas.
        var cells = Enumerable.Range(0, 5).Select(_ => grid.Add(Box("Cell", 5, 5))).ToList();
        OnCanvas(grid);

        AssertNear(new(fourthRight, -fourthDown), _app.CentreOf(cells[3]) - _app.CentreOf(cells[0]));
        Assert.Equal(height, grid.RectTransform.Size.Y);
    }

    [Fact]
    public void Nothing_is_measured_while_nothing_changes()
    {
        var picture = new Measured();
        OnCanvas(
            Box(
                    "Row",
                    500,
                    100,
                    new RowLayout(),
                    new SceneObject("Picture", new RectTransform(), picture, new Fitter { FitsWidth = true })
                )
                .As(out var row)
        );

        _app.Step();
        // Moving the row changes no size, so the picture must not be measured again.
        row.RectTransform.AnchoredPosition = new(50);
        _app.RunFor(1);

        Assert.Equal(1, picture.Times);
    }

    private sealed class Measured : Image
    {
        public int Times { get; private set; }
        /// <summary>
        /// Every read counts itself and returns the running count as the width, so a second
        /// measurement would also alter the layout.
        /// </summary>
        public override float PreferredWidth => ++Times;
    }
}
