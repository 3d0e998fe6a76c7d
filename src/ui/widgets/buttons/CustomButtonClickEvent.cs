namespace Brenvik.UI.CustomButton;

/// <summary>Hears which button was clicked.</summary>
public delegate void CustomButtonClickEvent(CustomButton button);
