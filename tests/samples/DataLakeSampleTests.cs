namespace Torvenna.Tests.Samples;

public sealed class DataLakeSampleTests
{
    [Fact]
    public void Its_buttons_reach_the_stand_in_endpoint_which_lists_what_it_received()
    {
        using var app = TestApp.OpenSample("data-lake");

        app.Click("EVENT");
        Assert.True(app.Shows("Start the SDK first"));
        app.Click("START");
        app.AwaitUntil(() => app.Shows("config (internal)"));
        app.Click("EVENT");
        app.Click("PURCHASE");
        app.Click("UPLOAD");
        app.AwaitUntil(() =>
            app.Shows("POST collect</color>  ") && app.Shows("levelComplete") && app.Shows("transaction")
        );
        app.Click("ENGAGE");
        app.AwaitUntil(() => app.Shows("Harbour pack"));
        app.Click("TRIGGER");
        Assert.True(app.Shows("The campaign gives: Golden anchor"));
        app.Click("IMAGE");
        app.AwaitUntil(() => app.Shows("The lighthouse, from the image cache"));

        app.Click("FORGET ME");
        app.AwaitUntil(() => app.Shows("Forgotten: the endpoint has accepted forget-me."));
        Assert.True(app.Shows("</color>  dravoForgetMe"));
    }
}
