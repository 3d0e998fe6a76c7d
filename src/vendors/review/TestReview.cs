namespace Brenvik.Vendors;

/// <summary>
/// Stands in for the store's in-app review: a local sheet where a rating would be asked for. It sends nothing
/// anywhere. The switches make either step fail with their error code.
/// </summary>
public static class TestReview
{
    private const float AnswerSeconds = 0.3f;

    private static readonly PerRun<ReviewState> State = new(() => new());

    /// <summary>The code with which the request of a flow ends.</summary>
    public static ReviewErrorCode RequestError
    {
        get => State.Value.Request;
        set => State.Value.Request = value;
    }

    /// <summary>The code with which the launch of a flow ends.</summary>
    public static ReviewErrorCode LaunchError
    {
        get => State.Value.Launch;
        set => State.Value.Launch = value;
    }

    /// <summary>How many sheets have been shown in this run.</summary>
    public static int TimesShown => State.Value.Shown;

    public static ReviewOperation RequestReviewFlow()
    {
        var request = new ReviewOperation();
        var code = RequestError;
        StandInClock.Get().After(AnswerSeconds, () => request.End(code));
        return request;
    }

    /// <summary>Ends when the sheet is closed, or at once with the launch error.</summary>
    public static ReviewOperation LaunchReviewFlow()
    {
        var launch = new ReviewOperation();
        if (LaunchError is not ReviewErrorCode.NoError and var code)
        {
            StandInClock.Get().After(AnswerSeconds, () => launch.End(code));
            return launch;
        }

        State.Value.Shown++;
        StandInSheet? sheet = null;
        void Done()
        {
            sheet?.Close();
            launch.End(ReviewErrorCode.NoError);
        }
        sheet = StandInSheet.Open(
            "Test review",
            "Here the store would ask for a rating of the game. This test sheet sends nothing anywhere.",
            onBack: () => launch.End(ReviewErrorCode.NoError),
            Plain.Fact("Application", $"{Application.ProductName} {Application.Version}"),
            Plain.Row(Plain.Button("Not now", Done, isMain: false), Plain.Button("Rate 5 stars", Done))
        );
        return launch;
    }

    private sealed class ReviewState
    {
        public ReviewErrorCode Request;
        public ReviewErrorCode Launch;
        public int Shown;
    }
}
