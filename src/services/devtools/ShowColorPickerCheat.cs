/*
 * Passes each colour from the picker on to the matching material colourers. It listens only while
 * enabled, and hides the picker when created and when disabled. The colourers are gathered at the
 * first colour change and that list is reused afterwards.
 */
using Brenvik.Helpers;
using Brenvik.Vendors;

namespace Brenvik.Cheats;

/// <summary>Recolours, from a colour picker, every material colourer of the scene that has the chosen id.</summary>
public sealed class ShowColorPickerCheat : Component
{
    public required ColorPicker _picker;
    public string _changeMaterialId = "";
    public int _selectedColor;

    private ChangeMaterialColor[]? _colorChangers;

    public void ShowPicker(bool show) => _picker.Owner.SetActive(show);

    protected override void OnCreate()
    {
        ShowPicker(false);
        _picker.SetPreset(_selectedColor);
    }

    protected override void OnEnable() => _picker.ColorChanged += Recolour;

    protected override void OnDisable()
    {
        _picker.ColorChanged -= Recolour;
        ShowPicker(false);
    }

    private void Recolour(Color color)
    {
        _colorChangers ??= [.. Scenes.FindAll<ChangeMaterialColor>()];
        foreach (var changer in _colorChangers)
        {
            // Destroyed colourers stay in the kept list, so each is checked before use. The id is
            // compared at every change, so _changeMaterialId may be altered between colours.
            if (changer.IsAlive() && changer.Id == _changeMaterialId)
                changer.ChangeColor(color);
        }
    }
}
