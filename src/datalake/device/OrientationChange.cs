/*
 * Polls the display in a routine that OnStart begins, compares its size and portrait flag with the
 * last ones seen, and raises onChange on a difference until OnDestroy ends the loop.
 */
namespace BrenvikDL;

/// <summary>Tells when the screen's size or the device's orientation changes, looking twenty times a second.</summary>
public sealed class OrientationChange : Component
{
    private const float Period = 0.05f;

    private Vector2 resolution;
    private bool isPortrait;
    private bool running = true;

    public event Action? onChange;

    /// <summary>
    /// Assigns rather than adds, so handlers subscribed earlier are dropped.
    /// </summary>
    public void Init(Action onChange) => this.onChange = onChange;

    protected override void OnStart()
    {
        (resolution, isPortrait) = (Display.DeviceSize, Display.IsPortrait);
        StartRoutine(Watch());
    }

    protected override void OnDestroy()
    {
        running = false;
        onChange = null;
    }

    private IEnumerator<Wait> Watch()
    {
        while (running)
        {
            yield return Wait.RealSeconds(Period);
            var (size, portrait) = (Display.DeviceSize, Display.IsPortrait);
            // The starting values come from OnStart, so the first look raises nothing unless
            // something has changed since.
            if (size == resolution && portrait == isPortrait)
                continue;
            (resolution, isPortrait) = (size, portrait);
            Guard.Raise(onChange);
        }
    }
}
