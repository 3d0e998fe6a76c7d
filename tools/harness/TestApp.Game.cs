using Brenvik.Vendors;
using Torvenna.Content;
using Torvenna.Core;

namespace Torvenna.Harness;

public sealed partial class TestApp
{
    /// <inheritdoc cref="OnScreen.Levels"/>
    public LevelStorage Levels => OnScreen.Levels;

    /// <inheritdoc cref="OnScreen.IsAtGate"/>
    public bool IsAtGate => OnScreen.IsAtGate;

    /// <inheritdoc cref="OnScreen.AsksForConsent"/>
    public bool AsksForConsent => OnScreen.AsksForConsent;

    /// <summary>Runs the game to a level's gate; when it asks for consent, accepts as a player would, by its button.</summary>
    public void RunToGate()
    {
        RunUntil(() => IsAtGate || AsksForConsent);
        if (IsAtGate)
            return;
        RunFor(0.5);
        Click("Accept");
        RunUntil(() => IsAtGate);
    }

    /// <summary>The name and value of every result event that the game has sent, oldest first.</summary>
    public List<(string Name, int Value)> ResultEvents() =>
        [
            .. from sent in GameplayAnalytics.Events.Read()
            where sent.TryGetProperty("id", out var id) && id.GetString()!.StartsWith("lvl:")
            select (sent.GetProperty("id").GetString()!, sent.GetProperty("value").GetInt32()),
        ];

    /// <summary>Starts the real game and runs it from the loader to the gate of the level at that index.</summary>
    /// <param name="sound">Hears the mix from the start; see the constructor.</param>
    public static TestApp Start(
        int level = 0,
        int seed = 1,
        LogLevel logFrom = LogLevel.Info,
        IAudioOutput? sound = null
    ) => Start(GameContent.Catalog(level), seed, logFrom, sound);

    /// <summary>The same for a catalogue of the game in which a test has replaced something.</summary>
    public static TestApp Start(
        Catalog catalog,
        int seed = 1,
        LogLevel logFrom = LogLevel.Info,
        IAudioOutput? sound = null
    )
    {
        var app = new TestApp(
            catalog,
            adjust: settings => settings with { Seed = seed },
            logFrom: logFrom,
            sound: sound
        );
        app.RunToGate();
        return app;
    }
}
