/*
 * Assembles a stretch of sea from models, timers, triggers and input controllers, and puts the
 * YardPanel card over it. Build makes the objects first, because later components point at earlier
 * ones: the fighter follows the boat, the camera looks at the centre, and the hint is snapped to
 * the net. Event handlers are hooked on the way, before anything is returned. The yard's objects
 * then go under one parent that carries the bounds helper, with the camera and the page beside it.
 */
using Brenvik.Components;
using Brenvik.Controllers;
using Brenvik.Helpers;
using Brenvik.ObjectPool;
using Game.Helpers;
using Torvenna.Content;

namespace Torvenna.Samples;

/// <summary>A stretch of sea where the lifetime, motion, camera, input and helper components work side by side.</summary>
internal static class YardScene
{
    public static IEnumerable<SceneObject> Build()
    {
        var centre = new SceneObject("Centre").At(0, 0, 20);
        var boat = GunboatModel.Build().Root.Named("Gunboat").At(30, 0, 0);
        // The boat stands 30 units from this turning parent, so it is carried round a circle of
        // radius 30 about (0, 0, 80) without any movement code of its own.
        var circuit = new SceneObject("Circuit", new Rotator { yspeed = -14 }, boat).At(0, 0, 80);
        // With FollowY off the fighter keeps its height of 18 while it trails the boat, which
        // sails at 0.
        var fighter = FighterModel
            .Build()
            .Root.Named("Fighter")
            .At(0, 18, 40)
            .With(
                new FollowTarget
                {
                    target = boat,
                    lerpTime = 1.5f,
                    FollowY = false,
                },
                new FollowRotationToTarget
                {
                    targetRotation = boat,
                    angleSnap = 30,
                    speed = 2,
                }
            );
        var torpedo = TorpedoModel.Build().Root.Named("Torpedo").At(-10, 0.4f, 40).Turned(0, 60, 0);
        // Starts inactive and is switched on by the ActiveTargetByTime at the end, which sits on
        // another object, so its work doesn't depend on the lighthouse being active.
        var lighthouse = LighthouseModel
            .Build()
            .At(-34, 0, 90)
            .Inactive()
            .With(new EnableDisableEvents().As(out var lit));
        lit.OnEnabled += () => SamplePage.Say("Two seconds in, the lighthouse stands.");
        var balloon = MineModel
            .Build()
            .Named("Balloon")
            .At(14, 16, 50)
            .With(
                new ParallaxGyroscope
                {
                    _speed = 2,
                    _multyplierX = 10,
                    _multyplierY = 6,
                    _limitX = 1,
                    _limitY = 1,
                }
            );
        // The tag limits this helper to mines. The net covers x 0 to 8 and z 24 to 32, and each
        // mine, 2.6 wide, starts outside it: the east one at z 18 reaches only 19.3. So nothing is
        // caught until a mine is dragged in.
        var net = YardPieces
            .Net(4, 28, out _)
            .With(new TriggerHelper { checkTag = YardPieces.MineTag }.As(out var catcher));
        catcher.OnEnter += (mine, _) => SamplePage.Say($"{mine.Name} is in the net.");
        catcher.OnExit += (mine, _) => SamplePage.Say($"{mine.Name} has left the net.");
        // This second trigger component has no tag set, so its message speaks of "something" and
        // not of a mine.
        var bell = net.Add(new TriggerEvent());
        bell.EnterEvent += () => SamplePage.Say("Something touched the net: its bell rings.");

        // The call to At can read fixedView because the constructor's arguments, which assign it,
        // are evaluated first. Only the free camera starts disabled; the panel's switch swaps the
        // two.
        var camera = new SceneObject(
            "Camera",
            new Camera { FieldOfView = 50 },
            new PerspectiveCameraSetup
            {
                _lookTarget = centre.Transform,
                _shiftPos = new(0, 24, -20),
                _upAxis = Vector3.Up,
            }.As(out var fixedView),
            new LikeEditorCamera { Enabled = false }.As(out var freeView),
            new FitCameraToBounds { _defaultFov = 18, _aspect = 1.6f }
        ).At(fixedView._shiftPos);

        // Placed before the first frame too, since the label over the net is snapped there once.
        camera.Transform.LookAt(centre.Transform.Position, Vector3.Up);
        var drag = new DragDropController { checkUITouches = true };
        // Only X and Z follow the finger; Y is pinned to 0.4, the height at which the mines were
        // placed, so a dragged mine neither sinks nor rises. With nothing held, the move is
        // skipped.
        drag.OnTouchMoving += point => drag.dragObject?.Position = point with { Y = 0.4f };
        drag.OnTouchStartEvent += () => SamplePage.Say($"Picked {drag.dragObject?.Owner.Name}.");
        var touch = new OneTouchInputController { checkUITouches = true };
        touch.OnTouchEndEvent += point => SamplePage.Say($"The finger lifts at {point.X:0}, {point.Y:0}.");

        var page = SamplePage.OverWorld(
            YardPanel.Build(boat, torpedo, fixedView, freeView).Anchored(Anchor.Bottom, y: 20),
            Ui.Label("Drag mines into the net").FontSize(34).Sized(420, 60).As(out var hint),
            Ui.Layer("Tap to play", Ui.Dimmer(), Ui.Headline("TAP TO PLAY")).As(out var overlay)
        );
        // The label is taken from where OverWorld put it and hung directly on the page, whose
        // canvas the snap helper is given, so this can happen only once the page exists.
        hint.Transform.SetParent(page.Transform, keepWorld: false);
        hint.Add(
            new SnapUIToWorldTargetHelper { _target = net.Transform, _uiCanvas = page.Require<Canvas>() }
        );
        // The gate disables itself in its own tap event, so it serves the first tap and then
        // leaves the later ones to dragging and the buttons.
        var gate = page.Add(new TapToPlay { tapToPlayUI = overlay });
        gate.OnTapEvent += () =>
        {
            gate.disableTapToPlay = true;
            SamplePage.Say("Play! Drag a mine, or press a button below.");
        };

        // The helper is attached to the yard's parent only in the return below. Its width is read
        // when the timer fires, not here, so the message measures the mines as they lie at four
        // seconds, including any that were dragged.
        var bounds = new BoundsHelper { _autoBounds = true };
        var later = new InvokeByTime { TimeToInvoke = 4, Realtime = true };
        later.EventsToInvoke += () =>
            SamplePage.Say($"Four seconds in: the mines and the net span {bounds.Width:0} units.");

        return
        [
            Seascape.FromDeck(Skies.Sunset),
            camera,
            new SceneObject(
                "Yard",
                centre,
                circuit,
                fighter,
                torpedo,
                lighthouse,
                balloon,
                net,
                YardPieces.Mine("North mine", -4, 34),
                YardPieces.Mine("West mine", -8, 24),
                YardPieces.Mine("East mine", 6, 18),
                new SceneObject("Controllers", drag, touch),
                new SceneObject(
                    "Timers",
                    new ActiveTargetByTime { TargetObject = lighthouse, activateOnTime = 2 },
                    later
                )
            ).With(bounds),
            page,
        ];
    }
}
