/*
 * Builds the controls first, then a ChestRoomUITester that holds them, and last the column that
 * shows them with the tester inside. The order matters, since the tester takes the key images and
 * chest buttons from arrays that the builders fill, while the collect button can only be wired
 * once the tester exists.
 */
using Brenvik;
using Game.ChestRoom.Tests;

namespace Torvenna.Content;

/// <summary>The chest room's test screen: the best prize, the keys held, six chests and the buttons that drive them.</summary>
public static class ChestRoomScreen
{
    /// <summary>
    /// Matches the six chests that ChestRoomContent sets up, and Keys its _minKeysToOpen; change
    /// each pair together.
    /// </summary>
    private const int Chests = 6;
    private const int Keys = 3;
    private const float ChestSide = 300;

    public static SceneObject Build(int level)
    {
        var keys = new Image[Keys];
        var chests = new Button[Chests];
        // The spread runs the Select at once, so each out argument has filled its slot before the
        // tester is made. The grid below works the same way.
        var held = Ui.Row("Held", [.. keys.Select((_, i) => Ui.Icon(Icons.EmptyKey, 96, out keys[i]))]);
        var grid = Ui.Grid("Chests", 3, new(ChestSide), [.. chests.Select((_, i) => Chest(out chests[i]))]);
        var collect = Ui.Button("COLLECT A KEY", Theme.Primary, out var collectButton, Icons.Key)
            .Sized(460, 120);
        // _mainPrize starts as null because its showcase is built later, in the column, where the
        // out argument sets it. The chests are copied here, so the grid must be built before this.
        var tester = new ChestRoomUITester
        {
            _collectKeyButton = collectButton,
            _mainPrize = null!,
            _activeKey = Icons.Key,
            _currentLevel = level,
            _keys = keys,
            _chests = [.. chests],
            _prizes =
            [
                Prize(CURRENCY.Coins, Icons.CoinPile),
                Prize(CURRENCY.Project, Icons.Bolt),
                Prize(CURRENCY.Noads, Icons.NoAds),
            ],
        };
        collect.OnClick(tester.CollectKey);
        return Ui.Column(
            "Chest room",
            Ui.Row(
                "Prize and keys",
                Ui.Column(
                    "Prize",
                    Ui.Showcase(null, 200, out tester._mainPrize),
                    Ui.Caption("BEST PRIZE").Tinted(Theme.Gold)
                ),
                Ui.Column("Keys", Ui.Caption("KEYS").Tinted(Theme.Soft), held)
            ),
            grid,
            Ui.Row(
                "Buttons",
                collect,
                Ui.Button("RESTART", Theme.Quiet, tester.RestartChestRoom, Icons.Refresh).Sized(330, 120)
            ),
            tester
        );
    }

    /// <summary>A chest that shows its prize once opened, and then takes no more clicks, without greying.</summary>
    private static SceneObject Chest(out Button button)
    {
        var face = new Image { Sprite = Icons.Chest, KeepsAspect = true };
        button = new Button { Face = face };
        return Ui.Box("ChestIcon", face, button, new ClickSound()).Sized(ChestSide);
    }

    /// <summary>
    /// The id is the enum member's name, such as "Coins", the same text that ChestRoomContent's
    /// rewards use.
    /// </summary>
    private static ChestViewData Prize(CURRENCY currency, Sprite icon) =>
        new() { currencyId = $"{currency}", icon = icon };
}
