/*
 * Loads the content of the game and of the samples inside a running TestApp and fails with a list
 * of what leads nowhere. Catalogues yields the game first and then the samples; Addresses and
 * SceneNames flatten it into theory rows of plain strings, and Run turns a row's catalogue name
 * back into a catalogue. A test that loads assets starts its app first and holds it until it ends.
 * NamedContent and ContentFaults produce the fault lines, and AssertNone turns them into one
 * failure.
 */
using Brenvik.Services;
using Brenvik.Vendors;
using Torvenna.Content;
using Torvenna.Core;
using Torvenna.Samples;

namespace Torvenna.Tests.Content;

/// <summary>
/// Every entry that the game and the samples ship, one row each: it loads, and every address and term that it names is there.
/// A failure names the catalogue, the entry and the setting.
/// </summary>
public sealed class ContentCheckTests
{
    private const string Game = "game";
    private const string Blank = "Content check";

    /// <summary>
    /// Sorted within a catalogue, so the rows do not depend on the order in which Addresses
    /// enumerates.
    /// </summary>
    public static TheoryData<string, string> Addresses =>
        [
            .. Catalogues()
                .SelectMany(shipped => shipped.Addresses.Order().Select(address => (shipped.Name, address))),
        ];

    public static TheoryData<string, string> SceneNames =>
        [.. Catalogues().SelectMany(shipped => shipped.Scenes.Select(scene => (shipped.Name, scene)))];

    [Theory]
    [MemberData(nameof(Addresses))]
    public void Each_address_holds_an_asset_whose_addresses_and_terms_lead_somewhere(
        string catalogue,
        string address
    )
    {
        using var app = Run(catalogue);

        var asset = Assets.Load<Asset>(address);

        Assert.NotNull(asset);
        // A template is checked through its prototype: given the template itself,
        // NamedContent.Missing would read only the template's own public fields.
        var named = asset switch
        {
            Template template => template.Prototype,
            _ => (object)asset,
        };
        AssertNone(NamedContent.Missing(named, address));
    }

    [Theory]
    [MemberData(nameof(SceneNames))]
    public void Each_scene_builds_and_its_addresses_and_terms_lead_somewhere(string catalogue, string scene)
    {
        using var app = Run(catalogue);

        // Single fails the row if no scene or more than one has the name. ToList builds the scene
        // once, since the checks below go through the result several times.
        var built = app
            .Runtime.Settings.Catalog.Scenes.Single(recipe => recipe.Name == scene)
            .Build()
            .ToList();

        // A sample may bring a translator of its own for the terms that only it uses.
        var translators = built
            .SelectMany(thing => thing.GetAllInChildren<ILocalisationManager>(includeInactive: true))
            .ToList();
        // An answer counts as a translation only if it differs from the term and from the term
        // with an exclamation mark before it: for "Play", neither "Play" nor "!Play" will do.
        bool OwnTerm(string term) =>
            translators.Any(translator =>
                translator.GetTranslation(term) is var text && text != term && text != $"!{term}"
            );
        AssertNone(built.SelectMany(thing => NamedContent.Missing(thing, scene, OwnTerm)));
        // A record of the wrong type is a fault in any catalogue, while finding nothing is a fault
        // only in the game's.
        AssertNone(
            from service in built.SelectMany(thing =>
                thing.GetAllInChildren<ServiceWithConfig>(includeInactive: true)
            )
            let packaged = Assets.Load<Asset>(service.ResourcePath)
            // A sample may run a service on its default settings; the game ships a record for each.
            where
                !service.ConfigType.IsInstanceOfType(packaged) && (packaged is not null || catalogue == Game)
            select $"{scene}: {service.Owner.Name} finds {packaged?.GetType().Name ?? "nothing"} at {service.ResourcePath}"
        );
    }

    [Fact]
    public void Each_term_has_an_English_text_though_it_may_be_blank_and_only_one_table_defines_it()
    {
        using var app = Run(Game);
        var tables = app
            .Runtime.Settings.Catalog.Addresses.Where(address => address.StartsWith(TranslationTable.Folder))
            .Select(address => (Address: address, Table: Assets.Load<TranslationTable>(address)!))
            .ToList();

        // A term occurs once among the keys of one table, so a group of two or more means that
        // several tables define it.
        var twice = tables
            .SelectMany(table => table.Table.terms.Keys.Select(term => (term, table.Address)))
            .GroupBy(entry => entry.term)
            .Where(group => group.Count() > 1)
            .Select(group => $"{group.Key} in {string.Join(", ", group.Select(entry => entry.Address))}");
        // Only the presence of the default language's key is tested, so an empty text passes.
        var untranslated = tables.SelectMany(table =>
            table
                .Table.terms.Where(term => !term.Value.ContainsKey(Translations.DefaultLanguage))
                .Select(term => $"{term.Key} in {table.Address}")
        );

        AssertNone(twice);
        AssertNone(untranslated);
    }

    [Fact]
    public void Each_record_file_is_registered_by_the_game_or_a_sample()
    {
        // One list for the game and the samples together, so a record embedded in either assembly
        // may be registered by any of them.
        var registered = Catalogues().SelectMany(shipped => shipped.Addresses).ToList();

        AssertNone(ContentFaults.UnregisteredRecords(typeof(GameContent).Assembly, registered));
        AssertNone(ContentFaults.UnregisteredRecords(typeof(SampleLibrary).Assembly, registered));
    }

    [Fact]
    public void No_two_levels_of_the_rotation_share_an_id()
    {
        using var app = Run(Game);

        AssertNone(ContentFaults.SharedLevelIds(Assets.Load<LevelStorage>(LevelContent.Rotation)!));
    }

    /// <summary>
    /// Runs the query to its end before failing, so one failure lists the faults together instead
    /// of stopping at the first.
    /// </summary>
    private static void AssertNone(IEnumerable<string> faults)
    {
        if (faults.ToList() is { Count: > 0 } all)
            Assert.Fail(string.Join('\n', all));
    }

    /// <summary>The game's catalogue, and for each sample that adds or replaces something, what it registers.</summary>
    private static IEnumerable<(
        string Name,
        IEnumerable<string> Addresses,
        IEnumerable<string> Scenes
    )> Catalogues()
    {
        var game = GameContent.Catalog();
        yield return (Game, game.Addresses, game.Scenes.Select(scene => scene.Name));
        foreach (var sample in SampleLibrary.All)
        {
            // Registering into an empty catalogue leaves only what the sample itself brings, so
            // the game's entries are not repeated under its name. A sample without a Register step
            // still yields its first scene.
            var own = new Catalog();
            sample.Register?.Invoke(own);
            yield return (
                sample.Name,
                own.Addresses,
                [new SampleVisit(sample).FirstScene, .. own.Scenes.Select(scene => scene.Name)]
            );
        }
    }

    /// <summary>A run on the catalogue that starts on an empty scene, so that nothing but the check asks for content.</summary>
    private static TestApp Run(string catalogue)
    {
        // A sample runs on the whole catalogue of its visit, not just on the entries that
        // Catalogues lists for it.
        var catalog =
            catalogue == Game
                ? GameContent.Catalog()
                : new SampleVisit(SampleLibrary.Find(catalogue)!).Catalog;
        return new TestApp(catalog.AddScene(Blank, () => []), Blank);
    }
}
