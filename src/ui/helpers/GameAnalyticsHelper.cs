/*
 * Turns the parts of an event into a name or a progression and hands them to GameplayAnalytics,
 * except in the editor, where the call is skipped. Both design overloads end in the one that takes
 * a value, and the three progression methods differ only in the status and the logged word they
 * pass to one private method.
 */
using Brenvik.Vendors;

namespace Brenvik.Helpers;

/// <summary>Design and progression events straight to the gameplay analytics backend; an editor run only logs them.</summary>
public static class GameAnalyticsHelper
{
    /// <summary>Sends the value 0 when the predicate allows.</summary>
    public static void DesignEvent(Func<bool> canSendFunc, params string[] eventKeyParts)
    {
        // The literal 0 converts to float, so this calls the overload below; a refused event is
        // neither sent nor logged.
        if (canSendFunc())
            DesignEvent(0, eventKeyParts);
    }

    public static void DesignEvent(float eventValue, params string[] eventKeyParts)
    {
        // The parts "shop" and "open" become "shop:open"; with no parts the name is empty.
        var name = string.Join(':', eventKeyParts);
        if (!Application.IsEditor)
            GameplayAnalytics.Design(name, eventValue);
        Log.Info($"GA Send design event:{name} value:{eventValue}");
    }

    public static void ProgressionEventStart(
        string progression1,
        string progression2,
        string progression3,
        int value
    ) => Progression(ProgressionStatus.Start, "Start", progression1, progression2, progression3, value);

    public static void ProgressionEventComplete(
        string progression1,
        string progression2,
        string progression3,
        int value
    ) => Progression(ProgressionStatus.Complete, "Complete", progression1, progression2, progression3, value);

    public static void ProgressionEventFailed(
        string progression1,
        string progression2,
        string progression3,
        int value
    ) => Progression(ProgressionStatus.Fail, "Fail", progression1, progression2, progression3, value);

    private static void Progression(
        ProgressionStatus status,
        string told,
        string p1,
        string p2,
        string p3,
        int value
    )
    {
        // The send comes before the log line, so a send that throws leaves no line.
        if (!Application.IsEditor)
            GameplayAnalytics.Progression(status, p1, p2, p3, value);
        Log.Info($"GA Send {told} progression event:{p1}-{p2}-{p3} value:{value}");
    }
}
