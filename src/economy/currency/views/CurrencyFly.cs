/*
 * Runs each flight as a routine of its own, so flights overlap without sharing progress, though
 * rewards share one summary object. The FlyCurrency overloads differ only in how they get the icon
 * address; FlyIcons then sends the icons to the target one after another and raises no events.
 * FlyReward goes through FlyRewardIcons, which times the flight, passes each flyer to
 * GatherAndLeave and ends by showing the summary. Its events mark the start, the last icon setting
 * off and the end.
 */
using Brenvik.Services;
using Brenvik.UI;
using Brenvik.Utils;

namespace Brenvik.Currency;

/// <summary>Flies currency icons between world positions, in real time. Several flights may run at once.</summary>
public sealed class CurrencyFly : Component
{
    private const float PlainIconInterval = 0.1f;
    private const int MostRewardIcons = 32;
    private const float RewardIconGrowth = 2;

    public required Template _currencyFlyPrefab;
    public required Transform _currencyFlyContainer;

    /// <summary>The "+N" summary that a reward's flight ends with.</summary>
    public SceneObject? _rewardSum;

    public Transform? _rewardSumIconContainer;
    public UniversalText? _rewardSumCountText;

    /// <summary>Where a reward's icons leave to; without one they vanish where they gathered.</summary>
    public Transform? _rewardFlyEndPoint;

    /// <summary>The world length by which jumps and spreads are measured. On an overlay canvas that is in pixels.</summary>
    public float _unitLength = 1;

    [InjectService]
    private readonly ICurrencyManager _currencyManager = null!;

    public event Action? _rewardFlyStartEvent;

    /// <summary>Raised when a reward's last icon has set off.</summary>
    public event Action? _rewardFlyAwayEvent;

    public event Action? _rewardFlyEndEvent;

    public void FlyCurrency(
        CURRENCY currencyType,
        int count,
        Vector3 startPosition,
        Vector3 targetPosition,
        float flyTime = 1
    ) =>
        StartRoutine(
            FlyIcons(
                _currencyManager.GetCurrencyIconAddress(currencyType),
                count,
                startPosition,
                targetPosition,
                flyTime
            )
        );

    /// <summary>
    /// Builds the address from the name alone and uses no service, so unlike the other overload it
    /// does not depend on OnStart having run.
    /// </summary>
    public void FlyCurrency(
        string currencyType,
        int count,
        Vector3 startPosition,
        Vector3 targetPosition,
        float flyTime = 1
    ) =>
        StartRoutine(
            FlyIcons(CurrencyIcon.Address(currencyType), count, startPosition, targetPosition, flyTime)
        );

    /// <summary>The icons burst to around the target, hover there and leave to the end point: a third of the time each.</summary>
    public void FlyReward(
        CurrencyReward reward,
        Vector3 startPosition,
        Vector3 startScale,
        Vector3 targetPosition,
        float flyTime = 1
    ) => StartRoutine(FlyRewardIcons(reward, startPosition, startScale, targetPosition, flyTime));

    protected override void OnStart()
    {
        ServiceLocator.ResolveServicesInComponent(this);
        _rewardSum?.SetActive(false);
    }

    private IEnumerator<Wait> FlyIcons(
        string address,
        int count,
        Vector3 start,
        Vector3 target,
        float flyTime
    )
    {
        // A count of zero or less flies nothing.
        for (var i = 0; i < count; i++)
        {
            var flyer = Launch(start);
            // The jump is set up only after the load has finished, and the next icon is launched
            // only after that.
            yield return Wait.For(AddIcon(address, flyer));
            // The delay counts from when this icon is ready, so the third waits 0.2 seconds. The
            // flyer is destroyed on landing, or flyers would pile up in the container.
            flyer
                .JumpTo(target, Chance.Looks.Range(1f, 2f) * _unitLength, jumps: 1, flyTime)
                .Delayed(PlainIconInterval * i)
                .Unscaled()
                .WhenDone(() => flyer.Owner.Destroy());
        }
    }

    private IEnumerator<Wait> FlyRewardIcons(
        CurrencyReward reward,
        Vector3 start,
        Vector3 startScale,
        Vector3 target,
        float flyTime
    )
    {
        var address = _currencyManager.GetCurrencyIconAddress(reward.CurrencyType);
        // A reward of 0 still flies one icon and a reward of 500 flies 32, while the summary shows
        // the true count.
        var icons = Math.Clamp(reward.count, 1, MostRewardIcons);
        var third = flyTime / 3;
        // All launches fit in half a third of the time, apart from loading. For 3 seconds and 4
        // icons, a third is 1 second and the stagger 0.125.
        var stagger = third / 2 / icons;
        // Grows with the square root, so the area for each icon stays about the same: 4 icons
        // spread 1 unit each way, 16 spread 2.
        var spread = MathF.Sqrt(icons) / 2 * _unitLength;

        Guard.Raise(_rewardFlyStartEvent);
        for (var i = 0; i < icons; i++)
        {
            var flyer = Launch(start);
            // Must come before GatherAndLeave, which reads this scale to work out the size to grow
            // to.
            flyer.LocalScale = startScale;
            yield return Wait.For(AddIcon(address, _rewardSumIconContainer));
            var offset = new Vector3(
                Chance.Looks.Range(-spread, spread),
                Chance.Looks.Range(-spread, spread),
                0
            );
            // Two legs and the hover add up to the flight time less one stagger: 0.875 + 1.125 +
            // 0.875 = 2.875 seconds in the example above.
            GatherAndLeave(flyer, target + offset, legTime: third - stagger, hoverTime: third + stagger);
            yield return Wait.RealSeconds(stagger);
        }

        Guard.Raise(_rewardFlyAwayEvent);
        // With the stagger already waited in the loop, this makes a full flight time since the
        // last launch, so the last icon is due to be gone before the summary appears.
        yield return Wait.RealSeconds(flyTime - stagger);

        // The icon of an earlier summary would otherwise stay beside the new one.
        _rewardSumIconContainer?.DestroyChildren();
        yield return Wait.For(AddIcon(address, _rewardSumIconContainer));
        _rewardSumCountText?.text = $"+{reward.count}";
        _rewardSum?.SetActive(true);
        Guard.Raise(_rewardFlyEndEvent);
    }

    private void GatherAndLeave(Transform flyer, Vector3 place, float legTime, float hoverTime) =>
        Tweens
            .Sequence()
            .Then(flyer.MoveTo(place, legTime).Eased(Ease.OutSine))
            .With(flyer.ScaleTo(flyer.LocalScale * RewardIconGrowth, legTime))
            .Wait(hoverTime)
            .Then(flyer.MoveTo(_rewardFlyEndPoint?.Position ?? place, legTime).Eased(Ease.InSine))
            .Then(() => flyer.Owner.Destroy())
            .TiedTo(flyer)
            .Unscaled();

    private Transform Launch(Vector3 start) =>
        _currencyFlyPrefab.Instantiate(start, Quaternion.Identity, _currencyFlyContainer).Transform;

    /// <summary>
    /// Ends at once when there is no holder or the address is empty, so the calling flight goes on
    /// without an icon.
    /// </summary>
    private static IEnumerator<Wait> AddIcon(string address, Transform? holder)
    {
        if (holder is null || address is "")
            yield break;

        var load = Assets.InstantiateLater(address, holder);
        yield return Wait.For(load);
        load.Result?.Transform.LocalPosition = Vector3.Zero;
    }
}
