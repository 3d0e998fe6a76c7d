namespace Torvenna.Content;

/// <summary>Puts out the fire on its object when that goes under.</summary>
internal sealed class DousedAtSea : Component
{
    protected override void OnFrame()
    {
        if (Transform.Position.Y < 0)
            Require<Particles>().Stop();
    }
}
