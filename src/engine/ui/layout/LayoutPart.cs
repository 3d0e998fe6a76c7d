namespace Torvenna.Engine.UI;

/// <summary>What layouts, fitters and items share: any change to one has its part of the tree laid out again.</summary>
public abstract class LayoutPart : Component
{
    protected override void OnEnable() => Invalidate();

    protected override void OnDisable() => Invalidate();

    private protected void Invalidate() => Layouts.Invalidate(Transform);

    private protected void Set<T>(ref T setting, T value)
    {
        setting = value;
        if (IsRunning)
            Invalidate();
    }
}
