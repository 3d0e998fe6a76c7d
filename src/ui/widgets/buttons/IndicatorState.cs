namespace Brenvik.UI.CustomButton;

/// <summary>Which picture a <see cref="ButtonIndicator"/> shows.</summary>
public enum IndicatorState
{
    Empty = 0,
    Active = 1,
    Charge = 2,
    Inactive = 3,
}
