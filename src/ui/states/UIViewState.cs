namespace Brenvik.UI;

/// <summary>The root of the view that a <see cref="MainUIStatesController"/> shows in one state.</summary>
public class UIViewState : Component
{
    public MainUIState _state;

    /// <summary>Set by the controller that gathered it.</summary>
    public MainUIStatesController? controller;

    public event Action? OnEnterEvent;
    public event Action? OnExitEvent;

    public MainUIState State => _state;

    public virtual void OnEnter()
    {
        Owner.SetActive(true);
        Guard.Raise(OnEnterEvent);
    }

    public virtual void OnExit()
    {
        Owner.SetActive(false);
        Guard.Raise(OnExitEvent);
    }

    public virtual void OnInit() { }
}
