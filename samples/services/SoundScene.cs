/*
 * Builds one page over three separate ways to play a sound: the sound service, the static
 * SoundsManager, and a SoundBehavior on an object with its own AudioSource. The effect and engine
 * buttons go by the service's ids. The horn and sea buttons go by the names in OlderModels, which
 * the sample's catalog entry registers, and they need Start to have run. The swell depends on
 * neither: its buttons call the behaviour directly, and a SwellReport shows its state.
 */
using Brenvik.Services;
using Brenvik.Sounds;
using Torvenna.Content;

namespace Torvenna.Samples;

/// <summary>Effects and music through their services, and the older sound manager that the game never starts.</summary>
internal static class SoundScene
{
    /// <summary>Two models of the older manager, on the game's own clips.</summary>
    public const string OlderModels = """
        {
          "_sounds": [
            { "_name": "horn", "_clip": "Sounds/Victory", "_playOnce": true, "_volume": 0.9 },
            { "_name": "sea", "_type": 1, "_clip": "Sounds/Sea", "_loop": true, "_startVolume": 0.7 }
          ]
        }
        """;

    /// <summary>
    /// Looked up at each use and not kept, so the page can be built before any service is
    /// registered. The ! takes the service for granted, so callers may run only once start-up has
    /// registered it; here they are button presses.
    /// </summary>
    private static ISoundService Sounds => ServiceLocator.Get<ISoundService>()!;
    private static IMusicService Music => ServiceLocator.Get<IMusicService>()!;

    /// <summary>
    /// The ids come from two separate sets. "gun", "victory" and "engines" belong to the sound
    /// service, while "horn" and "sea" are the _name values in OlderModels and must be changed
    /// there and in the buttons together. The engines loop, so ENGINES OFF has to stop them by the
    /// id that started them.
    /// </summary>
    public static IEnumerable<SceneObject> Build()
    {
        // The required label is filled in later, when Ui.Body writes it through out playing.Text;
        // the report is then attached to that same body.
        var playing = new MusicReport { Text = null! };
        // This one instance is used in three places: on the "Swell" object, in the SwellReport and
        // in both swell buttons. It must sit on the same object as the AudioSource, because
        // SwellReport finds the source through Swell.Get. The source loops, so once faded in it
        // goes on until SWELL OUT.
        var swell = new SoundBehavior
        {
            _type = SoundType.Music,
            _fadeInSpeed = 1.5f,
            _fadeOutSpeed = 1.5f,
        };
        // The expression leans on arguments being evaluated from left to right. The switches made
        // inside the sections set effects and music, and only then does the last With hand them to
        // SoundSwitches; swellText reaches its report the same way. A With moved ahead of its out
        // variable would not compile.
        return
        [
            Startup.Entry([.. Startup.Foundation(), .. PlatformContent.Media()]),
            new SceneObject(
                "Swell",
                new AudioSource
                {
                    Clip = Assets.Load<AudioClip>("Sounds/Sea"),
                    Loop = true,
                    Bus = AudioBus.Music,
                },
                swell
            ),
            SamplePage
                .List(
                    SamplePage.Section(
                        "Effects",
                        Ui.Row(
                            "Shots",
                            Ui.Button("GUN", Theme.Primary)
                                .With(new ButtonSound { soundId = "gun" })
                                .Sized(440, 120),
                            Ui.Button("VICTORY", Theme.Primary)
                                .With(new ButtonSound { soundId = "victory" })
                                .Sized(440, 120)
                        ),
                        Ui.Row(
                            "Engines",
                            Ui.Button(
                                    "ENGINES ON",
                                    Theme.Positive,
                                    () => Sounds.Play("engines", loop: true, 0)
                                )
                                .Sized(440, 120),
                            Ui.Button("ENGINES OFF", Theme.Quiet, () => Sounds.Stop("engines"))
                                .Sized(440, 120)
                        ),
                        Ui.Setting("Effects", Icons.Sound, Ui.Switch("Effects", true, out var effects))
                    ),
                    SamplePage.Section(
                        "Music",
                        Ui.Body("", out playing.Text).With(playing),
                        Ui.Setting("Music", Icons.Music, Ui.Switch("Music", true, out var music))
                    ),
                    SamplePage.Section(
                        "Older sound manager",
                        Ui.Body(
                            "Nothing in the game starts it, so until it is started its calls only log so."
                        ),
                        Ui.Row(
                            "Older",
                            Ui.Button("START IT", Theme.Quiet, Start).Sized(440, 120),
                            Ui.Button("HORN", Theme.Primary)
                                .With(new SoundHelperComponent { _soundId = "horn", _playOnClick = true })
                                .Sized(440, 120)
                        ),
                        Ui.Row(
                            "Sea",
                            Ui.Button("SEA", Theme.Positive, () => SoundsManager.Play("sea")).Sized(440, 120),
                            Ui.Button("QUIET", Theme.Quiet, () => SoundsManager.Stop("sea")).Sized(440, 120)
                        ),
                        Ui.Body("A sound on an object of its own, which fades in and out."),
                        Ui.Body("", out var swellText)
                            .With(new SwellReport { Swell = swell, Text = swellText }),
                        Ui.Row(
                            "Swell",
                            Ui.Button(
                                    "SWELL IN",
                                    Theme.Positive,
                                    () => swell.PlayFadeIn(checkComplete: false)
                                )
                                .Sized(440, 120),
                            Ui.Button("SWELL OUT", Theme.Quiet, () => swell.PlayFadeOut(checkComplete: false))
                                .Sized(440, 120)
                        )
                    )
                )
                .With(new SoundSwitches { Effects = effects, Music = music }),
        ];
    }

    private static void Start()
    {
        // Starts with both effects and music audible. The page's two switches are given to
        // SoundSwitches and are not consulted here.
        SoundsManager.Initialize(muteSfx: false, muteMusic: false);
        SamplePage.Say("The older sound manager is started.");
    }
}
