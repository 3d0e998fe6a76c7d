/*
 * Keeps the address of the current content and moves the editor between its catalog, edit and test
 * scenes. SetCurrentContent has to come before PrepareContentAndEdit, which hands that address to
 * the packager. PackageCurrentContentAndTest passes no address, so it relies on what the packager
 * prepared earlier. Both give the packager a callback that ends in Then, which loads the next
 * scene only on success.
 */
using Brenvik.Services;

namespace Brenvik.ContentEditor;

/// <summary>
/// A small content editor: picking an item of the catalog prepares it and opens the edit scene, and packaging it opens
/// the test scene. The packager is a component of the same object; without one the service never loads.
/// </summary>
[ServiceBind(typeof(ContentEditorService))]
public sealed class ContentEditorService : Service
{
    public string _catalogPreviewImage = "preview.png";
    public string _catalogScene = "Catalog";
    public string _editScene = "Edit";
    public string _testScene = "Test";

    private IContentPackager? _contentPackager;

    /// <summary>One folder for each item, named by its address.</summary>
    public static string ContentFolder => Path.Combine(Application.DataFolder, "Content");

    public static string PackagedFolder => Path.Combine(Application.DataFolder, "Packaged");

    public string CurrentContent { get; set; } = "";

    public override void Load()
    {
        Log.Info("ContentEditorService : Load");
        // Both folders are made before the packager is looked for, so they exist even when loading
        // stops below.
        Files.CreateFolder(ContentFolder);
        Files.CreateFolder(PackagedFolder);
        _contentPackager = Owner.Get<IContentPackager>();
        if (_contentPackager is null)
        {
            Log.Error(
                $"ContentEditorService : Cant find IContentPackager on service {Owner.Name}, so it can't load"
            );
            return;
        }
        // Runs before loading is reported complete, so code that waits for the service finds the
        // packager initialised.
        _contentPackager.Init();
        ServiceLoadingComplete();
    }

    /// <summary>
    /// Only builds the path, so the caller has to check that the file exists: "sword" gives
    /// Content/sword/preview.png under the data folder by default.
    /// </summary>
    public string GetPreviewImage(string contentAddress) =>
        Path.Combine(ContentFolder, contentAddress, _catalogPreviewImage);

    public void SetCurrentContent(string contentAddress)
    {
        Log.Info($"ContentEditorService : SelectCurrentContent : {contentAddress}");
        CurrentContent = contentAddress;
    }

    public void PrepareContentAndEdit()
    {
        // Built before the call, so the result is logged under the item that was asked for, even
        // if CurrentContent has changed by the time the packager answers.
        var step = $"ContentEditorService : PrepareContentAndEdit : {CurrentContent})";
        Log.Info(step);
        _contentPackager?.PrepareContent(CurrentContent, success => Then(success, step, LoadEditScene));
    }

    public void PackageCurrentContentAndTest()
    {
        var step = $"ContentEditorService : PackageCurrentContentAndTest : {CurrentContent})";
        Log.Info(step);
        _contentPackager?.PackPreparedContent(success => Then(success, step, LoadTestScene));
    }

    public void LoadEditScene() => LoadScene("LoadEditScene", _editScene);

    public void LoadTestScene() => LoadScene("LoadTestScene", _testScene);

    public void LoadCatalogScene() => LoadScene("LoadCatalogScene", _catalogScene);

    /// <summary>
    /// On failure the next step is skipped, so the present scene stays open and the log tells which
    /// step failed.
    /// </summary>
    private static void Then(bool success, string step, Action next)
    {
        if (!success)
        {
            Log.Error($"{step} : FAILED");
            return;
        }
        Log.Info($"{step} : SUCCESS");
        next();
    }

    private static void LoadScene(string step, string scene)
    {
        Log.Info($"ContentEditorService : {step}");
        Scenes.Load(scene);
    }
}
