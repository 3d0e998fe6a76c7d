namespace Torvenna.Engine.UI;

/// <summary>A copy of the letters behind them; its drop and its blur are in ems.</summary>
public readonly record struct TextShadow(Color Color, float Drop = 0.06f, float Blur = 0);
