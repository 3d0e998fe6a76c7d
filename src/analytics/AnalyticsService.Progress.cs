/*
 * Reports tutorial steps, levels, achievements, requests and shares. Each method picks an event
 * key, builds its pairs with the small helpers at the end and hands them to Send, with the
 * caller's extra parameters merged in behind them. The only state is the time of the last tutorial
 * step, which TutorialStep reads and then moves on. Pair also serves the currency, purchase and
 * custom events.
 */
using static Brenvik.Analytics.AnalyticsProperties;
using Parameters = System.Collections.Generic.Dictionary<string, object>;

namespace Brenvik.Analytics;

// Levels, the tutorial, achievements and social reports.
public sealed partial class AnalyticsService
{
    /// <summary>
    /// With no pairs of its own, the event carries just the general and the caller's parameters. It
    /// leaves the step clock alone, so the first step's seconds also include time spent before the
    /// tutorial began.
    /// </summary>
    public void TutorialStarted(Parameters? customParameters = null) =>
        Send(nameof(TutorialStarted), AnalyticsEvents.bv_tutorial_started, [], customParameters);

    /// <summary>Reports the step with the whole seconds since the previous one, or since the service was made.</summary>
    public void TutorialStep(string stepName, Parameters? customParameters = null)
    {
        // The cast drops the fraction, so 12.9 seconds are reported as 12 and a step within the
        // first second as 0.
        var seconds = (int)(Time.Now - _lastTutorialStepTime).TotalSeconds;
        Send(
            nameof(TutorialStep),
            AnalyticsEvents.bv_tutorial_step,
            [Pair(pr_content_id, stepName), Pair(pr_amount, seconds)],
            customParameters
        );
        // Moved on only after the event is built, or the next step's figure would not start from
        // this one. Every call restarts the count, even when a step name is repeated.
        _lastTutorialStepTime = Time.Now;
    }

    /// <summary>
    /// The step is sent as an int under pr_step, while TutorialStep sends a name under
    /// pr_content_id, so the two don't share a key.
    /// </summary>
    public void TutorialCompleted(int step, Parameters? customParameters = null) =>
        Send(
            nameof(TutorialCompleted),
            AnalyticsEvents.bv_tutorial_completed,
            [Pair(pr_step, step)],
            customParameters
        );

    public void UserLevelAchieved(int level, Parameters? customParameters = null) =>
        Send(
            nameof(UserLevelAchieved),
            AnalyticsEvents.bv_user_level,
            [Pair(pr_level, level)],
            customParameters
        );

    /// <summary>
    /// Opened and started events carry the same two pairs and differ only in their key. Nothing
    /// checks that one comes before the other; the caller keeps the order.
    /// </summary>
    public void LevelOpened(int level, string levelType, Parameters? customParameters = null) =>
        Send(nameof(LevelOpened), AnalyticsEvents.bv_level_opened, Level(level, levelType), customParameters);

    public void LevelStarted(int level, string levelType, Parameters? customParameters = null) =>
        Send(
            nameof(LevelStarted),
            AnalyticsEvents.bv_level_started,
            Level(level, levelType),
            customParameters
        );

    /// <summary>
    /// Failed, completed and new-score events add the score to the level's pairs, through the
    /// longer Level helper.
    /// </summary>
    public void LevelFailed(int level, string levelType, int score, Parameters? customParameters = null) =>
        Send(
            nameof(LevelFailed),
            AnalyticsEvents.bv_level_failed,
            Level(level, levelType, score),
            customParameters
        );

    public void LevelCompleted(int level, string levelType, int score, Parameters? customParameters = null) =>
        Send(
            nameof(LevelCompleted),
            AnalyticsEvents.bv_level_completed,
            Level(level, levelType, score),
            customParameters
        );

    /// <summary>
    /// "PostScore" is only the name written to the debug log; backends and their masks see
    /// bv_new_score.
    /// </summary>
    public void NewScore(int level, string levelType, int score, Parameters? customParameters = null) =>
        Send("PostScore", AnalyticsEvents.bv_new_score, Level(level, levelType, score), customParameters);

    public void AchievementUnlocked(string achievementID, Parameters? customParameters = null) =>
        Send(
            nameof(AchievementUnlocked),
            AnalyticsEvents.bv_achievement,
            [Pair(pr_content_id, achievementID)],
            customParameters
        );

    /// <summary>
    /// The placement's member name becomes the text that is sent, so renaming a PLACE member
    /// changes the reported value.
    /// </summary>
    public void RequestCheckout(string id, PLACE placement, Parameters? customParameters = null) =>
        RequestCheckout(id, $"{placement}", customParameters);

    public void RequestCheckout(string id, string placement, Parameters? customParameters = null) =>
        Send(
            nameof(RequestCheckout),
            AnalyticsEvents.bv_request_checkout,
            Item(id, placement),
            customParameters
        );

    public void RequestSuccess(string id, PLACE placement, Parameters? customParameters = null) =>
        RequestSuccess(id, $"{placement}", customParameters);

    public void RequestSuccess(string id, string placement, Parameters? customParameters = null) =>
        Send(
            nameof(RequestSuccess),
            AnalyticsEvents.bv_request_success,
            Item(id, placement),
            customParameters
        );

    /// <summary>
    /// Shares carry the same two pairs as requests, so the event key is what tells them apart.
    /// </summary>
    public void ShareCheckout(string id, PLACE placement, Parameters? customParameters = null) =>
        Send(
            nameof(ShareCheckout),
            AnalyticsEvents.bv_share_checkout,
            Item(id, $"{placement}"),
            customParameters
        );

    public void ShareSuccess(string id, PLACE placement, Parameters? customParameters = null) =>
        Send(
            nameof(ShareSuccess),
            AnalyticsEvents.bv_share_success,
            Item(id, $"{placement}"),
            customParameters
        );

    public void SocialSignUp(Parameters? customParameters = null) =>
        Send(nameof(SocialSignUp), AnalyticsEvents.bv_social_signup, [], customParameters);

    /// <summary>
    /// The key is the enum member's own name, so pr_level is sent as "pr_level" and renaming a
    /// member changes what backends receive. The value keeps its type: a level stays an int until
    /// an adapter turns it into text.
    /// </summary>
    private static KeyValuePair<string, object> Pair(AnalyticsProperties key, object value) =>
        new($"{key}", value);

    private static KeyValuePair<string, object>[] Level(int level, string levelType) =>
        [Pair(pr_level, level), Pair(pr_level_type, levelType)];

    /// <summary>
    /// Extends the shorter helper so the level pairs stay alike in all level events: level 3, type
    /// "bonus", score 50 gives pr_level 3, pr_level_type "bonus" and pr_level_score 50.
    /// </summary>
    private static KeyValuePair<string, object>[] Level(int level, string levelType, int score) =>
        [.. Level(level, levelType), Pair(pr_level_score, score)];

    /// <summary>
    /// The id goes under pr_content_id, the same key that purchases use for their item.
    /// </summary>
    private static KeyValuePair<string, object>[] Item(string id, string placement) =>
        [Pair(pr_content_id, id), Pair(pr_placement, placement)];
}
