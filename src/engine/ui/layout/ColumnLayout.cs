namespace Torvenna.Engine.UI;

/// <summary>Puts children one below another, from the top.</summary>
public sealed class ColumnLayout : LineLayout
{
    private protected override int Along => Axis.Y;
}
