/*
 * Looks up three optional components at creation and writes a colour to those that exist: the down
 * colour on press, the up colour at the start and on release.
 */
namespace Brenvik.Tutorial.Scripts;

/// <summary>Takes one colour while pressed and another while not, on whatever it has to colour.</summary>
public sealed class TestClicker : Component, IHandlesPress
{
    public Color _upColor = Color.White;
    public Color _downColor = Color.Hex(0x9aa4c8);

    private MeshRenderer? _renderer;
    private WorldSprite? _sprite;
    private Graphic? _graphic;

    public void OnPress(PointerEvent pointer) => TakeColour(_downColor);

    public void OnRelease(PointerEvent pointer) => TakeColour(_upColor);

    protected override void OnCreate() =>
        (_renderer, _sprite, _graphic) = (Get<MeshRenderer>(), Get<WorldSprite>(), Get<Graphic>());

    protected override void OnStart() => TakeColour(_upColor);

    /// <summary>
    /// The targets do not exclude one another: an object with two of them colours both, and one
    /// with none ignores the call.
    /// </summary>
    private void TakeColour(Color colour)
    {
        _graphic?.Color = colour;
        _sprite?.Color = colour;
        _renderer?.OwnMaterial.Color = colour;
    }
}
