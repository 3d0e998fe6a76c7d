/*
 * Checks how overlay, camera and world canvases are ordered, mapped to the screen and hit by the
 * pointer, and how an image fades. Tests build their scenes in the empty app held by `_app`, which
 * `Dispose` tears down afterwards. Overlay positions are screen pixels with y pointing up, and
 * `CameraAt` adds a camera that looks along +z.
 */
using static Torvenna.Tests.Engine.Boxes;

namespace Torvenna.Tests.Engine;

public sealed class CanvasTests : IDisposable
{
    private readonly TestApp _app = TestApp.Empty();

    public void Dispose() => _app.Dispose();

    [Fact]
    public void Graphics_are_ordered_by_mode_then_order_then_tree_and_a_disabled_canvas_hides_its_own()
    {
        var camera = CameraAt(0);
        OnCanvas(Box("High", 9, 9)).Require<Canvas>().Order = 2;
        // Lifted alone has `HasOwnOrder`, so its 3 puts it last. Parent's 9 is ignored, and it
        // keeps its place in the tree before Child and Sibling.
        OnCanvas(
            Box("Lifted", 9, 9, new Canvas { HasOwnOrder = true, Order = 3 }),
            Box("Parent", 9, 9, new Canvas { Order = 9 }, Box("Child", 9, 9)),
            Box("Hidden", 9, 9, new Canvas { Enabled = false }),
            Box("Sibling", 9, 9)
        );
        // With no camera set, this canvas sorts among the overlays: its 1 falls between the
        // default 0 and High's 2.
        Scenes.Active.Add(Box("Without camera", 9, 9, new Canvas { Mode = CanvasMode.Camera, Order = 1 }));
        Scenes.Active.Add(
            Box(
                "Camera",
                9,
                9,
                new Canvas
                {
                    Mode = CanvasMode.Camera,
                    Camera = camera,
                    Order = 8,
                }
            )
        );
        foreach (var (name, z) in new[] { ("Near", 5), ("Far", 50), ("Behind", -5) })
            Scenes.Active.Add(Box(name, 9, 9, new Canvas { Mode = CanvasMode.World }).At(0, 0, z));

        // World graphics come first, far before near, then the camera canvas despite its order 8,
        // then the overlays. Behind drops out because it lies at the camera's back.
        Assert.Equal(
            ["Far", "Near", "Camera", "Parent", "Child", "Sibling", "Without camera", "High", "Lifted"],
            Canvas.GraphicsInDrawOrder().Select(graphic => graphic.Owner.Name)
        );
    }

    [Fact]
    public void World_positions_are_pixels_on_an_overlay_and_the_cameras_own_on_a_camera_canvas()
    {
        var box = Box("Box", 9, 9).At(200, -300, 0);
        var canvas = OnCanvas(box).Require<Canvas>();
        AssertNear(new(740, 660), box.Transform.Position.XY);

        var camera = CameraAt(0);
        (canvas.Mode, canvas.Camera) = (CanvasMode.Camera, camera);
        // The camera moves after the canvas is bound to it, so the step has to carry the box along
        // for it to stay at pixel (740, 660).
        camera.Owner.At(30, 5, -20).Turned(20, 70, 0);
        _app.Step();
        AssertNear(new(740, 660), camera.WorldToScreen(box.Transform.Position).XY);
        Assert.Same(box.Get<Image>(), Canvas.GraphicAt(new(740, 660)));
    }

    [Fact]
    public void A_slanted_world_canvas_maps_to_the_screen_and_back_as_its_camera_sees_it()
    {
        var camera = CameraAt(-12);
        var sign = Scenes
            .Active.Add(
                Box("Sign", 4, 4, new Canvas { Mode = CanvasMode.World }).At(1, 2, 0).Turned(20, 50, 10)
            )
            .Transform;
        var seen = camera.WorldToScreen(sign.PointToWorld(new(1.5f, -1, 0))).XY;
        AssertNear(seen, Canvas.LocalToScreen(sign, new(1.5f, -1)));
        AssertNear(new(1.5f, -1), Canvas.ScreenToLocal(sign, seen));
    }

    [Fact]
    public void Hits_honour_clips_groups_and_the_alpha_threshold()
    {
        var inner = Box("Inner", 400, 400).Require<Image>();
        OnCanvas(
            Box("Window", 200, 200, new Clip(), new CanvasGroup { Alpha = 0 }.As(out var group), inner.Owner)
        );
        // The clip reaches 100 from the centre, so 90 hits and 110 misses although Inner reaches
        // 200. The group's alpha of 0 does not prevent the hit.
        Assert.Same(inner, Canvas.GraphicAt(Display.Centre + new Vector2(90, 0)));
        Assert.Null(Canvas.GraphicAt(Display.Centre + new Vector2(110, 0)));

        inner.Sprite = new("Top half", 10, 10, sketch => sketch.Fill(Shape.Box(0, 0, 10, 5), Color.White));
        inner.MinHitAlpha = 1;
        Assert.Same(inner, Canvas.GraphicAt(Display.Centre + new Vector2(0, 20)));
        // The sprite's lower half is empty and fails the threshold, so the hit passes through
        // Inner.
        Assert.NotSame(inner, Canvas.GraphicAt(Display.Centre - new Vector2(0, 20)));

        group.TakesPointer = false;
        Assert.Null(Canvas.GraphicAt(Display.Centre + new Vector2(0, 20)));
    }

    [Fact]
    public void An_alpha_fade_runs_on_game_time_and_leaves_the_colour_alone()
    {
        var image = OnCanvas(Box("Box", 9, 9)).GetInChildren<Image>()!;
        image.FadeAlpha(0, seconds: 1);
        _app.RunFor(0.5);
        // The one-second fade is half done here; with game time stopped, a further second must
        // leave the alpha at 0.5.
        Time.Scale = 0;
        _app.RunFor(1);
        Assert.Equal(0.5f, image.Tint.A, 0.02f);
        Assert.Equal(Color.White, image.Color);
    }

    private static Camera CameraAt(float z) =>
        Scenes.Active.Add(new SceneObject("Camera", new Camera()).At(0, 0, z)).Require<Camera>();
}
