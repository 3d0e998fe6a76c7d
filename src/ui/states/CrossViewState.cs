namespace Brenvik.UI;

/// <summary>A view that stays in every state and hears of each change.</summary>
public abstract class CrossViewState : Component
{
    protected MainUIStatesController? _controller;

    public abstract void OnEnter(MainUIState previous, MainUIState current);

    public abstract void OnInit();

    protected override void OnCreate()
    {
        _controller = GetInParents<MainUIStatesController>();
        Owner.Name = nameof(CrossViewState);
    }
}
