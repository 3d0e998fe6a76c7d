using Brenvik.UI;

namespace Brenvik.Analytics;

/// <summary>Reports each click of the button on its object, by the name it is given.</summary>
public sealed class ButtonClickTracker : ButtonClickListener
{
    /// <summary>The name that reports carry; the object's name when left empty.</summary>
    public string _buttonNameKey = "";

    public override void OnButtonClick()
    {
        base.OnButtonClick();
        Analytics.Manager?.CustomEvent(
            AnalyticsEvents.bv_btn_click,
            AnalyticsProperties.pr_content_id,
            _buttonNameKey is "" ? Owner.Name : _buttonNameKey
        );
    }
}
