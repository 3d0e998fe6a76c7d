/*
 * Asks the screen service for _startScreen when the component starts; without the service, nothing
 * happens.
 */
using Brenvik.Services;

namespace Brenvik.UI;

/// <summary>Shows the first screen.</summary>
public sealed class ShowScreenOnStart : Component
{
    public required SCREEN _startScreen;

    protected override void OnStart() => ServiceLocator.Get<IScreenService>()?.ShowScreenAsync(_startScreen);
}
