namespace Torvenna.Engine;

/// <summary>Moves every voice on by one step's worth of sound, and mixes them if somebody listens.</summary>
internal sealed class Mixer : FrameSystem
{
    private const int FramesAStep = Audio.SampleRate / Time.FramesPerSecond;

    // The music gives way quickly to what ducks it, and comes back slowly, so as not to pump.
    private const float DuckingSteps = 0.08f * Time.FramesPerSecond;
    private const float RecoverySteps = 0.8f * Time.FramesPerSecond;

    private readonly List<Voice> _voices = [];
    private readonly List<Voice> _audible = [];
    private readonly Stack<Voice> _spareOneShots = new();
    private readonly float[] _mix = new float[FramesAStep * 2];
    private readonly float[] _music = new float[FramesAStep * 2];
    private readonly Limiter _limiter = new();
    private float _musicGiven;

    public bool Paused { get; set; }
    public float Volume { get; set; } = 1;
    public BusLevel Effects { get; } = new();
    public BusLevel Music { get; } = new();
    public IAudioOutput? Output { get; set; }
    public List<Ears> Ears { get; } = [];

    protected internal override FramePhase Phase => FramePhase.Output;

    /// <summary>Starts the source's own clip, in a voice that the source keeps.</summary>
    public Voice Start(AudioSource source, AudioClip clip)
    {
        var voice = new Voice(source, clip, volume: 1, isOneShot: false);
        _voices.Add(voice);
        return voice;
    }

    /// <summary>
    /// Plays a clip once over the source's own. Nobody keeps the voice, so one that has ended is taken up again: a
    /// fast gun makes no new voice for each shot.
    /// </summary>
    public void StartOneShot(AudioSource source, AudioClip clip, float volume)
    {
        if (_spareOneShots.TryPop(out var voice))
            voice.Begin(source, clip, volume, isOneShot: true);
        else
            voice = new Voice(source, clip, volume, isOneShot: true);
        _voices.Add(voice);
    }

    public bool IsPlaying(AudioSource source)
    {
        foreach (var voice in _voices)
        {
            if (voice.Source == source && !voice.Ended && !voice.IsFadingOut)
                return true;
        }
        return false;
    }

    public void Stop(AudioSource source)
    {
        foreach (var voice in _voices)
            voice.Ended |= voice.Source == source;
    }

    protected internal override void Step()
    {
        // On a live device a voice whose samples are not there yet sits out until they are, rather than holding up
        // the whole mix; a recording waits for them, so that it hears the same whatever the machine's speed.
        var live = Output is { IsLive: true };
        foreach (var voice in _voices)
            voice.IsWaiting = live && !voice.IsReady(FramesAStep);

        if (Output is { } output)
            output.Write(Mix(output));

        foreach (var voice in _voices)
        {
            if (!IsHeld(voice))
                voice.Advance(FramesAStep);
            if (voice.Ended)
                voice.Release();
        }
        ForgetEnded();
    }

    private void ForgetEnded()
    {
        var kept = 0;
        for (var i = 0; i < _voices.Count; i++)
        {
            var voice = _voices[i];
            if (!voice.Ended)
                _voices[kept++] = voice;
            else if (voice.IsOneShot)
            {
                voice.Forget();
                _spareOneShots.Push(voice);
            }
        }
        _voices.RemoveRange(kept, _voices.Count - kept);
    }

    private bool IsHeld(Voice voice) => Paused || voice.Source.IsPaused || voice.IsWaiting;

    private float[] Mix(IAudioOutput output)
    {
        SetGains();
        Array.Clear(_mix);
        Array.Clear(_music);
        foreach (var voice in _voices)
        {
            if (!voice.IsWaiting)
                voice.MixInto(voice.Source.Bus == AudioBus.Music ? _music : _mix);
        }
        if (output.HearsBuses)
        {
            output.WriteBus(AudioBus.Effects, _mix);
            output.WriteBus(AudioBus.Music, _music);
        }
        for (var i = 0; i < _mix.Length; i++)
            _mix[i] += _music[i];
        _limiter.Apply(_mix);
        return _mix;
    }

    private void SetGains()
    {
        Duck();
        _audible.Clear();
        foreach (var voice in _voices)
        {
            voice.Gain = voice.Ended || IsHeld(voice) ? Vector2.Zero : GainOf(voice);
            if (voice.Gain != Vector2.Zero && voice.Delay < FramesAStep)
                _audible.Add(voice);
        }

        if (_audible.Count <= Audio.VoiceLimit)
            return;
        _audible.Sort(static (one, other) => one.Rank.CompareTo(other.Rank));
        for (var i = Audio.VoiceLimit; i < _audible.Count; i++)
            _audible[i].Gain = Vector2.Zero;
    }

    /// <summary>Turns the music down for as long as something that ducks it is heard.</summary>
    private void Duck()
    {
        var wanted = 0f;
        foreach (var voice in _voices)
        {
            if (!voice.Ended && !IsHeld(voice) && voice.Delay < FramesAStep && !voice.Source.Muted)
                wanted = MathF.Max(wanted, voice.Source.Ducking);
        }
        var steps = wanted > _musicGiven ? DuckingSteps : RecoverySteps;
        _musicGiven += Math.Clamp(wanted - _musicGiven, -1 / steps, 1 / steps);
    }

    private Vector2 GainOf(Voice voice)
    {
        var source = voice.Source;
        if (source.Muted)
            return Vector2.Zero;

        var bus = source.Bus == AudioBus.Music ? Music.Gain * (1 - _musicGiven) : Effects.Gain;
        var (volume, pan) = (Volume * bus * source.Volume * voice.Volume * voice.Fade, source.Pan);
        if (source.Falloff is { } falloff && Ears is [.., { Transform: var head }])
        {
            var heard = falloff.Hear(source.Transform.Position - head.Position, head.Right);
            volume *= heard.Volume;
            pan += heard.Pan;
        }
        return volume * Vector2.Clamp(new(1 - pan, 1 + pan), Vector2.Zero, Vector2.One);
    }
}
