namespace Brenvik;

/// <summary>The store that this build is made for.</summary>
public static class StoreConstants
{
    public static STORE GetCurrentStore() => STORE.GooglePlay;

    public static string GetCurrentStoreAppLink(string appID) =>
        $"https://play.google.com/store/apps/details?id={Uri.EscapeDataString(appID)}";

    public static string GetCurrentReviewAppLink(string appID) => GetCurrentStoreAppLink(appID);
}
