/*
 * Keeps the switches in one shared object, reached through Instance, and stores them as JSON under
 * a single preference key. Setters neither write nor notify; Save does both, while LoadSettings
 * raises no event.
 */
using System.Text.Json;

namespace Brenvik.Utils;

/// <summary>The player's three switches. They change in memory, and reach the preferences only through <see cref="Save"/>.</summary>
public sealed class GameSettings
{
    /// <summary>
    /// The spelling is part of the stored data: with another key, settings saved earlier would not
    /// be found.
    /// </summary>
    public const string GameSettingPrefKey = "game-settengs-prefkey";

    private static readonly PerRun<GameSettings> _instance = new(() => new());

    [Saved]
    private bool _tapticOn = true;

    [Saved]
    private bool _sfxOn = true;

    [Saved]
    private bool _musicOn = true;

    private GameSettings() { }

    public event Action? OnSettingsSaved;

    /// <summary>All three are on until <see cref="LoadSettings"/> is called.</summary>
    public static GameSettings Instance => _instance.Value;

    public bool TapticOn
    {
        get => _tapticOn;
        set => _tapticOn = value;
    }
    public bool SfxOn
    {
        get => _sfxOn;
        set => _sfxOn = value;
    }
    public bool MusicOn
    {
        get => _musicOn;
        set => _musicOn = value;
    }

    public void LoadSettings()
    {
        try
        {
            // Missing or empty text leaves the current values alone. Loading fills this same
            // object, so references already held see the loaded switches.
            if (Preferences.GetString(GameSettingPrefKey) is { Length: > 0 } stored)
                Json.Overwrite(stored, this);
        }
        catch (JsonException error)
        {
            Log.Warning($"GameSettings: the stored settings are damaged and ignored: {error.Message}");
        }
    }

    public void Save()
    {
        Preferences.SetString(GameSettingPrefKey, Json.Write(this));
        Preferences.Flush();
        OnSettingsSaved?.Invoke();
    }
}
