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

    /// <summary>A component enabled during the pass waits for the next one.</summary>
    public void Run(Hook hook)
    {
        StartNewcomers();
        var entries = _recurring[(int)hook];
        entries.RemoveAll(static entry => !entry.IsCurrent);
        for (int i = 0, count = entries.Count; i < count; i++)
        {
            if (entries[i].IsCurrent)
                entries[i].Component.Call(hook);
        }
    }

    /// <summary>Lapses when its component is disabled; enabling it again makes a new entry.</summary>
    private readonly record struct Entry(Component Component, int TimesEnabled)
    {
        public bool IsCurrent => Component.IsRunning && Component.TimesEnabled == TimesEnabled;
    }
}
