namespace Brenvik.Components;

/// <summary>Hides its object on the listed systems, or everywhere else.</summary>
public sealed class ActiveByPlatform : Component
{
    /// <summary>Set: shown only on the listed systems. Clear: hidden on them.</summary>
    public bool activateOnThisPlatforms;

    /// <summary>System families as the device names them: "Windows", "Mac OS X", "Linux".</summary>
    public string[] platforms = [];

    protected override void OnStart()
    {
        var listed = platforms.Contains(Device.SystemFamily);
        if (activateOnThisPlatforms != listed)
            Owner.SetActive(false);
    }
}
