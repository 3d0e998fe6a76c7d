namespace Brenvik.UI.CustomButton;

/// <summary>A button that also shows several values, each beside an icon.</summary>
public sealed class ExtendedCustomButton : CustomButton
{
    public List<IconValue> _iconValues = [];

    /// <summary>Never searches for a label, since it would find one of the values.</summary>
    public override void SetLabel(string text) => _label?.text = text;

    public void SetLabelValue(string id, string text) =>
        _iconValues.Find(value => value.Id == id)?.iconValueLabel.text = text;
}
