using Brenvik.Saves;
using Brenvik.Services;
using Brenvik.Utils;

namespace Brenvik.Cheats;

/// <summary>Empties the game's own data folder and its preferences, and quits, leaving nothing to be written back.</summary>
public sealed class ClearAllDataCheat : Component
{
    public void ClearAll()
    {
        ServiceLocator.Get<SaveManager>(withoutWarnings: true)?.DeleteSaveData();
        Preferences.Wipe();
        FileStorageUtils.DeleteAllPersistent();
        Application.Quit();
    }
}
