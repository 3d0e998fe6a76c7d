namespace BrenvikDL;

/// <summary>A plain product.</summary>
public sealed class ProductDravo : Product<ProductDravo>;
