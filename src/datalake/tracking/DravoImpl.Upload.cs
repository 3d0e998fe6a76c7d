namespace BrenvikDL;

public sealed partial class DravoImpl
{
    /// <summary>Sends the waiting batch of events; called on a timer while started, and at stop.</summary>
    public override void Upload()
    {
        if (!started)
        {
            Logger.LogError("You must first start the SDK via the StartSDK method.");
            return;
        }
        if (uploading)
        {
            Logger.LogWarning("Event upload already in progress, try again later.");
            return;
        }
        StartRoutine(UploadRoutine());
    }

    /// <summary>
    /// Sends the out file, after swapping it in when it was empty. A failed batch stays where it is and is sent again,
    /// ahead of the events recorded meanwhile; one that the collect side rejects is dropped.
    /// </summary>
    private IEnumerator<Wait> UploadRoutine()
    {
        uploading = true;
        try
        {
            eventStore.Swap();
            var events = eventStore.Read();
            if (events.Count == 0)
                yield break;

            Logger.LogDebug("Starting event upload.");
            yield return Wait.For(PostEvents([.. events], Result));
        }
        finally
        {
            uploading = false;
        }

        void Result(bool succeeded, int status)
        {
            if (!succeeded && status != 400)
            {
                Logger.LogWarning("Event upload failed - try again later.");
                return;
            }
            Logger.LogDebug(
                succeeded ? "Event upload successful." : "Collect rejected events, possible corruption."
            );
            eventStore.ClearOut();
        }
    }

    private IEnumerator<Wait> PostEvents(string[] events, Action<bool, int> resultCallback)
    {
        var body = "{\"eventList\":[" + string.Join(",", events) + "]}";
        var request = HttpRequest.PostJson(dravo.ResolveCollectURL(body), body, settings);
        return Network.PostToCollect(request, settings, resultCallback);
    }
}
