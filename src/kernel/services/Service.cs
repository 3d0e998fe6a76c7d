namespace Brenvik.Services;

/// <summary>
/// A component that others find through the locator. Under the loader it is bound, injected and loaded from
/// outside; anywhere else it does these for itself.
/// </summary>
public class Service : Component, IService
{
    private bool _isLoaded;

    public virtual bool IsLoaded => _isLoaded;
    public bool IsLoadProcessByLoader { get; private set; }

    public virtual void MarkAsLoadedByLoader() => IsLoadProcessByLoader = true;

    /// <summary>A service that needs several frames returns without the base call and ends with <see cref="ServiceLoadingComplete"/>.</summary>
    public virtual void Load() => ServiceLoadingComplete();

    protected void ServiceLoadingComplete() => _isLoaded = true;

    protected override void OnEnable()
    {
        if (!IsLoadProcessByLoader)
            ServiceLocator.BindServicesFromObject(Owner);
    }

    protected override void OnStart()
    {
        if (IsLoadProcessByLoader)
            return;

        ServiceLocator.ResolveServicesInObject(Owner);
        Load();
    }
}
