using System.Collections.Concurrent;

namespace Torvenna.Engine;

/// <summary>
/// The thread that makes what plays of streamed clips play next. It is the process's own, rather than the pool's, so
/// that asking it costs the game's thread nothing, and it runs above the game's priority, so that a busy machine makes
/// the music late rather than leaving a gap in it.
/// </summary>
internal static class StreamWorker
{
    private static readonly ConcurrentQueue<ClipStream> Asked = new();
    private static readonly AutoResetEvent Woken = new(initialState: false);
    private static readonly Lazy<Thread> Worker = new(Started);

    /// <summary>Has <paramref name="stream"/> make blocks for as long as it has room.</summary>
    public static void Ask(ClipStream stream)
    {
        Asked.Enqueue(stream);
        _ = Worker.Value;
        Woken.Set();
    }

    private static Thread Started()
    {
        var thread = new Thread(Work)
        {
            Name = "Streamed sound",
            IsBackground = true,
            Priority = ThreadPriority.AboveNormal,
        };
        thread.Start();
        return thread;
    }

    private static void Work()
    {
        while (true)
        {
            Woken.WaitOne();
            while (Asked.TryDequeue(out var stream))
                stream.Make();
        }
    }
}
