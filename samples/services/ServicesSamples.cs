/*
 * Lists the samples of the services area. An entry joins an id, a title and a description to the
 * method that builds its scene, and the scenes themselves live in classes of their own. Entries
 * that need more than a scene add it in their initialisers: Register puts records into the
 * catalog, IntendedErrors names error texts that the sample is meant to cause, and UsesEscape
 * tells when the sample wants the escape key for itself.
 */
using Brenvik.Services;
using Brenvik.Sounds;

namespace Torvenna.Samples;

/// <summary>The platform services: remote values, the file cache, sound, social, updates, support and developer tools.</summary>
public sealed class ServicesSamples : ISampleSet
{
    /// <summary>
    /// Each read makes a new array of new samples, but the build methods are only passed along, so
    /// no scene is built by reading the list. The soft and hard updates share UpdateScene.Build and
    /// differ in Register alone, which gives the store other version numbers. The sound sample
    /// registers SoundScene.OlderModels under SoundsManager.SoundSettingsPath. UsesEscape is a
    /// lambda because its answer changes while the sample runs: it is true only while an
    /// UpdateClientVersionPopup can be found. The texts in IntendedErrors have to follow the logged
    /// wording, odd spelling included.
    /// </summary>
    public IEnumerable<Sample> Samples =>
        [
            new(
                "remote-values",
                "Remote values",
                "Put a storm on the server, fetch, and the report changes without a new build.",
                SampleArea.Services,
                RemoteValuesScene.Build
            ),
            new(
                "file-cache",
                "File cache",
                "Fetch from a server on this machine. The second fetch of a file comes from the cache.",
                SampleArea.Services,
                FileCacheScene.Build
            )
            {
                IntendedErrors = ["asset not founded"],
                Register = FileCacheScene.Register,
            },
            new(
                "sound-music",
                "Sound and music",
                "Effects by id, the game's playlist and both switches; and the older sound manager once it is started.",
                SampleArea.Services,
                SoundScene.Build
            )
            {
                Register = catalog =>
                    catalog.AddRecord<SoundSettings>(SoundsManager.SoundSettingsPath, SoundScene.OlderModels),
            },
            new(
                "social",
                "Social, share and links",
                "Log in through the social network's stand-in, share an invitation, open the game's site.",
                SampleArea.Services,
                SocialScene.Build
            ),
            new(
                "soft-update",
                "Soft update",
                "The store has a newer version: the player may update, or go on.",
                SampleArea.Services,
                UpdateScene.Build
            )
            {
                Register = UpdateScene.Soft,
                UsesEscape = () => Scenes.Find<UpdateClientVersionPopup>() is not null,
            },
            new(
                "hard-update",
                "Hard update",
                "This version is below the store's minimum: the game cannot go on without an update.",
                SampleArea.Services,
                UpdateScene.Build
            )
            {
                Register = UpdateScene.Hard,
            },
            new(
                "support-mail",
                "Support mail",
                "Write to support: the mail carries the device's details and the warnings and errors of this run.",
                SampleArea.Services,
                SupportScene.Build
            ),
            new(
                "debug-panel",
                "Cheats and debug panel",
                "The developer tools of the debug screen. A release build hides them behind a quick run of taps.",
                SampleArea.Services,
                DebugPanelScene.Build
            )
            {
                IntendedErrors = ["Text Exception from cheats"],
            },
            new(
                "content-editor",
                "Content editor",
                "Pick an item from the data folder, package it, and open it for a test.",
                SampleArea.Services,
                ContentEditorScenes.Catalog
            )
            {
                Register = ContentEditorScenes.Register,
            },
        ];
}
