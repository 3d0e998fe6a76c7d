/*
 * Appends lifecycle hooks to a list the test passes in, so recorders sharing one list show the
 * order of calls across objects. The frame hook is not written down and only runs the test's
 * delegate.
 */
namespace Torvenna.Tests.Engine;

/// <summary>Writes down its hooks as "name.hook", and runs a test's own code inside them.</summary>
internal sealed class HookRecorder(List<string> calls) : Component
{
    public Action<HookRecorder>? Creating { get; init; }
    public Action? EachFrame { get; set; }

    protected override void OnCreate()
    {
        // Noted before the test's code runs, so a hook that code sets off is listed after this
        // one.
        Note("create");
        Creating?.Invoke(this);
    }

    protected override void OnEnable() => Note("enable");

    protected override void OnStart() => Note("start");

    protected override void OnFrame() => EachFrame?.Invoke();

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    protected override void OnPause(bool paused) => Note(paused ? "pause" : "resume");

    protected override void OnQuit() => Note("quit");

    private void Note(string hook) => calls.Add($"{Owner.Name}.{hook}");
}
