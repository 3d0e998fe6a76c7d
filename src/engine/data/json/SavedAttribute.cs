namespace Torvenna.Engine;

/// <summary>Makes a field that is not public a member of its record's JSON.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SavedAttribute : Attribute;
