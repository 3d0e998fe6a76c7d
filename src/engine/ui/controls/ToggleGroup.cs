namespace Torvenna.Engine.UI;

/// <summary>Shared by toggles of which at most one may be on.</summary>
public sealed class ToggleGroup
{
    private Toggle? _last;

    /// <summary>Whether a click on the chosen toggle switches it off.</summary>
    public bool AllowsNone { get; init; }

    public Toggle? Chosen => _last is { IsOn: true } ? _last : null;

    internal void Choose(Toggle toggle)
    {
        (var previous, _last) = (_last, toggle);
        if (previous != toggle)
            previous?.IsOn = false;
    }
}
