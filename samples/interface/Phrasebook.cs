using Brenvik.Services;

namespace Torvenna.Samples;

/// <summary>Translates the terms that only a sample uses, and so are not in the game's table; any other stays as it is.</summary>
[ServiceBind(typeof(ILocalisationManager))]
internal sealed class Phrasebook : Service, ILocalisationManager
{
    public Dictionary<string, string> Terms = [];

    public string GetTranslation(string key, params object[]? valuesForInsert) =>
        Terms.GetValueOrDefault(key, key);
}
