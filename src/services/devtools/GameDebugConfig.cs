/// <summary>Control settings that the debug panel changes; nothing in the game reads them.</summary>
public static class GameDebugConfig
{
    private static readonly PerRun<(int Type, float Sensivity)> Values = new(() => (1, 10));

    public static int PlayerControlType
    {
        get => Values.Value.Type;
        set => Values.Value.Type = value;
    }

    public static float RotationSensivity
    {
        get => Values.Value.Sensivity;
        set => Values.Value.Sensivity = value;
    }
}
