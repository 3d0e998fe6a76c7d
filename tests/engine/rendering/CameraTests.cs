/*
 * Checks that a camera's conversions between screen and world agree with its rays and with the
 * matrix used for drawing, and which camera counts as the main one. Screen points are in pixels
 * from the lower left of a 1080 by 1920 screen, with the depth along the view direction as z.
 */
namespace Torvenna.Tests.Rendering;

public sealed class CameraTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Conversions_rays_and_the_drawn_picture_agree(bool orthographic)
    {
        using var app = TestApp.Empty();
        var camera = new Camera { IsOrthographic = orthographic, Viewport = new(0.5f, 0.25f, 0.4f, 0.5f) };
        SceneObject.Create("Camera", camera).At(3, 40, -7).Turned(25, 130, 10);
        // The viewport starts at pixel (540, 480) and measures 432 by 960. The point is a quarter
        // across, (648 - 540) / 432, and three quarters up, (1200 - 480) / 960, which in clip
        // space is -0.5 and 0.5.
        var onScreen = new Vector3(648, 1200, 80);

        var inWorld = camera.ScreenToWorld(onScreen);

        AssertNear(onScreen, camera.WorldToScreen(inWorld));
        var ray = camera.RayThrough(onScreen.XY);
        // The depth of 80 runs along the camera's axis and not along a slanted ray, so the
        // distance has to be measured from the ray's origin.
        AssertNear(inWorld, ray.PointAt(Vector3.Distance(ray.Origin, inWorld)));

        var list = new DrawList();
        list.Fill(camera, 1);
        var clip = Vector4.Transform(inWorld, list.View.WorldToClip);
        AssertNear(new(-0.5f, 0.5f, 0), new(clip.X / clip.W, clip.Y / clip.W, 0));
        Assert.InRange(clip.Z / clip.W, -1, 1);
    }

    [Fact]
    public void The_world_is_left_handed_and_the_field_of_view_is_vertical()
    {
        using var app = TestApp.Empty();
        var camera = new Camera { FieldOfView = 90 };
        SceneObject.Create("Camera", camera);

        // At 90 degrees the view reaches as far up as it is deep, so y 16 at depth 16 is the top
        // edge. The width follows from the aspect, 16 * 1080 / 1920 = 9, so x 9 is the right edge.
        AssertNear(new(1080, 1920, 16), camera.WorldToScreen(new(9, 16, 16)));
        Assert.True(camera.WorldToScreen(new(0, 0, -5)).Z < 0);
    }

    [Fact]
    public void The_main_camera_is_the_enabled_one_that_draws_first()
    {
        using var app = TestApp.Empty();
        // The map is created first but has the higher Order, so Order and not creation decides.
        // Once the view is disabled, Main must pass to the map.
        var (map, view) = (new Camera { Order = 1 }, new Camera());
        SceneObject.Create("Map", map);
        SceneObject.Create("View", view);

        Assert.Same(view, Camera.Main);
        Assert.Equal([view, map], new DrawList().CamerasInOrder());

        view.Enabled = false;
        Assert.Same(map, Camera.Main);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.02f, $"Expected {expected}, got {actual}");
}
