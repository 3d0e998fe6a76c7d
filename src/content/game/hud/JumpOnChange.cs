namespace Torvenna.Content;

/// <summary>Makes the text on its object swell for a moment whenever it changes.</summary>
internal sealed class JumpOnChange : Component
{
    private const float Swell = 1.6f;
    private const float Seconds = 0.35f;

    private string _text = "";

    protected override void OnStart() => _text = Require<TextGraphic>().Text;

    protected override void OnLateFrame()
    {
        if (Require<TextGraphic>().Text == _text)
            return;

        _text = Require<TextGraphic>().Text;
        Tweens.KillOn(Transform);
        Transform.LocalScale = new(Swell);
        Transform.ScaleTo(1, Seconds).Eased(Ease.OutBack);
    }
}
