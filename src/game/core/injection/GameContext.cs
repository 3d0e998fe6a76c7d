namespace Torvenna.Core;

/// <summary>The application-wide context: it and the objects beneath it outlive the mechanic scenes.</summary>
public sealed class GameContext : SceneContext
{
    protected override void OnCreate()
    {
        // Loading the entry scene again must not bring a second set of core objects.
        if (ApplicationWide.Value is not null)
        {
            Owner.SetActive(false);
            Owner.Destroy();
            return;
        }

        Owner.KeepAcrossLoads();
        Install(ApplicationWide.Value = new Container());
    }
}
