/*
 * Finds a model by its id and hands it to the one SoundsHelper, which does the playing. Initialize
 * loads the settings, creates the helper and applies the mute flags, and a non-null Settings is
 * what marks the manager as initialised. Listeners can subscribe before that, because the events
 * live in the PerRun state and not in the settings. Mute changes go from SetMute to the settings
 * and then to the listeners, SoundsHelper and SoundBehavior among them.
 */
namespace Brenvik.Sounds;

/// <summary>
/// The older sound manager: named models played through one helper object. Nothing in the game initialises it, so
/// until something does every call only says so.
/// </summary>
public static class SoundsManager
{
    public const string SoundSettingsPath = "SoundSettings";

    private static readonly PerRun<State> Run = new(() => new());

    public static event Action<SoundType, bool>? OnMuteSounds
    {
        add => Run.Value.Muted += value;
        remove => Run.Value.Muted -= value;
    }

    public static event Action<SoundModel>? OnSoundPlayComplete
    {
        add => Run.Value.Completed += value;
        remove => Run.Value.Completed -= value;
    }

    public static bool MuteSfx
    {
        get => IsInitialized() && Run.Value.Settings!.MuteSfx;
        set => SetMute(SoundType.Sfx, value);
    }

    public static bool MuteMusic
    {
        get => IsInitialized() && Run.Value.Settings!.MuteMusic;
        set => SetMute(SoundType.Music, value);
    }

    /// <summary>
    /// Logs on each failed check, so reading MuteSfx or MuteMusic too early logs as well.
    /// </summary>
    public static bool IsInitialized()
    {
        if (Run.Value.Settings is not null)
            return true;
        Log.Info("SoundManager not Initialized!");
        return false;
    }

    /// <summary>
    /// Settings and helper are created once, and a further call only sets the mute flags. The flags
    /// come last, when the helper exists, so that the change can reach it.
    /// </summary>
    public static void Initialize(bool muteSfx, bool muteMusic)
    {
        var run = Run.Value;
        if (run.Settings is null)
        {
            run.Settings = Assets.Load<SoundSettings>(SoundSettingsPath) ?? Json.Finish(new SoundSettings());
            SceneObject.Create("SoundsHelper", new AudioSource(), new SoundsHelper().As(out var helper));
            // Completed is read when a sound ends, so listeners added after this line are called
            // too.
            helper.OnSoundCompleteCallback = model => Guard.Raise(Run.Value.Completed, model);
            run.Helper = helper;
            Log.Info("SoundsManager initialized!");
        }
        (MuteSfx, MuteMusic) = (muteSfx, muteMusic);
    }

    public static void Play(string soundId) => WithModel(soundId, (helper, model) => helper.Play(model));

    public static void Stop(string soundId) => WithModel(soundId, (helper, model) => helper.Stop(model));

    public static void Pause(string soundId, bool pause) =>
        WithModel(soundId, (helper, model) => helper.Pause(model, pause));

    /// <summary>
    /// Asks without the error that GetModel logs for an unknown id.
    /// </summary>
    public static bool HasModel(string name) =>
        IsInitialized() && Run.Value.Settings!.Sounds.ContainsKey(name);

    public static SoundModel? GetModel(string soundId)
    {
        if (!IsInitialized())
            return null;
        if (Run.Value.Settings!.Sounds.TryGetValue(soundId, out var model))
            return model;
        Log.Error($"SoundModel with id:{soundId} not exist");
        return null;
    }

    public static void AddModel(SoundModel model)
    {
        if (!IsInitialized())
            return;
        // The model that holds the name stays, and the new one is not stored.
        if (!Run.Value.Settings!.Sounds.TryAdd(model.Name, model))
            Log.Error($"SoundModel with id: {model.Name} already exist!");
    }

    public static void RegisterModel(SoundModel model, AudioSource source)
    {
        // A taken name ends this without a log, and the source is then left as it was.
        if (!IsInitialized() || !Run.Value.Settings!.Sounds.TryAdd(model.Name, model))
            return;
        source.Muted = Run.Value.Settings.IsMuted(model.Type);
        Run.Value.Helper!.RegisterSource(model, source);
    }

    public static void UnregisterModel(SoundModel model)
    {
        if (IsInitialized() && Run.Value.Settings!.Sounds.Remove(model.Name))
            Run.Value.Helper!.UnRegisterSource(model);
    }

    /// <summary>The flag of that group; false before initialisation, without a log.</summary>
    internal static bool IsMuted(SoundType type) => Run.Value.Settings?.IsMuted(type) ?? false;

    private static void SetMute(SoundType type, bool mute)
    {
        if (!IsInitialized())
            return;
        // The flag is stored before the listeners run, so one that asks for it gets the new value.
        Run.Value.Settings!.Mute(type, mute);
        var listeners = Run.Value.Muted;
        Guard.Run(() => listeners?.Invoke(type, mute));
    }

    private static void WithModel(string soundId, Action<SoundsHelper, SoundModel> act)
    {
        // GetModel returns null before initialisation, so Helper is set whenever act runs.
        if (GetModel(soundId) is { } model)
            act(Run.Value.Helper!, model);
    }

    private sealed class State
    {
        public SoundSettings? Settings;
        public SoundsHelper? Helper;
        public Action<SoundType, bool>? Muted;
        public Action<SoundModel>? Completed;
    }
}
