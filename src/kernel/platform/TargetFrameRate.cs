namespace Brenvik.Utils;

/// <summary>Sets the application's frame rate when it starts.</summary>
public sealed class TargetFrameRate : Component
{
    public int targetFrameRate = 60;
    public bool inEditor;

    protected override void OnStart()
    {
        if (inEditor || !Application.IsEditor)
            Application.TargetFrameRate = targetFrameRate;
    }
}
