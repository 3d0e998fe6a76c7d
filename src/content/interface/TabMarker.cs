namespace Torvenna.Content;

/// <summary>Slides along a strip of equal tabs as their pages scroll.</summary>
public sealed class TabMarker : Component
{
    public required ScrollView Scroll;
    public required int Tabs;

    protected override void OnLateFrame()
    {
        var tab = Maths.Clamp01(Scroll.HorizontalFraction) * (Tabs - 1);
        RectTransform.AnchorMin = new(tab / Tabs, 0);
        RectTransform.AnchorMax = new((tab + 1) / Tabs, 1);
    }
}
