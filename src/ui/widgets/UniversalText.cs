/*
 * Gives one text and colour property over three kinds of text component. Every access goes through
 * Target, which searches the object on first use, so the properties also work before OnCreate has
 * run.
 */
namespace Brenvik.UI;

/// <summary>Reads and writes whichever kind of text its object carries.</summary>
public class UniversalText : Component
{
    private static readonly Color Magenta = new(1, 0, 1);

    public Label? _textUI;
    public WorldText? _textMesh;
    public RichLabel? _textPro;

    private bool _inited;

    public string text
    {
        // Without a text component, reading quietly gives an empty string, while writing logs a
        // warning and changes nothing.
        get => Target?.Text ?? "";
        set => TargetOrWarn?.Text = value;
    }

    public Color color
    {
        get => Target?.Color ?? Magenta;
        set => TargetOrWarn?.Color = value;
    }

    private TextGraphic? Target
    {
        get
        {
            if (!_inited)
                Init();
            // If several are present, the first in this order is used and the others are left
            // alone.
            return _textUI ?? _textMesh ?? (TextGraphic?)_textPro;
        }
    }

    private TextGraphic? TargetOrWarn
    {
        get
        {
            if (Target is null)
                Log.Warning($"UniversalText : no any text component found on object: {Owner.Name}");
            return Target;
        }
    }

    /// <summary>Looks on the object for each kind of text that was not wired.</summary>
    public void Init()
    {
        _textUI ??= Get<Label>();
        _textMesh ??= Get<WorldText>();
        _textPro ??= Get<RichLabel>();
        // Set even when nothing was found, so later accesses do not repeat the search.
        _inited = true;
    }

    protected override void OnCreate() => Init();
}
