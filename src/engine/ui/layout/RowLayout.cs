namespace Torvenna.Engine.UI;

/// <summary>Puts children side by side, from the left.</summary>
public sealed class RowLayout : LineLayout
{
    private protected override int Along => Axis.X;
}
