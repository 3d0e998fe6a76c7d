/*
 * Loads a hand-written JSON record through a test app's asset catalog and checks what arrives, or
 * which complaint is raised. Start registers one template and one Wave record, so a test needs
 * only the JSON text; the record is then loaded by its address.
 */
namespace Torvenna.Tests.Data;

public sealed class AuthoredRecordTests
{
    [Fact]
    public void A_record_names_assets_by_address_and_each_run_has_its_own_copy()
    {
        using var app = Start(
            """
            { // Written by hand.
              "boats": ["Boats/Tug"], "day": "Friday", "start": [1, 2, 3], "next": { "boats": [] },
            }
            """
        );
        var wave = Assets.Load<Wave>("Waves/First")!;

        Assert.Same(Assets.Load<Template>("Boats/Tug"), wave.boats.Single());
        // The name comes from the last part of the address, the day from its enum name and the
        // vector from a plain array.
        Assert.Equal(("First", DayOfWeek.Friday, new Vector3(1, 2, 3)), (wave.Name, wave.day, wave.start));
        // The nested record gets its own AfterLoad call, once, just like the outer one.
        Assert.Equal((1, 1), (wave.Loads, wave.next!.Loads));

        // The change is made to this run's copy only; after the restart the JSON's Friday must be
        // back.
        wave.day = DayOfWeek.Monday;
        app.Restart();
        Assert.Equal(DayOfWeek.Friday, Assets.Load<Wave>("Waves/First")!.day);
    }

    [Theory]
    [InlineData("""{"boats":[],"dya":1}""", "Wave has no member \"dya\"")]
    [InlineData("""{"day":1}""", "required member \"boats\"")]
    [InlineData(
        """{"boats":["Boats/Tug","Boats/Ark"]}""",
        "Wave.boats[1]: there is no Template at \"Boats/Ark\""
    )]
    [InlineData("""{"boats":[],"start":[1,2]}""", "Wave.start")]
    public void A_mistake_names_the_record_and_the_member(string json, string complaint)
    {
        using var app = Start(json);

        // Start has already accepted the text, so the mistake has to surface at the load.
        var error = Assert.Throws<InvalidDataException>(() => Assets.Load<Wave>("Waves/First"));

        Assert.Contains("Waves/First", error.Message);
        Assert.Contains(complaint, error.Message);
    }

    private static TestApp Start(string json) =>
        new(new Catalog().AddTemplate("Boats/Tug", () => new("Tug")).AddRecord<Wave>("Waves/First", json));

    private sealed class Wave : DataRecord, IAfterLoad
    {
        /// <summary>
        /// The initialiser does not stand in for a missing value: JSON without boats is refused,
        /// also in a nested record.
        /// </summary>
        public required Template[] boats = [];
        public DayOfWeek day;
        public Vector3 start = default;
        public Wave? next = null;

        public int Loads { get; private set; }

        public void AfterLoad() => Loads++;
    }
}
