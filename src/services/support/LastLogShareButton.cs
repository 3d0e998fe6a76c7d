/*
 * A routine started at creation asks the service locator for the log handler each frame until it
 * is there, then shows the button only if a previous log exists. A click hands the found path to
 * the share sheet.
 */
using Brenvik.Services;
using Brenvik.UI;
using Brenvik.Vendors;

namespace Brenvik.Support;

/// <summary>In a development build, shares the previous run's log file; elsewhere it hides itself.</summary>
public sealed class LastLogShareButton : ButtonClickListener
{
    private IDevDebugLogHandler? _logHandler;

    public override void OnButtonClick()
    {
        // Null until FindHandler succeeds, so an early click only logs.
        if (_logHandler is null)
            Log.Error("_logHandler is null");
        else if (_logHandler.LastLogPathCombined is "")
            Log.Error("Can't get file path for log!");
        else
            ShareSheet.ShareFile(_logHandler.LastLogPathCombined);
    }

    protected override void OnCreate()
    {
        if (Application.IsDebugBuild || Application.IsEditor)
            StartRoutine(FindHandler());
        else
            Owner.SetActive(false);
    }

    private IEnumerator<Wait> FindHandler()
    {
        while ((_logHandler = ServiceLocator.Get<IDevDebugLogHandler>()) is null)
            yield return Wait.Frame;
        Owner.SetActive(_logHandler.IsLastLogAvailable);
    }
}
