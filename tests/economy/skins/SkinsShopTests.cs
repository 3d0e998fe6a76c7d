/*
 * Walks through the skins shop sample as a player would, by clicking cells and buttons, and covers
 * three ways to a skin: paying coins, holding VIP status and winning levels. Worn, Cells and
 * GunPaint read the result back from the manager, the shop's cells and the scene. Each test
 * restarts the app to separate what is saved from what merely holds for the run.
 */
using Brenvik;
using Brenvik.Skins;
using Torvenna.Content;
using static Brenvik.Skins.SkinsShopElement.STATUS;
using static Torvenna.Tests.Wallets.Economy;

namespace Torvenna.Tests.Skins;

public sealed class SkinsShopTests
{
    private static SkinsManager Skins => Service<SkinsManager>();

    private static string Worn => Skins.GetActiveSkin(FleetSkins.GroupId)!.name;

    /// <summary>
    /// Destroyed cells are skipped because a rebuilt shop could otherwise yield the same name
    /// twice, and ToDictionary throws on a duplicate key.
    /// </summary>
    private static Dictionary<string, SkinsShopElement.STATUS> Cells =>
        Scenes
            .FindAll<SkinsShopElement>()
            .Where(cell => !cell.Owner.IsDestroyed)
            .ToDictionary(
                cell => cell.Owner.GetInChildren<SkinsShopElementName>()!.text,
                cell => cell.Status
            );

    /// <summary>The paint on the gun of the showroom.</summary>
    private static Color GunPaint =>
        Scenes
            .FindAll<ThemeMaterialBehaviour>()
            .First(applier => applier.id == FleetSkins.TwinGun)
            .Owner.Require<MeshRenderer>()
            .SharedMaterial.Color;

    [Fact]
    public void A_bought_skin_is_paid_for_worn_and_kept_across_a_restart()
    {
        using var app = TestApp.OpenSample("skins-shop");
        // Crimson costs 300: the opening 100 coins are refused, and 100 plus 200 leaves exactly 0
        // after the purchase.
        app.Click("Crimson");
        app.Step(2);
        Assert.True(app.Shows("Not enough coins"));
        Assert.Equal(("Standard", 100), (Worn, Coins));

        app.Click("OK");
        // The message needs some steps to go away before the shop is clicked again.
        app.Step(30);
        app.Click("+200");
        app.Click("Crimson");
        app.Step(2);
        Assert.Equal(("Crimson", 0), (Worn, Coins));
        Assert.Equal(Color.Hex(0xd83a3f), GunPaint);
        Assert.Equal(
            new()
            {
                ["Admiral"] = LockedVip,
                ["Standard"] = Unlocked,
                ["Crimson"] = Active,
                ["Arctic"] = LockedCurrency,
                ["Tiger"] = Locked,
            },
            Cells
        );

        app.Restart();
        app.Step(2);
        Assert.Equal(("Crimson", 0), (Worn, Coins));
        Assert.Equal(Color.Hex(0xd83a3f), GunPaint);
        // With no coins left, a second charge would be refused and Standard would stay on, so this
        // shows that an owned skin is put on for free.
        app.Click("Standard");
        app.Click("Crimson");
        Assert.Equal(("Crimson", 0), (Worn, Coins));
    }

    [Fact]
    public void A_VIP_skin_is_worn_while_the_balance_qualifies_and_never_unlocked()
    {
        using var app = TestApp.OpenSample("skins-shop");
        // Without VIP status the click opens the offer and leaves the worn skin as it was.
        app.Click("Admiral");
        Assert.Equal("Standard", Worn);
        app.Step(2);
        Assert.Contains(
            "The vip offer opened. Try BECOME VIP.",
            Scenes.Find<Torvenna.Samples.SamplePage>()!.Lines
        );
        Assert.True(Scenes.Find<Brenvik.UI.Popup>() is not null, "the VIP offer is shown");
        app.Press(Key.Escape);
        app.Step(2);

        app.Click("BECOME VIP");
        app.Click("Admiral");
        Assert.Equal("Admiral", Worn);
        // Wearing the skin does not unlock it: the right to wear it comes from the balance, so the
        // manager still counts it as locked.
        Assert.True(SkinsManager.IsSkinLocked("Admiral", FleetSkins.GroupId));

        app.Click("BECOME VIP");
        app.Restart();
        app.Step(2);
        Assert.Equal("Admiral", Worn);
        // Taking the skin off shows its cell as LockedVip again, even after it was worn across a
        // restart.
        app.Click("Standard");
        Assert.Equal(LockedVip, Cells["Admiral"]);
    }

    [Fact]
    public void Winning_the_granting_level_unlocks_and_puts_on_the_progress_skin()
    {
        using var app = TestApp.OpenSample("skins-shop");
        // The loop wins four levels, from 1 to 4, and the fourth win brings the Tiger skin, which
        // is put on without a click.
        for (var level = 1; level < 5; level++)
            app.Click("WIN A LEVEL");

        Assert.Equal("Tiger", Worn);
        // Another skin is put on before the restart, so the cell shows that the unlock itself was
        // saved, not just the choice.
        app.Click("Standard");
        app.Restart();
        app.Step(2);
        Assert.Equal(Unlocked, Cells["Tiger"]);
    }
}
