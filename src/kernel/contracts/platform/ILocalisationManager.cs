namespace Brenvik.Services;

/// <summary>Turns terms into texts of the current language.</summary>
public interface ILocalisationManager
{
    /// <summary>The text with the values in its numbered placeholders, or "!" and the key when there is none.</summary>
    string GetTranslation(string key, params object[]? valuesForInsert);
}
