namespace Torvenna.Samples;

/// <summary>A component whose settings remote values change: it shows them on its labels.</summary>
public sealed class SeaReport : Component
{
    public string Title = "Calm sea";
    public float WaveHeight = 0.5f;
    public int Convoys = 2;
    public bool IsStormy;

    public required Label TitleLabel;
    public required Label DetailLabel;

    protected override void OnFrame()
    {
        TitleLabel.Text = Title;
        DetailLabel.Text =
            $"Waves {WaveHeight:0.0} m · {Convoys} convoys · {(IsStormy ? "storm warning" : "no warning")}";
    }
}
