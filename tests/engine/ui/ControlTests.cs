/*
 * Drives buttons, toggles, sliders, scroll views, drop-downs and text fields through simulated
 * pointer and keyboard input, then checks the state they end in. A test puts its controls on a
 * canvas, feeds input through `_app`, which also advances frames, and reads the control back. The
 * scrolling tests share `LongList`, a 400-unit window onto twenty rows of 100. Input is aimed
 * either at a screen point relative to `Centre` or at a control by its name or caption.
 */
namespace Torvenna.Tests.Engine;

using static Boxes;

public sealed class ControlTests : IDisposable
{
    private static readonly Vector2 Centre = Display.Centre;

    private readonly TestApp _app = TestApp.Empty();

    public void Dispose() => _app.Dispose();

    [Fact]
    public void A_button_shows_its_state_while_time_is_held_and_is_deaf_in_a_disabled_group()
    {
        // Game time stands still for the whole test, so the look can reach its pressed and
        // disabled states only if its transition does not depend on the time scale.
        Time.Scale = 0;
        var look = new ControlLook { PressedScale = 0.9f };
        OnCanvas(
            new CanvasGroup().As(out var group),
            Box("Go", 200, 100, new Button { Look = look }.As(out var button))
        );
        var clicks = 0;
        button.Clicked += () => clicks++;

        _app.PointerDown(Centre);
        _app.RunFor(0.2);
        Assert.Equal(look.Pressed.Packed(), button.Face!.Tint.Packed());
        Assert.Equal(0.9f, button.Transform.LocalScale.X, 3);

        // This release completes the press begun above and makes the one click that is counted;
        // the click after the group is disabled must add nothing.
        _app.PointerUp();
        group.Interactable = false;
        _app.Click("Go");
        _app.RunFor(0.2);
        Assert.Equal(1, clicks);
        Assert.Equal(look.Disabled.Packed(), button.Face.Tint.Packed());
        Assert.Equal(1, button.Transform.LocalScale.X, 3);
    }

    [Fact]
    public void Exactly_one_toggle_of_a_group_stays_on()
    {
        var group = new ToggleGroup();
        OnCanvas(
            Box("A", 90, 90, new Toggle { IsOn = true, Group = group }.As(out var a)).At(-100, 0, 0),
            Box(
                "B",
                90,
                90,
                Box("Mark", 9, 9).As(out var mark),
                new Toggle { Group = group, Mark = mark }.As(out var b)
            )
        );
        // The mark follows B's state from the start: B is off, so its mark is hidden before any
        // click.
        Assert.False(mark.IsActive);

        _app.Click("B");
        // The second click would switch a lone toggle off. In a group the one that is on stays on,
        // so B and its mark must not change.
        _app.Click("B");

        Assert.Equal((false, true, true), (a.IsOn, b.IsOn, mark.IsActive));
    }

    [Fact]
    public void A_slider_follows_the_pointer_within_its_range()
    {
        var fill = new SceneObject("Fill", new RectTransform { SizeDelta = new(0, 20) }).RectTransform;
        OnCanvas(
            Box(
                "Slider",
                400,
                40,
                fill.Owner,
                new Slider
                {
                    Fill = fill,
                    Min = 10,
                    Max = 20,
                }.As(out var slider)
            )
        );

        _app.PointerDown(Centre + new Vector2(100, 0));
        // The slider is 400 wide and centred, so 100 right of the centre is 300 from its left end.
        // That is 0.75 of the way, giving 10 + 0.75 * 10 = 17.5 and a fill 300 wide.
        Assert.Equal((17.5f, 300), (slider.Value, fill.Size.X));

        // The pointer is now beyond the right end and above the control. The held slider still
        // follows it, and the value stops at `Max`.
        _app.MovePointer(Centre + new Vector2(400, 200));
        Assert.Equal(20, slider.Value);
    }

    [Fact]
    public void A_list_coasts_after_a_flick_gives_at_its_end_and_springs_back()
    {
        var list = LongList();

        _app.Drag(Centre, new(0, 150));
        // The offset at release is the baseline: the list must travel at least 100 further by
        // itself, stay within its range and come to a full stop.
        var released = list.Offset.Y;
        _app.RunFor(4);
        Assert.InRange(list.Offset.Y, released + 100, list.Range.Y);
        Assert.Equal(default, list.Velocity);

        // A large wheel turn brings the list back to its start, where the next drag pulls against
        // the end.
        _app.Runtime.Input.TurnWheel(100);
        _app.Step();
        AssertNear(default, list.Offset);

        _app.Drag(Centre, new(0, -200));
        // At its end the list yields to only part of the 200-unit drag, and the negative offset
        // shows it is past the start. Within a second it springs back to zero.
        Assert.InRange(list.Offset.Y, -120, -40);
        _app.RunFor(1);
        AssertNear(default, list.Offset);
    }

