namespace Brenvik.Vendors;

/// <summary>The test network's banner: a strip along the bottom of the screen, above the game and its popups, that takes the pointer over its own area.</summary>
public sealed class TestBanner : Component
{
    public required Image Background;
    public required Label Caption;

    public static TestBanner Make(float height)
    {
        var banner = new TestBanner
        {
            Background = new Image { Color = Plain.Dark },
            Caption = new Label(),
        };
        var strip = Plain.Box(
            "Strip",
            Display.Width,
            height,
            banner.Background,
            new Button { Face = banner.Background },
            Plain.Pin(
                Plain.Text("TEST BANNER", Font.Bold, height * 0.45f, Plain.Amber, out banner.Caption),
                new(0.5f)
            )
        );
        var canvas = Plain.Box(
            "Test banner",
            Display.Width,
            Display.Height,
            new Canvas { Order = StandInSheet.Order - 1 },
            Plain.Pin(strip, new(0.5f, 0)),
            banner
        );
        canvas.SetActive(false);
        Scenes.Active.Add(canvas).KeepAcrossLoads();
        return banner;
    }

    public void SetBackground(Color color) => Background.Color = color;

    public void SetPlacement(string placement) => Caption.Text = $"TEST BANNER · {placement}";
}
