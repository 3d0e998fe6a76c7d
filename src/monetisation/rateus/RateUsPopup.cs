/*
 * Leads from a star choice to one final step and can start the store review without a tap. OnStart
 * shows the first step, or the good one on an iPhone; StarChoised keeps the choice, paints the
 * stars and lets FinalStep pick the ending. With a rate button linked, OnStart presses it, and its
 * ClickedEvent closes the popup through Rated.
 */
using Brenvik.Analytics;
using Brenvik.Promo;
using Brenvik.Services;
using Brenvik.Vendors;

namespace Brenvik.Rateus;

/// <summary>
/// The rate-the-app popup: a star choice, then a final step for a good or a poor rating. With a rate button linked it
/// starts the review at once and closes.
/// </summary>
public sealed class RateUsPopup : PromoPopup
{
    /// <summary>
    /// GoodStep and PoorStep are indexes into Steps, so a list of fewer than four entries has no
    /// poor step to show.
    /// </summary>
    private const int GoodStep = 2;
    private const int PoorStep = 3;
    private const int GoodStars = 4;

    public RateUsButton? _rateUsButton;
    public SceneObject[] Steps = [];
    public Image[] Stars = [];
    public Color ChoisedStarColor = Color.White;
    public Color NotChoisedStarColor = Color.Black;
    public Label? ReviewText;
    public string[] ReviewTexts = [];

    /// <summary>A hint that stops once a star is chosen.</summary>
    public Animator? TutorialAnimator;

    private int _stars;
    private int _step;

    private static bool IsIPhone => DevicePlatforms.Current == DevicePlatform.IPhone;

    public void StarChoised(int star)
    {
        if (IsIPhone)
            return;
        _stars = star;
        if (TutorialAnimator is { } hint)
        {
            hint.Play(hint.CurrentState);
            hint.Speed = 0;
        }
        UpdateView();
        FinalStep();
    }

    /// <summary>
    /// 4 stars or more lead to the good step and 3 or fewer to the poor one, as does a count still
    /// at 0.
    /// </summary>
    public void FinalStep() => ShowStep(_stars < GoodStars ? PoorStep : GoodStep);

    public void Rated() => Close();

    protected override void OnStart()
    {
        base.OnStart();
        ServiceLocator
            .Get<IAnalyticsManager>(withoutWarnings: true)
            ?.CustomEvent(nameof(AnalyticsEvents.bv_rateus_show));
        if (IsIPhone)
        {
            _stars = 5;
            ShowStep(GoodStep);
        }
        else
            ShowStep(0);

        if (_rateUsButton is null)
            return;
        // Subscribed before the press, since OnButtonClick raises the event itself; in the other
        // order the popup would miss it and stay open.
        _rateUsButton.ClickedEvent += Rated;
        _rateUsButton.OnButtonClick();
    }

    private void ShowStep(int step)
    {
        _step = step;
        for (var i = 0; i < Steps.Length; i++)
            Steps[i].SetActive(i == step);
    }

    private void UpdateView()
    {
        // Stars count from 1 and the arrays from 0: a choice of 3 paints indexes 0 to 2 and takes
        // the text at 2. Too few texts leave the label as it was.
        for (var i = 0; i < Stars.Length; i++)
            Stars[i].Color = i < _stars ? ChoisedStarColor : NotChoisedStarColor;
        if (ReviewText is not null && _stars > 0 && ReviewTexts.Length >= _stars)
            ReviewText.Text = ReviewTexts[_stars - 1];
    }
}
