using System.Globalization;
using System.Text.RegularExpressions;
using Brenvik.Analytics;
using Brenvik.Services;
using Brenvik.UI;
using Brenvik.Utils;

namespace Brenvik.Support;

/// <summary>Writes to support: the device's details and the tail of the log, to the project's support address.</summary>
public sealed partial class SupportEmailButton : ButtonClickListener
{
    public string MailTheme = "Support";
    public bool _includeLogs = true;
    public bool _LogsInfo;
    public bool _LogsWarnings = true;
    public bool _LogsError = true;
    public bool _LogsException = true;

    /// <summary>Keeps the link within what mail links and clients accept.</summary>
    public int _maxCharsInLog = 16000;

    private const float RetrySeconds = 1;
    private const string NoMailTitle = "NoMailProgramTitle";
    private const string NoMailText = "NoMailProgramText";

    public string SupportEmail { get; private set; } = "";

    /// <summary>
    /// One address and nothing more, so that a configured or remote value cannot add recipients or other mail fields
    /// to the link.
    /// </summary>
    public static bool IsPlainAddress(string address) => PlainAddress().IsMatch(address);

    public override void OnButtonClick()
    {
        var body =
            $"\n Describe your problem please: \n \n{Application.ProductName} \n device:{Device.Model} \n os:{Device.SystemName} version:\n{Application.Version} \n udid:{Device.Id} \n \n ";
        if (_includeLogs && ServiceLocator.Get<IDebugLogHandler>() is { } log)
            body += log.GetLogAsString(_LogsInfo, _LogsWarnings, _LogsError, _LogsException)
                .GetLast(_maxCharsInLog);
        if (!EmailUtil.SendEmail(SupportEmail, MailTheme, body))
            ShowNoMailProgram();
        ServiceLocator
            .Get<IAnalyticsManager>(withoutWarnings: true)
            ?.CustomEvent(AnalyticsEvents.bv_support_send);
    }

    protected override void OnStart()
    {
        base.OnStart();
        StartRoutine(FindAddress());
    }

    /// <summary>The player who pressed the button would otherwise see nothing happen; the address lets them write by hand.</summary>
    private void ShowNoMailProgram() =>
        ServiceLocator
            .Get<IPopupsManager>()
            ?.ShowPopupAsync<MessagePopup>(
                POPUP.Message,
                PopupShow.STACK,
                popup =>
                {
                    popup.Init(NoMailTitle, "");
                    var text =
                        ServiceLocator.Get<ILocalisationManager>()?.GetTranslation(NoMailText) ?? NoMailText;
                    popup
                        .DescriptionText
                        ?.text = string.Format(CultureInfo.InvariantCulture, text, SupportEmail);
                }
            );

    private IEnumerator<Wait> FindAddress()
    {
        while (true)
        {
            if (ServiceLocator.Get<ProjectConfig>(withoutWarnings: true) is { IsLoaded: true } project)
            {
                if (IsPlainAddress(project.SupportEmail))
                {
                    SupportEmail = project.SupportEmail;
                    yield break;
                }
                if (project.SupportEmail is not "")
                {
                    Log.Warning(
                        $"SupportEmailButton: '{project.SupportEmail}' is not one plain mail address"
                    );
                    yield break;
                }
            }
            yield return Wait.Seconds(RetrySeconds);
        }
    }

    [GeneratedRegex(@"^[A-Za-z0-9._%+\-]+@[A-Za-z0-9.\-]+\.[A-Za-z]{2,}$")]
    private static partial Regex PlainAddress();
}
