using Brenvik.Services;

namespace Brenvik.Offer;

/// <summary>The settings of the <see cref="OfferService"/>: who grants the rewards, and an adapter for each store.</summary>
public sealed class OfferServiceConfig : ServiceConfig
{
    /// <summary>A backend grants the rewards, and the service credits nothing itself.</summary>
    public bool _useBackendRewards;
    public OfferServiceStoreConfig[] _stores = [];

    public bool UseBackendRewards => _useBackendRewards;
    public OfferServiceStoreConfig[] Stores => _stores;

    /// <summary>The adapter of one store, on the root of a template.</summary>
    public sealed class OfferServiceStoreConfig
    {
        public STORE Store;
        public Template? OfferPlatformConfigPrefab;
    }
}
