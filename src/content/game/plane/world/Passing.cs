namespace Torvenna.Content;

/// <summary>Carries a piece of scenery past the flight with the sea, and raises it over the horizon again.</summary>
internal sealed class Passing : Component
{
    private const float Horizon = 3600;
    private const float FullHeightAt = 2700;
    private const float OutOfView = 0;

    private Vector3 _scale;

    protected override void OnCreate() => _scale = Transform.LocalScale;

    protected override void OnFrame()
    {
        var place = Transform.Position + PlaneScene.Slipstream * Time.Delta;
        if (place.Z < OutOfView)
            place.Z += Horizon - OutOfView;

        Transform.Position = place;
        Transform.LocalScale =
            _scale * MathF.Max(1 - Maths.SmoothStep(FullHeightAt, Horizon, place.Z), 0.01f);
    }
}
