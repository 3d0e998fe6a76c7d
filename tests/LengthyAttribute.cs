namespace Torvenna.Tests;

/// <summary>
/// A test class that takes far longer than the others, as a program in a process and window of its own does. The
/// run starts such classes first, so that none of them is left to finish alone at the end.
/// </summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class LengthyAttribute : Attribute;
