namespace BrenvikDL;

/// <summary>A plain event.</summary>
public sealed class GameEventDravo(string name) : GameEvent<GameEventDravo>(name);
