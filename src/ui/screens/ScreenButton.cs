using Brenvik.Services;

namespace Brenvik.UI;

/// <summary>A button that acts on the screen service.</summary>
public abstract class ScreenButton : ButtonClickListener
{
    [InjectService]
    protected IScreenService? _screenService;

    protected override void OnStart()
    {
        ServiceLocator.ResolveServicesInComponent(this);
        base.OnStart();
    }
}
