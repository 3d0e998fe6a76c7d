/*
 * Creates the panel from a template on the first show and afterwards only switches that one
 * instance on and off.
 */
namespace Brenvik.Cheats;

/// <summary>Shows a project's own panel of cheats, made from its template the first time.</summary>
public sealed class AddCustomCheatsPanel : Component
{
    public RectTransform? _holder;
    public Template? _cheatPanelPrefab;

    private SceneObject? _cheatsPanel;

    public void TogglePanel(bool show)
    {
        if (show)
            ShowPanel();
        else
            HidePanel();
    }

    public void ShowPanel()
    {
        // A panel that has since been destroyed fails this check and is made anew; with no
        // template set, nothing is shown.
        if (_cheatsPanel.IsAlive())
            _cheatsPanel.SetActive(true);
        else if (_cheatPanelPrefab is not null)
            _cheatsPanel = _cheatPanelPrefab.Instantiate(_holder?.Owner.Transform);
    }

    public void HidePanel()
    {
        if (_cheatsPanel.IsAlive())
            _cheatsPanel.SetActive(false);
    }
}
