/*
 * Opens and closes a settings panel on click, and passes the values entered there to the static
 * GameDebugConfig.
 */
using System.Globalization;
using Brenvik.UI;

namespace Brenvik.Debuging;

/// <summary>A panel to tune the controls: which kind, and how sensitive the rotation is.</summary>
public sealed class ChangeControlMech : ButtonClickListener
{
    public SceneObject? PanelChange;
    public TextField? InputFieldSensivity;

    public void UpdateSensivity()
    {
        // Missing text or text that is not a number leaves the old sensitivity in place. Parsing
        // uses the same culture as OnStart does to fill the field, so a shown "10,00" reads back
        // as 10 where the comma is the decimal sign.
        if (
            float.TryParse(
                InputFieldSensivity?.Text,
                NumberStyles.Float,
                CultureInfo.CurrentCulture,
                out var value
            )
        )
            GameDebugConfig.RotationSensivity = value;
    }

    public void SelectKindControl(int k) => GameDebugConfig.PlayerControlType = k;

    public override void OnButtonClick()
    {
        base.OnButtonClick();
        PanelChange?.SetActive(!PanelChange.IsActive);
    }

    protected override void OnStart()
    {
        base.OnStart();
        InputFieldSensivity?.Text = GameDebugConfig.RotationSensivity.ToString(
            "f2",
            CultureInfo.CurrentCulture
        );
    }
}
