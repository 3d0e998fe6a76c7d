namespace Brenvik;

/// <summary>The ways in which the gear lever can be pushed.</summary>
public enum DirectionEnum
{
    UP,
    RIGHT,
    DOWN,
    LEFT,
}
