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

    /// <summary>Takes two terms. Without a localisation service the texts stay as the template has them.</summary>
    public void Init(string title, string description, Action? acceptCallback = null)
    {
        if (ServiceLocator.Get<ILocalisationManager>() is { } localisation)
        {
            TitleText?.text = localisation.GetTranslation(title);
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
