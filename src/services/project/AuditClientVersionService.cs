using Brenvik.UI;

namespace Brenvik.Services;

/// <summary>
/// Compares this build's version with the store's: below the minimum the game cannot go on, below the released one
/// the player is asked to update. A version that cannot be read asks nothing.
/// </summary>
public sealed class AuditClientVersionService : Service
{
    public override void Load()
    {
        Log.Info("AuditClientVersionService Load");
        var project = ServiceLocator.Get<ProjectConfig>();
        if (project is null || !TryRead(Application.Version, out var current))
        {
            ServiceLoadingComplete();
            return;
        }

        if (TryRead(project.VersionMinimum, out var minimum) && current < minimum)
            ShowUpdate(isHardUpdate: true);
        else if (TryRead(project.VersionReleased, out var released) && current < released)
            ShowUpdate(isHardUpdate: false);
        else
            ServiceLoadingComplete();
    }

    /// <summary>Two to four dotted numbers. A missing part counts below any present one, so 1.2 is below 1.2.0.</summary>
    public static bool TryRead(string text, out Version version)
    {
        if (Version.TryParse(text, out var read))
        {
            version = read;
            return true;
        }

        Log.Warning($"AuditClientVersionService: '{text}' is not a version, so no update is asked for");
        version = new();
        return false;
    }

    private void ShowUpdate(bool isHardUpdate) =>
        ServiceLocator
            .Get<IPopupsManager>()
            ?.ShowPopupAsync<UpdateClientVersionPopup>(
                POPUP.Update,
                PopupShow.STACK,
                popup => popup.Init(isHardUpdate, ServiceLoadingComplete)
            );
}
