namespace Torvenna.Core;

/// <summary>A row of the <see cref="SkyboxStorage"/>.</summary>
public sealed record SkyboxByType(SkyboxType type, Sky material);
