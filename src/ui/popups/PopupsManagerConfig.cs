using Brenvik.Services;

namespace Brenvik.UI;

/// <summary>The settings of the <see cref="PopupsManager"/>.</summary>
public sealed class PopupsManagerConfig : ServiceConfig
{
    /// <summary>Holds game time while a popup is open, and sets its scale to 1 when the last one closes.</summary>
    public bool ControlTimeScale;
    public PopupStringPair[] PopupPrefabOverrides = [];

    /// <summary>The address of the template that serves the popup: its override, or else its name, under "Popups/".</summary>
    public string AddressOf(POPUP type) =>
        PopupsManager.Folder
        + (PopupPrefabOverrides.FirstOrDefault(row => row.PopupType == type)?.StringValue ?? $"{type}");
}
