namespace Brenvik.UI;

/// <summary>The base of everything that acts on a click of the button on its own object.</summary>
public class ButtonClickListener : Component
{
    /// <summary>When cleared, a subclass binds its own events.</summary>
    public bool AutoButtonClick = true;

    /// <summary>Found at the start; null when the object has no button.</summary>
    protected Button? button;

    public virtual void OnButtonClick() { }

    protected override void OnStart()
    {
        button = Get<Button>();
        if (AutoButtonClick)
            button?.Clicked += OnButtonClick;
    }
}
