namespace Brenvik.UI;

/// <summary>Fills its object with a tab for each page of a list, once those are loaded.</summary>
public sealed class PagesScrollTabs : Component
{
    public required PagesScrollList _pagesScrollList;

    /// <summary>The address of the tab's template.</summary>
    [Address(typeof(Template))]
    public required string _tabResource;

    protected override void OnCreate()
    {
        if (_pagesScrollList.IsInited)
            BuildTabs(_pagesScrollList.Pages);
        else
            _pagesScrollList.InitedEvent += BuildTabs;
    }

    protected override void OnDestroy() => _pagesScrollList.InitedEvent -= BuildTabs;

    // Loads end in the order in which they began, so the tabs stand in the order of the pages.
    private void BuildTabs(List<Page> pages)
    {
        foreach (var page in pages)
        {
            var load = Assets.InstantiateLater(_tabResource, Transform);
            load.Completed += () =>
            {
                if (load.Result is { } tab)
                    tab.Get<PagesScrollTabButton>()?.Init(page, _pagesScrollList);
                else if (!IsDestroyed)
                    Log.Warning($"PagesScrollList: can't find address {_tabResource}");
            };
        }
    }
}
