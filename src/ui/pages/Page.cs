namespace Brenvik.UI;

/// <summary>One page of a <see cref="PagesScrollList"/>, on the root of its template.</summary>
public class Page : Component
{
    public Content? _content;

    public event Action<Page>? PageFocusedEvent;
    public event Action<Page>? PageUnFocusedEvent;

    public string UniqueID => Owner.Name;

    /// <summary>Every assignment raises one of the two events, also when nothing changes.</summary>
    public bool IsFocused
    {
        get;
        set
        {
            field = value;
            Guard.Raise(value ? PageFocusedEvent : PageUnFocusedEvent, this);
        }
    }

    public virtual void Show(object? data)
    {
        if (IsDestroyed)
            return;

        if (Application.IsEditor || Application.IsDebugBuild)
            Log.Info($"Page: Show : {UniqueID}");
        Owner.SetActive(true);
        _content?.Show(data);
        if (!IsFocused)
            IsFocused = true;
    }

    public void Hide()
    {
        Owner.SetActive(false);
        IsFocused = false;
    }
}
