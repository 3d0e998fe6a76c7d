/*
 * Drives the settings panel and the level arrows of the turret-tuning sample through clicks, as a
 * user would. Both tests hold on to the old Player and wait for it to die, which is how they know
 * that a level has been loaded again. Values are then read from the shared SettingData.
 */
using Torvenna.Ship.Core;

namespace Torvenna.Tests.Ship;

public sealed class TuningPanelTests
{
    [Fact]
    public void The_panel_shows_the_tuning_and_its_changes_outlast_the_level()
    {
        using var app = TestApp.OpenSample("turret-tuning");
        app.Click("Gear");
        var panel = Scenes.Find<SettingPanel>()!;
        Assert.Equal(
            ("71", "23", "140"),
            (panel._sliderTextSensetive.Text, panel._sliderTextSpeedY.Text, panel._sliderTextSpeedX.Text)
        );

        panel._sliderSpeedDownY.Value = 0.25f;
        app.Click("Immortality");
        var before = Scenes.Find<Player>();
        app.Click("Left");
        app.RunUntil(() => !before.IsAlive());

        var settings = SettingData.Current;
        // SpeedDownX was not touched, so its 0.9 shows that moving one slider leaves its neighbour
        // alone.
        Assert.Equal((0.25f, 0.9f, true), (settings.SpeedDownY, settings.SpeedDownX, settings.Immortality));
        Assert.Equal("0.25", panel._sliderTextSpeedYDown.Text);
    }

    [Fact]
    public void Stepping_back_from_the_first_level_loads_the_first_level_again()
    {
        using var app = TestApp.OpenSample("turret-tuning");
        app.RunUntil(() => app.IsAtGate, 10);
        Assert.Equal(0, app.Levels.CurrentLevelIndex);
        var first = Scenes.Find<Player>();

        app.Click("Left");
        // The index is 0 before and after, so only the old player's death tells a reload from a
        // click that did nothing.
        app.RunUntil(() => !first.IsAlive() && app.IsAtGate, 10);
        Assert.Equal(0, app.Levels.CurrentLevelIndex);

        app.Click("Right");
        app.RunUntil(() => app.Levels.CurrentLevelIndex == 1 && app.IsAtGate, 10);
    }
}
