/*
 * Builds a page that drives two services: a command invoker with a bounded history, and the shared
 * event hub. The order buttons hand new command objects to the invoker together with Told, the
 * callback that rewrites the history line. The signal buttons publish through the hub, and the two
 * listeners subscribed in Build answer with a line of text. A buoy command remembers the icon it
 * added, so taking it back destroys that icon and leaves its neighbours. The invoker itself joins
 * the scene on an object of its own.
 */
using Brenvik.Events;
using Brenvik.Services.Commands;
using Torvenna.Content;

namespace Torvenna.Samples;

/// <summary>Orders that the command runner carries out and can take back, and signals that the event hub passes on.</summary>
internal static class OrdersScene
{
    /// <summary>
    /// Feeds both the invoker's limit and the text of the history line, so the two cannot drift
    /// apart.
    /// </summary>
    private const int HistoryBound = 4;

    /// <summary>The signals of the harbour, published through the hub by their names.</summary>
    public enum Signal
    {
        AllHands,
        /// <summary>
        /// Carries the speed in knots as an int, while AllHands carries nothing; the subscription
        /// and the publishing button must agree on that type.
        /// </summary>
        Speed,
    }

    public static IEnumerable<SceneObject> Build()
    {
        // Passed to each PlaceBuoy as the parent of its icon, so it has to exist before the
        // buttons are made.
        var buoys = Ui.Row("Buoys").Spaced(12).Sized(Theme.ContentWidth, 90);
        var invoker = new CommandsInvoker { _maxHistoryLen = HistoryBound };
        var history = Ui.Caption("").Tinted(Theme.Muted).As(out var historyLine);
        // Reads HistoryLen afresh at each call, so one callback serves giving and taking back
        // alike.
        void Told() =>
            historyLine.GetInChildren<Label>()!.Text =
                $"Orders that can be taken back: {invoker.HistoryLen} of {HistoryBound} at most";

        // Fills the caption, which was created empty, before any button is pressed.
        Told();
        // Captured by the FASTER button, which adds four before it publishes: the presses send 4,
        // 8, 12 and so on, and a new build starts from 0 again.
        var speed = 0;
        var hub = EventsManager.Instance;
        // The hub is reached through a shared instance, so listeners of an earlier build could
        // still be on it and answer a second time. Clearing must come before the two Subscribe
        // calls, or it would drop them as well.
        hub.UnSubscribeAll();
        hub.Subscribe(Signal.AllHands, () => SamplePage.Say("All hands: the crew heard the signal."));
        hub.Subscribe<int>(Signal.Speed, knots => SamplePage.Say($"The helm answers: {knots} knots."));

        // PLACE TWO wraps two separate PlaceBuoy objects in one macro, because each can remember
        // only one icon.
        return
        [
            SamplePage.List(
                SamplePage.Section(
                    "Orders",
                    buoys,
                    history,
                    Ui.Row(
                        "Give",
                        Ui.Button(
                                "PLACE A BUOY",
                                Theme.Primary,
                                () => invoker.Execute(new PlaceBuoy(buoys), Told)
                            )
                            .Sized(410, 124),
                        Ui.Button(
                                "PLACE TWO",
                                Theme.Secondary,
                                () =>
                                    invoker.Execute(
                                        new MacroCommand([new PlaceBuoy(buoys), new PlaceBuoy(buoys)]),
                                        Told
                                    )
                            )
                            .Sized(410, 124)
                    ),
                    Ui.Row(
                        "Take back",
                        Ui.Button("TAKE BACK ONE", Theme.Quiet, () => invoker.RejectLast(Told))
                            .Sized(410, 124),
                        Ui.Button("TAKE BACK ALL", Theme.Quiet, () => invoker.BatchRejectAll(Told))
                            .Sized(410, 124)
                    ),
                    Ui.Row(
                        "Horn",
                        Ui.Button(
                                "SOUND THE HORN",
                                Theme.Secondary,
                                () => invoker.Execute(new SoundHorn(), Told)
                            )
                            .Sized(840, 124)
                    )
                ),
                SamplePage.Section(
                    "Signals",
                    Ui.Row(
                        "Send",
                        Ui.Button("ALL HANDS", Theme.Primary, () => hub.Publish(Signal.AllHands))
                            .Sized(410, 124),
                        Ui.Button("FASTER", Theme.Secondary, () => hub.Publish(Signal.Speed, speed += 4))
                            .Sized(410, 124)
                    ),
                    Ui.Caption("Signals of one kind reach only the listeners of that kind.")
                        .Tinted(Theme.Muted)
                )
            ),
            new SceneObject("Orders", invoker),
        ];
    }

    /// <summary>Puts a buoy at the end of the row; taken back, it is lifted again.</summary>
    private sealed class PlaceBuoy(SceneObject row) : BaseCommand, IRejectCommand
    {
        /// <summary>
        /// Null before Execute and again after Reject; in between it is the icon that this command
        /// owns.
        /// </summary>
        private SceneObject? _buoy;

        public override string Name => "Place a buoy";

        public override void Execute() => _buoy = row.Add(Ui.Icon(Icons.Anchor, 80));

        /// <summary>
        /// Without a buoy this does nothing, and clearing the field makes a second call harmless.
        /// </summary>
        public void Reject()
        {
            _buoy?.Destroy();
            _buoy = null;
        }

        /// <summary>
        /// Removes nothing itself, as the removal is in Reject; it only gives its runner one frame
        /// to wait.
        /// </summary>
        public IEnumerator<Wait> RejectProcessRoutine()
        {
            yield return Wait.Frame;
        }
    }

    /// <summary>An order that cannot be taken back, so it never enters the history.</summary>
    private sealed class SoundHorn : BaseCommand
    {
        public override string Name => "Sound the horn";

        /// <summary>
        /// Leaves nothing behind that could be undone, and the class does not implement
        /// IRejectCommand as PlaceBuoy does.
        /// </summary>
        public override void Execute() => SamplePage.Say("The horn sounds; that cannot be taken back.");
    }
}
