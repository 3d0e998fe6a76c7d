/*
 * Builds a sheet that holds this panel, then counts down frame by frame until the reward is earned
 * or the ad is closed. The close button and the sheet's back action both go through Finish, which
 * reports the close once. Finish also sets the flag that stops the countdown, so no reward can
 * follow a close.
 */
namespace Brenvik.Vendors;

/// <summary>A test ad over the whole screen. A rewarded one earns its reward after its countdown, and only if it is not closed before.</summary>
public sealed class TestAdPanel : Component
{
    private const float WatchSeconds = 5;

    public required Label Countdown;
    public required bool IsRewarded;

    private Action? _earned;
    private Action? _closed;
    private float _left = WatchSeconds;
    private bool _isOver;

    public static void Open(string placement, bool isRewarded, Action earned, Action closed)
    {
        var panel = new TestAdPanel
        {
            Countdown = new Label(),
            IsRewarded = isRewarded,
            _earned = earned,
            _closed = closed,
        };
        var kind = isRewarded ? "Rewarded video" : "Interstitial";
        var notice = isRewarded
            ? "A test ad from the local ad network. Watch it to the end to earn the reward; closing it early earns nothing."
            : "A test ad from the local ad network. Nothing is fetched and nobody is paid.";
        // Plain.Text puts the label on show into Countdown, replacing the blank one, before the
        // panel is passed as the last argument.
        StandInSheet.Open(
            $"Test ad: {kind}",
            notice,
            onBack: panel.Finish,
            Plain.Fact("Placement", placement),
            Plain.Line("Reward", Plain.Text("", Font.SemiBold, 38, Plain.Dark, out panel.Countdown)),
            Plain.Button("Close ad", () => panel.Close()),
            panel
        );
    }

    protected override void OnStart() => Show();

    protected override void OnFrame()
    {
        if (!IsRewarded || _isOver || _left <= 0)
            return;

        _left -= Time.RealDelta;
        // The check above lets just one frame cross zero, so the reward callback runs once.
        if (_left <= 0)
            Guard.Run(_earned);
        Show();
    }

    /// <summary>
    /// Rounds up, so 0.3 s left reads as 1 s, not 0.
    /// </summary>
    private void Show() =>
        Countdown.Text =
            !IsRewarded ? "none"
            : _left > 0 ? $"earned in {MathF.Ceiling(_left)} s"
            : "earned";

    private void Close()
    {
        Finish();
        GetInParents<StandInSheet>()?.Close();
    }

    private void Finish()
    {
        if (_isOver)
            return;
        _isOver = true;
        Guard.Run(_closed);
    }
}
