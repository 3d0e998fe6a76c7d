/*
 * Checks how levels change and how a scene's container finds what it injects. The level tests
 * start the game, tap the screen, call ChangeLevel with a step and run until the gate is back. The
 * last test needs no app and works on two nested containers.
 */
using Torvenna.Content;
using Torvenna.Core;

namespace Torvenna.Tests.Game;

public sealed class LevelFlowTests
{
    /// <summary>
    /// With two levels, 1 + 1 = 2 and 0 - 1 = -1 both fall outside the rotation and give 0, while a
    /// step of 0 brings the same level again.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 0)]
    [InlineData(0, -1, 0)]
    [InlineData(1, -1, 0)]
    [InlineData(1, 0, 1)]
    [InlineData(0, 1, 1)]
    public void A_level_change_wraps_to_the_first_level_and_brings_a_fresh_scene(int from, int step, int to)
    {
        var catalog = GameContent
            .Catalog(from)
            .AddRecord<LevelStorage>(
                LevelContent.Rotation,
                """{ "_levels": ["Levels/Ship1", "Levels/Ship2"] }"""
            );
        using var app = TestApp.Start(catalog);
        var before = Scenes.Find<MechanicController>();
        app.Tap(Display.Centre);

        Scenes.Find<LevelManager>()!.ChangeLevel(step);
        app.RunUntil(() => app.IsAtGate);

        Assert.Equal(to, app.Levels.CurrentLevelIndex);
        Assert.False(before.IsAlive());
        Assert.True(app.Shows("DRAG TO PLAY"));
    }

    [Fact]
    public void A_level_change_cancels_a_result_that_has_not_appeared_yet()
    {
        using var app = TestApp.Start();
        app.Tap(Display.Centre);
        Scenes.Find<UIResultPanel>()!.ShowResult(LevelResult.Completed);

        Scenes.Find<LevelManager>()!.ChangeLevel(0);
        app.RunUntil(() => app.IsAtGate);
        app.Tap(Display.Centre);
        // Three seconds in the new scene give a result left over from the old one time to show
        // itself.
        app.RunFor(3);

        Assert.False(app.Shows("Completed!"));
    }

    [Fact]
    public void A_scene_context_sees_its_own_bindings_and_its_parents_and_names_what_is_missing()
    {
        var (outer, loader, storage) = (new Container(), new LevelLoader(), new LevelStorage());
        var inner = new Container(outer);
        outer.Bind(loader);
        inner.Bind(storage);
        var client = new Client();

        inner.Inject(client);

        Assert.Equal((loader, storage), (client.Loader, client.Storage));
        // Lookup goes from child to parent only, so outer cannot reach the storage bound in inner.
        var error = Assert.Throws<InvalidOperationException>(() => outer.Inject(new Client()));
        Assert.Contains("Client.Storage", error.Message);
    }

    private sealed class Client
    {
        [Inject]
        public readonly LevelLoader Loader = null!;

        [Inject]
        public readonly LevelStorage Storage = null!;
    }
}
