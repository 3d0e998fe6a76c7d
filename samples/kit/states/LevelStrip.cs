using Brenvik.Levels;
using Brenvik.Services;
using Brenvik.UI;

namespace Torvenna.Samples;

/// <summary>The strip that stays in every state: the level's number and the state the views are in.</summary>
internal sealed class LevelStrip : CrossViewState
{
    public required Label Level;
    public required Label State;

    public override void OnInit() => Show(MainUIState.None);

    public override void OnEnter(MainUIState previous, MainUIState current)
    {
        Show(current);
        SamplePage.Say($"{previous} → {current}");
    }

    private void Show(MainUIState state)
    {
        Level.Text =
            $"Level {ServiceLocator.Get<ILevelsService>(withoutWarnings: true)?.CurrentLastLevel ?? 1}";
        State.Text = $"{state}";
    }
}
