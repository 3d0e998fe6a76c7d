/*
 * Runs the skins shop sample to check how the skins manager copes with saved data that does not
 * fit the catalogue, and how theme objects in the scene follow the active skin. The first test
 * feeds it a crafted save and restarts, while the second changes skins twice between two steps.
 */
using System.Text.Json.Nodes;
using Brenvik.Saves;
using Brenvik.Skins;
using Torvenna.Content;
using static Torvenna.Tests.Wallets.Economy;

namespace Torvenna.Tests.Skins;

public sealed class SkinsManagerTests
{
    private const int Fleet = FleetSkins.GroupId;

    private static SkinsManager Skins => Service<SkinsManager>();

    [Fact]
    public void A_save_of_skins_the_catalogue_lacks_falls_back_and_an_unknown_name_is_refused()
    {
        using var app = TestApp.OpenSample("skins-shop");
        // Index 99 lies outside the catalogue, so the active skin falls back to Standard. The
        // entry also carries the older list of unlocked names, which is what unlocks Arctic.
        var saved = new SkinsSaveVO { Groups = [new() { ActiveSkinIndex = 99 }] };
        var entry = new JsonObject
        {
            ["theme_manager"] = SaveManager.SaveKeyToJson(saved),
            ["unlocked_themes"] = new JsonArray("Arctic", "Nonesuch"),
        };
        app.RestartWithEntry("theme_manager", entry.ToJsonString());

        Assert.Equal(
            ("Standard", false),
            (Skins.GetActiveSkin(Fleet)!.name, SkinsManager.IsSkinLocked("Arctic", Fleet))
        );
        // One call goes by name and the other by index. Each is refused with a log line and leaves
        // index 0 active.
        Skins.SetActiveSkin("Nonesuch", Fleet);
        SkinsManager.SetActiveSkin(-1, Fleet);
        Assert.Equal(2, app.CountLogged("SkinsManager: group 0 has no skin"));
        Assert.Equal(0, Skins.GetActiveSkinIndex(Fleet));

        // A choice is saved by itself, and the legacy list is kept in the new form.
        Skins.SetActiveSkin("Arctic", Fleet);
        app.Restart();
        app.Step(2);
        Assert.Equal("Arctic", Skins.GetActiveSkin(Fleet)!.name);
        var written = Service<SaveManager>().LoadSave("theme_manager")!.ToJsonString();
        // A name the catalogue lacks is still carried over when the list is rewritten, so that
        // unlock is not lost.
        Assert.Contains("Nonesuch", written);
        Assert.DoesNotContain("unlocked_themes", written);
    }

    [Fact]
    public void Only_the_latest_of_two_quick_activations_is_shown_once()
    {
        using var app = TestApp.OpenSample("skins-shop");
        var emblem = Scenes.Active.Add(
            new SceneObject("Emblem", new ThemePrefabBehaviour { id = "ShopIcon", _groupID = Fleet })
        );
        app.Step(2);
        // No step runs between the two calls, so the emblem for index 1 must not remain beside
        // that of index 2.
        SkinsManager.SetActiveSkin(1, Fleet);
        SkinsManager.SetActiveSkin(2, Fleet);
        app.Step(3);

        // Destroyed children may still be listed under the emblem, so they are left out before
        // counting.
        var shown = emblem.Transform.Children.Where(child => !child.Owner.IsDestroyed).ToList();
        Assert.Equal(["Arctic emblem"], shown.Select(child => child.Owner.Require<Image>().Sprite!.Name));
    }
}
