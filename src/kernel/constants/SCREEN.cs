namespace Brenvik;

/// <summary>The screens; a member's name ends its template's address. Members from 100 up are the project's own.</summary>
public enum SCREEN
{
    Project = 100,
    Fleet = 101,
    Vessel = 102,
}
