namespace Torvenna.Torpedo.View;

/// <summary>Draws a ship as one model until a part comes loose, and from then on in pieces that burn at the torn ends.</summary>
public sealed class DamageView : Component
{
    public required SceneObject _intact;
    public required Renderer[] _pieces;

    /// <summary>From one end of the ship to the other.</summary>
    public required HullSection[] _sections;

    protected override void OnCreate()
    {
        foreach (var piece in _pieces)
            piece.Enabled = false;
        foreach (var section in _sections)
            section.CameLoose += ShowDamage;
    }

    private void ShowDamage()
    {
        _intact.SetActive(false);
        foreach (var piece in _pieces)
            piece.Enabled = true;

        foreach (var (index, section) in _sections.Index())
        {
            if (section.IsLoose)
                section._fire.Stop();
            else if (IsGap(index - 1) || IsGap(index + 1))
                section._fire.Play();
        }
    }

    private bool IsGap(int index) => _sections.ElementAtOrDefault(index) is { IsLoose: true };
}
