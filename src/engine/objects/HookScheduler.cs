namespace Torvenna.Engine;

/// <summary>Calls the start hook and the recurring hooks of enabled components, in the order of their enabling.</summary>
internal sealed class HookScheduler
{
    private readonly List<Entry>[] _recurring =
    [
        [],
        [],
        [],
    ];
    private readonly Queue<Component> _newcomers = new();

    public void Enlist(Component component)
    {
        if (!component.HasStarted)
            _newcomers.Enqueue(component);
        foreach (var hook in component.Traits.RecurringHooks)
            _recurring[(int)hook].Add(new(component, component.TimesEnabled));
    }

    public void StartNewcomers()
    {
        while (_newcomers.TryDequeue(out var component))
            component.StartOnce();
    }

    /// <summary>
    /// A component enabled during the pass waits for the next one. The pass also forgets the lapsed entries that it
    /// meets, closing up the current ones in front of those enlisted meanwhile.
    /// </summary>
    public void Run(Hook hook)
    {
        StartNewcomers();
        var entries = _recurring[(int)hook];
        var (count, kept) = (entries.Count, 0);
        for (var i = 0; i < count; i++)
        {
            var entry = entries[i];
            if (!entry.IsCurrent)
                continue;

            if (kept < i)
                entries[kept] = entry;
            kept++;
            if (!entry.Component.IsDormant)
                entry.Component.Call(hook);
        }
        entries.RemoveRange(kept, count - kept);
    }

    /// <summary>
    /// Forgets the lapsed entries of a hook that is not called this frame: a component destroyed while game time
    /// stands still is otherwise held, with everything it reaches, until the clock moves again.
    /// </summary>
    public void Skip(Hook hook) => _recurring[(int)hook].RemoveAll(static entry => !entry.IsCurrent);

    /// <summary>Lapses when its component is disabled; enabling it again makes a new entry.</summary>
    private readonly record struct Entry(Component Component, int TimesEnabled)
    {
        public bool IsCurrent => Component.IsRunning && Component.TimesEnabled == TimesEnabled;
    }
}
