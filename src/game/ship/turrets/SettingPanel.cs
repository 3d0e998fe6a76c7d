/*
 * Ties each slider, and the immortality toggle, to one property of the run's shared settings.
 * OnCreate reads the current values into the controls once; from then on changes flow only from
 * the controls to the settings. TurretSwing reads the same object at every step, so a moved slider
 * acts on the turret without a restart.
 */
using System.Globalization;

namespace Torvenna.Ship.Core;

/// <summary>A debug panel of sliders for the turrets' <see cref="SettingData"/>.</summary>
public sealed class SettingPanel : Component
{
    public required Slider _sliderSensetive;
    public required Slider _sliderSpeedUpY;
    public required Slider _sliderSpeedUpX;
    public required Slider _sliderSpeedDownY;
    public required Slider _sliderSpeedDownX;
    public required Toggle _toggleImmortality;
    public required TextGraphic _sliderTextSensetive;
    public required TextGraphic _sliderTextSpeedX;
    public required TextGraphic _sliderTextSpeedY;
    public required TextGraphic _sliderTextSpeedXDown;
    public required TextGraphic _sliderTextSpeedYDown;

    protected override void OnCreate()
    {
        var settings = SettingData.Current;
        Bind(_sliderSensetive, _sliderTextSensetive, settings.Sensetive, value => settings.Sensetive = value);
        Bind(_sliderSpeedUpY, _sliderTextSpeedY, settings.SpeedUpY, value => settings.SpeedUpY = value);
        Bind(_sliderSpeedUpX, _sliderTextSpeedX, settings.SpeedUpX, value => settings.SpeedUpX = value);
        Bind(
            _sliderSpeedDownY,
            _sliderTextSpeedYDown,
            settings.SpeedDownY,
            value => settings.SpeedDownY = value
        );
        Bind(
            _sliderSpeedDownX,
            _sliderTextSpeedXDown,
            settings.SpeedDownX,
            value => settings.SpeedDownX = value
        );
        // Set before the handler is attached, so this first assignment stores nothing.
        _toggleImmortality.IsOn = settings.Immortality;
        _toggleImmortality.Changed += isOn => settings.Immortality = isOn;
    }

    /// <summary>
    /// The slider gets its value before the handlers are attached, so filling it cannot write back
    /// to the settings. That is also why the label needs its own first call to Show. The invariant
    /// culture keeps the decimal point: 0.9 never reads as 0,9.
    /// </summary>
    private static void Bind(Slider slider, TextGraphic label, float current, Action<float> store)
    {
        slider.Value = current;
        Show(current);
        slider.Changed += Show;
        slider.Changed += store;

        void Show(float value) => label.Text = value.ToString(CultureInfo.InvariantCulture);
    }
}
