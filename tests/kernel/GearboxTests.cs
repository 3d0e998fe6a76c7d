/*
 * Drags the knob of a small gearbox and checks where it comes to rest, its label and the gears
 * reported. The middle is joined to a place on its left and to one diagonally up to the right, and
 * those two only to the middle.
 */
using Brenvik;

namespace Torvenna.Tests.Kernel;

public sealed class GearboxTests
{
    [Fact]
    public void A_drag_moves_the_knob_one_connection_along_its_stronger_direction()
    {
        using var app = TestApp.Empty();
        // The knob starts off every point, so resting at zero later shows that it was set on the
        // initial one.
        RectTransform middle = Place(0, 0),
            left = Place(-200, 0),
            diagonal = Place(200, 200),
            knob = Place(90, 90);
        List<int> reported = [];
        var gearbox = new GearboxController
        {
            _redPoint = knob,
            _redPointText = knob.Owner.Add(new SceneObject("Gear", new RectTransform())).Add(new Label()),
            _gearBoxPoints =
            [
                new()
                {
                    targetPoint = middle,
                    connectedPoints = [left, diagonal],
                    isInitialPoint = true,
                },
                new()
                {
                    targetPoint = left,
                    connectedPoints = [middle],
                    numGear = 2,
                },
                new()
                {
                    targetPoint = diagonal,
                    connectedPoints = [middle],
                    numGear = 1,
                },
            ],
            OnGearChanged = reported.Add,
        };
        SceneObject.Create(
            "Gearbox",
            new RectTransform(),
            new Canvas(),
            gearbox,
            middle.Owner,
            left.Owner,
            diagonal.Owner,
            knob.Owner
        );
        app.Step();
        // Nothing is joined to the right in a level line, so the knob stays.
        Assert.Equal((Vector2.Zero, "N"), Shift(new(100, 0)));

        // Up outweighs left, 100 to 60, so the knob takes the diagonal and not the left place.
        // From there a level pull does nothing, while 60 left and 100 down leads back.
        Assert.Equal((diagonal.AnchoredPosition, "1"), Shift(new(-60, 100)));
        Assert.Equal((diagonal.AnchoredPosition, "1"), Shift(new(-100, 0)));
        Assert.Equal((Vector2.Zero, "N"), Shift(new(-60, -100)));

        // The two refused drags report nothing. The middle is reported as -1, yet CurrentGearNum
        // keeps the 1 engaged before.
        Assert.Equal([1, -1], reported);
        Assert.Equal(1, gearbox.CurrentGearNum);

        (Vector2, string) Shift(Vector2 by)
        {
            app.Drag(app.CentreOf(knob), by);
            app.RunFor(0.5);
            return (knob.AnchoredPosition, gearbox._redPointText.Text);
        }
    }

    private static RectTransform Place(float x, float y) =>
        new SceneObject(
            "Place",
            new RectTransform { AnchoredPosition = new(x, y) },
            new Image()
        ).RectTransform;
}
