/*
 * Builds the yard's control card and ties it to objects the caller has already made. Build first
 * adds a paint component to the boat and a mirror component to the torpedo, then lays out the
 * buttons and hooks the switches. The local functions behind the buttons share those components
 * and the paint counter through their closure, and take flares and steamers from the templates in
 * YardPieces.
 */
using Brenvik.Components;
using Brenvik.Helpers;
using Brenvik.ObjectPool;
using Game.Helpers;
using Torvenna.Content;

namespace Torvenna.Samples;

/// <summary>The yard's controls: pooled flares and steamers, a paint that is remembered, a mirror and the free camera.</summary>
internal static class YardPanel
{
    /// <summary>
    /// The paint's number is remembered under this key; a new key starts the count afresh.
    /// </summary>
    private const string PaintKey = "samples-yard-paint";
    private const int Flares = 5;

    private static readonly Color[] Paints = [Color.White, Theme.Gold, Theme.Teal, Theme.Pink];

    public static SceneObject Build(
        SceneObject boat,
        SceneObject torpedo,
        PerspectiveCameraSetup fixedView,
        LikeEditorCamera freeView
    )
    {
        // The component goes on the object of the first mesh found in the boat, not on its root,
        // so the model must contain at least one MeshRenderer.
        var paint = boat.GetInChildren<MeshRenderer>()!
            .Owner.Add(new ChangeMaterialColor { _id = "gunboat" });
        var mirror = torpedo.GetInChildren<MeshRenderer>()!.Owner.Add(new FlipMeshHelper { flipZ = true });
        var paints = new LoopInt(0, PaintKey);

        var card = SamplePage.Section(
            "The yard",
            Ui.Row(
                    "Pooled",
                    Ui.Button("FIRE FLARES", Theme.Secondary, FireFlares, Icons.Sparkle).Wide(440),
                    Ui.Button("SEND AWAY", Theme.Secondary, SendAway, Icons.Ship).Wide(440)
                )
                .Spaced(24),
            Ui.Row(
                    "Looks",
                    Ui.Button("PAINT", Theme.Quiet, Repaint, Icons.Brush).Wide(440),
                    Ui.Button("MIRROR", Theme.Quiet, Mirror, Icons.Torpedo).Wide(440)
                )
                .Spaced(24),
            Ui.Setting("Free camera", Icons.Crosshair, Ui.Switch("Free camera", false, out var free)),
            Ui.Setting("Camera help", Icons.Question, Ui.Switch("Camera help", false, out var help))
        );
        help.Changed += on => freeView.ShowGUIHelp = on;
        // Both cameras sit on one object, so exactly one may be enabled or they would compete for
        // its transform. The switch starts off, which matches the free camera being created
        // disabled.
        free.Changed += on =>
        {
            (fixedView.Enabled, freeView.Enabled) = (!on, on);
            SamplePage.Say(
                on
                    ? "Free camera: scroll zooms, W A S D fly, right-drag looks, Alt and left-drag orbit, F picks."
                    : "The camera is set on the yard again."
            );
        };
        return card;

        void FireFlares()
        {
            for (var i = 0; i < Flares; i++)
            {
                // The height of 0.4 is the one at which the mines float; the area, 24 wide and 26
                // deep, takes in the net at (4, 28).
                var spot = new Vector3(Chance.Looks.Range(-12f, 12f), 0.4f, Chance.Looks.Range(14f, 40f));
                YardPieces.Flare.Spawn(spot);
            }
            SamplePage.Say(
                $"Flares in play: {YardPieces.Flare.CountSpawned()}, waiting in the pool: {YardPieces.Flare.CountPooled()}."
            );
        }

        void SendAway()
        {
            var steamer = YardPieces.Steamer.Spawn(new Vector3(-14, 0, 36))!;
            // A steamer from the pool may still carry the handler from an earlier trip. Removing
            // one that isn't there does nothing, so taking it off first leaves exactly one;
            // without this a steamer on its third trip would report three times.
            steamer.Get<DestroyByCameraDistance>()!.DestroyEvent -= OutOfSight;
            steamer.Get<DestroyByCameraDistance>()!.DestroyEvent += OutOfSight;
            // The goal lies well beyond the steamer's limit of 150 units: seen from the camera's
            // starting place, (0, 24, -20), that is passed near z 127, long before 280.
            steamer.Transform.MoveTo(new Vector3(-14, 0, 280), 12).Eased(Ease.InQuad);
            SamplePage.Say("A steamer leaves; it goes back to the pool once out of sight.");
        }

        void OutOfSight(SceneObject steamer) =>
            SamplePage.Say(
                $"{steamer.Name} is out of sight: {YardPieces.Steamer.CountPooled()} in the pool."
            );

        void Repaint()
        {
            // The colour is taken one place past the counter, and the remainder wraps it: 0 gives
            // gold as paint 1, and 3 gives (3 + 1) % 4 = 0, white, as paint 4. White, the first
            // entry, is thus the last in the round.
            var next = paints.GetNextValue(Paints.Length);
            paint.ChangeColor(Paints[(next + 1) % Paints.Length]);
            SamplePage.Say($"Paint {next + 1} of {Paints.Length}; the yard remembers it.");
        }

        void Mirror()
        {
            mirror.Flip();
            SamplePage.Say("The torpedo's mesh is mirrored end to end.");
        }
    }
}
