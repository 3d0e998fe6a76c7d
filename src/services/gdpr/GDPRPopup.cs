using Brenvik.Analytics;
using Brenvik.Services;
using Brenvik.UI;

namespace Brenvik.GDPR;

/// <summary>Asks the player to accept the terms. Only its accept button closes it: the game must not go on without.</summary>
public sealed class GDPRPopup : Popup
{
    public required Button _acceptButon;
    public Toggle? _eigteenToggle;

    private Action? _callback;

    /// <summary>The toggle is shown only for <paramref name="eighteenToggleActive"/> 1; accepting never depends on it.</summary>
    public void Init(Action? callbackAction, int eighteenToggleActive, int eighteenToggleChecked)
    {
        (CloseByBackButton, CloseByBackgroundClick) = (false, false);
        if (_eigteenToggle is not null)
        {
            // The toggle stands in a row with its label, which comes and goes with it.
            var row = _eigteenToggle.Owner.Transform.Parent?.Owner ?? _eigteenToggle.Owner;
            row.SetActive(eighteenToggleActive == 1);
            if (eighteenToggleChecked == 1)
                _eigteenToggle.IsOn = true;
        }

        ServiceLocator
            .Get<IAnalyticsManager>(withoutWarnings: true)
            ?.CustomEvent(AnalyticsEvents.bv_gdpr_show);
        _callback = callbackAction;
        _acceptButon.Clicked -= Accept;
        _acceptButon.Clicked += Accept;
    }

    private void Accept()
    {
        _acceptButon.Clicked -= Accept;
        ServiceLocator
            .Get<IAnalyticsManager>(withoutWarnings: true)
            ?.CustomEvent(AnalyticsEvents.bv_gdpr_accept);
        Guard.Run(_callback);
        Close();
    }
}
