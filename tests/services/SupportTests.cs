/*
 * Checks the way from a logged line to a support mail: how the log is kept and shortened, how text
 * is escaped for a link, and what the help button hands to the shell. Start builds an app with
 * both log handlers, the project's support address and one button, and its arguments set the
 * address, the size of the log and the kind of build. Tests write through Log and then read the
 * handler's text, the opened link or the files in the data folder.
 */
using Brenvik.Services;
using Brenvik.Support;
using Torvenna.Content;

namespace Torvenna.Tests.Services;

public sealed class SupportTests
{
    /// <summary>
    /// A space gives %20 and a real plus sign %2b, so the two stay apart. Letters outside ASCII are
    /// escaped as their UTF-8 bytes in lower-case hex: ä gives %c3%a4.
    /// </summary>
    [Theory]
    [InlineData("Support", "Support")]
    [InlineData("a b+c\nd", "a%20b%2bc%0ad")]
    [InlineData("mail@x?y=1&z", "mail%40x%3fy%3d1%26z")]
    [InlineData("Wärme", "W%c3%a4rme")]
    [InlineData("", "")]
    public void Escaping_leaves_only_plain_characters(string text, string escaped) =>
        Assert.Equal(escaped, EmailUtil.MyEscapeURL(text));

    [Fact]
    public void The_log_keeps_its_last_lines_and_says_how_many_it_dropped()
    {
        using var app = Start(maxLines: 3);
        var log = Platform.Service<IDebugLogHandler>();
        foreach (var number in Enumerable.Range(1, 5))
            Log.Warning($"line {number}");
        Log.Info("an info line");
        Log.Error("an error line");
        app.ExpectError("an error line");

        var text = log.GetLogAsString(false, true, true, true);
        Assert.StartsWith($"Application version: {Application.Version} \n Device id: {Device.Id} \n", text);
        Assert.Contains("(first ", text);
        Assert.DoesNotContain("line 4", text);
        Assert.Contains("Warning line 5", text);
        Assert.Contains("Error an error line", text);
        Assert.DoesNotContain("an info line", text);
    }

    [Fact]
    public void A_line_that_comes_again_and_again_is_kept_once_with_its_count_and_costs_nothing()
    {
        // Sixteen lines have to outlast 6000 info calls, which works only if repeats share a line.
        // The info lines must reach the handler even with logFrom at Warning.
        using var app = Start(maxLines: 16, logFrom: LogLevel.Warning);
        var log = Platform.Service<IDebugLogHandler>();
        Log.Warning("the first warning");
        Log.Info("the story begins");
        // Taken in turn, so that neighbouring speed lines differ in their speed as well as in
        // their turn number and still have to be counted as one.
        var turns = new[] { 0.5f, -1.25f, 3f };
        var allocated = 0L;
        for (var frame = 0; frame < 3000; frame++)
        {
            // The first of them is kept, and the rest only counted.
            var before = GC.GetAllocatedBytesForCurrentThread();
            Log.Info($"speed: {turns[frame % 3]}: turn: {frame}");
            Log.Info("the same again");
            if (frame > 0)
                allocated += GC.GetAllocatedBytesForCurrentThread() - before;
        }
        Log.Info("the story goes on");
        Log.Warning("a warning");
        Log.Warning("another warning");
        Log.Warning("a warning");

        var text = log.GetLogAsString(true, true, true, true);
        // The sum covers two calls in each of 2999 frames, so a single allocation on this thread
        // in any of them fails the test.
        Assert.Equal(0, allocated);
        Assert.DoesNotContain("(first ", text);
        Assert.Single(Lines(text, "speed: "));
        // The kept text is that of frame 0, with speed 0.5, and 3000 calls less that one leave
        // 2999 more.
        Assert.Contains("Log speed: 0.5: turn: 0 (and 2999 more like it, the last at ", text);
        Assert.Contains("Log the same again (and 2999 more like it", text);
        // The two are counted together although another warning stands between them, so repeats
        // need not be neighbours.
        Assert.Single(Lines(text, "Warning a warning (and 1 more like it"));
        Assert.Single(Lines(text, "Warning another warning"));
        // The seven are the first warning, the story's beginning, the speed line, the repeated
        // line, the story going on, "a warning" and "another warning".
        Assert.Equal(7, text[text.IndexOf("Warning the first warning")..].Trim().Split('\n').Length);
    }

    [Fact]
    public void After_a_long_wait_at_the_gate_the_mailed_log_still_has_the_session_s_warnings()
    {
        using var app = TestApp.Start(logFrom: LogLevel.Warning);
        Log.Warning("a warning before the wait");
        app.RunFor(90);
        var log = Platform.Service<IDebugLogHandler>();

        Assert.Contains("Warning a warning before the wait", log.GetLogAsString(false, true, true, true));
        var whole = log.GetLogAsString(true, true, true, true);
        Assert.DoesNotContain("(first ", whole);
        // The speeds come again throughout the wait. Folded into three lines at most, they cannot
        // push the early warning out of the log.
        Assert.InRange(Lines(whole, "currSpeedX: ").Length, 1, 3);
        Assert.Contains("currSpeedX: 0: currSpeedY: 0 (and ", whole);
        Assert.Contains("Log CurrencyService Load", whole);
    }

