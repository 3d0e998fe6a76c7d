/*
 * Asks the registered file loader to clear its cache on click; with no loader registered, nothing
 * is cleared.
 */
using Brenvik.Cache;
using Brenvik.Services;
using Brenvik.UI;

namespace Brenvik.Cheats;

/// <summary>Empties the downloaded-file cache.</summary>
public sealed class ButtonClearCache : ButtonClickListener
{
    public override void OnButtonClick()
    {
        base.OnButtonClick();
        ServiceLocator.Get<IFilesLoader>()?.ClearCache();
    }
}
