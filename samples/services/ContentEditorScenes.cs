/*
 * Lays out three scenes and one item template for browsing, editing and testing content. The
 * catalog scene carries the editor service and the packager in its start-up entry; the texts of
 * the other two scenes look for them with Scenes.Find and fall back to other words when nothing is
 * found. The buttons mostly have no action here, as the component attached to each supplies it.
 * Example folders are written on a first visit so that the catalog has something to list.
 */
using Brenvik.ContentEditor;
using SkiaSharp;
using Torvenna.Content;

namespace Torvenna.Samples;

/// <summary>The content editor: a catalog of the items on this machine, an edit scene and a test scene.</summary>
internal static class ContentEditorScenes
{
    /// <summary>
    /// The key "Editor/Item" is also the one that the catalog scene loads, and that load is marked
    /// as not null, so the template must be registered under the same text before the scene is
    /// built.
    /// </summary>
    public static void Register(Catalog catalog) =>
        catalog
            .AddScene("Catalog", Catalog)
            .AddScene("Edit", Edit)
            .AddScene("Test", Test)
            .AddTemplate("Editor/Item", Item);

    /// <summary>
    /// The example writer stands first in the list, ahead of the catalog that shows the folders.
    /// The catalog's container is left null in its initialiser because the column's transform is
    /// not at hand there; ContainerIsSelf fills it in.
    /// </summary>
    public static IEnumerable<SceneObject> Catalog() =>
        [
            new SceneObject("Examples", new ExampleContent()),
            Startup.Entry([Startup.Service(new ContentEditorService()).With(new SimplePackager())]),
            SamplePage.List(
                SamplePage.Section(
                    "Content on this machine",
                    Ui.Body("Each folder of Content in the data folder is an item. Pick one to edit it."),
                    Ui.Column("Items")
                        .Spaced(Theme.Gap)
                        .With(
                            new ContentEditorCatalog
                            {
                                _catalogViewPrefab = Assets.Load<Template>("Editor/Item")!,
                                _catalogContainer = null!,
                            }
                        )
                        .With(new ContainerIsSelf()),
                    Ui.Button("OPEN THE FOLDER", Theme.Quiet)
                        .With(new EditorOpenRootFolderButton())
                        .Wide(Theme.ContentWidth)
                )
            ),
        ];

    private static IEnumerable<SceneObject> Edit() =>
        [
            SamplePage.Free(
                Ui.Card(
                        "Editing",
                        Ui.Caption("").With(new SceneNameText()),
                        Ui.Title("").With(new CurrentItemText()),
                        Ui.Body("Here a project would edit the item. This sample only packages it."),
                        Ui.Button("PACKAGE AND TEST", Theme.Primary)
                            .With(new EditorPackageAndTestButton())
                            .Wide(Theme.ContentWidth),
                        Ui.Button("BACK TO THE CATALOG", Theme.Quiet)
                            .With(new EditorBackToCatalogButton())
                            .Wide(Theme.ContentWidth)
                    )
                    .Anchored(Anchor.Centre)
            ),
        ];

    private static IEnumerable<SceneObject> Test() =>
        [
            SamplePage.Free(
                Ui.Card(
                        "Testing",
                        Ui.Caption("").With(new SceneNameText()),
                        Ui.Title("").With(new CurrentItemText()),
                        Ui.Body("", out var package).With(new PackageText { Text = package }),
                        Ui.Button("BACK TO EDITING", Theme.Quiet)
                            .With(new EditorBackToEditButton())
                            .Wide(Theme.ContentWidth)
                    )
                    .Anchored(Anchor.Centre)
            ),
        ];

    private static SceneObject Item()
    {
        // Made before its visuals so that they can fill it: the preview image is passed into the
        // box, and the heading writes its label into _contentName through the out argument. Both
        // are set by the time the item is attached to the finished tile.
        var item = new ContentEditorCatalogItem
        {
            _contentName = null!,
            _contentPreview = new RawImage { Color = Color.White },
        };
        return Ui.Pressable(
                "Item",
                Panels.Tile,
                out _,
                Ui.Box("Preview", item._contentPreview).Sized(200, 125).Anchored(Anchor.Left, 30),
                Ui.Heading("", out item._contentName).Anchored(Anchor.Left, 270),
                Ui.Icon(Icons.Right, 48).Tinted(Theme.Muted).Anchored(Anchor.Right, 32)
            )
            .Sized(Theme.CardWidth - 80, 170)
            .With(item);
    }

    /// <summary>Lays the catalog's items out in its own column.</summary>
    private sealed class ContainerIsSelf : Component
    {
        /// <summary>
        /// Works only on the object that also holds the ContentEditorCatalog, since the lookup
        /// result is used without a null check.
        /// </summary>
        protected override void OnCreate() =>
            Get<ContentEditorCatalog>()!._catalogContainer = Owner.Transform;
    }

    /// <summary>Two example items for a first visit, each with a preview picture and a level.</summary>
    private sealed class ExampleContent : Component
    {
        protected override void OnCreate()
        {
            // A single folder of any name is enough to stop this. Deleting one of the two examples
            // therefore does not bring it back, but deleting every content folder does.
            if (Files.ListFolders(ContentEditorService.ContentFolder).Length > 0)
                return;
            Example("harbour", SampleFiles.Picture(SKEncodedImageFormat.Png, 0xff6fb7e8, 0xff2a5fa0));
            Example("night-convoy", SampleFiles.Picture(SKEncodedImageFormat.Png, 0xff191c58, 0xff0b1030));
        }

        private static void Example(string address, byte[] preview)
        {
            // The address serves as the folder name, so "harbour" gives harbour/preview.png and
            // harbour/level.json under the content folder. The picture must be PNG bytes to match
            // the fixed file name.
            var folder = Path.Combine(ContentEditorService.ContentFolder, address);
            Files.WriteBytes(Path.Combine(folder, "preview.png"), preview);
            Files.WriteText(Path.Combine(folder, "level.json"), """{ "waves": 3, "boss": false }""");
        }
    }

    private sealed class CurrentItemText : Component
    {
        /// <summary>
        /// Needs a Label on the same object. The text is empty both when no service is found and
        /// when the service has no current content.
        /// </summary>
        protected override void OnStart() =>
            Require<Label>().Text = Scenes.Find<ContentEditorService>()?.CurrentContent ?? "";
    }

    private sealed class PackageText : Component
    {
        public required Label Text;

        /// <summary>
        /// Read once at the start, so the package has to exist before this scene opens. Only the
        /// file name of the stored path is shown, and the size has group separators, as in 12,345
        /// in an English culture.
        /// </summary>
        protected override void OnStart() =>
            Text.Text = Scenes.Find<SimplePackager>()?.LastPackage is { } package
                ? $"Packaged as {Path.GetFileName(package)}, {Files.Size(package):N0} bytes."
                : "Nothing is packaged.";
    }
}
