/*
 * Hands the content checks small pieces of content with a known fault and compares the whole list
 * of sentences that comes back. A missing complaint, an extra one or a changed wording or order
 * therefore fails a test. The faults are a popup without a template, an embedded record without a
 * registration, and levels with the same id.
 */
using Brenvik;
using Brenvik.UI;
using Torvenna.Content;
using Torvenna.Core;

namespace Torvenna.Tests.Content;

/// <summary>The content check finds what shipped content gets wrong without an asset that fails to load.</summary>
public sealed class ContentCheckFaultTests
{
    [Fact]
    public void A_button_that_opens_a_popup_no_template_serves_is_named_with_the_address_it_tried()
    {
        // Vip has a template of its own, and Sale is led to the same one by the override. Update
        // has neither, so only its button is reported.
        using var app = new TestApp(
            new Catalog()
                .AddScene("Blank", () => [])
                .AddTemplate("Popups/Vip", () => new("Vip"))
                .Add(
                    "ServiceConfigs/PopupsManager",
                    new PopupsManagerConfig
                    {
                        PopupPrefabOverrides = [new() { PopupType = POPUP.Sale, StringValue = "Vip" }],
                    }
                )
        );
        var panel = new SceneObject("Panel");
        foreach (var popup in new[] { POPUP.Vip, POPUP.Sale, POPUP.Update })
            panel.Add(new SceneObject($"{popup}", new ButtonOpenPopup { PopupUniqueID = popup }));

        Assert.Equal(
            [
                "panel: Panel/Update ButtonOpenPopup.PopupUniqueID: it opens Update, but there is no Template at \"Popups/Update\"",
            ],
            NamedContent.Missing(panel, "panel")
        );
    }

    [Fact]
    public void A_record_file_that_nothing_registers_is_named()
    {
        // Hiding one address from the real catalog makes its record an orphan. The test also needs
        // every other embedded record to be registered.
        var registered = GameContent.Catalog().Addresses.Where(address => address != "Enemies/Ship/Mine");

        Assert.Equal(
            ["Torvenna.Content embeds records/Enemies/Ship/Mine, which nothing registers"],
            ContentFaults.UnregisteredRecords(typeof(GameContent).Assembly, registered)
        );
    }

    [Fact]
    public void Levels_that_share_an_id_are_named_together()
    {
        LevelData Level(string name, int id) => new LevelShipData { Name = name, id = id };
        // Ids 1 and 2 occur twice, apart from each other, and 3 once, so grouping must not rely on
        // neighbours and must pass over the single one.
        var rotation = new LevelStorage
        {
            _levels =
            [
                Level("Ship1", 1),
                Level("Plane1", 2),
                Level("Ship5", 1),
                Level("Torpedo1", 3),
                Level("Plane5", 2),
            ],
        };

        Assert.Equal(
            ["the levels Ship1, Ship5 share the id 1", "the levels Plane1, Plane5 share the id 2"],
            ContentFaults.SharedLevelIds(rotation)
        );
    }
}
