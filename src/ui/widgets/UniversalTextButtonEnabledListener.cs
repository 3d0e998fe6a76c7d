namespace Brenvik.UI.Templates;

/// <summary>Gives the text on its object another colour while the button that it is wired to is disabled.</summary>
public sealed class UniversalTextButtonEnabledListener : Component
{
    public Color _disabledColor;

    private Color _defaultColor;

    private UniversalText Text => field ??= Require<UniversalText>();

    public void Enable(bool enabled) => Text.color = enabled ? _defaultColor : _disabledColor;

    protected override void OnStart() => _defaultColor = Text.color;
}
