/*
 * Fetches the project settings at start and, on a click, opens the store link built from their
 * application id, or logs a warning if that link is empty.
 */
using Brenvik.UI;
using Brenvik.Utils;

namespace Brenvik.Services;

/// <summary>Opens the application's page in the store of this build.</summary>
public sealed class UpdateVersionButton : ButtonClickListener
{
    private ProjectConfig? _projectConfig;

    public override void OnButtonClick()
    {
        // Without settings the id passed is empty.
        var link = StoreConstants.GetCurrentStoreAppLink(_projectConfig?.AppID ?? "");
        if (link is not "")
            UrlUtils.OpenURL(link, "_blank");
        else
            Log.Warning($"Store {StoreConstants.GetCurrentStore()} has no app link");
    }

    protected override void OnStart()
    {
        base.OnStart();
        _projectConfig = ServiceLocator.Get<ProjectConfig>();
    }
}
