namespace Brenvik.Vendors;

/// <summary>
/// Stands in for the social network's login: a panel asks whether to log in as a test player, and the session is kept
/// in the data folder as the SDK keeps its token. No account is reached and nothing is sent.
/// </summary>
public static class SocialLogin
{
    public const string SdkVersion = "0.0.0-stand-in";

    private const string Notice =
        "A phone would now open the social network's login. This test asks nobody for a password and sends nothing.";

    private static string SessionPath => Path.Combine(Application.DataFolder, "StandIns", "social-session");

    public static bool IsLoggedIn => Files.Exists(SessionPath);

    /// <summary>How often the token was refreshed in this run.</summary>
    public static int TokenRefreshes => Refreshes.Value;

    private static readonly PerRun<int> Refreshes = new();

    /// <summary>Asks the player in a panel; the answer comes on a later frame, also when they go back.</summary>
    public static void LogInWithReadPermissions(
        IReadOnlyList<string> permissions,
        Action<SocialLoginResult> done
    )
    {
        StandInSheet? sheet = null;
        void Answer(SocialLoginResult result)
        {
            sheet?.Close();
            if (result == SocialLoginResult.Success)
                Guard.Run(() => Files.WriteText(SessionPath, "test player"));
            Runtime.Current.Post(() => done(result));
        }

        sheet = StandInSheet.Open(
            "Log in",
            Notice,
            () => Runtime.Current.Post(() => done(SocialLoginResult.Cancelled)),
            Plain.Fact("Asks to read", string.Join(", ", permissions)),
            Plain.Button("Log in as a test player", () => Answer(SocialLoginResult.Success)),
            Plain.Row(
                Plain.Button("Fail", () => Answer(SocialLoginResult.Error), isMain: false),
                Plain.Button("Cancel", () => Answer(SocialLoginResult.Cancelled), isMain: false)
            )
        );
    }

    public static void RefreshCurrentAccessToken() => Refreshes.Value++;

    public static void LogOut() => Guard.Run(() => Files.Delete(SessionPath));
}
