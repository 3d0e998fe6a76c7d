using Brenvik.Vendors;

namespace Torvenna.Core;

/// <summary>Gives a fired shell back to the pool once its time of flight is over.</summary>
internal sealed class ShellFlight : Component
{
    private double _landsAt;

    public void Last(float seconds) => _landsAt = Time.Game + seconds;

    protected override void OnFrame()
    {
        if (Time.Game >= _landsAt)
            CopyPool.Release(Owner);
    }
}
