/*
 * Builds a gear lever's gate from a grid of nine places and hands it to a GearboxController, which
 * moves the knob. The places come first, keyed by column and row; then the slots and gear names
 * are laid out with the same spacing, and the controller gets a table of points that says which
 * places connect. When the gear changes, the controller calls back to update the title and the
 * log.
 */
using Brenvik;
using Torvenna.Content;

namespace Torvenna.Samples;

/// <summary>A six-speed gate: three neutral places across the middle, and a gear above and below each.</summary>
internal static class GearShiftScene
{
    /// <summary>
    /// Distance between neighbouring columns. Places, slots and gear names all use it, so the
    /// drawing stays aligned when it changes.
    /// </summary>
    private const float Across = 220;
    private const float Up = 220;
    private const float SlotWidth = 34;
    private const float PlaceSize = 90;

    public static IEnumerable<SceneObject> Build()
    {
        // Columns run from -1 to 1, left to right, and rows from -1 to 1, upwards, with (0, 0) in
        // the centre. Row 0 holds the three neutral places.
        var places = new Dictionary<(int Column, int Row), RectTransform>();
        var slots = new List<SceneObject>();
        for (var column = -1; column <= 1; column++)
        {
            for (var row = -1; row <= 1; row++)
                places[(column, row)] = Place(column * Across, row * Up).RectTransform;
            // The extra width carries the slot half a width past the centres of its end places: 2
            // x 220 + 34 = 474. The crossing slot below is measured the same way.
            slots.Add(Slot(new(column * Across, 0), SlotWidth, 2 * Up + SlotWidth));
        }
        slots.Add(Slot(Vector2.Zero, 2 * Across + SlotWidth, SlotWidth));
        var gearNames = new List<SceneObject>();
        for (var gear = 1; gear <= 6; gear++)
        {
            // Integer division puts two gears in a column, odd above and even below. Gear 1 gives
            // (-1, 1), gear 4 gives 3 / 2 - 1 = 0 and row -1, and gear 6 gives (1, -1). This must
            // agree with the table of points below.
            var (column, row) = ((gear - 1) / 2 - 1, gear % 2 == 1 ? 1 : -1);
            gearNames.Add(
                Ui.Heading($"{gear}")
                    .Tinted(Theme.Muted)
                    .Anchored(Anchor.Centre, column * Across, row * (Up + 90))
            );
        }

        // Turns grid positions into the transforms stored above, so the places must be filled
        // first; a position outside the grid throws.
        GearboxPoint Point((int Column, int Row) at, int gear, params (int, int)[] reaches) =>
            new()
            {
                targetPoint = places[at],
                numGear = gear,
                isInitialPoint = at == (0, 0),
                connectedPoints = [.. reaches.Select(place => places[place])],
            };

        var knob = Ui.Picture(Panels.Disc)
            .Tinted(Theme.Red)
            .Sized(120)
            .With(Ui.Headline("N", out var gearText));
        var shown = Ui.Headline("Neutral", out var gearName);
        // Links are listed in both directions, and a gear connects only to the neutral place of
        // its column. Going from 1 to 3 therefore takes four steps: (-1, 0), (0, 0), (0, 1) is
        // reached in three moves from (-1, 1), with no shortcut between gears.
        var gearbox = new GearboxController
        {
            _redPoint = knob.RectTransform,
            _redPointText = gearText,
            _gearBoxPoints =
            [
                Point((-1, 0), 0, (-1, 1), (-1, -1), (0, 0)),
                Point((0, 0), 0, (0, 1), (0, -1), (-1, 0), (1, 0)),
                Point((1, 0), 0, (1, 1), (1, -1), (0, 0)),
                Point((-1, 1), 1, (-1, 0)),
                Point((-1, -1), 2, (-1, 0)),
                Point((0, 1), 3, (0, 0)),
                Point((0, -1), 4, (0, 0)),
                Point((1, 1), 5, (1, 0)),
                Point((1, -1), 6, (1, 0)),
            ],
            OnGearChanged = gear =>
            {
                // The neutral places carry gear 0, so anything not above zero is shown as neutral.
                gearName.Text = gear > 0 ? $"Gear {gear}" : "Neutral";
                SamplePage.Say(gear > 0 ? $"Gear {gear} engaged" : "Back in neutral; the last gear is kept");
            },
        };

        return
        [
            SamplePage.Free(
                shown.Anchored(Anchor.Top, 0, 20),
                Ui.Panel(
                        "Gate",
                        Panels.Card,
                        [.. slots, .. gearNames, .. places.Values.Select(place => place.Owner), knob, gearbox]
                    )
                    .Sized(SamplePage.BodyWidth, 820)
                    .Anchored(Anchor.Top, 0, 160),
                Ui.Body(
                        "Drag the red knob along a slot. Each drag moves it one step, and a move takes a third of a second."
                    )
                    .Wide(SamplePage.BodyWidth)
                    .Anchored(Anchor.Top, 0, 1020)
            ),
        ];
    }

    /// <summary>A place of the pattern; its mark is hidden once the lever starts.</summary>
    private static SceneObject Place(float x, float y) =>
        Ui.Picture(Panels.Disc).Tinted(Theme.Gold).Sized(PlaceSize).Anchored(Anchor.Centre, x, y);

    private static SceneObject Slot(Vector2 centre, float width, float height) =>
        Ui.Picture(Panels.Track).Sized(width, height).Anchored(Anchor.Centre, centre.X, centre.Y);
}
