namespace Torvenna.Core;

/// <summary>Marks a component's field that the nearest <see cref="SceneContext"/> fills before any hook runs.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class InjectAttribute : Attribute;
