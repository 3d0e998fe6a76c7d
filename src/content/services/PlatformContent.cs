using Brenvik;
using Brenvik.Cache;
using Brenvik.GDPR;
using Brenvik.Services;
using Brenvik.Sounds;
using Brenvik.Support;
using Brenvik.Utils;

namespace Torvenna.Content;

/// <summary>The platform services: remote values, consent, the version audit, sound, music, the file cache and support.</summary>
public static class PlatformContent
{
    private const float MusicLevel = 0.42f;

    public static void Register(Catalog catalog)
    {
        catalog
            .AddRecord<GDPRServiceConfig>("ServiceConfigs/GDPRService")
            .AddRecord<ProjectConfigConfig>("ServiceConfigs/ProjectConfig")
            .AddRecord<SoundServiceConfig>("ServiceConfigs/SoundService")
            .AddRecord<MusicServiceConfig>("ServiceConfigs/MusicService")
            .AddRecord<WebFilesLoaderConfig>("ServiceConfigs/FilesLoadService")
            .AddPopup(POPUP.GDPR, PlatformPopups.Consent)
            .AddPopup(POPUP.GDPRForget, PlatformPopups.ForgetMe)
            .AddPopup(POPUP.Update, PlatformPopups.Update);
    }

    /// <summary>What goes first: the log's capture and the readiness of the remote services.</summary>
    public static SceneObject[] FirstServices() =>
        [
            Startup.Service(new DebugLogHandler()).With(new DevDebugLogHandler()),
            Startup.Service(new FirebaseDependencies()),
        ];

    /// <summary>Remote values, which every service after the next wait reads its record through.</summary>
    public static SceneObject[] RemoteValues() =>
        [Startup.Service(new RemoteConfigManagerFirebase()).With(new FirebaseCloudMessagingManager())];

    /// <summary>Consent, and then the version audit; the game waits for each as long as it takes.</summary>
    public static SceneObject[] Gates() =>
        [
            Startup.Service(new GDPRService()),
            Startup.WaitWithoutEnd(),
            Startup.Service(new ProjectConfig()),
            Startup.Service(new AuditClientVersionService()),
            Startup.WaitWithoutEnd(),
        ];

    /// <summary>Sound, music and the file cache, which nothing waits for.</summary>
    public static SceneObject[] Media() =>
        [
            Startup.Service(new SoundService()),
            Startup
                .Service(new MusicService())
                .With(
                    new AudioSource
                    {
                        Bus = AudioBus.Music,
                        // Well under the fight, which the player must hear; a change of playlist blends in.
                        Volume = MusicLevel,
                        Crossfade = 2,
                    }
                ),
            Startup.Service(new FilesLoadService()),
        ];
}
