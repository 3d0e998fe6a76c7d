using Torvenna.Core;
using Torvenna.Playtest;

namespace Torvenna.Tests.Game;

/// <summary>
/// What a step of the game allocates, counted on the game's thread alone, so that other tests and workers do not
/// count. Garbage made every frame is what makes a collection pause a fight.
/// </summary>
public sealed class FrameAllocationTests
{
    private const int MostBytesAStepInAFight = 512;

    [Fact]
    public void A_step_at_an_idle_gate_allocates_nothing()
    {
        using var app = TestApp.Start(logFrom: LogLevel.Warning);
        app.RunFor(5);

        // Only what happens now and then may allocate: a new piece of music, a timed analytics event.
        var steps = 30 * Time.FramesPerSecond;
        var allocating = Enumerable.Range(0, steps).Count(_ => BytesOf(() => app.Step()) > 0);
        Assert.True(allocating <= steps / 200, $"{allocating} of {steps} steps at the gate allocated.");
    }

    [Theory]
    [InlineData("ship")]
    [InlineData("plane")]
    [InlineData("torpedo")]
    public void A_step_of_a_long_fight_allocates_at_most_a_little(string mechanic)
    {
        // Heard, as a player's fight is: the mixer is part of every step.
        using var app = TestApp.Start(
            BusiestLevel(mechanic),
            logFrom: LogLevel.Warning,
            sound: new UnheardSound()
        );
        // The first fight makes what the level keeps for good; a steady fight is a later one.
        Fight(app, step => step());
        var (steps, bytes) = (0, 0L);
        while (steps < 60 * Time.FramesPerSecond)
            Fight(app, step => (steps, bytes) = (steps + 1, bytes + BytesOf(step)));
        app.TakeErrors();

        Assert.True(
            bytes / steps <= MostBytesAStepInAFight,
            $"A step of the {mechanic} fight allocated {bytes / steps} bytes."
        );
    }

    [Theory]
    [InlineData("ship")]
    [InlineData("plane")]
    [InlineData("torpedo")]
    public void The_first_fight_after_a_start_allocates_at_most_a_little(string mechanic)
    {
        // The gate is tapped as soon as it shows: what the start leaves to do falls in the fight, and each effect and
        // enemy plays for the first time.
        using var app = TestApp.Start(
            BusiestLevel(mechanic),
            logFrom: LogLevel.Warning,
            sound: new UnheardSound()
        );
        var (steps, bytes) = (0, 0L);
        Fight(app, step => (steps, bytes) = (steps + 1, bytes + BytesOf(step)));
        app.TakeErrors();

        Assert.True(
            bytes / steps <= MostBytesAStepInAFight,
            $"A step of the first {mechanic} fight allocated {bytes / steps} bytes."
        );
    }

    /// <summary>The scripted player fights the level to its end, and it starts again, as in the benchmark.</summary>
    private static void Fight(TestApp app, Action<Action> eachStep)
    {
        app.RunUntil(() => app.IsAtGate);
        app.Step();
        var run = new LevelRun(app);
        while (run.Outcome is null)
            eachStep(run.Step);
        app.Step();
        Scenes.Find<LevelManager>()!.ChangeLevel(0);
    }

    private static long BytesOf(Action step)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        step();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    /// <summary>The last level of the mechanic in the rotation, which has the most in it.</summary>
    private static int BusiestLevel(string mechanic)
    {
        using var app = TestApp.Start(logFrom: LogLevel.Warning);
        return app
            .Levels._levels.Index()
            .Last(level => level.Item.Name.Contains(mechanic, StringComparison.OrdinalIgnoreCase))
            .Index;
    }
}
