/*
 * Flies pictures from a chest to a stack with seven effects of two families. The families take
 * different parameter types, so each is configured in its own loop; both are then joined in one
 * array under their common base type. From there on, captions, event handlers, buttons and layers
 * treat them alike. A button calls StartFly, and the effect reports each arrival and the end of
 * the flight through its events.
 */
using Brenvik.Effects.FlyCoins;
using Brenvik.Effects.FlyUIElements;
using Components.FlyUIElements.Effects;
using Game.Effects.FlyCoins;
using Torvenna.Content;

namespace Torvenna.Samples;

/// <summary>Every fly effect of both families, from a chest to a coin that pulses as they arrive.</summary>
internal static class FlyEffectsScene
{
    private const int Coins = 12;
    private const float Seconds = 0.7f;
    private const float Spread = 0.9f;

    /// <summary>
    /// Coins belong to the current family and gems to the older one, so the two can be told apart
    /// in flight.
    /// </summary>
    private static readonly Template Coin = new("Flying coin", () => Ui.Icon(Icons.Coin, 84));
    private static readonly Template Gem = new("Flying gem", () => Ui.Icon(Icons.Gem, 84));

    public static IEnumerable<SceneObject> Build()
    {
        var target = Ui.Icon(Icons.CoinStack, 150).Anchored(Anchor.Top, y: 90).Pivoted(Anchor.Centre);
        // Sits on the target rather than on an effect, so one component serves both families.
        target.Add(new FlyElementCompleteScaleEffect());
        var chest = Ui.Icon(Icons.OpenChest, 220).Anchored(Anchor.Top, y: 470).Pivoted(Anchor.Centre);

        // Shape settings such as radius and ranges are set on the effects themselves here, whereas
        // the older family gets them through FlyParameters.
        BaseFlyUIElementEffect[] current =
        [
            new FlyLinearEffect(),
            new FlyLinearCurvedEffect { horizontalRange = 260, verticalRange = 120 },
            new FlyFromCircleEffect
            {
                radius = 180,
                flyCurved = true,
                horizontalRange = 200,
            },
        ];
        FlyUIElementLinearEffect[] older =
        [
            new FlyUIElementLinearEffect(),
            new FlyUIElementLinearCurvedEffect(),
            new FlyUIElementFromCircleEffect(),
            new FlyUIElementLinearScaledEffect(),
        ];
        // Each effect receives a parameter object of its own, so changing one leaves the others as
        // they are.
        foreach (var effect in current)
            effect._defaultParams = new()
            {
                startTarget = chest.Transform,
                endTarget = target.Transform,
                flyElementPrefab = Coin,
                duration = Seconds,
                elementInsertTimeMultipler = Spread,
                flyEasing = Ease.InOutSine,
            };
        foreach (var effect in older)
            effect.FlyParameters = new(Coins)
            {
                startTarget = chest.Transform,
                flyTarget = target.Transform,
                flyElementPrefab = Gem,
                duration = Seconds,
                elementInsertTimeMultipler = Spread,
                flyEasing = Ease.InOutSine,
                horizontalRange = 240,
                radius = 160,
            };

        // The order must match the captions: index 0 is STRAIGHT, which the clear button relies
        // on, and index 3 is the first of the older ones.
        FlyElementsEffect[] all = [.. current, .. older];
        // Zip stops at the shorter list, so an effect without a caption would silently get neither
        // handlers nor a button.
        string[] captions =
        [
            "STRAIGHT",
            "CURVED",
            "FROM A RING",
            "OLDER STRAIGHT",
            "OLDER CURVED",
            "OLDER FROM A RING",
            "OLDER, GROWING",
        ];
        foreach (var (effect, caption) in all.Zip(captions))
        {
            // Declared inside the loop to give each effect its own number. It holds the latest
            // index plus one, so index 11 of twelve coins reads as 12 arrived.
            var arrived = 0;
            effect.OnElementFlyComplete += (index, _) => arrived = index + 1;
            effect.OnFlyTweenComplete += () => SamplePage.Say($"{caption}: {arrived} arrived.");
        }

        // Seven effect buttons and the clear button make eight cells, or four rows of two.
        var buttons = Ui.Grid(
            "Effects",
            2,
            new(480, 110),
            [
                .. all.Zip(captions)
                    .Select(pair =>
                        Ui.Button(pair.Second, Theme.Secondary, () => pair.First.StartFly(Coins, force: true))
                    ),
                Ui.Button("CLEAR STRAIGHT", Theme.Danger, () => all[0].ClearAll()),
            ]
        );
        // Each effect gets its own layer, untouchable so that presses still reach the buttons.
        return
        [
            SamplePage.Free([
                target,
                chest,
                buttons.Anchored(Anchor.Bottom, y: 20),
                .. all.Select(effect => Ui.Layer(effect.GetType().Name, effect).Untouchable()),
            ]),
        ];
    }
}
