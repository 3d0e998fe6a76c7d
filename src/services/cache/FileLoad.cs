namespace Brenvik.Cache;

/// <summary>A load of the file cache under way; its result is null when it failed.</summary>
public sealed class FileLoad<T> : Operation
    where T : class
{
    public T? Result { get; private set; }

    internal void Succeed(T result)
    {
        Result = result;
        Finish();
    }

    internal void Fail(string error) => Finish(error);
}
