namespace Torvenna.Tests.UI;

/// <summary>Keeps what it was last shown with.</summary>
internal sealed class DataSpy : Brenvik.UI.Content
{
    public object? Data { get; private set; }

    public override void Show(object? data) => Data = data;
}
