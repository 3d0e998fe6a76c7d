namespace Torvenna.Desktop;

/// <summary>Something that lives in the graphics context until it is disposed of.</summary>
public abstract class GlObject : IDisposable
{
    private static int _alive;

    private bool _isDisposed;

    protected GlObject() => Interlocked.Increment(ref _alive);

    /// <summary>How many exist in this process; a number that keeps growing is a leak.</summary>
    public static int Alive => _alive;

    public void Dispose()
    {
        if (_isDisposed)
            return;
        _isDisposed = true;
        Interlocked.Decrement(ref _alive);
        Delete();
    }

    protected abstract void Delete();
}
