using Torvenna.Content;
using Torvenna.Core;
using Torvenna.Torpedo.Core;
using Torvenna.Torpedo.Enemy;

namespace Torvenna.Tests.Torpedoes;

/// <summary>The real torpedo scene with its gate open, on a level of the test's own whose targets it may move.</summary>
internal sealed class TorpedoRange : IDisposable
{
    public const int LevelIndex = 2;

    public TorpedoRange(string ships, int mines = 0)
    {
        var enemies = string.Join(',', ships.Split(' ').Select(ship => $"\"Enemies/Torpedo/{ship}\""));
        var level =
            $$"""{ "Enemies": [{{enemies}}], "MineData": "Enemies/Torpedo/Mine", "mineCount": {{mines}} }""";
        App = TestApp.Start(
            GameContent.Catalog(LevelIndex).AddRecord<LevelTorpedoData>("Levels/Torpedo1", level)
        );
        (Player, Button, Targets) = (
            Scenes.Find<Player>()!,
            Scenes.Find<PushButton>()!,
            Scenes.Find<EnemyManager>()!
        );
        Ships = [.. Targets.Ships];
        App.RunFor(3);
        App.Tap(Display.Centre);
    }

    public TestApp App { get; }
    public Player Player { get; }
    public PushButton Button { get; }
    public EnemyManager Targets { get; }

    /// <summary>Afloat or not.</summary>
    public EnemyBase[] Ships { get; }

    public Torpedo.Core.Torpedo Torpedo => Player._torpedo;
    public int Misses => Player.TorpedoRelizeCount;
    public Vector2 ButtonOnScreen => Camera.Main!.WorldToScreen(Button._buttonTransform.Position).XY;

    /// <summary>Lays a target broadside on. The torpedo runs along x = 0.</summary>
    public static void Moor(EnemyBase target, float x, float z) => target.Owner.At(x, 0, z).Turned(0, 90, 0);

    public void Launch()
    {
        App.RunUntil(() => Button.IsReady);
        App.Tap(ButtonOnScreen);
    }

    public void RunUntil(RunStage stage) => App.RunUntil(() => Torpedo.Stage == stage);

    /// <summary>Launches, and lets the torpedo run straight to its end.</summary>
    public void FireStraight()
    {
        Launch();
        RunUntil(RunStage.Exploded);
    }

    public void Dispose() => App.Dispose();
}
