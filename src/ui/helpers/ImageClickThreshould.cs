namespace Brenvik.Helpers;

/// <summary>Lets clicks count only where its image is at least this opaque.</summary>
public sealed class ImageClickThreshould : Component
{
    public float alphaHitTestMinimumThreshold = 1;

    protected override void OnStart()
    {
        try
        {
            Require<Image>().MinHitAlpha = alphaHitTestMinimumThreshold;
        }
        catch (InvalidOperationException failure)
        {
            Log.Error(failure.Message);
        }
    }
}
