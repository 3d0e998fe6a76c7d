/*
 * Checks how the flying-element effects report arrivals, finish and get cleared. Flight puts a
 * start box, an end box with a Listener and the effect's own layer on a canvas, then fills in the
 * effect's parameters. A test subscribes, calls StartFly and runs the app. Arrivals come back two
 * ways: as a message to the target component and as an event on the effect.
 */
using Brenvik.Effects.FlyUIElements;
using Brenvik.Effects.FlyUIElements.Messages;
using Components.FlyUIElements.Effects;
using static Torvenna.Tests.Engine.Boxes;

namespace Torvenna.Tests.UI;

public sealed class FlyEffectTests : IDisposable
{
    private static readonly Template Coin = new("Coin", () => Box("Coin", 10, 10));

    private readonly TestApp _app = TestApp.Empty();

    public void Dispose() => _app.Dispose();

    [Fact]
    public void Each_arrival_is_told_to_the_target_from_one_and_to_listeners_from_nought_and_the_count_is_cut()
    {
        var (effect, target) = Flight(new FlyLinearEffect());
        effect.DefaultParams.SetCount(3);
        List<string> heard = [];
        effect.OnElementFlyComplete += (index, total) => heard.Add($"event {index}/{total}");
        effect.OnFlyTweenComplete += () => heard.Add("done");
        target.Heard = heard;

        // The count is capped at 3, so 80 becomes 3. The second, unforced start comes while the
        // first is in flight and adds no arrivals to the list.
        effect.StartFly(80, force: false);
        effect.StartFly(5, force: false);
        _app.RunFor(2);

        // For each arrival the target's message comes first and counts from 1; the event follows
        // and counts from 0.
        Assert.Equal(
            ["message 1/3", "event 0/3", "message 2/3", "event 1/3", "message 3/3", "event 2/3", "done"],
            heard
        );
        Assert.False(effect.IsFlying);
    }

    [Theory]
    [InlineData(typeof(FlyLinearEffect))]
    [InlineData(typeof(FlyLinearCurvedEffect))]
    [InlineData(typeof(FlyFromCircleEffect))]
    public void A_flight_of_no_elements_is_over_at_once(Type kind)
    {
        var (effect, _) = Flight((BaseFlyUIElementEffect)Activator.CreateInstance(kind)!);
        var completions = 0;
        effect.OnFlyTweenComplete += () => completions++;

        // With no element to arrive, completion has to be raised by the start itself, and once
        // only.
        effect.StartFly(0, force: false);
        _app.Step();

        Assert.Equal((1, false), (completions, effect.IsFlying));
    }

    [Fact]
    public void Clearing_one_effect_leaves_the_others_flying()
    {
        var (cleared, _) = Flight(new FlyLinearEffect());
        var (other, _) = Flight(new FlyFromCircleEffect());
        var otherDone = false;
        other.OnFlyTweenComplete += () => otherDone = true;

        cleared.StartFly(4, force: false);
        other.StartFly(4, force: false);
        _app.RunFor(0.2);
        cleared.ClearAll();
        _app.RunFor(3);

        Assert.True(otherDone);
        // ClearAll takes the elements away but does not end the flight: IsFlying stays true.
        Assert.True(cleared.IsFlying);
        Assert.Empty(cleared.Transform.Children);
    }

    private (BaseFlyUIElementEffect Effect, Listener Target) Flight(BaseFlyUIElementEffect effect)
    {
        var start = Box("Start", 10, 10).At(-300, 0, 0);
        var end = Box("End", 10, 10, new Listener()).At(300, 0, 0);
        OnCanvas(start, end, Box("Layer", 1080, 1920, effect));
        // Set here after the effect is on the canvas, so a test that changes DefaultParams must do
        // so after Flight returns.
        effect._defaultParams = new()
        {
            startTarget = start.Transform,
            endTarget = end.Transform,
            flyElementPrefab = Coin,
            duration = 0.3f,
            elementInsertTimeMultipler = 0.6f,
        };
        return (effect, end.Require<Listener>());
    }

    private sealed class Listener : Component, IElementsFlyCompleteMessage
    {
        /// <summary>
        /// Left null by tests that do not look at messages, which are then dropped.
        /// </summary>
        public List<string>? Heard;

        public void ElementFlyComplete(int current, int total) => Heard?.Add($"message {current}/{total}");
    }
}
