namespace BrenvikDL;

/// <summary>What sort of machine the host says it is.</summary>
public enum DeviceKind
{
    Unknown,
    Handheld,
    Console,
    Desktop,
}
