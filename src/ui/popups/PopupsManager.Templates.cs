/*
 * Makes popups under the manager and passes them to the private ShowPopup. The asynchronous way
 * loads from the configured address and goes on in a callback; the synchronous way takes a
 * packaged template, or else one of basePopups. After a failure the first shows nothing, and the
 * second returns null, which ShowPopup refuses.
 */
namespace Brenvik.UI;

public sealed partial class PopupsManager
{
    public const string Folder = "Popups/";

    /// <summary>
    /// Shows the popup as soon as it is made, as one from the packaged resources is, so that its parts first run with
    /// what the initialiser gave them.
    /// </summary>
    private void LoadPopupAsync<T>(POPUP type, PopupShow option, Action<T>? initCallback, object?[] data)
        where T : Popup
    {
        var address = Config.AddressOf(type);
        var load = Assets.InstantiateLater(address, Transform);
        load.Completed += () =>
        {
            // The load can end after the manager is destroyed, and then there is nothing to show
            // the popup.
            if (IsDestroyed)
                return;
            if (load.Result is not { } made)
            {
                Log.Error($"PopupsManager can't load {address}: the asset loader failed");
            }
            else if (made.Get<Popup>() is not { } popup)
            {
                Log.Error($"PopupsManager can't find Popup conponent on {address}");
            }
            else
            {
                made.Name = $"{type}";
                popup.SetID(type);
                // The cast is evaluated only when there is an initialiser, so a popup of another
                // class fails here, before it is shown.
                initCallback?.Invoke((T)popup);
                ShowPopup(popup, option, data);
            }
        };
    }

    private Popup? GetPopup(POPUP type)
    {
        if (FindTemplate(type) is not { } template)
        {
            Log.Error($"PopupManager popup not founded: {type}");
            return null;
        }

        var popup = template.Instantiate(Transform).Require<Popup>();
        // ShowPopup records the id and the events report it, so it is set first.
        popup.SetID(type);
        return popup;
    }

    /// <summary>
    /// Takes the packaged template only if it carries a Popup, and otherwise the last match in
    /// basePopups: with matches at 0 and 3, the one at 3 wins. Null entries match nothing.
    /// </summary>
    private Template? FindTemplate(POPUP type)
    {
        var address = Config.AddressOf(type);
        var packaged = Assets.Load<Template>(address);
        if (packaged is null)
            Log.Error($"PopupsManager can't find a template at {address}");
        else if (packaged.Prototype.Get<Popup>() is not null)
            return packaged;

        var fallback = basePopups.LastOrDefault(template =>
            template?.Prototype.Get<Popup>()?.GetPopupUniqueIDLegacy == type
        );
        if (fallback is null)
            Log.Error($"PopupsManager has no base popup for {type}");
        return fallback;
    }
}
