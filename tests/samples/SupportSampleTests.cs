/*
 * Writes to support from the support-mail sample, once with a mail program and once without.
 */
using Torvenna.Samples;

namespace Torvenna.Tests.Samples;

public sealed class SupportSampleTests
{
    [Theory]
    [InlineData(true, "The mail program opens with the message ready.")]
    [InlineData(false, "No mail program took the message: the popup gives the address to write to.")]
    public void The_page_tells_whether_a_mail_program_took_the_message(bool hasPrograms, string told)
    {
        using var app = TestApp.OpenSample("support-mail");
        app.RunFor(1);
        app.Shell.HasPrograms = hasPrograms;

        app.Click("WRITE TO SUPPORT");
        app.RunFor(1);
        // The page must hold this line alone, while the mailto address is handed to the shell once
        // in both cases.
        Assert.Equal([told], Scenes.Find<SamplePage>()!.Lines);
        Assert.Single(app.Shell.OpenedUrls, url => url.Scheme == "mailto");
    }
}
