namespace Torvenna.Samples;

/// <summary>The sections of the index, in its order.</summary>
public enum SampleArea
{
    Interface,
    Effects,
    Components,
    Game,
    Economy,
    Monetisation,
    Analytics,
    Services,
    DataLake,
    Engine,
}
