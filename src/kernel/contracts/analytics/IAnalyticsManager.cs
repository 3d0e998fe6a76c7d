/*
 * Lets callers report progress, wallet, purchase, request and share events without knowing which
 * backend takes them. Named operations cover the fixed events and CustomEvent covers other keys;
 * AnalyticsManagerExtensions calls it with the text of an enumeration member. Currency and
 * placement come either as CURRENCY and PLACE or, in many operations, as plain strings, so a
 * caller can also report ones outside those vocabularies. IsLoaded concerns the custom events,
 * which wait for it, and DropUnsent discards what has not left yet.
 */
using Brenvik.Vendors;
using Parameters = System.Collections.Generic.Dictionary<string, object>;

namespace Brenvik.Analytics;

/// <summary>Reports what the player does. Any operation may be called at any time, also before loading has ended.</summary>
public interface IAnalyticsManager
{
    /// <summary>
    /// No caller needs to check this before reporting: custom events wait for it, and the other
    /// operations are not held back.
    /// </summary>
    bool IsLoaded { get; }

    /// <summary>
    /// AnalyticsEvent turns parameter values into text by the invariant culture, so 1.5 reads "1.5"
    /// whatever the device's language, and PLACE.Shop reads "Shop".
    /// </summary>
    void TutorialCompleted(int step, Parameters? customParameters = null);
    void TutorialStarted(Parameters? customParameters = null);

    void UserLevelAchieved(int level, Parameters? customParameters = null);
    void LevelCompleted(int level, string levelType, int score, Parameters? customParameters = null);
    void LevelFailed(int level, string levelType, int score, Parameters? customParameters = null);
    void LevelOpened(int level, string levelType, Parameters? customParameters = null);
    void LevelStarted(int level, string levelType, Parameters? customParameters = null);
    void NewScore(int level, string levelType, int score, Parameters? customParameters = null);
    void AchievementUnlocked(string achievementID, Parameters? customParameters = null);

    void ResourceAdd(
        CURRENCY? currency,
        int amount,
        string itemID,
        string itemType,
        PLACE placement,
        int userBalance,
        Parameters? customParameters = null
    );
    /// <summary>
    /// A text placement selects this form, so the currency must then be given as text as well.
    /// </summary>
    void ResourceAdd(
        string currency,
        int amount,
        string itemID,
        string itemType,
        string placement,
        int userBalance,
        Parameters? customParameters = null
    );
    void ResourceRemove(
        CURRENCY? currency,
        int amount,
        string itemID,
        string itemType,
        PLACE placement,
        int userBalance,
        Parameters? customParameters = null
    );
    void ResourceRemove(
        string currency,
        int amount,
        string itemID,
        string itemType,
        string placement,
        int userBalance,
        Parameters? customParameters = null
    );

    void PurchaseCanceled(IStoreProduct product, PLACE placement);
    /// <summary>
    /// The price travels as text, so its format is the caller's choice, unlike the whole-number
    /// amounts of the resource events.
    /// </summary>
    void PurchaseCanceled(string currency, string price, string itemID, string placement);
    void PurchaseFailed(IStoreProduct product, PurchaseFailureReason reason, PLACE placement);
    void PurchaseFailed(IStoreProduct product, PurchaseFailureReason reason, string placement);
    void PurchaseFailed(
        string currency,
        string price,
        string itemID,
        PurchaseFailureReason reason,
        string placement
    );
    void PurchaseInitiatedCheckout(IStoreProduct product, PLACE placement);
    void PurchaseInitiatedCheckout(string currency, string price, string itemID, string placement);
    void PurchaseSuccess(IStoreProduct product, PLACE placement, string receipt);
    void PurchaseSuccess(string currency, string price, string itemID, string placement, string receipt);
    /// <summary>
    /// With text alone, the argument count picks the overload: in a call with five, the fourth is
    /// the placement, while a sixth makes the fourth the item type. Arguments in the wrong order
    /// still compile.
    /// </summary>
    void PurchaseSuccess(
        string currency,
        string price,
        string itemID,
        string itemType,
        string placement,
        string receipt
    );

    /// <summary>
    /// Requests take their placement in either form, while shares take only a PLACE.
    /// </summary>
    void RequestCheckout(string id, PLACE placement, Parameters? customParameters = null);
    void RequestCheckout(string id, string placement, Parameters? customParameters = null);
    void RequestSuccess(string id, PLACE placement, Parameters? customParameters = null);
    void RequestSuccess(string id, string placement, Parameters? customParameters = null);
    void ShareCheckout(string id, PLACE placement, Parameters? customParameters = null);
    void ShareSuccess(string id, PLACE placement, Parameters? customParameters = null);
    void SocialSignUp(Parameters? customParameters = null);

    /// <summary>Sends any key; unlike the other operations, it is held back until loading has ended.</summary>
    void CustomEvent(string eventKey, int value = 0, Parameters? parameters = null);

    /// <summary>Drops every event that no backend has sent yet, held back or queued, as the player's forget-me asks.</summary>
    void DropUnsent();

    /// <summary>Whether this is a development build or the editor.</summary>
    bool IsTesterUser();

    void LogDebug(string newMessage, bool force = false);
}
