/*
 * Plays ship levels made of chosen enemies and checks how they enter, do harm, take damage and
 * die. A test builds a ShipLevel from pairs of kind and number, runs its app until a condition
 * holds or a time has passed, and then reads the enemy's own parts or the level's DamageTaken.
 */
using Torvenna.Core;
using Torvenna.Enemy;

namespace Torvenna.Tests.Ship;

public sealed class ShipEnemyTests
{
    [Theory]
    [InlineData("Bomber")]
    [InlineData("Strafer")]
    [InlineData("Helicopter")]
    [InlineData("Destroyer")]
    [InlineData("Mine")]
    public void An_enemy_enters_out_of_view_and_hurts_the_ship(string kind)
    {
        using var level = new ShipLevel((kind, 1));
        var enemy = level.Enemies[0];
        level.App.RunUntil(() => enemy.Owner.IsActive);

        var seen = level.Controller._camera.WorldToViewport(enemy.Transform.Position);
        // The middle of the view is 0.5, so a distance of 0.5 to 1 means x is at most 0 or at
        // least 1: off one side, but by no more than half a screen.
        Assert.InRange(MathF.Abs(seen.X - 0.5f), 0.5f, 1);

        level.App.RunUntil(
            () => level.DamageTaken > 0,
            wanted: $"{kind} to hurt the ship; harm by contact comes through an overlap, so it needs a trigger collider and a damage"
        );
    }

    [Theory]
    [InlineData("Rammer")]
    [InlineData("Mine")]
    public void An_enemy_that_blows_itself_up_is_counted(string kind)
    {
        using var level = new ShipLevel((kind, 0));

        // The test shoots nothing itself, so the level can only complete if an enemy that ends
        // itself counts as gone.
        level.App.RunUntil(() => level.App.Shows("Level 1 Completed!"));

        Assert.True(level.DamageTaken > 0);
    }

    [Fact]
    public void A_turret_at_its_limit_is_never_given_an_enemy_beyond_its_reach()
    {
        using var level = new ShipLevel([.. Enumerable.Repeat(("Destroyer", 4), 8)]);
        level.App.Drag(new(100, 900), by: new(900, 0), frames: 60);

        level.App.RunUntil(() => level.Enemies[^1].Owner.IsActive);

        // The position is used as a direction from the origin, so this bounds the bearing to 60
        // degrees on either side of straight ahead.
        Assert.All(
            level.Enemies,
            enemy => Assert.InRange(Vector3.Angle(Vector3.Forward, enemy.Transform.Position), 0, 60)
        );
    }

    [Fact]
    public void Helicopters_on_both_sides_start_their_arc_where_they_were_placed_and_stay_ahead()
    {
        using var level = new ShipLevel([.. Enumerable.Repeat(("Helicopter", 1), 6)]);
        Torvenna.Ship.Core.SettingData.Current.Immortality = true;
        level.App.RunUntil(() => level.Enemies[0].Owner.IsActive);
        // ToList fixes the positions now; a lazy query would read them again after the steps and
        // compare each one with itself.
        var placed = level.Enemies.Select(enemy => enemy.Transform.Position).ToList();
        Assert.Equal(2, placed.DistinctBy(place => place.X > 0).Count());

        level.App.Step(2);
        Assert.All(
            level.Enemies.Zip(placed),
            pair => Assert.InRange(Vector3.Distance(pair.First.Transform.Position, pair.Second), 0, 4)
        );

        level.App.RunFor(40);
        Assert.All(level.Enemies, enemy => Assert.InRange(enemy.Transform.Position.X, -101, 101));
    }

    [Fact]
    public void A_bomber_smokes_then_burns_and_comes_round_again_whole()
    {
        using var level = new ShipLevel(("Bomber", 0));
        var bomber = (AntiShip)level.Enemies[0];
        level.App.Step(2);

        bomber.TakeDamage(10);
        Assert.Equal((true, false), (bomber._smoke.IsPlaying, bomber._fire.IsPlaying));
        bomber.TakeDamage(100);
        Assert.True(bomber._fire.IsPlaying);

        level.App.RunUntil(() => bomber._health.HealthPercent == 1);
        Assert.Equal((false, false), (bomber._smoke.IsPlaying, bomber._fire.IsPlaying));
        Assert.Equal(10, bomber.Transform.Position.Y);
        Assert.All(bomber._bombs, bomb => Assert.Same(bomber.Transform, bomb.Transform.Parent));
        // The total matches only if the damage of each bomb has been counted once by the time the
        // bomber is whole again.
        Assert.Equal(bomber._bombs.Sum(bomb => bomb.Require<Creative.Bomb>().damage), level.DamageTaken);
    }

    [Fact]
    public void A_bomber_shot_down_behind_the_ship_stays_dead_and_its_pieces_sink()
    {
        using var level = new ShipLevel(("Bomber", 0), ("Mine", 60));
        var bomber = (AntiShip)level.Enemies[0];
        level.App.RunUntil(() => bomber.Transform.Position.Z < -25);

        ShipLevel.Kill(bomber);
        var place = bomber.Transform.Position;
        level.App.RunFor(9);

        // A living bomber comes round again with full health, so 9 seconds without moving or
        // healing show that this one does not.
        Assert.Equal((place, 0), (bomber.Transform.Position, bomber._health.Value));
        Assert.Contains(bomber._cutRigidbodies, piece => piece.IsKinematic && piece.Transform.Position.Y < 0);
    }

    [Fact]
    public void A_sinking_destroyer_neither_fires_nor_blocks_shots()
    {
        using var level = new ShipLevel(("Destroyer", 0), ("Mine", 60));
        level.App.RunFor(0.5);
        var destroyer = level.Enemies[0];
        var fromAbove = new Ray(destroyer.Transform.Position + Vector3.Up * 100, Vector3.Down);
        // This first hit proves that the ray finds the living destroyer, so the miss below means
        // something.
        Assert.True(Physics.CastRay(fromAbove, out var hit) && hit.Collider.Owner == destroyer.Owner);

        ShipLevel.Kill(destroyer);
        level.App.RunFor(1.1);
        // Damage is read 1.1 seconds after the kill, so what lands before that is not held against
        // the wreck.
        var damage = level.DamageTaken;
        level.App.RunFor(5);

        Assert.False(Physics.CastRay(fromAbove, out hit) && hit.Collider.Owner.Layer == GameLayers.Enemy);
        Assert.Equal(damage, level.DamageTaken);
    }

    [Fact]
    public void A_storm_shooter_that_ends_itself_fires_nothing_more_in_the_frame_of_its_drop()
    {
        using var level = new ShipLevel(("Rammer", 0), ("Mine", 60));
        var shooter = (StormShooter)level.Enemies[0];
        shooter._intervalPerShoot = 0;
        var volleys = 0;
        shooter.Fired += () => volleys++;
        level.App.RunUntil(() => volleys > 0);

        // With an interval of 0 the shooter can fire in each frame. The loop ends with the step in
        // which the bomb appears, and before holds the count from just ahead of that step; the
        // count must not rise then, but rises by one in the next.
        int before;
        do
        {
            before = volleys;
            level.App.Step();
        } while (!shooter._bomb.IsActiveSelf);
        Assert.Equal(before, volleys);
        level.App.Step();
        Assert.Equal(before + 1, volleys);
    }
}
