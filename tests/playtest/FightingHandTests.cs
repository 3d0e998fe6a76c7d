/*
 * Checks that the scripted player leaves a held press alone and then wins level 1 once it is
 * released.
 */
using Torvenna.Playtest;

namespace Torvenna.Tests.Playtest;

public sealed class FightingHandTests
{
    [Fact]
    public void The_scripted_player_takes_the_pointer_only_once_the_press_that_opened_the_gate_is_released()
    {
        using var app = TestApp.Start(level: 1, logFrom: LogLevel.Warning);
        var hand = new FightingHand();
        void Step()
        {
            hand.Act();
            app.Step();
        }

        Step();
        app.Runtime.Input.MovePointer(new(300, 700));
        app.Runtime.Input.SetKey(Key.MouseLeft, down: true);
        // The hand acts on each of these frames while the button is down, so seizing the pointer
        // too early would disturb the press.
        for (var frame = 0; frame < 10; frame++)
            Step();
        app.Runtime.Input.SetKey(Key.MouseLeft, down: false);

        // The limit of 120 seconds of frames ends a fight that never finishes, and the check below
        // then fails.
        for (var frame = 0; hand.IsFighting && frame < 120 * Time.FramesPerSecond; frame++)
            Step();
        Assert.True(OnScreen.Won);
    }
}
