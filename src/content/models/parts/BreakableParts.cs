namespace Torvenna.Content;

/// <summary>Handles to a model that breaks up: hide <see cref="Intact"/> and show <see cref="Wreck"/>.</summary>
public abstract class BreakableParts
{
    protected BreakableParts(Model model, IEnumerable<SceneObject> attachments)
    {
        Intact = model.Create();
        foreach (var attachment in attachments)
            Intact.Add(attachment);

        Pieces = model.CreatePieces();
        Wreck = new SceneObject("Wreck", [.. Pieces.Select(piece => piece.Object)]).Inactive();
        Root = new SceneObject("Model", Intact, Wreck);
        Bounds = model.Bounds;
    }

    public SceneObject Root { get; }

    /// <summary>The whole model with its turrets or propellers.</summary>
    public SceneObject Intact { get; }

    /// <summary>The parent of all <see cref="Pieces"/>. It starts hidden; they do not.</summary>
    public SceneObject Wreck { get; }

    public ModelPiece[] Pieces { get; }

    /// <summary>The box around the intact model, masts included.</summary>
    public Bounds Bounds { get; }
}
