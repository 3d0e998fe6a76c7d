namespace Torvenna.Engine;

/// <summary>An authored record of settings, such as a level or a service's configuration. Each run has its own copy.</summary>
public abstract class DataRecord : Asset;