    [Fact]
    public void A_scripted_click_scrolls_to_its_control()
    {
        var clicked = false;
        LongList().Content.Children[^1].Require<Button>().Clicked += () => clicked = true;
        // Rows scrolled out of the window still count as pressable, although the last one is not
        // shown yet.
        Assert.Equal(20, _app.Pressables().Count);
        Assert.False(_app.Shows("Row 19"));

        _app.Click("Row 19");

        Assert.True(clicked);
    }

    [Fact]
    public void A_drag_across_an_inner_list_moves_the_outer_one()
    {
        var inner = LongList();
        OnCanvas(Box("Strip", 2000, 400, inner.Owner).As(out var strip))
            .Add(
                new ScrollView
                {
                    Content = strip.RectTransform,
                    Horizontal = true,
                    Vertical = false,
                }
            );
        _app.Step();

        // The movement is mainly sideways, which the inner vertical list cannot use. It goes to
        // the outer horizontal view, and the 20 units upward must not move the inner list.
        _app.Drag(Centre, new(-100, 20));

        Assert.True(strip.Transform.LocalPosition.X < -90);
        AssertNear(default, inner.Offset);
    }

    [Fact]
    public void A_drop_down_takes_the_clicked_option_and_folds_on_escape()
    {
        OnCanvas(
            Box(
                "Choice",
                300,
                60,
                Caption("").As(out var caption),
                Box("List", 300, 300, new ModalPanel().As(out var list), new ColumnLayout())
                    .At(0, -200, 0)
                    .Inactive(),
                new DropDown
                {
                    Caption = caption.Require<Label>(),
                    List = list,
                    Rows = list.Owner,
                    BuildRow = (text, _) =>
                        Box("Row", 300, 60, new Button(), Caption(text)).Require<Button>(),
                    Options = ["Coins", "Gems"],
                }.As(out var choice)
            )
        );

        _app.Click("Choice");
        _app.Click("Gems");
        Assert.Equal(1, choice.Selected);
        // Folded, only the caption is shown, and it has taken the text of the chosen option.
        Assert.Equal(["Gems"], _app.Texts());

        _app.Click("Choice");
        // The caption comes first, then one row for each option. Two rows on this second opening
        // show that those of the first opening have not piled up.
        Assert.Equal(["Gems", "Coins", "Gems"], _app.Texts());
        _app.Press(Key.Escape);
        Assert.Equal(["Gems"], _app.Texts());
    }

    [Fact]
    public void A_text_field_edits_at_its_caret_and_only_while_it_has_the_focus()
    {
        OnCanvas(
            Box(
                "Amount",
                300,
                60,
                Caption("").As(out var line),
                new TextField
                {
                    Label = line.Require<Label>(),
                    Accepts = char.IsDigit,
                    MaxLength = 4,
                }.As(out var field)
            )
        );
        string? submitted = null;
        field.Submitted += text => submitted = text;

        _app.Click("Amount");
        // The letter is refused and the length limit drops the 5, leaving 1234. Left and Backspace
        // then remove the 3, and typing 9 at the caret gives 1294.
        _app.Type("12x345");
        _app.Press(Key.Left);
        _app.Press(Key.Backspace);
        _app.Type("9");
        // A tap outside the field takes its focus and submits the text, so the Backspace that
        // follows must change nothing.
        _app.Tap(new(5, 5));
        _app.Press(Key.Backspace);

        Assert.Equal(("1294", "1294"), (field.Text, submitted));
    }

    private static ScrollView LongList()
    {
        var rows = new SceneObject(
            "Rows",
            new RectTransform
            {
                AnchorMin = new(0.5f, 1),
                AnchorMax = new(0.5f, 1),
                Pivot = new(0.5f, 1),
            },
            new ColumnLayout(),
            new Fitter { FitsHeight = true }
        );
        for (var i = 0; i < 20; i++)
            rows.Add(Box("Row", 400, 100, new Button(), Caption($"Row {i}")));
        OnCanvas(
            Box(
                "List",
                400,
                400,
                new Clip(),
                new ScrollView { Content = rows.RectTransform }.As(out var list),
                rows
            )
        );
        // Layout is settled here so that callers get a list with its final sizes without having to
        // run a frame first.
        Layouts.Settle();
        return list;
    }
}
