/*
 * Checks that a script of directions becomes real pointer input and that a faulty direction is
 * named in the refusal.
 */
using Torvenna.Desktop;
using Torvenna.Playtest;

namespace Torvenna.Tests.Samples;

public sealed class DirectionsTests
{
    [Fact]
    public void Directions_are_played_in_order_as_real_input()
    {
        using var app = TestApp.OpenSample("pointer");
        var shots = new List<(string, Vector2)>();

        // The quotes protect the semicolon inside the first file name, and the empty direction in
        // ";;" is skipped. The drag's second pair is an offset: 540 - 200 and 900 + 50 leave the
        // pointer at 340,950.
        new Directions(app, path => shots.Add((path, Input.Pointer))).Follow(
            "wait 0.5; tap 100,200; shot 'a; b.png' ; drag 540,900 -200,50;; shot c.png"
        );

        Assert.Equal([("a; b.png", new(100, 200)), ("c.png", new Vector2(340, 950))], shots);
        Assert.Equal(2, app.CountLogged("pressed at"));
    }

    [Theory]
    [InlineData("dance")]
    [InlineData("wait long")]
    [InlineData("key Nothing")]
    [InlineData("tap 'NO SUCH BUTTON'")]
    public void A_direction_that_cannot_be_followed_is_named(string direction)
    {
        using var app = TestApp.Empty();
        var refusal = Assert.Throws<LaunchException>(() =>
            new Directions(app, _ => { }).Follow($"step 1; {direction}")
        );
        Assert.Contains(direction, refusal.Message);
    }
}
