/*
 * Checks the rules of a single sound model and the static manager that links models to audio
 * sources. SoundsManager must be initialised before it does anything; the last test does so,
 * registers a music and an effect model, and mutes by type.
 */
using Brenvik.Sounds;

namespace Torvenna.Tests.Services;

public sealed class SoundModelTests
{
    [Fact]
    public void Before_it_is_initialised_every_call_only_says_so()
    {
        using var app = TestApp.Empty();
        SoundsManager.Play("horn");
        SoundsManager.MuteMusic = true;
        Assert.False(SoundsManager.MuteMusic);
        Assert.Null(SoundsManager.GetModel("horn"));
        // Play, the setter, the getter and the lookup make four messages; reading MuteMusic in the
        // check above counts too.
        Assert.Equal(4, app.CountLogged("SoundManager not Initialized!"));
    }

    [Fact]
    public void A_model_keeps_its_values_in_range_and_a_clone_starts_its_live_state_afresh()
    {
        var model = new SoundModel("horn", SoundType.Sfx, 0.5f, loop: true)
        {
            _updatePlayTime = true,
            PlayTime = 3,
        };
        model.SetPitch(5);
        model.SetVolume(-1);
        model.SetStereoPan(2);
        // Values are clamped, not refused: pitch 5 becomes 3, volume -1 becomes 0 and pan 2
        // becomes 1.
        Assert.Equal((3f, 0f, 1f), (model.Pitch, model.Volume, model.StereoPan));

        var clone = model.Clone("horn 2");
        Assert.Equal((3f, true, false, 0f), (clone.Pitch, clone.Loop, clone.UpdatePlayTime, clone.PlayTime));
        Assert.Throws<InvalidOperationException>(() => model.Clone("horn"));
        // Equal although volume and loop differ, so neither takes part in equality; the type does,
        // as the next check shows.
        Assert.Equal(new SoundModel("horn", SoundType.Sfx, 1, false), model);
        Assert.NotEqual(new SoundModel("horn", SoundType.Music, 0.5f, true), model);
    }

    [Fact]
    public void Muting_music_mutes_only_music_and_muting_effects_also_mutes_one_shots()
    {
        using var app = TestApp.Empty();
        SoundsManager.Initialize(muteSfx: false, muteMusic: false);
        var (music, effect) = (new AudioSource(), new AudioSource());
        Scenes.Active.Add(new SceneObject("Speakers", music, effect));
        SoundsManager.RegisterModel(new("theme", SoundType.Music, 1, true), music);
        SoundsManager.RegisterModel(new("horn", SoundType.Sfx, 1, false), effect);
        var heard = new List<(SoundType, bool)>();
        SoundsManager.OnMuteSounds += (type, mute) => heard.Add((type, mute));

        SoundsManager.MuteMusic = true;
        Assert.Equal((true, false), (music.Muted, effect.Muted));
        SoundsManager.MuteSfx = true;
        Assert.True(effect.Muted);
        // One-shots use the helper's own source, which has no model registered here, so the mute
        // has to reach it as well.
        Assert.True(Scenes.Find<SoundsHelper>()!.Get<AudioSource>()!.Muted);
        Assert.Equal([(SoundType.Music, true), (SoundType.Sfx, true)], heard);
    }
}
