/*
 * Adapts queued analytics events to the install-attribution SDK. TryToInit checks the settings,
 * starts the SDK and calls InitComplete, which sets the base class delivering one queued event at
 * a time to TrackEvent. Send then maps the event's key to a predefined SDK event, a purchase
 * validation or a plain pass-through. The SDK's answers come back through the receiver methods,
 * which only log them.
 */
using Brenvik.Vendors;
using static Brenvik.Analytics.AnalyticsEvents;

namespace Brenvik.Analytics;

/// <summary>Reports to the install-attribution service: a few keys as its predefined events, purchases for validation, the rest as they are.</summary>
public sealed class AppsFlyerAnalyticServicePlatform
    : AnalyticsServicePlatform,
        IConversionDataReceiver,
        IPurchaseValidationReceiver
{
    private const string Name = nameof(AppsFlyerAnalyticServicePlatform);
    private const string LicenceKeyHelp =
        "https://support.google.com/googleplay/android-developer/answer/186113";

    /// <summary>Opens the service's account; it is never logged.</summary>
    public string AppsflyerDevKey = "";

    /// <summary>The store's licence key, with which the service checks purchase signatures.</summary>
    public string GooglePublicKey = "";

    /// <summary>
    /// Required only when running on iOS; ValidateSettings passes over it elsewhere.
    /// </summary>
    public string IosAppNumberID = "";
    public string UwpAppID = "";

    /// <summary>
    /// In debug builds and the editor this keeps purchase checkouts and successes out of the queue;
    /// other events, failed and cancelled purchases among them, still arrive.
    /// </summary>
    public override bool CanTesterBeTracked() => false;

    public override void TryToInit()
    {
        // IsInited turns true only in InitComplete, so an attempt that stopped at the settings or
        // threw before that point can be repeated.
        if (IsInited)
            return;

        AnalyticsManager?.LogDebug($"{Name} init");
        if (!ValidateSettings())
        {
            Log.Error($"{Name}: appsflyer ValidateSettings error");
            // Without InitComplete nothing is delivered: events go on queueing, and beyond
            // QueueLimit the oldest are dropped.
            return;
        }

        try
        {
            // Comparing with true makes a missing service count as not a tester.
            var isDebug = AnalyticsManager?.IsTesterUser() == true;
            AttributionTracker.SetIsDebug(isDebug);
            // The user ID is set before the SDK starts, so that what it sends on starting can
            // already carry it.
            setCustomerUserID(Device.Id);
            AttributionTracker.InitSdk(AppsflyerDevKey, Application.Identifier, this);
            AttributionTracker.StartSdk();
            // Comes after the SDK calls, so delivery begins only if none of them threw.
            InitComplete();
            AnalyticsManager?.LogDebug(
                $"{Name} InitComplete IosAppNumberID: {IosAppNumberID} UwpAppID: {UwpAppID} AppIdentifier: {Application.Identifier} DebugLogging: {isDebug}",
                force: true
            );
        }
        catch (Exception failure)
        {
            // Kept from spreading, because AddPlatforms starts the backends in a loop and an
            // exception here would keep the later ones from being added.
            Log.Error($"AppsflyerAnalyticsServicePlatform:Init error {failure.Message}");
        }
    }

    /// <summary>Logs every setting that is missing; the checks on the desktop are those of the phone build.</summary>
    public bool ValidateSettings()
    {
        // Each check returns at once, so one call logs only the first missing setting: with the
        // first and last both empty, just AppsflyerDevKey is named until it is filled in.
        if (AppsflyerDevKey is "")
        {
            Log.Error($"{Name}: AppsflyerDevKey is not setuped!");
            return false;
        }
        if (OperatingSystem.IsIOS() && IosAppNumberID is "")
        {
            Log.Error($"{Name}: IosAppNumberID is not setuped!");
            return false;
        }
        // Needed on every system, and without it the whole backend stays off, not just purchase
        // validation.
        if (GooglePublicKey is "")
        {
            Log.Error($"{Name}: GooglePublicKey is not setuped! {LicenceKeyHelp}");
            return false;
        }
        return true;
    }

    public void setCustomerUserID(string userID)
    {
        AttributionTracker.SetCustomerUserId(userID);
        AnalyticsManager?.LogDebug($"{Name}::setCustomerUserID - User ID is {userID}", force: true);
    }

    /// <summary>
    /// The receiver methods pass the SDK's answer to its log under their own name. Nothing is
    /// stored, and no queued event waits for them.
    /// </summary>
    public void onConversionDataSuccess(string conversionData) =>
        AttributionTracker.AFLog(nameof(onConversionDataSuccess), conversionData);

    public void onConversionDataFail(string error) =>
        AttributionTracker.AFLog(nameof(onConversionDataFail), error);

    public void onAppOpenAttribution(string attributionData) =>
        AttributionTracker.AFLog(nameof(onAppOpenAttribution), attributionData);

    public void onAppOpenAttributionFailure(string error) =>
        AttributionTracker.AFLog(nameof(onAppOpenAttributionFailure), error);

    /// <summary>
    /// The outcome of a validation begun in ValidatePurchase arrives here or in the error method
    /// below; neither changes the purchase itself.
    /// </summary>
    public void didFinishValidateReceipt(string result) =>
        AttributionTracker.AFLog(nameof(didFinishValidateReceipt), result);

    public void didFinishValidateReceiptWithError(string error) =>
        AttributionTracker.AFLog(nameof(didFinishValidateReceiptWithError), error);

    /// <summary>
    /// Run early only for its log messages; the result is ignored, and TryToInit checks again
    /// before it decides.
    /// </summary>
    protected override void OnCreate() => ValidateSettings();

    protected override void TrackEvent(AnalyticsEvent currentEvent)
    {
        try
        {
            Send(currentEvent);
        }
        catch (Exception failure)
        {
            Log.Info($"{Name}: Exception {failure.Message}");
            // Rethrown so that the base class logs the full exception. It catches it there, so
            // this event is lost but the next one is still delivered.
            throw;
        }
    }

    private void Send(AnalyticsEvent e)
    {
        // Add throws if the key is already present, so neither general nor caller's parameters may
        // use "af_quantity", or the event is lost. Merged builds a dictionary for each backend, so
        // the extra key doesn't show up in the others.
        e.Parameters.Add("af_quantity", e.GetIntParameter(AnalyticsProperties.pr_amount));
        // Made after the quantity is added, so the text copy includes it. Only the default case
        // sends this copy; the predefined events below carry just the values they name.
        var values = e.Parameters.ToDictionary(pair => pair.Key, pair => AnalyticsEvent.TextOf(pair.Value));
        switch (e.EventKey)
        {
            case nameof(bv_tutorial_completed):
                AttributionTracker.SendEvent("af_tutorial_completion", new() { ["af_success"] = "true" });
                break;
            case nameof(bv_user_level):
                AttributionTracker.SendEvent(
                    "af_level_achieved",
                    new() { ["af_level"] = AnalyticsEvent.TextOf(e.pr_level) }
                );
                break;
            case nameof(bv_achievement):
                AttributionTracker.SendEvent(
                    "af_achievement_unlocked",
                    new() { ["af_content_id"] = e.pr_content_id }
                );
                break;
            case nameof(bv_social_signup):
                AttributionTracker.SendEvent("af_login", []);
                break;
            // For a checkout pr_amount is the price text, such as "4.99", which is why it is sent
            // as the price and not as a quantity.
            case nameof(bv_purchase_checkout):
                AttributionTracker.SendEvent(
                    "af_initiated_checkout",
                    new()
                    {
                        ["af_content_id"] = e.pr_content_id,
                        ["af_price"] = e.pr_amount,
                        ["af_currency"] = e.pr_currency,
                    }
                );
                break;
            // A success makes no SendEvent call; it is handed over with its receipt for validation
            // instead.
            case nameof(bv_purchase_success):
                ValidatePurchase(e);
                break;
            // Keys without a case, such as level, currency and custom events, keep their name and
            // all their parameters. A new event key therefore needs no change here unless it
            // should map to a predefined one.
            default:
                AnalyticsManager?.LogDebug($"{Name}: TrackEvent : {e.EventKey}", force: true);
                AttributionTracker.SendEvent(e.EventKey, values);
                break;
        }
    }

    private void ValidatePurchase(AnalyticsEvent e)
    {
        AnalyticsManager?.LogDebug("Appsflyer receipt validation ANDROID");
        // The receipt text given to PurchaseSuccess is split into its signature and the purchase
        // data it covers. If parsing throws, the event is dropped like any other failed delivery.
        var receipt = StoreReceipt.Parse(e.pr_receipt);
        AttributionTracker.ValidateAndSendInAppPurchase(
            GooglePublicKey,
            receipt.Signature,
            receipt.PurchaseData,
            e.pr_amount,
            e.pr_currency,
            null,
            this
        );
    }
}
