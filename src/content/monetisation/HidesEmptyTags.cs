namespace Torvenna.Content;

/// <summary>Keeps each tag of a card hidden while its text is empty, so that a product without a sale shows no blank tags.</summary>
internal sealed class HidesEmptyTags : Component
{
    public required (Label Text, SceneObject Tag)[] Tags;

    protected override void OnLateFrame()
    {
        foreach (var (text, tag) in Tags)
        {
            var isShown = text.Text is not "";
            if (tag.IsActiveSelf != isShown)
                tag.SetActive(isShown);
        }
    }
}
