/*
 * Ties one tab to one page of a list. Init stores both and subscribes to the list's focus event; a
 * click asks the list for the page, and the event it raises leads back here to recolour the tab.
 * Until Init has run, a click does nothing.
 */
using Brenvik.Services;

namespace Brenvik.UI;

/// <summary>Shows a page's translated id and its icon, lights up while the page is in front, and scrolls to it.</summary>
public sealed class PagesScrollTabButton : ButtonClickListener
{
    public const string ICONS_PATH = "Pages/TabIcons/";

    public UniversalText? _tabHeaderText;
    public IconLoader? _tabIconLoader;
    public Color _defaultColor;
    public Color _focusedColor;

    private Page? _page;
    private PagesScrollList? _pagesScrollList;

    public void Init(Page page, PagesScrollList pagesScrollList)
    {
        (_page, _pagesScrollList) = (page, pagesScrollList);
        pagesScrollList.PageFocusedEvent += OnPageChanged;
        if (_tabHeaderText is not null && ServiceLocator.Get<ILocalisationManager>() is { } localisation)
            _tabHeaderText.text = localisation.GetTranslation(page.UniqueID);

        // Subscribed before the load starts, so an icon that is ready at once is coloured too.
        _tabIconLoader?.OnIconLoaded += UpdateView;
        _tabIconLoader?.LoadAsync(ICONS_PATH + page.UniqueID);
        UpdateView();
    }

    public override void OnButtonClick()
    {
        if (_page is not null)
            _pagesScrollList?.GoToPage(_page.UniqueID);
    }

    /// <summary>
    /// The list may outlive the tab and would otherwise keep calling it.
    /// </summary>
    protected override void OnDestroy() => _pagesScrollList?.PageFocusedEvent -= OnPageChanged;

    private void OnPageChanged(Page focused) => UpdateView();

    private void UpdateView()
    {
        var color = _page is { IsFocused: true } ? _focusedColor : _defaultColor;
        _tabHeaderText?.color = color;
        // Only the loader's first child is coloured; while it has none, just the text changes.
        if (_tabIconLoader?.Transform.Children is [var icon, ..])
            icon.Get<Image>()?.Color = color;
    }
}
