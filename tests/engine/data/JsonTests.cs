/*
 * Checks how objects become JSON and how JSON is read into new objects or laid over existing ones.
 * The nested Ship, Gun and Tracker classes carry one field for each rule: inherited, private but
 * marked, excluded, null, nested, or a reference that JSON does not hold. Expected texts are
 * compared whole, so field order and spelling count too.
 */
using System.Text.Json;

namespace Torvenna.Tests.Data;

public sealed class JsonTests
{
    private static readonly Template Hull = new("Hull", () => new SceneObject("Hull"));

    [Fact]
    public void Public_and_marked_fields_are_written_in_order_base_first()
    {
        var ship = new Ship
        {
            tint = new(1, 0.5f, 0),
            day = DayOfWeek.Friday,
            model = Hull,
            name = "Ærø \"2\"",
        };

        // The base class's id comes first, then Ship's fields as declared. A null motto and null
        // guns turn into empty values, Friday into 5, and hits, model and sunk are left out.
        Assert.Equal(
            """{"id":0,"name":"Ærø \"2\"","_crew":7,"motto":"","day":5,"guns":[],"main":{"calibre":5,"ammo":9},"tint":{"r":1,"g":0.5,"b":0,"a":1}}""",
            Json.Write(ship)
        );
    }

    [Fact]
    public void Reading_keeps_defaults_fills_absences_and_ignores_strangers()
    {
        var ship = Json.Read<Ship>(
            """{"_crew":12,"NAME":"x","gone":[1],"guns":[{"ammo":2}],"tint":"#ff000080"}"""
        );

        // Member names are matched by case, so NAME does not set name, and the unknown gone is
        // skipped. The absent motto is no longer null.
        Assert.Equal((12, "", ""), (ship.Crew, ship.name, ship.motto));
        Assert.Equal((5, 2, 1), (ship.guns![0].calibre, ship.guns[0].ammo, ship.guns[0].Loads));
        // The last two hex digits are alpha: 80 is 128 of 255.
        Assert.Equal(new Color(1, 0, 0, 128 / 255f), ship.tint);
    }

    [Fact]
    public void An_overwrite_changes_what_it_names_and_never_a_reference()
    {
        var ship = new Ship
        {
            name = "Tern",
            model = Hull,
            guns = [new() { ammo = 1, model = Hull }],
            tint = Color.White,
        };
        var main = ship.main;

        Json.Overwrite(
            """{"model":null,"main":{"ammo":3},"guns":[{"calibre":8,"model":{}},{}],"tint":{"g":0}}""",
            ship
        );

        Assert.Equal(("Tern", Hull, new Color(1, 0, 1)), (ship.name, ship.model, ship.tint));
        // A nested object is updated in place: it stays the same instance and keeps the calibre
        // that the text does not name.
        Assert.Same(main, ship.main);
        Assert.Equal((5, 3), (main.calibre, main.ammo));
        Assert.Equal(
            [(8, 9, Hull), (5, 9, null)],
            ship.guns.Select(gun => (gun.calibre, gun.ammo, gun.model))
        );
    }

    [Theory]
    [InlineData("""{"name":"Skua","main":{"ammo":1},"tint":{"r":1},"id":"seven"}""")]
    [InlineData("""{"name":"Skua","guns":[{"ammo":1.5}]}""")]
    [InlineData("""{"name":"Skua","id":null}""")]
    [InlineData("""{"name":"Skua","guns":{}}""")]
    [InlineData("""{"name":"Skua","day":"Someday"}""")]
    [InlineData("""{"name":"Skua","\ud800":1,"id":[]}""")]
    [InlineData("""{"name":"Skua",""")]
    [InlineData("[1]")]
    [InlineData("null")]
    [InlineData("")]
    public void An_overwrite_that_does_not_fit_changes_nothing(string text)
    {
        // In the cases that name Skua a valid value precedes the fault, so applying members while
        // still reading would leave the new name behind.
        var ship = new Ship { name = "Tern" };
        var before = Json.Write(ship);

        Assert.ThrowsAny<JsonException>(() => Json.Overwrite(text, ship));

        Assert.Equal(before, Json.Write(ship));
    }

    [Fact]
    public void A_component_is_a_record_of_its_settings()
    {
        using var app = TestApp.Empty();
        var target = new SceneObject("Target");
        var tracker = new Tracker { target = target };

        Json.Overwrite("""{"speed":2.5,"target":null}""", tracker);

        // The target is a scene object, so it is neither written nor cleared by the null above.
        Assert.Equal("""{"speed":2.5}""", Json.Write(tracker));
        Assert.Same(target, tracker.target);
    }

    private class Vessel
    {
        public int id = 0;
    }

    private sealed class Ship : Vessel
    {
        public string name = "";

        /// <summary>
        /// The mark brings a private field into the JSON under its own name, underscore included.
        /// </summary>
        [Saved]
        private int _crew = 7;

        [NotSaved]
        public int hits = 3;
        public string? motto = null;
        public DayOfWeek day;
        public Gun[]? guns;
        public Gun main = new();
        public Color tint;
        public Template? model;
        public Action? sunk = null;

        public int Crew => _crew;
    }

    private sealed class Gun : IAfterLoad
    {
        public int calibre = 5;
        public int ammo = 9;
        public Template? model;

        /// <summary>
        /// A property, so it does not appear in the JSON; it counts the AfterLoad calls.
        /// </summary>
        public int Loads { get; private set; }

        public void AfterLoad() => Loads++;
    }

    private sealed class Tracker : Component
    {
        public required SceneObject target;
        public float speed = 1;
    }
}
