namespace Torvenna.Engine;

/// <summary>
/// A job that runs on a worker and ends on the frame loop; it fails with the message of whatever it throws. The job
/// has no runtime, so it may use <see cref="Files"/> but not the log or anything per run.
/// </summary>
public sealed class BackgroundWork : Operation
{
    private BackgroundWork() { }

    public static BackgroundWork Run(Action job) => After(Task.CompletedTask, job, out _);

    /// <summary>Starts the job once <paramref name="previous"/> has ended, however it ended.</summary>
    internal static BackgroundWork After(Task previous, Action job, out Task done)
    {
        var work = new BackgroundWork();
        var runtime = Runtime.Current;
        done = previous.ContinueWith(
            _ =>
            {
                string? error = null;
                try
                {
                    job();
                }
                catch (Exception failure)
                {
                    error = failure.Message;
                }
                runtime.Post(() => work.Finish(error));
            },
            TaskScheduler.Default
        );
        runtime.Track(done);
        return work;
    }
}
