namespace Torvenna.Core;

/// <summary>The flash that tells the player that a shot has struck.</summary>
public static class HitFlash
{
    /// <summary>Fades the image in from nothing and out again, each time that it is restarted.</summary>
    public static Sequence Prepare(Image image, float fadeSeconds) => Play(image, fadeSeconds).Paused();

    /// <summary>Fades the image in from nothing and out again, once, beside any flash that still runs.</summary>
    public static Sequence Play(Image image, float fadeSeconds) =>
        Tweens
            .Sequence()
            .Then(image.FadeTo(0, 0))
            .Then(image.FadeTo(1, fadeSeconds))
            .Then(image.FadeTo(0, fadeSeconds))
            .TiedTo(image);
}
