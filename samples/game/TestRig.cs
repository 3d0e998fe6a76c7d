/*
 * Lays two switches over the scene from TestRigScene. One creates and destroys an object that
 * carries DeltaTimeTest; the other calls FreeFlight, which swaps control between the deck camera
 * and the boat and gun.
 */
using Torvenna.Content;
using Torvenna.Testing;

namespace Torvenna.Samples;

/// <summary>The test rig, with a switch that stops game time and one that lets the camera fly free.</summary>
internal static class TestRig
{
    public static IEnumerable<SceneObject> Build()
    {
        var page = SamplePage.OverWorld(
            Ui.Column(
                    "Controls",
                    Ui.Row("Time", Ui.Label("Freeze time"), Ui.Switch("Freeze time", false, out var freeze))
                        .Spaced(Theme.Gap),
                    Ui.Row("Flight", Ui.Label("Free camera"), Ui.Switch("Free camera", false, out var free))
                        .Spaced(Theme.Gap)
                )
                .Spaced(Theme.Gap)
                .Anchored(Anchor.TopRight, 0, 0)
        );
        // Shared by the calls of the handler below: the object made when the switch goes on is the
        // one destroyed when it goes off.
        SceneObject? frozen = null;
        freeze.Changed += isOn =>
        {
            if (isOn)
                frozen = SceneObject.Create("Frozen", new DeltaTimeTest());
            else
                frozen?.Destroy();
            SamplePage.Say(
                isOn ? "Game time stands still, and each frame's time is logged." : "Time runs again."
            );
        };
        var flight = new FreeFlight();
        free.Changed += flight.Switch;
        return [.. TestRigScene.Build(), page];
    }

    /// <summary>Hands the keys and the mouse from the boat and the gun to the deck camera, and takes it home after.</summary>
    private sealed class FreeFlight
    {
        /// <summary>
        /// The camera's local pose when flight began. It is written on switching on and read on
        /// switching off, so on has to come first; the switch starts at false, which ensures that.
        /// </summary>
        private (Vector3 Position, Quaternion Rotation) _home;

        public void Switch(bool isOn)
        {
            // Found by its owner's name, and looked up at each switch. First throws if no camera's
            // owner is called that, so renaming the object breaks the switch.
            var camera = Scenes.FindAll<Camera>().First(camera => camera.Owner.Name == "Camera").Owner;
            var (boat, gun) = (Scenes.Find<Movement>()!, Scenes.Find<TestTurret>()!);
            // The boat is driven by the same keys as the free camera, so it must rest while the
            // camera flies.
            boat.Enabled = gun.Enabled = !isOn;
            if (isOn)
            {
                // Saved before the flight components are added, since they move the camera.
                _home = (camera.Transform.LocalPosition, camera.Transform.LocalRotation);
                camera.Add(new SimpleMouseLook { mouseSensitivity = 25 });
                camera.Add(new SimpleMovement { speed = 20 });
            }
            else
            {
                camera.Get<SimpleMouseLook>()?.Destroy();
                camera.Get<SimpleMovement>()?.Destroy();
                (camera.Transform.LocalPosition, camera.Transform.LocalRotation) = _home;
            }
            SamplePage.Say(
                isOn
                    ? "The camera flies free: W, A, S and D move it and the mouse turns it, while the boat and the gun rest."
                    : "The camera is back on the deck."
            );
        }
    }
}
