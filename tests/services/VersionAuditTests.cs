/*
 * Checks how client versions are read and compared, and when the update prompt holds the game
 * back. The prompt tests go through Start, which writes a project record as JSON, boots a scene
 * with the foundation services, ProjectConfig and AuditClientVersionService, and runs it for a
 * second. Audit then finds the running service, so it has something to find only after Start.
 * IsLoaded on that service tells whether the game may go on.
 */
using Brenvik;
using Brenvik.Services;
using Torvenna.Content;

namespace Torvenna.Tests.Services;

public sealed class VersionAuditTests
{
    private static readonly Version Current = Version.Parse(Application.Version);
    /// <summary>
    /// Raises the third part by one, so it stays above the running version whatever that is: 1.4.2
    /// gives 1.4.3. A two-part version has Build -1 and gives a third part of 0, which still
    /// compares higher.
    /// </summary>
    private static readonly string Newer = $"{Current.Major}.{Current.Minor}.{Current.Build + 1}";

    [Theory]
    [InlineData("1.4.0", "1.5.0", true)]
    [InlineData("1.4", "1.4.0", true)]
    [InlineData("1.4.1", "1.4.1", false)]
    [InlineData("1.10.0", "1.9.9", false)]
    [InlineData("2.0.0.1", "2.0.0", false)]
    public void Versions_compare_part_by_part_and_a_missing_part_is_the_lowest(
        string app,
        string other,
        bool isLower
    )
    {
        Assert.True(AuditClientVersionService.TryRead(app, out var a));
        Assert.True(AuditClientVersionService.TryRead(other, out var b));
        Assert.Equal(isLower, a < b);
    }

    [Fact]
    public void Below_the_minimum_the_update_cannot_be_dismissed_and_the_game_waits()
    {
        using var app = Start(minimum: Newer, released: Newer);
        Assert.True(app.Shows("A new version"));
        Assert.False(app.Shows("Later"));

        app.Press(Key.Escape);
        app.RunFor(1);
        Assert.True(app.Shows("A new version"));
        app.Click("Update");
        app.RunFor(1);
        // The link carries the AppID from the record. IsLoaded is still false, so a trip to the
        // store does not release a client below the minimum.
        Assert.Equal(
            ("https://play.google.com/store/apps/details?id=com.brenvik.torvenna", false),
            (app.Shell.OpenedUrls.Last().AbsoluteUri, Audit().IsLoaded)
        );
    }

    [Theory]
    [InlineData("Later")]
    [InlineData("Update")]
    [InlineData("Escape")]
    public void Any_close_of_a_soft_update_lets_the_game_go_on(string how)
    {
        // A minimum of 0.0.0 blocks nobody, so the prompt comes from the released version alone.
        using var app = Start(minimum: "0.0.0", released: Newer);
        Assert.False(Audit().IsLoaded);
        if (how is "Escape")
            app.Press(Key.Escape);
        else
            app.Click(how);
        app.RunFor(1);
        Assert.True(Audit().IsLoaded);
        Assert.False(app.Shows("A new version"));
    }

    /// <summary>
    /// Each row spoils one field and leaves the other at 0.0.0, which asks for nothing by itself.
    /// </summary>
    [Theory]
    [InlineData("newest", "0.0.0")]
    [InlineData("0.0.0", "one point two")]
    public void An_unreadable_version_asks_for_no_update(string minimum, string released)
    {
        using var app = Start(minimum, released);
        Assert.True(Audit().IsLoaded);
        Assert.False(app.Shows("A new version"));
        Assert.Contains(app.Warnings, warning => warning.Contains("is not a version"));
    }

    [Fact]
    public void The_first_row_of_this_store_counts_whatever_the_letter_case_and_addresses_lose_their_spaces()
    {
        // Picking either the Appstore row or the second GooglePlay row would bring in 99.0.0 and
        // hold the game. The matching first row has no minimum, which reads as 0.0.0.
        using var app = Start(
            """
            { "SupportEmail": "  help@torvenna.example ", "StoresConfigs": [
              { "StoreStringID": "Appstore", "AppID": "ios", "VersionMinimum": "99.0.0" },
              { "StoreStringID": "googleplay", "AppID": "first" },
              { "StoreStringID": "GooglePlay", "AppID": "second", "VersionMinimum": "99.0.0" } ] }
            """
        );
        var project = Platform.Service<ProjectConfig>();
        Assert.Equal(
            ("first", "0.0.0", "help@torvenna.example"),
            (project.AppID, project.VersionMinimum, project.SupportEmail)
        );
        Assert.True(Audit().IsLoaded);
    }

    private static AuditClientVersionService Audit() => Scenes.Find<AuditClientVersionService>()!;

    private static TestApp Start(string minimum, string released) =>
        Start(
            $$"""{ "StoresConfigs": [{ "StoreStringID": "GooglePlay", "AppID": "com.brenvik.torvenna", "VersionMinimum": "{{minimum}}", "VersionReleased": "{{released}}" }] }"""
        );

    private static TestApp Start(string project)
    {
        var catalog = GameContent
            .Catalog()
            .AddRecord<ProjectConfigConfig>("ServiceConfigs/ProjectConfig", project);
        var app = new TestApp(
            catalog.AddScene(
                "Test",
                () =>
                    [
                        Startup.Entry([
                            .. Startup.Foundation(),
                            Startup.Service(new ProjectConfig()),
                            Startup.Service(new AuditClientVersionService()),
                        ]),
                    ]
            ),
            "Test"
        );
        // Gives startup time to reach the version check, since callers look for the prompt
        // straight after Start.
        app.RunFor(1);
        return app;
    }
}
