namespace Brenvik.Levels;

/// <summary>Loads the catalogue's scene number N as level N. A request during a load is dropped, with its callback.</summary>
public abstract class SceneIndexLoader : Component
{
    private bool _isStartLoad;

    protected void LoadScene(int level, Action? callback)
    {
        if (!_isStartLoad && Scenes.Load(level) is { } load)
            StartRoutine(Await(load, callback));
    }

    private IEnumerator<Wait> Await(SceneLoad load, Action? callback)
    {
        _isStartLoad = true;
        try
        {
            yield return Wait.For(load);
            callback?.Invoke();
        }
        finally
        {
            _isStartLoad = false;
        }
    }
}
