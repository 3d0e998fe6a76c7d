namespace Brenvik.Vendors;

/// <summary>The products that the test store sells, and at what price. A product that it does not list does not exist there.</summary>
public sealed class TestStoreCatalogue : DataRecord
{
    public const string Address = "TestStore/Catalogue";

    public Entry[] products = [];

    /// <summary>One listing.</summary>
    public sealed class Entry
    {
        public string id = "";

        /// <summary>The product's name on the store's page.</summary>
        public string title = "";
        public decimal price;

        /// <summary>ISO 4217.</summary>
        public string currency = "USD";

        /// <summary>The price as the store's page shows it.</summary>
        public string priceText = "";
        public bool available = true;
        public double subscriptionMinutes = 10;
    }
}
