namespace Torvenna.Engine.UI;

/// <summary>Layout runs by itself at the end of a frame in which something changed; this is for those who cannot wait.</summary>
public static class Layouts
{
    private static LayoutSystem System => Runtime.Current.System<LayoutSystem>();

    /// <summary>Lays out everything that is waiting for it.</summary>
    public static void Settle() => System.Step();

    /// <summary>Says that what the object holds has changed in size.</summary>
    internal static void Invalidate(Transform changed) => System.Invalidate(changed);
}
