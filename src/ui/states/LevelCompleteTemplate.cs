namespace Brenvik.UI;

/// <summary>The view of a won level. It only holds its parts, for whoever drives the view.</summary>
public sealed class LevelCompleteTemplate : UIViewState
{
    public UniversalText? _levelCompleteLabel;
    public CustomButton.CustomButton? _noThanksButton;
    public PLACE _nextLevelInterstitial;
}
