namespace Brenvik.UI.CustomButton;

/// <summary>One icon and its value on an <see cref="ExtendedCustomButton"/>.</summary>
public sealed class IconValue : Component
{
    public string _id = "";
    public Image? icon;
    public required UniversalText iconValueLabel;

    public new string Id => _id;
}
