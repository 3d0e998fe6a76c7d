namespace Torvenna.Engine;

/// <summary>
/// A job that runs on a worker and ends on the frame loop; it fails with the message of whatever it throws. The job
/// has no runtime, so it may use <see cref="Files"/> but not the log or anything per run.
/// </summary>
public sealed class BackgroundWork : Operation
{
    private BackgroundWork() { }

    public static BackgroundWork Run(Action job)
    {
        var work = new BackgroundWork();
        var runtime = Runtime.Current;
        _ = Task.Run(() =>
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
        });
        return work;
    }
}
