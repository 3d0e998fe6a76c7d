using Brenvik.Analytics;
using Brenvik.Services;
using Brenvik.UI;
using Brenvik.Utils;
using Brenvik.Vendors;

namespace Brenvik.Rateus;

/// <summary>
/// Starts the store's in-app review and remembers the version in which it did, before the review has shown anything.
/// The review runs on the persistent helper, so it outlives the popup that started it.
/// </summary>
public sealed class RateUsButton : ButtonClickListener
{
    public event Action? ClickedEvent;

    public override void OnButtonClick()
    {
        base.OnButtonClick();
        MonoHelper.Initialize();
        MonoHelper.StartCoroutine(Review(Owner.Name));
        Preferences.SetString(RateUsPromo.LAST_VERSION, Application.Version);
        ServiceLocator
            .Get<IAnalyticsManager>(withoutWarnings: true)
            ?.CustomEvent(nameof(AnalyticsEvents.bv_rateus_completed));
        Guard.Raise(ClickedEvent);
    }

    private static IEnumerator<Wait> Review(string buttonName)
    {
        var request = TestReview.RequestReviewFlow();
        yield return Wait.For(request);
        if (request.ErrorCode != ReviewErrorCode.NoError)
        {
            Log.Error($"RateUsButton on {buttonName} error with request review info.\n{request.ErrorCode}");
            yield break;
        }

        var launch = TestReview.LaunchReviewFlow();
        yield return Wait.For(launch);
        if (launch.ErrorCode != ReviewErrorCode.NoError)
        {
            Log.Error($"RateUsButton on {buttonName} error with launch review flow.\n{launch.ErrorCode}");
            yield break;
        }
        yield return Wait.Frame;
    }
}
