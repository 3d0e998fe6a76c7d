namespace Brenvik.Services;

/// <summary>
/// Marks a field to be filled with the service bound under the field's type. A base class's private fields are
/// not seen: make them protected.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class InjectServiceAttribute : Attribute;
