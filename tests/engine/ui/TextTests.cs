/*
 * Checks how labels break, measure, shrink and kern their text, and how they treat markup tags.
 * `LabelOf` puts a caption on a canvas and returns its label, and the tests read line counts,
 * preferred widths or the shown size straight from it without running a frame. Several tests
 * compare two labels, so they do not depend on exact glyph widths.
 */
using static Torvenna.Tests.Engine.Boxes;

namespace Torvenna.Tests.Engine;

public sealed class TextTests : IDisposable
{
    private readonly TestApp _app = TestApp.Empty();

    public void Dispose() => _app.Dispose();

    [Theory]
    [InlineData("", 1)]
    [InlineData("Fire one", 1)]
    [InlineData("Fire one\r\nFire two\n", 3)]
    [InlineData("Fire all the guns at once", 2)]
    [InlineData("WWWWWWWWWWWWWWWWWW", 3)]
    public void Lines_break_at_line_ends_at_spaces_and_inside_overlong_words(string text, int lines) =>
        Assert.Equal(lines, LabelOf(text).LineCount);

    [Fact]
    public void A_text_given_its_preferred_width_stays_on_one_line()
    {
        var label = LabelOf("Level 12 Completed, Captain!");
        label.RectTransform.Size = new(label.PreferredWidth, 60);
        Assert.Equal(1, label.LineCount);
    }

    [Fact]
    public void A_text_shrinks_until_it_fits_but_not_below_its_minimum_and_grows_back()
    {
        var label = LabelOf("Unsinkability1234");
        label.MinSize = 20;
        // The word has no space to break at, so the label shrinks from 40 until it fits on one
        // line, well above the minimum.
        Assert.InRange(label.ShownSize, 30, 39);
        Assert.Equal(1, label.LineCount);

        label.Text = new('W', 200);
        // 200 wide letters cannot fit even at 20, so the size stops at the minimum.
        Assert.Equal(20, label.ShownSize);
        label.Text = "OK";
        Assert.Equal(40, label.ShownSize);
    }

    [Theory]
    [InlineData("<color=#ff0000>mine</color>", 1)]
    [InlineData("<i><color=red>mine", 1)]
    [InlineData("</b></size>mine", 1)]
    [InlineData("<size=200%>mine</size>", 2)]
    [InlineData("<size=20>mine</size>", 0.5)]
    public void Tags_take_no_room_and_scale_what_they_enclose(string tagged, float scale) =>
        Assert.Equal(LabelOf("mine").PreferredWidth * scale, LabelOf(tagged).PreferredWidth, 0.01f);

    [Theory]
    [InlineData("1 < 2 > 0 <")]
    [InlineData("<color=#12>")]
    [InlineData("<size=-4>")]
    public void Anything_else_in_angle_brackets_is_shown(string text)
    {
        // With tag reading off the whole string is measured as text, so equal widths mean that no
        // part was taken for a tag.
        var literal = LabelOf(text);
        literal.ReadsTags = false;
        Assert.Equal(literal.PreferredWidth, LabelOf(text).PreferredWidth);
    }

    [Fact]
    public void Slanted_neighbours_are_kerned() =>
        Assert.InRange(
            LabelOf("AV").PreferredWidth / (LabelOf("A").PreferredWidth + LabelOf("V").PreferredWidth),
            0.85,
            0.97
        );

    private static Label LabelOf(string text) => OnCanvas(Caption(text)).GetInChildren<Label>()!;
}
