namespace Brenvik.Utils;

/// <summary>The physical size of the screen.</summary>
public sealed class ScreenUtility : Component
{
    public const float TABLET_DIAGONAL = 7;

    private static readonly PerRun<ScreenUtility?> LastStarted = new();

    public static ScreenUtility? Instance => LastStarted.Value;

    public static float DeviceDiagonalSizeInInches() => (Display.Size / Display.Dpi).Length();

    /// <summary>An editor's view has no physical size, so there any screen squarer than 2:1 counts.</summary>
    public static bool IsTablet() =>
        Application.IsEditor
            ? Math.Max(Display.Width, Display.Height) / Math.Min(Display.Width, Display.Height) < 2
            : DeviceDiagonalSizeInInches() > TABLET_DIAGONAL;

    protected override void OnStart() => LastStarted.Value = this;
}
