/*
 * Builds a page that fetches pictures and a sound from a local server through the file cache, and
 * tells whether each came from the network or the disk. The buttons call Show or Play, which note
 * the server's request count, start the fetch and, in the callback, let From compare the count
 * again. One LoopbackSite is shared by the buttons and the cache report, so both read the same
 * counter. The packaged chart takes another path: it is registered in the catalog and placed by
 * its address.
 */
using Brenvik.Cache;
using Brenvik.Services;
using Torvenna.Content;

namespace Torvenna.Samples;

/// <summary>The file cache against a web server on this machine: the first fetch downloads, the next reads the cache.</summary>
internal static class FileCacheScene
{
    /// <summary>
    /// Looked up at each use, since the service is not yet bound while the page is being built.
    /// </summary>
    private static IFilesLoader Loader => ServiceLocator.Get<IFilesLoader>()!;

    /// <summary>
    /// Shared by Register and the AddressableLoader, so that the registered address and the
    /// requested one cannot drift apart.
    /// </summary>
    private const string ChartAddress = "Samples/Harbour chart";

    /// <summary>A packaged chart, placed by its address rather than fetched.</summary>
    public static void Register(Catalog catalog) =>
        catalog.AddTemplate(
            ChartAddress,
            () =>
                Ui.Row(
                        "Harbour chart",
                        Ui.Icon(Icons.Anchor, 96),
                        Ui.Label("A chart packaged with the program").Tinted(Theme.Soft)
                    )
                    .Spaced(Theme.Gap)
                    .Stretched()
        );

    public static IEnumerable<SceneObject> Build()
    {
        var site = new LoopbackSite();
        var speaker = new AudioSource();
        // Hidden until a picture arrives, rather than a blank white card.
        var picture = new RawImage { Color = Color.White, Enabled = false };
        // The label does not exist yet. It is written into this field by the out argument of
        // Ui.Body below, before the report is attached to that same object.
        var cache = new CacheReport { Site = site, Text = null! };
        return
        [
            Startup.Entry([.. Startup.Foundation(), Startup.Service(new FilesLoadService())]),
            new SceneObject("Site", site, speaker),
            SamplePage.List(
                SamplePage.Section(
                    "Fetched",
                    Ui.Box("Picture", picture).Sized(800, 500),
                    Ui.Body("", out cache.Text).With(cache)
                ),
                SamplePage.Section(
                    "Fetch",
                    Ui.Row(
                        "Pictures",
                        Ui.Button("PNG", Theme.Primary, () => Show(site, "harbour.png", picture))
                            .Sized(440, 120),
                        Ui.Button("JPEG", Theme.Primary, () => Show(site, "dusk.jpg", picture))
                            .Sized(440, 120)
                    ),
                    Ui.Row(
                        "Others",
                        Ui.Button("WAVE", Theme.Positive, () => Play(site, speaker)).Sized(440, 120),
                        Ui.Button("MISSING", Theme.Danger, () => Show(site, "lost.png", picture))
                            .Sized(440, 120)
                    ),
                    Ui.Button("CLEAR THE CACHE", Theme.Quiet, () => Loader.ClearCache())
                        .Wide(Theme.ContentWidth)
                ),
                SamplePage.Section(
                    "Packaged",
                    Ui.Box("Chart", new AddressableLoader { _address = ChartAddress }).Sized(800, 120)
                )
            ),
        ];
    }

    private static void Show(LoopbackSite site, string name, RawImage picture)
    {
        // Must be read before the fetch begins, as the callback compares it with the count at that
        // moment.
        var asked = site.Requests;
        Loader.GetTextureFromUrl(
            $"{site.Url}/{name}",
            "pictures",
            texture =>
            {
                // The texture is set before the image is enabled, so the blank card is not shown.
                // A failed fetch touches neither, and the last picture stays.
                picture.Texture = texture;
                picture.Enabled = true;
                SamplePage.Say($"{name}: {texture.Width} x {texture.Height}, {From(site, asked)}.");
            },
            () => SamplePage.Say($"{name}: the server has no such file.")
        );
    }

    private static void Play(LoopbackSite site, AudioSource speaker)
    {
        var asked = site.Requests;
        // The sound goes into a group of its own, which the cache report lists apart from
        // "pictures".
        Loader.GetAudioClipFromUrl(
            $"{site.Url}/horn.wav",
            "sounds",
            AudioEncoding.Wave,
            clip =>
            {
                speaker.PlayOneShot(clip);
                SamplePage.Say($"horn.wav: {clip.Length:0.0} s, {From(site, asked)}.");
            }
        );
    }

    /// <summary>
    /// If 3 requests had been counted before the fetch and 4 have been by the callback, the server
    /// was asked; if the count is still 3, the file came from the cache.
    /// </summary>
    private static string From(LoopbackSite site, int asked) =>
        site.Requests > asked ? "downloaded and cached" : "read from the cache";
}
