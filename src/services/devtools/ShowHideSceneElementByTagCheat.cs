namespace Brenvik.Cheats;

/// <summary>Hides or shows the object with a tag. Only an active object can be found, so it keeps the one it found.</summary>
public sealed class ShowHideSceneElementByTagCheat : Component
{
    public string _objectTag = "";
    public bool _active;

    private SceneObject? _go;

    public void ToggleVisibility() => ChangeVisible(!_active);

    public void ChangeVisible(bool visible)
    {
        if (Target() is not { } found)
            return;
        _active = visible;
        found.SetActive(_active);
    }

    protected override void OnStart()
    {
        if ((_go = FindByTag()) is { } found)
            found.SetActive(_active);
    }

    private SceneObject? Target() => _go.IsAlive() ? _go : _go = FindByTag();

    private SceneObject? FindByTag() =>
        _objectTag is ""
            ? null
            : Scenes.ActiveObjects().FirstOrDefault(candidate => candidate.Tag == _objectTag);
}
