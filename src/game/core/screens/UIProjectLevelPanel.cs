/*
 * Passes each button's step to LevelManager.ChangeLevel, which loads a level at once; the result
 * panel's levelCounter does not move with it.
 */
namespace Torvenna.Core;

/// <summary>A developer's three buttons for stepping through the rotation.</summary>
public sealed class UIProjectLevelPanel : Component
{
    private const int nextIteration = 1;
    /// <summary>
    /// On the first level this gives index -1, which the storage turns into 0, so that level loads
    /// again.
    /// </summary>
    private const int prevIteration = -1;
    private const int zeroIteration = 0;

    public required Button _prevBtn;
    public required Button _nextBtn;
    public required Button _restartBtn;

    [Inject]
    private readonly LevelManager _levelController = null!;

    public void SetNewLevelValue(int value) => _levelController.ChangeLevel(value);

    protected override void OnStart()
    {
        _nextBtn.Clicked += () => SetNewLevelValue(nextIteration);
        _prevBtn.Clicked += () => SetNewLevelValue(prevIteration);
        _restartBtn.Clicked += () => SetNewLevelValue(zeroIteration);
    }
}