    [Fact]
    public void The_mail_goes_to_the_plain_address_with_the_details_and_the_tail_of_the_log()
    {
        using var app = Start(address: "help@torvenna.example");
        Log.Warning(new string('w', 20_000));
        Log.Info("not for the mail");
        app.RunFor(1.5);
        app.Click("Write to us");

        // OriginalString gives the link as it was written, so the escapes are compared without any
        // change by Uri.
        var link = app.Shell.OpenedUrls.Single().OriginalString;
        Assert.StartsWith(
            "mailto:help@torvenna.example?subject=Support&body=%0a%20Describe%20your%20problem",
            link
        );
        // Skips the six characters of "&body=" and undoes the escaping, so the checks below read
        // and measure the plain text.
        var body = Uri.UnescapeDataString(link[(link.IndexOf("&body=") + 6)..]);
        Assert.Contains($"udid:{Device.Id}", body);
        Assert.EndsWith("w\n", body);
        Assert.DoesNotContain("not for the mail", body);
        // The warning alone has 20,000 characters, so this length shows that the log was cut,
        // while the device id checked above is still in the body.
        Assert.InRange(body.Length, 16_000, 16_300);
    }

    [Fact]
    public void Without_a_mail_program_a_popup_says_so_and_gives_the_address()
    {
        using var app = Start(address: "help@torvenna.example");
        app.Shell.HasPrograms = false;
        app.RunFor(1.5);
        app.Click("Write to us");
        app.RunFor(0.5);
        Assert.True(app.Shows("No mail program"));
        Assert.True(
            app.Shows(
                "No mail program opened the message. Please write to help@torvenna.example from your mail."
            )
        );
    }

    /// <summary>
    /// Each address carries something that would change the link: a further header, a body of its
    /// own or a second recipient.
    /// </summary>
    [Theory]
    [InlineData("help@torvenna.example?bcc=all@else.example")]
    [InlineData("help@torvenna.example&body=x")]
    [InlineData("one@a.example, two@b.example")]
    public void An_address_with_anything_but_one_plain_address_is_not_used(string address)
    {
        using var app = Start(address);
        app.RunFor(1.5);
        app.Click("Write to us");
        // The mail still opens, but with no recipient, and the warning tells why.
        Assert.StartsWith("mailto:?subject=", app.Shell.OpenedUrls.Single().OriginalString);
        Assert.Contains(app.Warnings, warning => warning.Contains("is not one plain mail address"));
    }

    [Fact]
    public void A_development_build_keeps_the_last_run_s_log_line_by_line()
    {
        using var app = Start(isDebugBuild: true);
        Log.Warning("from the first run");
        var current = Path.Combine(app.DataFolder, DevDebugLogHandler._currentLogFileName);
        // Read while the first run is still going, so the line must reach the file when it is
        // logged and not only at the end.
        Assert.Contains("from the first run", ReadShared(current));

        app.Restart();
        app.Step(2);
        // The restart leaves the first run's lines in the last log and begins the current one
        // afresh with the product line.
        var last = Path.Combine(app.DataFolder, DevDebugLogHandler._lastLogFileName);
        Assert.Contains("from the first run", File.ReadAllText(last));
        Assert.StartsWith("Product Torvenna", ReadShared(current));
        Assert.DoesNotContain("from the first run", ReadShared(current));
        Assert.True(Platform.Service<IDevDebugLogHandler>().IsLastLogAvailable);
    }

    /// <summary>
    /// Picks the log's lines that hold the given text. Repeats folded into one line count once,
    /// which is what the callers measure.
    /// </summary>
    private static string[] Lines(string log, string containing) =>
        [.. log.Split('\n').Where(line => line.Contains(containing))];

    /// <summary>
    /// Allows others to keep writing, because the running app may still have the log open;
    /// File.ReadAllText shares the file for reading only and could fail then.
    /// </summary>
    private static string ReadShared(string path)
    {
        using var reader = new StreamReader(
            new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite)
        );
        return reader.ReadToEnd();
    }

    /// <summary>
    /// Returns the app three frames after its start. The log handlers come before the foundation in
    /// the entry's list, ahead of the services whose lines they are to keep. The address is put
    /// into the JSON as it stands, so it must not contain a quotation mark or a backslash.
    /// </summary>
    private static TestApp Start(
        string address = "",
        int maxLines = 512,
        bool isDebugBuild = false,
        LogLevel logFrom = LogLevel.Info
    )
    {
        var catalog = GameContent
            .Catalog()
            .AddRecord<ProjectConfigConfig>(
                "ServiceConfigs/ProjectConfig",
                $$"""{ "SupportEmail": "{{address}}" }"""
            );
        var app = new TestApp(
            catalog.AddScene(
                "Test",
                () =>
                    [
                        Startup.Entry([
                            Startup
                                .Service(new DebugLogHandler { _maxLines = maxLines })
                                .With(new DevDebugLogHandler()),
                            .. Startup.Foundation(),
                            Startup.Service(new ProjectConfig()),
                        ]),
                        Ui.Canvas(
                            "Help",
                            0,
                            Ui.Button("Write to us", Theme.Primary).With(new SupportEmailButton())
                        ),
                    ]
            ),
            "Test",
            adjust: settings => settings with { IsDebugBuild = isDebugBuild },
            logFrom
        );
        app.Step(3);
        return app;
    }
}
