namespace Torvenna.Core;

/// <summary>The player's record, which has no settings.</summary>
public sealed class PlayerData : DataRecord;
