/*
 * Starts the game's scene and keeps a bar of buttons and a card of tuning sliders above it. Build
 * hangs the panels, still inactive, beneath the object that carries TuningPanels. OnCreate first
 * marks that object to outlive scene loads and only then loads the game; in the other order the
 * load could take the panels with it. When the load completes, the panels are switched on.
 */
using Torvenna.Content;
using Torvenna.Core;
using Torvenna.Ship.Core;

namespace Torvenna.Samples;

/// <summary>Starts the game and lays the tuning sliders and the level buttons over it.</summary>
internal sealed class TuningPanels : Component
{
    private const int GameScene = 1;
    private const int Order = 100;

    /// <summary>Hidden until the game's context is there to inject it.</summary>
    public required SceneObject Panels;

    public static IEnumerable<SceneObject> Build()
    {
        // Inactive on its own account, apart from the canvas around it, so the card stays hidden
        // when the panels appear and waits for the gear button to toggle it.
        var sliders = Sliders().Anchored(Anchor.Top, 0, 290).Inactive();
        var buttons = Ui.Row(
                "Buttons",
                Ui.IconButton(Icons.Home, Theme.Quiet, SampleNavigator.OpenIndex),
                Ui.IconButton(Icons.Left, Theme.Secondary, out var previous),
                Ui.IconButton(Icons.Refresh, Theme.Secondary, out var restart),
                Ui.IconButton(Icons.Right, Theme.Secondary, out var next),
                Ui.IconButton(Icons.Gear, Theme.Primary, () => sliders.SetActive(!sliders.IsActiveSelf)),
                new UIProjectLevelPanel
                {
                    _prevBtn = previous,
                    _restartBtn = restart,
                    _nextBtn = next,
                }
            )
            .Anchored(Anchor.Top, 0, 160);
        var panels = Ui.Canvas("Panels", Order, new SceneContext(), buttons, sliders).Inactive();
        return [new("Tuning", new TuningPanels { Panels = panels }, panels)];
    }

    protected override void OnCreate()
    {
        Owner.KeepAcrossLoads();
        // If Load returns null, nothing is subscribed and the panels stay hidden.
        Scenes.Load(GameScene)?.Completed += () => Panels.SetActive(true);
    }

    /// <summary>
    /// The rows hand out their sliders and labels as the arguments are evaluated from left to
    /// right, so SettingPanel, which takes them, has to come after the rows. Turn feeds the fields
    /// ending in Y and tilt those ending in X.
    /// </summary>
    private static SceneObject Sliders() =>
        Ui.Card(
                "Tuning",
                Row("Swipe unit", 20, 200, out var unit, out var unitText, isWhole: true),
                Row("Turn", 5, 80, out var turn, out var turnText, isWhole: true),
                Row("Tilt", 30, 300, out var tilt, out var tiltText, isWhole: true),
                Row("Turn brake", 0.05f, 2, out var turnBrake, out var turnBrakeText),
                Row("Tilt brake", 0.05f, 2, out var tiltBrake, out var tiltBrakeText),
                Ui.Setting("Immortal", Icons.Shield, Ui.Switch("Immortality", false, out var immortality)),
                new SettingPanel
                {
                    _sliderSensetive = unit,
                    _sliderTextSensetive = unitText,
                    _sliderSpeedUpY = turn,
                    _sliderTextSpeedY = turnText,
                    _sliderSpeedUpX = tilt,
                    _sliderTextSpeedX = tiltText,
                    _sliderSpeedDownY = turnBrake,
                    _sliderTextSpeedYDown = turnBrakeText,
                    _sliderSpeedDownX = tiltBrake,
                    _sliderTextSpeedXDown = tiltBrakeText,
                    _toggleImmortality = immortality,
                }
            )
            .Spaced(12);

    /// <summary>
    /// Makes one labelled slider and hands out both it and its value label. The brakes run from
    /// 0.05 to 2 and need fractions, so isWhole is off unless a row asks for it.
    /// </summary>
    private static SceneObject Row(
        string name,
        float min,
        float max,
        out Slider slider,
        out Label value,
        bool isWhole = false
    )
    {
        // The slider is created while these arguments are evaluated, so its range can be set only
        // afterwards.
        var row = Ui.Setting(
            name,
            icon: null,
            Ui.Slider(name, out slider).Wide(330),
            Ui.Label(out value).Sized(130, 50)
        );
        (slider.Min, slider.Max, slider.WholeNumbers) = (min, max, isWhole);
        return row;
    }
}
