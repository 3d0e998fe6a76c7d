/*
 * Runs the sound and music services in a whole app, with generated clips short enough to end
 * within a test. Start adds the clips and both service records to the catalogue and opens a scene
 * with the foundation and media services. Tests reach effects through the service locator and
 * music through the scene, and let time pass with Step or RunFor before they look at sources or
 * tracks.
 */
using Brenvik.Saves;
using Brenvik.Sounds;
using Torvenna.Content;

namespace Torvenna.Tests.Services;

public sealed class SoundTests
{
    /// <summary>
    /// Both ids share one clip, so a shot and an engine differ only in how a test plays them.
    /// </summary>
    private const string Effects = """
        { "soundInfos": [ { "id": "shot", "audioClip": "Test/Short" }, { "id": "engine", "audioClip": "Test/Short" } ] }
        """;

    [Fact]
    public void One_voice_is_left_for_the_music_and_loops_are_never_refused()
    {
        using var app = Start();
        var sounds = Platform.Service<ISoundService>();
        // ToList plays all 32 shots with no frame in between, so no clip can end and free its
        // voice meanwhile. The first 31 start and the 32nd is refused.
        var started = Enumerable.Range(0, 32).Select(_ => sounds.Play("shot", false, 0)).ToList();

        Assert.Equal(31, started.Count(source => source is not null));
        Assert.Null(started[^1]);
        Assert.NotNull(sounds.Play("engine", loop: true, 0));
        // The clips last 0.2 seconds, so after half a second the shots have given their voices
        // back.
        app.RunFor(0.5);
        Assert.NotNull(sounds.Play("shot"));
    }

    [Fact]
    public void Switching_effects_off_stops_every_effect_and_is_remembered()
    {
        using var app = Start();
        var sounds = Platform.Service<ISoundService>();
        Assert.True(sounds.IsSoundToogle);
        var loop = sounds.Play("engine", loop: true, 0)!;
        app.Step();

        // Sets the value it already has, which must not cause a save.
        sounds.SetSoundToogle(true);
        Assert.False(app.HasLogged("SaveManager: Save"));
        sounds.SetSoundToogle(false);
        app.Step();
        // A loop does not end by itself, so its end must come from the switch.
        Assert.False(loop.IsAlive());
        Assert.Null(sounds.Play("shot"));

        app.Restart();
        app.Step(3);
        Assert.False(Platform.Service<ISoundService>().IsSoundToogle);
        Assert.Contains("\"is_sound_effects_on\":false", File.ReadAllText(SaveManagerPath(app)));
    }

    [Fact]
    public void An_unknown_effect_is_an_error_on_every_play()
    {
        using var app = Start();
        var sounds = Platform.Service<ISoundService>();
        Assert.Null(sounds.Play("horn"));
        Assert.Null(sounds.Play("horn"));
        Assert.Equal(2, app.TakeErrors().Length);
    }

    [Theory]
    [InlineData(false, "0 1 2 0 1")]
    [InlineData(true, "0 1 2")]
    public void A_playlist_plays_in_order_and_with_an_end_callback_stops_at_its_end(
        bool withEnd,
        string heard
    )
    {
        using var app = Start();
        var music = Scenes.Find<MusicService>()!;
        var ends = 0;
        music.StartPlaylist("Three", withEnd ? () => ends++ : null);
        var played = new List<string>();
        // Ends after five tracks, at the callback or after 180 frames, so a playlist that hangs
        // fails the checks below instead of blocking the run.
        for (var frame = 0; frame < 60 * 3 && played.Count < 5; frame++)
        {
            // Notes a track only when its name changes, since each one lasts for many frames.
            if (played.LastOrDefault() != music.CurrentTrack!.Name)
                played.Add(music.CurrentTrack.Name);
            app.Step();
            if (withEnd && ends > 0)
                break;
        }
        // Leaves time for a second callback, which would raise the count above 1.
        app.RunFor(1);

        Assert.Equal(heard, string.Join(' ', played));
        Assert.Equal(withEnd ? 1 : 0, ends);
    }

    [Fact]
    public void With_music_off_nothing_plays_and_the_playlist_waits_until_it_is_on()
    {
        using var app = Start();
        var music = Scenes.Find<MusicService>()!;
        music.SetMusicToogle(false);
        music.StartPlaylist("Three");
        var source = music.Get<AudioSource>()!;
        app.RunFor(1);
        // The track is chosen even with music off. Tracks last 0.25 seconds, so a playlist that
        // ran on unheard would have left track 0 within this second.
        Assert.Equal(("0", false), (music.CurrentTrack!.Name, source.IsPlaying));

        music.StartPlaylist("Three");
        music.SetMusicToogle(true);
        app.Step();
        Assert.Equal(("0", true, true), (music.CurrentTrack.Name, source.IsPlaying, music.IsMusicToggle()));
    }

    [Fact]
    public void A_button_plays_its_effect()
    {
        using var app = Start();
        Scenes.Active.Add(
            Ui.Canvas(
                "Buttons",
                0,
                Ui.Button("Fire", Theme.Primary).With(new ButtonSound { soundId = "shot" })
            )
        );
        app.Step(2);
        app.Click("Fire");
        // The effect's source sits on an object named after the sound id, which is how the test
        // tells it from other sources.
        Assert.Contains(Scenes.FindAll<AudioSource>(), source => source.Owner.Name == "sound_shot");
    }

    private static string SaveManagerPath(TestApp app) => Path.Combine(app.DataFolder, "save.json");

    /// <summary>
    /// Returns the app three frames after its start. The clips must be in the catalogue under the
    /// same paths that the two records name.
    /// </summary>
    private static TestApp Start()
    {
        var catalog = GameContent.Catalog().Add("Test/Short", Clip("Short", 0.2f));
        foreach (var track in (ReadOnlySpan<string>)["0", "1", "2"])
            catalog.Add($"Test/{track}", Clip(track, 0.25f));
        catalog
            .AddRecord<SoundServiceConfig>("ServiceConfigs/SoundService", Effects)
            .AddRecord<MusicServiceConfig>(
                "ServiceConfigs/MusicService",
                """{ "Playlists": [ { "Name": "Three", "tracks": ["Test/0", "Test/1", "Test/2"], "playlist": [0, 1, 2] } ] }"""
            );
        var app = new TestApp(
            catalog.AddScene(
                "Test",
                () => [Startup.Entry([.. Startup.Foundation(), .. PlatformContent.Media()])]
            ),
            "Test"
        );
        app.Step(3);
        return app;
    }

    /// <summary>
    /// The samples hold one constant level, as the tests depend on a clip's name and length and not
    /// on its sound.
    /// </summary>
    private static AudioClip Clip(string name, float seconds) =>
        AudioClip.Generated(name, seconds, samples => Array.Fill(samples, 0.1f));
}
