/*
 * Builds the controls that hold a state or scroll. A method makes the visible parts first, then
 * the component that drives them, because its initializer takes their rectangles, labels or
 * images; the component then goes on the control's root object and out to the caller. ProgressBar
 * has no such component and hands out its image instead. ProgressBar and Gauge share Bar, and
 * DropDown has its rows built by Option.
 */
namespace Torvenna.Content;

// Switches, bars, lists and fields.
public static partial class Ui
{
    private const float ControlWidth = 440;
    private const float FieldHeight = 96;
    private const float KnobSide = 64;

    /// <summary>An unfolded list is drawn over every popup.</summary>
    private const int UnfoldedOrder = 20_000;

    public static SceneObject Switch(string name, bool isOn, out Toggle toggle)
    {
        // SwitchLook fades this light in over the track and reads the Toggle on its own object, so
        // both go on the same panel. At 144 by 78 the knob travels 66, from -33 when off to 33
        // when on.
        var lit = Picture(Panels.Bar, out var light).Tinted(Theme.Green).Stretched(3);
        var knob = Picture(Panels.Knob);
        toggle = new Toggle { IsOn = isOn };
        return Panel(
                name,
                Panels.Track,
                toggle,
                new ClickSound(),
                new SwitchLook { Light = light, Knob = knob.RectTransform },
                lit,
                knob
            )
            .Sized(144, 78);
    }

    /// <summary>A box that shows a tick while it is on.</summary>
    public static SceneObject CheckBox(string name, bool isOn, out Toggle toggle, ToggleGroup? group = null)
    {
        var tick = Icon(Icons.Check, 54).Tinted(Theme.Green);
        toggle = new Toggle
        {
            Mark = tick,
            Group = group,
            IsOn = isOn,
        };
        return Panel(name, Panels.Well, toggle, new ClickSound(), tick).Sized(80);
    }

    public static SceneObject Slider(string name, out Slider slider, float value = 0.5f)
    {
        var fill = Picture(Panels.Bar).Named("Fill").Tinted(Theme.Blue).Stretched();
        var knob = Picture(Panels.Knob, out var face);
        slider = new Slider
        {
            Face = face,
            Fill = fill.RectTransform,
            Handle = knob.RectTransform,
            Value = value,
        };
        // The margin of 32 at each side leaves a track of 376 in a control of 440, so a knob 64
        // wide stays inside the box when centred on either end.
        var track = Picture(Panels.Track)
            .Tall(30)
            .Docked(Anchor.Centre, sideMargin: KnobSide / 2)
            .With(fill, knob);
        return Box(name, TouchArea(), slider, track).Sized(ControlWidth, 84);
    }

    /// <summary>A bar driven by its image's fill amount.</summary>
    public static SceneObject ProgressBar(string name, Color color, out Image fill)
    {
        var bar = Bar(name, color, out fill);
        // The image keeps its full rectangle and is cut by its fill amount, where Gauge gives the
        // rectangle to a slider.
        fill.Fill = ImageFill.Horizontal;
        return bar;
    }

    /// <summary>A bar driven by a slider's value, which the pointer cannot move.</summary>
    public static SceneObject Gauge(string name, Color color, out Slider slider)
    {
        var bar = Bar(name, color, out var fill);
        // The slider is never interactable, so a disabled tint would discolour the gauge for good;
        // white leaves it as it is.
        var look = new ControlLook { Disabled = Color.White };
        return bar.With(
            slider = new Slider
            {
                Fill = fill.RectTransform,
                Interactable = false,
                Look = look,
                Value = 1,
            }
        );
    }

    /// <summary>A column that scrolls behind a window.</summary>
    public static SceneObject ScrollList(string name, out ScrollView scroll, params ReadOnlySpan<Node?> items)
    {
        // Docked turns off the fitter's width but not its height: the column takes the window's
        // width and grows with its items. The touch area lets a drag begin between items.
        var content = Column("Content", items).Padded(new(0, Theme.Gap)).Docked(Anchor.Top);
        scroll = new ScrollView { Content = content.RectTransform };
        return Box(name, TouchArea(), new Clip(), scroll, content).Sized(Theme.ContentWidth, 800);
    }

