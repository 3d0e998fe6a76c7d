using Brenvik.Services;

namespace Brenvik.UI;

/// <summary>A translated title and text, with a button to accept them.</summary>
public sealed class MessagePopup : Popup
{
    public UniversalText? TitleText;
    public UniversalText? DescriptionText;
    public Button? acceptButton;

    private Action? _acceptCallback;
    private bool _isAccepted;

    /// <summary>Takes two terms. An empty term, or no localisation service, leaves the template's text.</summary>
    public void Init(string title, string description, Action? acceptCallback = null)
    {
        if (ServiceLocator.Get<ILocalisationManager>() is { } localisation)
        {
            if (title is not "")
                TitleText?.text = localisation.GetTranslation(title);
            if (description is not "")
                DescriptionText?.text = localisation.GetTranslation(description);
        }

        if (acceptButton is null)
            return;

        _acceptCallback = acceptCallback;
        acceptButton.Clicked -= AcceptClicked;
        acceptButton.Clicked += AcceptClicked;
    }

    /// <summary>Runs the callback, once, and closes this popup even if the callback has put another in front.</summary>
    public void AcceptClicked()
    {
        if (_isAccepted)
            return;

        _isAccepted = true;
        Guard.Run(_acceptCallback);
        Close();
    }
}
