namespace Brenvik.UI.CustomButton;

/// <summary>Hears a switch of a button go on or off.</summary>
public delegate void CustomButtonToggleEvent(bool value);
