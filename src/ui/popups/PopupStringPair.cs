namespace Brenvik.UI;

/// <summary>Gives a popup another template: <see cref="StringValue"/> follows "Popups/" in its address.</summary>
public sealed class PopupStringPair
{
    public POPUP PopupType;

    [Address(typeof(Template), Folder = PopupsManager.Folder)]
    public string StringValue = "";
}
