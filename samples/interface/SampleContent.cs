namespace Torvenna.Samples;

/// <summary>Hands what a popup, screen or page is shown with to the sample that built it.</summary>
internal sealed class SampleContent(Action<object?> show) : Brenvik.UI.Content
{
    public override void Show(object? data) => show(data);
}
