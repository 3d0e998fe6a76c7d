namespace BrenvikDL;

/// <summary>The "transaction" event: what the player received and spent, with the store's details.</summary>
public abstract class Transaction<T> : GameEvent<T>
    where T : Transaction<T>
{
    protected Transaction(string name, string type, ProductDravo productsReceived, ProductDravo productsSpent)
        : base("transaction")
    {
        Require(name, "Name cannot be null or empty");
        Require(type, "Type cannot be null or empty");
        if (productsReceived is null)
            throw new ArgumentException("Products received cannot be null");
        if (productsSpent is null)
            throw new ArgumentException("Products spent cannot be null");

        AddParam("transactionName", name);
        AddParam("transactionType", type);
        AddParam("productsReceived", productsReceived);
        AddParam("productsSpent", productsSpent);
    }

    public T SetTransactionId(string transactionId) =>
        Set("transactionID", transactionId, "transactionId cannot be null or empty");

    public T SetReceipt(string receipt) =>
        Set("transactionReceipt", receipt, "receipt cannot be null or empty");

    public T SetReceiptSignature(string receiptSignature) =>
        Set("transactionReceiptSignature", receiptSignature, "receipt signature cannot be null or empty");

    public T SetServer(string server) => Set("transactionServer", server, "server cannot be null or empty");

    public T SetTransactorId(string transactorId) =>
        Set("transactorID", transactorId, "transactorId cannot be null or empty");

    public T SetProductId(string productId) =>
        Set("productID", productId, "productId cannot be null or empty");

    private T Set(string key, string value, string whenEmpty)
    {
        Require(value, whenEmpty);
        return AddParam(key, value);
    }

    private static void Require(string value, string whenEmpty)
    {
        if (string.IsNullOrEmpty(value))
            throw new ArgumentException(whenEmpty);
    }
}
