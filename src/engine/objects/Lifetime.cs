using System.Diagnostics.CodeAnalysis;

namespace Torvenna.Engine;

/// <summary>The one test for a thing that is set and not destroyed.</summary>
public static class Lifetime
{
    /// <summary>True unless it is null or a destroyed scene object or component, whatever type it is seen as.</summary>
    public static bool IsAlive([NotNullWhen(true)] this object? thing) =>
        thing is not (null or Node { IsDestroyed: true });
}
