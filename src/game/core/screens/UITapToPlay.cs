namespace Torvenna.Core;

/// <summary>The gate that holds the game's clock from a level's start until the first touch.</summary>
public sealed class UITapToPlay : Component
{
    public required Button _tapButton;
    public required Label _panelText;
    public required PointerTrigger _eventTrigger;

    /// <summary>The gate outlives every level, so a level's listener has to take itself off again.</summary>
    public event Action? Pressed;

    public void ShowPanel()
    {
        Time.Scale = 0;
        _tapButton.Owner.SetActive(true);
    }

    public void HidePanel(PointerEvent pointer)
    {
        Time.Scale = 1;
        _tapButton.Owner.SetActive(false);
        Pressed?.Invoke();
    }

    public void SetText(string text) => _panelText.Text = text;

    protected override void OnStart()
    {
        _eventTrigger.Dragged += HidePanel;
        _eventTrigger.Pressed += HidePanel;
    }
}
