namespace Brenvik.Services;

/// <summary>Names the key under which <see cref="ServiceLocator"/> binds a component. Subclasses inherit it.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class ServiceBindAttribute(Type bindedType) : Attribute
{
    public readonly Type bindedType = bindedType;
}
