/*
 * Checks how a torpedo level is laid out and that it can be won. The layout tests read positions
 * and collider bounds straight from a TorpedoRange, without launching. The last test has a
 * scripted LevelRun play shipped levels twice with one seed.
 */
using Torvenna.Playtest;
using Torvenna.Torpedo.Core;

namespace Torvenna.Tests.Torpedoes;

public sealed class TorpedoLevelTests
{
    [Theory]
    [InlineData(5, new[] { 2, 2, 1 })]
    [InlineData(4, new[] { 2, 2, 0 })]
    [InlineData(0, new[] { 0, 0, 0 })]
    public void Ships_lie_at_even_depths_in_view_and_share_the_mines_in_order(int mines, int[] shares)
    {
        using var range = new TorpedoRange("Tanker Steamer Freighter", mines);

        var places = Array.ConvertAll(range.Ships, ship => ship.Transform.Position);
        // A mine belongs to a ship when it lies 20 to 40 from it. Ships are filled two at a time
        // in order, so 5 mines give 2, 2, 1 and 4 give 2, 2, 0.
        Assert.Equal(
            shares,
            places.Select(ship =>
                range.Targets.Mines.Count(mine =>
                    Vector3.Distance(mine.Transform.Position, ship) is >= 20 and <= 40
                )
            )
        );
        // Only the proportions are fixed: the depths stand as 230 to 360 to 490, which are equal
        // steps of 130.
        Assert.Equal(places[1].Z / 360, places[0].Z / 230, 0.001f);
        Assert.Equal(places[1].Z / 360, places[2].Z / 490, 0.001f);
        Assert.All(places, ship => Assert.InRange(Camera.Main!.WorldToScreen(ship).X, 280, 800));
    }

    [Fact]
    public void Every_counted_part_crosses_the_torpedo_s_height_and_no_mine_can_be_laid_in_a_hull()
    {
        using var range = new TorpedoRange("Tanker Steamer Freighter", mines: 1);
        var height = range.Torpedo.Transform.Position.Y;
        var mine = range.Targets.Mines[0]._colliders[0].Bounds;

        foreach (var ship in range.Ships)
        {
            TorpedoRange.Moor(ship, x: 0, z: 200);
            foreach (var part in ship._colliders.Select(part => part.Bounds))
            {
                Assert.InRange(height, part.Min.Y, part.Max.Y);
                // The part's farthest reach to the side plus half a mine must stay within 20, the
                // least distance at which mines are laid. A part centred 4 off, with half-widths
                // of 6 and 3, gives 13.
                Assert.InRange(MathF.Abs(part.Centre.X) + part.Extents.X + mine.Extents.X, 0, 20);
            }
        }
    }

    [Theory]
    [InlineData(2)]
    [InlineData(5)]
    [InlineData(8)]
    [InlineData(11)]
    public void The_scripted_player_wins_in_good_time_and_alike_for_the_same_seed(int level)
    {
        var (outcome, seconds, misses) = Play(level);

        Assert.Equal(LevelOutcome.Won, outcome);
        Assert.InRange(seconds, 15, 120);
        Assert.Equal((outcome, seconds, misses), Play(level));
    }

    private static (LevelOutcome, double, int) Play(int level)
    {
        using var app = TestApp.Start(level, seed: 7);
        var run = new LevelRun(app);
        // The order matters: PlayToEnd has to finish before the seconds and the misses are read.
        return (run.PlayToEnd(), run.Seconds, Scenes.Find<Player>()!.TorpedoRelizeCount);
    }
}
