namespace Brenvik.Ads.Mock;

/// <summary>A fake ad over the whole screen: it shows for a few seconds of real time, then offers its close button or fails.</summary>
public sealed class MockAdsUI : Component
{
    public required Label _label;
    public required Button _closeButton;
    public float _showDelay = 5;
    public bool simulateFailure;

    private Action? _onCloseCallback;
    private Action? _onFailure;

    public void StartShow(string label, Action? onFailure, Action? onShow, Action? onClose)
    {
        (_onCloseCallback, _onFailure) = (onClose, onFailure);
        _label.Text = label;
        StartRoutine(Show(onShow));
    }

    public void OnCloseAdsClick()
    {
        _closeButton.Clicked -= OnCloseAdsClick;
        Owner.Destroy();
        Guard.Run(_onCloseCallback);
    }

    protected override void OnCreate() => _closeButton.Owner.SetActive(false);

    /// <summary>Counted in real time, so that a game held still by a popup still sees its ad end.</summary>
    private IEnumerator<Wait> Show(Action? onShow)
    {
        Guard.Run(onShow);
        yield return Wait.RealSeconds(_showDelay);
        if (simulateFailure)
        {
            Owner.Destroy();
            Guard.Run(_onFailure);
            yield break;
        }
        _closeButton.Owner.SetActive(true);
        _closeButton.Clicked += OnCloseAdsClick;
    }
}
