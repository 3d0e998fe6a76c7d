/*
 * Checks what a strike does to ships, mines and their parts. Tests moor targets on a TorpedoRange
 * and either fire straight at them or call ChangeActiveCollider to take parts off directly. A
 * ship's _colliders holds the parts it still has, so a copy taken beforehand tells which were
 * lost. Integrity, the result events and the particle pool are then compared.
 */
using Torvenna.Core;
using Torvenna.Torpedo.Core;
using Torvenna.Torpedo.Enemy;

namespace Torvenna.Tests.Torpedoes;

public sealed class TorpedoStrikeTests
{
    [Fact]
    public void A_ship_outlasts_the_first_strike_and_the_second_wins_the_level_and_reports_the_miss()
    {
        using var range = new TorpedoRange("Freighter", mines: 1);
        var (ship, mine) = (range.Ships[0], range.Targets.Mines[0]);
        var parts = ship._colliders.ToArray();
        var openedAt = Time.Game;
        // The mine lies nearer on the same line, so the first run is spent on it and counts as a
        // miss.
        TorpedoRange.Moor(mine, x: 0, z: 100);
        // Moored 8 to one side, so that the blast takes only the parts near one end. Moving the
        // ship to -8 later offers the other end.
        TorpedoRange.Moor(ship, x: 8, z: 200);

        range.FireStraight();
        Assert.Equal((1, false), (range.Misses, mine.Owner.IsActive));

        range.FireStraight();
        var blasted = parts.Except(ship._colliders).ToArray();
        Assert.Equal((0.5f, false), (ship.Integrity, ship.isDeactivating));
        // Lost parts leave the target layer and get a body of their own, while those still on the
        // ship have none.
        Assert.All(blasted, part => Assert.Equal((Layers.Default, 10), (part.Owner.Layer, part.Body!.Mass)));
        Assert.All(ship._colliders, part => Assert.Null(part.Body));

        TorpedoRange.Moor(ship, x: -8, z: 200);
        range.FireStraight();
        Assert.Equal(
            [
                ("lvl:2:completed:sumbarine:play_time", (int)(Time.Game - openedAt)),
                ("lvl:2:completed:sumbarine:missed_shoot", 1),
            ],
            range.App.ResultEvents()
        );

        // The ship stays active for about 6 s after the strike: it is still there at 5.9 s with
        // its parts sunk, and gone by 6.1 s.
        range.App.RunFor(5.9);
        Assert.True(range.App.Shows("Level 1 Completed!"));
        Assert.All(parts, part => Assert.True(part.Transform.Position.Y < -5));
        range.App.RunFor(0.2);
        Assert.False(ship.Owner.IsActive);

        range.Button.OnRelease(null!);
        Assert.Equal(RunStage.InTube, range.Torpedo.Stage);
    }

    [Fact]
    public void Parts_blasted_off_a_neighbour_come_off_its_own_count()
    {
        using var range = new TorpedoRange("Freighter", mines: 2);
        var (ship, struck, beside) = (range.Ships[0], range.Targets.Mines[0], range.Targets.Mines[1]);
        TorpedoRange.Moor(ship, x: 0, z: 200);
        // At 7 short of the ship, the blast on this mine also reaches the hull and the second mine
        // 6 to the side.
        TorpedoRange.Moor(struck, x: 0, z: 193);
        TorpedoRange.Moor(beside, x: 6, z: 193);

        range.FireStraight();

        Assert.Equal(1, range.Misses);
        Assert.False(beside.Owner.IsActive);
        Assert.InRange(ship.Integrity, 0.1f, 0.9f);
        Assert.All(ship._colliders, part => Assert.Equal(EnemyBase.PartLayer, part.Owner.Layer));
    }

    [Fact]
    public void A_sinking_ship_dies_once_and_a_part_struck_as_it_goes_keeps_its_one_body()
    {
        using var range = new TorpedoRange("Tanker Steamer");
        var (ship, deaths) = (range.Ships[0], 0);
        var parts = ship._colliders.ToArray();
        ship.Died += _ => deaths++;
        TorpedoRange.Moor(ship, x: 0, z: 100);
        range.Launch();
        // Stops the torpedo 20 short of the ship, so that the ship is already going down when it
        // is struck.
        range.App.RunUntil(() => range.Torpedo.Transform.Position.Z > 80);

        ship.ChangeActiveCollider(parts[..3]);
        range.RunUntil(RunStage.Exploded);

        Assert.Same(ship, range.Torpedo.Struck);
        // The late strike must not raise a second death or take more off the integrity left by the
        // first three parts.
        Assert.Equal((1, 0.5f), (deaths, ship.Integrity));
        Assert.All(parts, part => Assert.Single(part.GetAll<RigidBody>()));
        // The Steamer is still afloat, so the level has no result yet.
        Assert.Empty(range.App.ResultEvents());
    }

    /// <summary>
    /// The share left must be strictly below the border. Of the Tanker's six parts, losing 3 leaves
    /// 0.5, which is not below 0.5, while losing 4 leaves 0.33 and sinks it. A border of 1.1 sinks
    /// it with nothing lost, and a border of 0 never does.
    /// </summary>
    [Theory]
    [InlineData(0, 6, false)]
    [InlineData(0.5f, 3, false)]
    [InlineData(0.5f, 4, true)]
    [InlineData(1.1f, 0, true)]
    public void A_target_sinks_when_the_share_left_is_below_its_border(float border, int lost, bool sinks)
    {
        using var range = new TorpedoRange("Tanker Steamer");
        var ship = range.Ships[0];
        ship._borderPercent = border;

        // The other ship's parts are passed in as well, and must not count as losses of this one.
        ship.ChangeActiveCollider([.. ship._colliders.Take(lost), .. range.Ships[1]._colliders]);

        Assert.Equal(sinks, !range.Targets.Ships.Contains(ship));
        Assert.Equal(sinks, !ship._vCam!.IsRunning);
    }

    [Fact]
    public void Every_effect_of_a_blown_mine_and_a_sunk_ship_returns_to_the_pool()
    {
        using var range = new TorpedoRange("Tanker Steamer", mines: 1);
        TorpedoRange.Moor(range.Targets.Mines[0], x: 0, z: 100);
        TorpedoRange.Moor(range.Ships[0], x: 3, z: 200);

        range.FireStraight();
        range.FireStraight();
        // Gives the effects time to end, since one still playing would not yet be back under the
        // pool.
        range.App.RunFor(8);

        Assert.True(range.Ships[0].isDeactivating);
        Assert.All(
            Scenes.FindAll<ParticlePoolObject>(),
            effect => Assert.Same(ParticalePool.instance.Transform, effect.Transform.Parent)
        );
    }
}
