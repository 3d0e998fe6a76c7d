namespace Brenvik.Vendors;

/// <summary>
/// Stands in for the in-app purchase SDK and its store: a local sheet asks whether to buy, no money is taken, and
/// a ledger beside the player's data keeps what was bought. Each step of a purchase comes on a later frame, on real
/// time: the sheet's answer is recorded, then delivered, then finished once the game has confirmed it.
/// </summary>
public static class TestStore
{
    // A stand-in has nothing to wait for: it starts on the next frame.
    private const float StartSeconds = 0.5f / Time.FramesPerSecond;
    private const float StepSeconds = 0.25f;

    private static readonly PerRun<StoreState> State = new(() => new());

    /// <summary>The store refuses to start.</summary>
    public static bool StartFails
    {
        get => State.Value.StartFails;
        set => State.Value.StartFails = value;
    }

    /// <summary>The reason for which every purchase that the sheet accepts fails; null lets them through.</summary>
    public static PurchaseFailureReason? NextFailure
    {
        get => State.Value.NextFailure;
        set => State.Value.NextFailure = value;
    }

    public static StoreLedger Ledger => State.Value.Ledger ??= new();

    /// <summary>Starts the store with these products; the listener hears of it on a later frame.</summary>
    public static void Initialize(
        IStoreListener listener,
        IEnumerable<(string Id, ProductType Type)> definitions
    )
    {
        var state = State.Value;
        state.Listener = listener;
        var catalogue = Assets.Load<TestStoreCatalogue>(TestStoreCatalogue.Address)?.products ?? [];
        var products = definitions
            .Select(definition =>
                catalogue.FirstOrDefault(listing => listing.id == definition.Id) is { } listing
                    ? new StoreProduct(definition.Id, definition.Type, listing)
                    : null
            )
            .OfType<StoreProduct>()
            .ToList();
        Later(
            StartSeconds,
            () =>
            {
                if (state.StartFails)
                {
                    listener.OnInitializeFailed(InitializationFailureReason.PurchasingUnavailable);
                    return;
                }

                state.Controller = new(products);
                products.ForEach(ShowOwnership);
                listener.OnInitialized(state.Controller, new());
                foreach (var entry in Ledger.Unfinished.ToList())
                    Later(StepSeconds, () => Deliver(entry));
            }
        );
    }

    internal static void Purchase(StoreProduct product)
    {
        var state = State.Value;
        if (state.IsSheetOpen)
        {
            Later(StepSeconds, () => Fail(product, PurchaseFailureReason.ExistingPurchasePending));
            return;
        }

        state.IsSheetOpen = true;
        TestStoreSheet.Open(
            product,
            state.NextFailure,
            buy: () => Answer(product, isBought: true),
            cancel: () => Answer(product, isBought: false)
        );
    }

    /// <summary>Delivers every unfinished purchase again, as the store's restore does.</summary>
    internal static void Restore(Action<bool> done)
    {
        foreach (var entry in Ledger.Unfinished.ToList())
            Later(StepSeconds, () => Deliver(entry));
        Later(StepSeconds, () => done(true));
    }

    private static void Answer(StoreProduct product, bool isBought)
    {
        var state = State.Value;
        state.IsSheetOpen = false;
        var failure = isBought ? state.NextFailure : PurchaseFailureReason.UserCancelled;
        if (failure is { } reason)
        {
            Later(StepSeconds, () => Fail(product, reason));
            return;
        }

        var now = Time.UtcNow;
        var entry = new LedgerEntry
        {
            transactionId = $"TEST.{Chance.NewId()}",
            productId = product.Id,
            type = product.Type,
            purchasedAt = now.ToString("o"),
            expiresAt =
                product.Type == ProductType.Subscription
                    ? (now + product.SubscriptionLength).ToString("o")
                    : "",
        };
        try
        {
            Ledger.Record(entry);
        }
        catch (Exception error) when (Files.IsFailure(error))
        {
            // A purchase that the store cannot keep is one that it never made.
            Log.Warning($"TestStore: the purchase of {product.Id} cannot be recorded: {error.Message}");
            Later(StepSeconds, () => Fail(product, PurchaseFailureReason.PurchasingUnavailable));
            return;
        }
        Later(StepSeconds, () => Deliver(entry));
    }

    private static void Deliver(LedgerEntry entry)
    {
        var state = State.Value;
        if (
            state.Controller?.WithId(entry.productId) is not { } product
            || state.Listener is not { } listener
        )
            return;

        product.Receipt = Receipts.Write(entry);
        var result = PurchaseProcessingResult.Pending;
        Guard.Run(() => result = listener.ProcessPurchase(product));
        if (result == PurchaseProcessingResult.Complete)
            Later(StepSeconds, () => Finish(entry, product));
    }

    private static void Finish(LedgerEntry entry, StoreProduct product)
    {
        Ledger.Finish(entry);
        ShowOwnership(product);
    }

    private static void Fail(StoreProduct product, PurchaseFailureReason reason) =>
        State.Value.Listener?.OnPurchaseFailed(product, reason);

    /// <summary>A product that is owned carries the receipt of its latest purchase; a consumed one carries none.</summary>
    private static void ShowOwnership(StoreProduct product) =>
        product.Receipt =
            product.Type != ProductType.Consumable && Ledger.Latest(product.Id) is { } latest
                ? Receipts.Write(latest)
                : null;

    private static void Later(float seconds, Action call) => StandInClock.Get().After(seconds, call);

    private sealed class StoreState
    {
        public IStoreListener? Listener;
        public TestStoreController? Controller;
        public StoreLedger? Ledger;
        public bool StartFails;
        public PurchaseFailureReason? NextFailure;
        public bool IsSheetOpen;
    }
}
