namespace Torvenna.Engine;

/// <summary>An asset, or a copy of a template, on its way from an address.</summary>
public sealed class AssetLoad<T> : Operation
    where T : class
{
    private readonly string? _address;

    internal AssetLoad(string? address, Func<T?> load)
    {
        _address = address;
        Runtime.Current.Post(() => Complete(load));
    }

    /// <summary>Null until it has succeeded.</summary>
    public T? Result { get; private set; }

    /// <summary>Gives it up. A pending load never completes for its listeners; a finished copy is destroyed.</summary>
    public void Release()
    {
        Abandon($"The load of '{_address}' was released");
        (Result as SceneObject)?.Destroy();
    }

    private void Complete(Func<T?> load)
    {
        if (IsDone || Application.IsQuitting)
            return;

        Guard.Run(() => Result = load());

        // The copy's own hooks may have released the load.
        if (IsDone)
            Release();
        else
            Finish(Result is null ? $"Nothing could be loaded from the address '{_address}'" : null);
    }
}
