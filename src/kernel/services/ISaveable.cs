namespace Brenvik.Services;

/// <summary>State that the save file asks for at every write.</summary>
public interface ISaveable
{
    string SaveId { get; }

    Dictionary<string, object> Save();
}
