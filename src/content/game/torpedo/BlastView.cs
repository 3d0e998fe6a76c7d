namespace Torvenna.Content;

/// <summary>A camera that stands off from its parent, on the submarine's side, to take in an explosion there.</summary>
internal static class BlastView
{
    private const float AimHeight = 10;

    public static SceneObject Build(float distance, out VirtualCamera view)
    {
        view = new VirtualCamera
        {
            Priority = 0,
            FieldOfView = 60,
            BlendSeconds = 0.55f,
        };
        return new SceneObject(
            "Blast view",
            new SceneObject("Subject").As(out var subject),
            new SceneObject(
                "Lens",
                view,
                new CameraFollow
                {
                    Target = subject.Transform,
                    Offset = new(0, distance * 0.2f, -distance),
                    TurnsWithTarget = false,
                },
                new CameraAim { Target = subject.Transform, Offset = new(0, AimHeight, 0) }
            )
        );
    }
}
