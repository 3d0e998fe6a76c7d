/*
 * Recognises lambdas by the '<' in their method names, and takes callbacks by ref to clear the
 * caller's own variable.
 */
namespace Brenvik.Utils;

/// <summary>Looks at and empties callbacks.</summary>
public static class DelegateExtensions
{
    public static bool IsAnonymous(this Delegate callback) => callback.Method.Name.Contains('<');

    public static void RemoveAll(ref Action? callback) => callback = null;

    public static void RemoveAll<T>(ref Action<T>? callback) => callback = null;
}
