namespace Torvenna.Core;

/// <summary>A row of the effect catalogue: a name, how many copies to make in advance, and of what.</summary>
public sealed record ParticalByName(string particleName, int Count, Template particale);
