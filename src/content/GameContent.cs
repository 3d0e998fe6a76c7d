/*
 * Builds the game's catalog by handing one Catalog to the Register method of each content class in
 * turn. The given level index goes to both the loader scene and the level content, so the two
 * agree on where the game opens.
 */
namespace Torvenna.Content;

/// <summary>Everything that the game ships.</summary>
public static class GameContent
{
    /// <param name="firstLevel">The index of the level that the game opens with.</param>
    public static Catalog Catalog(int firstLevel = 0)
    {
        // The scene is registered as a function, so it is not built here.
        var catalog = new Catalog().AddScene(LoaderScene.Name, () => LoaderScene.Build(firstLevel));
        ThemeContent.Register(catalog);
        LocalisationContent.Register(catalog);
        InterfaceContent.Register(catalog);
        CurrencyContent.Register(catalog);
        BonusContent.Register(catalog);
        SkinContent.Register(catalog);
        TournamentContent.Register(catalog);
        TutorialContent.Register(catalog);
        MonetisationContent.Register(catalog);
        LevelContent.Register(catalog, firstLevel);
        BrenvikDL.DataLakeResources.Register(catalog);
        AnalyticsContent.Register(catalog);
        PlatformContent.Register(catalog);
        SoundContent.Register(catalog);
        PortContent.Register(catalog);
        return catalog;
    }
}
