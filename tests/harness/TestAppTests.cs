/*
 * Pins down what disposing a TestApp does with a logged error that nobody claimed: Dispose throws
 * with the error's text, but must not replace an exception that is already leaving the using
 * block.
 */
namespace Torvenna.Tests.Harness;

public sealed class TestAppTests
{
    [Fact]
    public void An_error_left_unclaimed_fails_a_test_that_would_pass()
    {
        var app = TestApp.Empty();
        Log.Error("Left unclaimed");

        var failure = Assert.Throws<InvalidOperationException>(app.Dispose);

        Assert.Contains("Left unclaimed", failure.Message);
    }

    [Fact]
    public void A_failing_test_fails_with_its_own_reason_and_not_with_an_error_it_left_unclaimed()
    {
        var failure = Assert.Throws<TimeoutException>(() =>
        {
            using var app = TestApp.Empty();
            Log.Error("Left unclaimed");
            // The condition is never met, so RunUntil throws its own timeout.
            app.RunUntil(() => false, withinSeconds: 0.1);
        });

        Assert.Contains("Not within 0.1 s", failure.Message);
    }
}