    /// <summary>A row that scrolls sideways behind a window.</summary>
    public static SceneObject ScrollRow(string name, out ScrollView scroll, params ReadOnlySpan<Node?> items)
    {
        // Anchored leaves the fitter alone, so the row keeps its own width and height instead of
        // taking the window's.
        var content = Row("Content", items).Padded(new(Theme.Gap, 0)).Anchored(Anchor.Left);
        scroll = new ScrollView
        {
            Content = content.RectTransform,
            Horizontal = true,
            Vertical = false,
        };
        return Box(name, TouchArea(), new Clip(), scroll, content).Sized(Theme.ContentWidth, 320);
    }

    public static SceneObject DropDown(string name, IReadOnlyList<string> options, out DropDown dropDown)
    {
        var modal = new ModalPanel();
        var rows = new ColumnLayout { Padding = 14, FillsAcross = true };
        // Docked makes the list as wide as the field, and the fitter still takes its height from
        // the rows. It starts folded, as an inactive object.
        var list = Panel(
                "List",
                Panels.Tile,
                new Canvas { HasOwnOrder = true, Order = UnfoldedOrder },
                modal,
                rows,
                Snug()
            )
            .Docked(Anchor.Bottom, y: -8)
            .Inactive();
        // Docked also put the pivot at the bottom, which would lay the list over the field. With
        // the pivot at the top, the list hangs down from 8 below the field.
        list.RectTransform.Pivot = Anchor.Top;
        // The right inset of 80 clears the arrow, which takes up 66: its offset of 26 and its
        // width of 40.
        var caption = Label(out var label).Aligned(Anchor.Left).Stretched(new(28, 12, 80, 12));
        dropDown = new DropDown
        {
            Caption = label,
            List = modal,
            Rows = list,
            BuildRow = Option,
            Options = options,
        };
        var arrow = Icon(Icons.Down, 40).Tinted(Theme.Muted).Anchored(Anchor.Right, 26);
        return Panel(name, Panels.Well, dropDown, new ClickSound(), caption, arrow, list)
            .Sized(ControlWidth, FieldHeight);
    }

    public static SceneObject InputField(string name, string placeholder, out TextField field)
    {
        var hint = Body(placeholder).Tinted(Theme.Muted).Aligned(Anchor.Left).Stretched();
        var caret = Box("Caret", new Image { Color = Theme.Gold, TakesPointer = false })
            .Sized(4, 48)
            .Inactive();
        // Stretched sets a MinSize through Tall, so it is cleared afterwards: typed text keeps its
        // size and runs on in one line, which the window clips. Tags show as typed. The caret is a
        // child of the line, and so shares its coordinates.
        var line = Label(out var label).Aligned(Anchor.Left).Stretched(new(4, 0)).With(caret);
        (label.Wraps, label.ReadsTags, label.MinSize) = (false, false, null);
        field = new TextField
        {
            Label = label,
            Caret = caret.RectTransform,
            Placeholder = hint,
        };
        return Panel(name, Panels.Well, field, Box("Window", new Clip(), hint, line).Stretched(new(24, 8)))
            .Sized(ControlWidth, FieldHeight);
    }

    /// <summary>
    /// Bed carries the inset of 5, leaving 430 by 30, so Fill can be resized within it without
    /// losing the border.
    /// </summary>
    private static SceneObject Bar(string name, Color color, out Image fill) =>
        Picture(Panels.Track)
            .Named(name)
            .Sized(ControlWidth, 40)
            .With(
                Box("Bed", Picture(Panels.Bar, out fill).Named("Fill").Tinted(color).Stretched()).Stretched(5)
            );

    private static Button Option(string text, bool isSelected)
    {
        var caption = Label(text)
            .Tinted(isSelected ? Theme.Gold : Theme.Text)
            .Aligned(Anchor.Left)
            .Stretched(new(18, 10));
        // Only the height is fixed, as the list's layout fills the width. The new object is
        // reached through the returned button, which sits on it.
        Pressable(text, isSelected ? Panels.Well : null, out var button, caption).Tall(84);
        return button;
    }
}
