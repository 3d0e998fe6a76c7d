/*
 * Shows one large flag under a caption with the number of flags in the loaded settings. The
 * picture is made first, and its image is then handed with the same settings to the
 * CountryFlagsTest component on the page.
 */
using Brenvik;
using Brenvik.Data.CountryFlags;
using Game.Helpers;
using Torvenna.Content;

namespace Torvenna.Samples;

/// <summary>The country flags test screen: one large flag.</summary>
internal static class FlagsScene
{
    public static IEnumerable<SceneObject> Build()
    {
        var settings = Assets.Load<FlagsSettings>(Flags.Address)!;
        return
        [
            SamplePage.Free(
                Ui.Picture(Icons.Flag, out var flag).Sized(720, 480).Anchored(Anchor.Centre, y: 80),
                Ui.Caption($"{settings.TotalFlags} FLAGS, DRAWN BY CODE")
                    .Tinted(Theme.Soft)
                    .Anchored(Anchor.Bottom, y: 60),
                new CountryFlagsTest { _settings = settings, _testImage = flag }
            ),
        ];
    }
}
