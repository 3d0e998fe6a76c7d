using Brenvik.Vendors;

namespace Torvenna.Core;

/// <summary>The win and lose panels, with the buttons that lead to the next level or the same one again.</summary>
public sealed class UIResultPanel : Component
{
    /// <summary>Its parent is the container that is shown for either result.</summary>
    public required SceneObject _winPanel;
    public required Label _winText;
    public required Button _nextLevelButton;
    public required SceneObject _losePanel;
    public required Button _restartLevelButton;
    public float _durationFromShowPanel = 2;

    [Inject]
    private readonly LevelManager _levelManager = null!;

    [Inject]
    private readonly LevelLoader _levelLoader = null!;

    /// <summary>The number that the player knows the level by. Unlike the rotation, it never wraps.</summary>
    public int levelCounter { get; private set; } = 1;

    private SceneObject Container => _winPanel.Transform.Parent!.Owner;

    public void ShowResult(LevelResult result) => Tweens.After(_durationFromShowPanel, () => Show(result));

    public void HideResultPanels()
    {
        Container.SetActive(false);
        _winPanel.SetActive(false);
        _losePanel.SetActive(false);
    }

    protected override void OnCreate()
    {
        _restartLevelButton.Clicked += () => ChangeLevel(0);
        _nextLevelButton.Clicked += () => ChangeLevel(1);
        _levelLoader.LevelLoaded += HideResultPanels;
    }

    private void Show(LevelResult result)
    {
        Container.SetActive(true);
        if (result != LevelResult.Completed)
        {
            _losePanel.SetActive(true);
            return;
        }

        _winPanel.SetActive(true);
        _winText.Text = $"Level {levelCounter} Completed!";
    }

    private void ChangeLevel(int iterator)
    {
        Vibration.Pop();
        _levelManager.ChangeLevel(iterator);
        levelCounter += iterator;
    }
}
