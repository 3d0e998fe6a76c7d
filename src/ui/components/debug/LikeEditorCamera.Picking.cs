/*
 * Casts a ray through the pointer when F is pressed and makes the collider it hits the orbit's
 * centre, with the hit distance as the radius that Orbit uses. A hit object with a renderer turns
 * red briefly, and no new pick is taken until its colour is back. The help is a canvas built on
 * first need and afterwards only switched on and off.
 */
namespace Brenvik.Components;

/// <summary>Picking the orbit's centre, and the help that it can show.</summary>
public sealed partial class LikeEditorCamera
{
    private static readonly string[] HelpLines =
    [
        "Zoom:Scroll MouseWheel.",
        "Pan:Press and hold MouseWheel Button and Move.",
        "Orbit:Press Left Alt and hold mouse left button.",
        "Select orbit transform:Press F key in scene to select orbit center.",
        "Movement:Press WASD for move in directions, speed Up with Left Shift.",
    ];

    private SceneObject? _help;

    protected override void OnPhysicsStep()
    {
        if (!Input.WasPressed(Key.F) || _isOrbit || _isTinting || _camera is null)
            return;
        if (!Physics.CastRay(_camera.RayThrough(Input.Pointer), out var hit, PickRange))
            return;

        if (hit.Collider.Get<Renderer>() is { } renderer)
        {
            // Holds off the next pick, which would read red as the colour to restore and move
            // OrbitTarget away from the renderer that Tint looks up there.
            _isTinting = true;
            // The argument is read here, before the next line paints the object red.
            StartRoutine(Tint(renderer.OwnMaterial.Color));
            renderer.OwnMaterial.Color = new(1, 0, 0);
        }
        OrbitTarget = hit.Collider.Transform;
        _distanceOrbit = hit.Distance;
    }

    private IEnumerator<Wait> Tint(Color was)
    {
        yield return Wait.Seconds(TintSeconds);
        if (OrbitTarget?.Get<Renderer>() is { } renderer)
        {
            _isTinting = false;
            renderer.OwnMaterial.Color = was;
        }
    }

    protected override void OnDisable() => _help?.SetActive(false);

    /// <summary>
    /// The canvas is added to the scene on its own, not under the camera's object, so it is
    /// destroyed separately here.
    /// </summary>
    protected override void OnDestroy() => _help?.Destroy();

    /// <summary>Shows the help while <see cref="ShowGUIHelp"/> is on, however often it is switched.</summary>
    private void FollowHelpSetting()
    {
        // A canvas not yet built counts as hidden, so BuildHelp is reached only when the help is
        // wanted.
        if (ShowGUIHelp == (_help?.IsActiveSelf == true))
            return;
        if (_help is null)
            _help = BuildHelp();
        else
            _help.SetActive(ShowGUIHelp);
    }

    /// <summary>Five bold lines at the top left of the screen.</summary>
    private SceneObject BuildHelp()
    {
        var canvas = new SceneObject(
            "Camera help",
            new RectTransform(),
            new Canvas { Order = short.MaxValue }
        );
        for (var i = 0; i < HelpLines.Length; i++)
        {
            // Each row lies 20 below the one before: row 0 at -10, row 4 at -90.
            var line = new SceneObject(
                $"Help {i}",
                new RectTransform
                {
                    AnchorMin = new(0, 1),
                    AnchorMax = new(0, 1),
                    Pivot = new(0, 1),
                    AnchoredPosition = new(10, -10 - 20 * i),
                    SizeDelta = new(i == 0 ? 400 : 500, 20),
                },
                new Label
                {
                    Text = $"<b>{HelpLines[i]}</b>",
                    Size = 16,
                    Align = TextAlign.Left,
                    Wraps = false,
                }
            );
            line.Transform.SetParent(canvas.Transform, keepWorld: false);
        }
        Owner.Scene?.Add(canvas);
        return canvas;
    }
}
