using static Torvenna.Content.Paints;

namespace Torvenna.Content;

/// <summary>A naval shell in flight, 1.8 long and centred on its origin. It glows, so as to be seen coming.</summary>
public static class ShellModel
{
    public const float Radius = 0.3f;

    private static readonly Model Shell = new(
        "Shell",
        mesh =>
            mesh.Lathe(
                8,
                (-0.9f, Radius * 0.8f, Lamplight),
                (-0.6f, Radius, Brass),
                (0.1f, Radius, RedLamp),
                (0.6f, Radius * 0.65f, RedLamp),
                (0.9f, 0, RedLamp)
            )
    );

    public static SceneObject Build() => Shell.Create();
}
