namespace Torvenna.Engine;

/// <summary>A record that derives something from its fields each time that they have been filled.</summary>
public interface IAfterLoad
{
    void AfterLoad();
}
