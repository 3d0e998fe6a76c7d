/*
 * Turns each button of the data-lake scene into a call on the SDK's one instance, and shows how
 * the SDK stands. Stopping, recording, uploading, engaging and the trigger go through WhenStarted,
 * which runs them only while the SDK has started and otherwise says so. Starting, fetching the
 * image, clearing and opting out go straight to the SDK. OnFrame polls the state, so no action has
 * to update the status text itself.
 */
using BrenvikDL;
using JsonMap = System.Collections.Generic.OrderedDictionary<string, object?>;

namespace Torvenna.Samples;

/// <summary>What the sample's buttons ask of the SDK, in the place of a game, and how the SDK stands.</summary>
internal sealed class DataLakeDesk : Component
{
    private const string ImageUrl = "https://images.datalake.invalid/lighthouse.png";

    /// <summary>A campaign that rewards beating the kraken, as a session configuration would carry it.</summary>
    private const string Campaign = """
        {"parameters":{"triggers":[{"eventName":"bossDefeated","campaignID":12,"variantID":3,"priority":1,
          "condition":[{"p":"boss"},{"s":"kraken"},{"o":"equal to"}],
          "response":{"parameters":{"reward":"Golden anchor"}}}]}}
        """;

    /// <summary>
    /// Both are set from outside while the scene is built, and must be there before the component
    /// is created, because OnCreate already uses Picture.
    /// </summary>
    public Label Status = null!;
    public Image Picture = null!;

    private int _level;
    private string _shown = "";

    private static Dravo Sdk => Dravo.Instance!;

    public void Start() => Sdk.StartSDK();

    public void Stop() => WhenStarted(Sdk.StopSDK);

    public void RecordEvent() =>
        WhenStarted(() =>
        {
            // The first recorded press is level 1. A press while the SDK is stopped does not
            // count, and stopping or clearing does not set the number back.
            _level++;
            Sdk.RecordEvent(
                    new GameEventDravo("levelComplete").AddParam("level", _level).AddParam("stars", 3)
                )
                .Run();
            SamplePage.Say($"Recorded levelComplete for level {_level}");
        });

    public void RecordTransaction() =>
        WhenStarted(() =>
        {
            var price = ProductDravo.ConvertCurrency("USD", 1.99m);
            var received = new ProductDravo().AddVirtualCurrency("Coins", "PREMIUM", 500);
            Sdk.RecordEvent(
                    new TransactionDravo(
                        "Harbour pack",
                        "PURCHASE",
                        received,
                        new ProductDravo().SetRealCurrency("USD", price)
                    ).SetProductId("harbour_pack")
                )
                .Run();
            SamplePage.Say($"Recorded a purchase of 500 coins for {price} cents");
        });

    public void Upload() => WhenStarted(Sdk.Upload);

    public void Engage() =>
        WhenStarted(() =>
            Sdk.RequestEngagement(
                new Engagement("shopOffer").AddParam("coins", 120),
                answered => SamplePage.Say($"Engage answered {answered.StatusCode}: {answered.Raw}"),
                _ => { }
            )
        );

    public void RunTrigger() =>
        WhenStarted(() =>
        {
            // The configuration callback is reached through DravoImpl, not the facade, so with
            // another delegate, such as DravoNonTracking, the press ends here without a message.
            if (Sdk.delegated is not DravoImpl tracking)
                return;
            // The campaign goes in before the event is recorded, so that its trigger is known when
            // bossDefeated is checked. The event's boss is kraken, which meets the campaign's
            // condition, and the handler then gets the response's parameters, with Golden anchor
            // as the reward.
            tracking.HandleSessionConfigurationCallback((JsonMap)JsonText.Read(Campaign)!);
            Sdk.RecordEvent("bossDefeated", new Dictionary<string, object?> { ["boss"] = "kraken" })
                .Add(
                    new GameParametersHandler(parameters =>
                        SamplePage.Say($"The campaign gives: {parameters["reward"]}")
                    )
                )
                .Run();
        });

    public void FetchImage()
    {
        if (Sdk.GetImageMessageStore() is not { } images)
        {
            SamplePage.Say("No images while the player is not tracked");
            return;
        }
        Sdk.StartRoutine(
            images.Get(
                ImageUrl,
                texture =>
                {
                    (Picture.Sprite, Picture.Enabled) = (Sprite.From(texture), true);
                    SamplePage.Say("The lighthouse, from the image cache");
                },
                SamplePage.Say
            )
        );
    }

    public void StopTracking()
    {
        Sdk.StopTrackingMe();
        SamplePage.Say("Tracking stopped: nothing more is recorded");
    }

    public void ForgetMe()
    {
        Sdk.ForgetMe();
        SamplePage.Say("Forget-me asked; the endpoint hears it once");
    }

    public void ClearData()
    {
        // Not wrapped in WhenStarted, so the data can be cleared from the stopped state too. The
        // stop comes first so that the stores are not cleared under a running SDK.
        Sdk.StopSDK();
        Sdk.ClearPersistentData();
        SamplePage.Say("Identities and stores cleared");
    }

    protected override void OnCreate() => Picture.Enabled = false;

    protected override void OnFrame()
    {
        // The arms are tried in order. A non-tracking delegate outranks HasStarted, and the
        // forgotten key is tested before the forget-me key, so when both are set the accepted
        // state is the one shown.
        var status = (Sdk.HasStarted, Sdk.delegated is DravoNonTracking) switch
        {
            (_, true) when Preferences.Has(Dravo.PF_KEY_FORGOTTEN) =>
                "Forgotten: the endpoint has accepted forget-me.",
            (_, true) when Preferences.Has(Dravo.PF_KEY_FORGET_ME) => "Forget-me asked and not yet accepted.",
            (_, true) => "Not tracked: the player asked to stop.",
            (true, _) => "Tracking. Events wait in the store until an upload.",
            _ => "Stopped. Start the SDK to record.",
        };
        // The label is written only when the text changes; _shown starts as a text that no arm
        // gives, so the first frame writes it.
        if (status == _shown)
            return;
        _shown = status;
        Status.Text = status;
    }

    private void WhenStarted(Action act)
    {
        if (Sdk.HasStarted)
            act();
        else
            SamplePage.Say("Start the SDK first");
    }
}
