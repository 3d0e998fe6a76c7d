/*
 * Decides whether a promotion may be shown now, from the clock, the currency balances, the saved
 * dates and counters, and the promotion's own behaviour. IsPromoCanBeShowed turns the first
 * refusing rule into a yes or no for the queue, the banner lists and the banner buttons. Asking
 * can change the save: the active-period rule may remove a stored start date, so the order of the
 * rules and of a caller's own tests matters.
 */
using System.Globalization;

namespace Brenvik.Promo;

public sealed partial class PromoManagerLocal
{
    private const string DayOfYear = "dd/MM";

    public bool IsPromoCanBeShowed(PromoConfig config)
    {
        var reason = IsPromoCanBeShowedReason(config);
        if (reason is "")
            return true;
        if (Application.IsDebugBuild || Application.IsEditor)
            Log.Info($"PromoManager {config.PromoID} can't be showed reason is {reason}");
        return false;
    }

    /// <summary>The first rule that refuses, or the empty text. A rule is tested only when its setting is given.</summary>
    private string IsPromoCanBeShowedReason(PromoConfig config)
    {
        var now = Time.Now;
        // Whole spans of 24 hours since the install, not calendar days: 47 hours give 1, so a
        // minimum of 2 still refuses.
        var days = (now - ReadDate(saveVO.InstallDate)).Days;

        if (config.MinCurrency.Any(least => Balance(least.currencyId) < least.count))
            return "MinCurrency";
        if (config.MaxCurrency.Any(most => Balance(most.currencyId) > most.count))
            return "MaxCurrency";
        if (config.MinDaysAfterInstall > 0 && days < config.MinDaysAfterInstall)
            return "MinDaysAfterInstall";
        // The first 24 hours count as day 1: a maximum of 1 passes while days is 0 and refuses
        // from 1 on.
        if (config.MaxDaysAfterInstall > 0 && days + 1 > config.MaxDaysAfterInstall)
            return "MaxDaysAfterInstall";
        if (config.Weekdays.Length > 0 && !config.Weekdays.Contains($"{now.DayOfWeek}"))
            return "Weekdays";
        // With one of the two dates missing the rule is off. The last day counts in full, because
        // the time of day is cut off.
        if (config.StartDate is not "" && config.EndDate is not "" && !IsWithinWindow(config, now.Date))
            return "StartDate EndDate";
        if (config.ActivePeriod > 0 && IsPausedAfterActivePeriod(config, now))
            return "ActivePeriod";
        // A missing counter compares as null, which is not greater than 0, so a promotion without
        // a completion refuses, as does one whose counter was reset.
        if (config.АfterCompletePromo is not "" && !(Counter(config.АfterCompletePromo)?.Value > 0))
            return "АfterCompletePromo";
        if (config.AfterEndedPomo is not "" && HasNotEnded(config.AfterEndedPomo, now))
            return "AfterEndedPomo";
        if (
            Counter(config.PromoID) is { } counter
            && config.MaxCompleteCount > 0
            && counter.Value >= config.MaxCompleteCount
        )
            return "MaxCompleteCount";
        // A behaviour that is still loading has no entry yet and does not refuse.
        if (
            config.CustomPromoBehavior is not ""
            && customBehaviors.TryGetValue(config.PromoID, out var behavior)
            && !behavior.CanBeShowed()
        )
            return "CUSTOM";
        return "";
    }

    /// <summary>An unknown currency reads as -1.</summary>
    private int Balance(string currencyId) =>
        currencyManager?.GetCurrency(ConstantsConvert.StringToCurrency(currencyId)) ?? -1;

    /// <summary>A window that is not two days of the current year refuses.</summary>
    private static bool IsWithinWindow(PromoConfig config, DateTime today)
    {
        if (
            Day(config.StartDate, today.Year) is not { } first
            || Day(config.EndDate, today.Year) is not { } last
        )
        {
            Log.Warning(
                $"PromoManager {config.PromoID}: the window {config.StartDate} to {config.EndDate} is not two days of the year"
            );
            return false;
        }
        return today >= first && today <= last;
    }

    /// <summary>
    /// The leap-year test keeps the DateTime constructor from throwing: 29/02 gives null in an
    /// ordinary year and a day in a leap year. Two digits are needed for both parts, so 1/5 gives
    /// null too.
    /// </summary>
    private static DateTime? Day(string text, int year) =>
        DateTime.TryParseExact(
            text,
            DayOfYear,
            CultureInfo.InvariantCulture,
            DateTimeStyles.None,
            out var day
        )
        && DateTime.IsLeapYear(year) | !(day.Month == 2 && day.Day == 29)
            ? new DateTime(year, day.Month, day.Day)
            : null;

    /// <summary>After its pause the start is dropped, so that its next show begins a new period.</summary>
    private bool IsPausedAfterActivePeriod(PromoConfig config, DateTime now)
    {
        if (Find(saveVO.StartDates, config.PromoID) is not { } entry)
            return false;
        var start = ReadDate(entry.Value);
        if (now <= start.AddMinutes(config.ActivePeriod))
            return false;
        // With a period of 60 minutes and an interval of 2 hours, a start at 10:00 is live through
        // 11:00, refuses until 13:00, and is then removed.
        if (
            config.ShowInterval <= 0
            || now < start.AddMinutes(config.ActivePeriod + 60 * config.ShowInterval)
        )
            return true;
        saveVO.StartDates.Remove(entry);
        return false;
    }

    /// <summary>
    /// A promotion that is not configured holds nothing back. One without a stored start does,
    /// whether it has not been shown yet or its start was dropped after its pause.
    /// </summary>
    private bool HasNotEnded(string promoID, DateTime now)
    {
        if (GetPromoConfigByID(promoID) is not { } other)
            return false;
        return Find(saveVO.StartDates, promoID) is not { } start
            || now < ReadDate(start.Value).AddMinutes(other.ActivePeriod);
    }
}
