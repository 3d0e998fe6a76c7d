using Torvenna.Core;

namespace Torvenna.Content;

/// <summary>Writes the number by which the result panel will call this level.</summary>
internal sealed class LevelNumber : Component
{
    public required Label Label;

    [Inject]
    private readonly UIResultPanel _resultPanel = null!;

    protected override void OnCreate() => Label.Text = $"LEVEL {_resultPanel.levelCounter}";
}
