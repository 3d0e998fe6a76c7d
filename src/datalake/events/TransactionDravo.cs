namespace BrenvikDL;

/// <summary>A plain transaction.</summary>
public sealed class TransactionDravo(
    string name,
    string type,
    ProductDravo productsReceived,
    ProductDravo productsSpent
) : Transaction<TransactionDravo>(name, type, productsReceived, productsSpent);
