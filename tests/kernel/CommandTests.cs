/*
 * Checks the order in which the invoker executes and takes back commands, using one trace string.
 * A step writes its name when executed, an undoable one writes it in lower case when rejected, and
 * Await adds a full stop when a request completes.
 */
using Brenvik.Services.Commands;

namespace Torvenna.Tests.Kernel;

public sealed class CommandTests : IDisposable
{
    private readonly TestApp _app = TestApp.Empty();
    private readonly CommandsInvoker _invoker = SceneObject.Create("Commands").Add(new CommandsInvoker());
    private string _trace = "";

    public void Dispose() => _app.Dispose();

    /// <summary>
    /// With a bound of 2, C and B can be taken back and the third request completes without effect:
    /// "c.b..". A bound of 0 still leaves the latest command, hence "c...". The plain step x takes
    /// no place in the history.
    /// </summary>
    [Theory]
    [InlineData(2, "ABxC. c.b..")]
    [InlineData(0, "ABxC. c...")]
    public void The_history_keeps_the_latest_that_can_be_taken_back(int bound, string trace)
    {
        _invoker.MaxHistoryLen = bound;

        Await(done =>
            _invoker.BatchExecute([Undoable("A"), Undoable("B"), new Step(this, "x"), Undoable("C")], done)
        );
        _trace += " ";
        for (var i = 0; i < 3; i++)
            Await(_invoker.RejectLast);

        Assert.Equal(trace, _trace);
    }

    [Fact]
    public void Only_the_batch_form_of_taking_all_back_empties_the_history()
    {
        _invoker.MaxHistoryLen = 9;
        Await(done =>
            _invoker.Execute(new MacroCommand([Undoable("A"), new Step(this, "x"), Undoable("B")]), done)
        );
        Await(done => _invoker.Execute(Undoable("C"), done));

        // Both forms reject C and then the macro, whose parts go in their first order: "cab". The
        // second "cab" shows that RejectAll left the history in place.
        Await(_invoker.RejectAll);
        Await(_invoker.BatchRejectAll);

        Assert.Equal(("AxB.C.cab.cab.", 0), (_trace, _invoker.HistoryLen));
    }

    private UndoableStep Undoable(string name) => new(this, name);

    /// <summary>
    /// Completion must come on a later frame, never within the call itself.
    /// </summary>
    private void Await(Action<Action> start)
    {
        var isDone = false;
        start(() => isDone = true);
        Assert.False(isDone);
        _app.RunUntil(() => isDone);
        _trace += ".";
    }

    private class Step(CommandTests test, string name) : BaseCommand
    {
        public override string Name => name;

        public override void Execute() => Trace(Name);

        protected void Trace(string text) => test._trace += text;
    }

    private sealed class UndoableStep(CommandTests test, string name) : Step(test, name), IRejectCommand
    {
        public void Reject() => Trace(Name.ToLowerInvariant());

        public IEnumerator<Wait> RejectProcessRoutine() => ExecuteProcessRoutine();
    }
}
