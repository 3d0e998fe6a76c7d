using Brenvik.Services;

namespace Brenvik.Tutorial.Components;

/// <summary>Tells the tutorial's masks which camera draws the world that their targets stand in.</summary>
public sealed class TutorialCamera : Component
{
    public Camera? camera;

    protected override void OnCreate() => camera ??= Get<Camera>();

    protected override void OnStart() =>
        ServiceLocator.Get<ITutorialMediator>(withoutWarnings: true)?.WorldCamera = this;

    protected override void OnDestroy()
    {
        if (
            ServiceLocator.Get<ITutorialMediator>(withoutWarnings: true) is { } mediator
            && mediator.WorldCamera == this
        )
            mediator.WorldCamera = null;
    }
}
