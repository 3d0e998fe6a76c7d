namespace Brenvik.Components;

/// <summary>Tells of its object being switched on and off.</summary>
public sealed class EnableDisableEvents : Component
{
    public event Action? OnEnabled;
    public event Action? OnDisabled;

    protected override void OnEnable() => Guard.Raise(OnEnabled);

    protected override void OnDisable() => Guard.Raise(OnDisabled);
}
