using Brenvik.Levels;
using Brenvik.Services;
using Brenvik.UI;

namespace Torvenna.Samples;

/// <summary>Plays the part of a game: starts each level in play and moves the views on as the visitor decides.</summary>
internal sealed class LevelDriver : Component
{
    public required MainUIStatesController Views;

    public static ILevelsService Levels => ServiceLocator.Get<ILevelsService>()!;

    public void Win() => Views.SetState(MainUIState.LevelComplete);

    public void Lose() => Views.SetState(MainUIState.LevelFailed);

    public void Reload() => Views.ReloadState(Views.CurrentState);

    protected override void OnStart() => StartRoutine(Begin());

    /// <summary>Waits for the counter, which loads with the services.</summary>
    private IEnumerator<Wait> Begin()
    {
        yield return Wait.Until(() => ServiceLocator.IsBind<ILevelsService>());
        Views.SetState(MainUIState.InGame);
    }
}
