/*
 * Loads enemy and player records from a small in-memory catalogue and checks the values read and
 * the errors raised. Start builds that catalogue with valid defaults, so a test passes only the
 * JSON it cares about. The tests then read the records back by address through Assets.Load.
 */
using Torvenna.Core;

namespace Torvenna.Tests.Game;

/// <summary>The records that describe an enemy and the player apart from any mechanic, as a designer writes them.</summary>
public sealed class PoseRecordTests
{
    private const string Enemy = "Enemies/Gunboat";
    private const string Drifter = "Enemies/Drifter";
    private const string Player = "Player";

    [Fact]
    public void An_enemy_names_its_template_and_its_starting_pose_which_faces_ahead_unless_turned()
    {
        using var app = Start(
            enemy: """{ "prefab": "Boats/Gunboat", "startPosition": [4, 0, 120], "startRotation": [0, 90, 0] }"""
        );

        var gunboat = Assets.Load<EnemyBaseData>(Enemy)!;
        var drifter = Assets.Load<EnemyBaseData>(Drifter)!;

        // The prefab address must resolve to the very template that the catalogue hands out, not
        // to an equal one.
        Assert.Same(Assets.Load<Template>("Boats/Gunboat"), gunboat.prefab);
        Assert.Equal(
            (new Vector3(4, 0, 120), Quaternion.Euler(0, 90, 0)),
            (gunboat.startPosition, gunboat.startRotation)
        );
        // The drifter's record leaves out both pose members, so it shows the defaults.
        Assert.Equal((Vector3.Zero, Quaternion.Identity), (drifter.startPosition, drifter.startRotation));
        Assert.NotNull(Assets.Load<PlayerData>(Player));
    }

    [Theory]
    [InlineData(Enemy, """{ "startPosition": [0, 0, 1] }""", "required member \"prefab\"")]
    [InlineData(
        Enemy,
        """{ "prefab": "Boats/Gunboat", "health": 3 }""",
        "EnemyBaseData has no member \"health\""
    )]
    [InlineData(Enemy, """{ "prefab": "Boats/Ark" }""", "there is no Template at \"Boats/Ark\"")]
    [InlineData(Player, """{ "health": 3 }""", "PlayerData has no member \"health\"")]
    public void A_mistake_in_either_names_the_record_and_the_member(
        string address,
        string json,
        string complaint
    )
    {
        using var app = address == Player ? Start(player: json) : Start(enemy: json);

        // Start lies outside the assertion, so a faulty record must not stop the app from opening;
        // the error has to come from Load.
        var error = Assert.Throws<InvalidDataException>(() =>
            address == Player ? Assets.Load<PlayerData>(Player) : Assets.Load<EnemyBaseData>(Enemy)
        );

        Assert.Contains(address, error.Message);
        Assert.Contains(complaint, error.Message);
    }

    /// <summary>
    /// The empty player object loads without complaint, which means that PlayerData has no required
    /// members.
    /// </summary>
    private static TestApp Start(string enemy = """{ "prefab": "Boats/Gunboat" }""", string player = "{}") =>
        new(
            new Catalog()
                .AddTemplate("Boats/Gunboat", () => new("Gunboat"))
                .AddRecord<EnemyBaseData>(Enemy, enemy)
                .AddRecord<EnemyBaseData>(Drifter, """{ "prefab": "Boats/Gunboat" }""")
                .AddRecord<PlayerData>(Player, player)
        );
}
