namespace Torvenna.Samples;

/// <summary>Leaves the running sample for another; Escape leaves for the index.</summary>
public sealed class SampleNavigator : Component
{
    public required SampleVisit Visit;

    private bool _escapeWasTaken;

    public static void Open(Sample sample)
    {
        Log.Info($"Samples: opening {sample.Name}");
        Scenes.Find<SampleNavigator>()!.Visit.Next = sample;
        Application.Quit();
    }

    public static void OpenIndex() => Open(SampleIndex.Sample);

    /// <summary>Runs the current sample again from its start.</summary>
    public static void Reopen() => Open(Scenes.Find<SampleNavigator>()!.Visit.Sample);

    protected override void OnCreate() => Owner.KeepAcrossLoads();

    protected override void OnLateFrame()
    {
        // Judged by the frame before: by now this very press may have closed the popup that was using it.
        if (Input.WasPressed(Key.Escape) && !_escapeWasTaken && Visit.Sample != SampleIndex.Sample)
            OpenIndex();
        _escapeWasTaken = Visit.Sample.UsesEscape?.Invoke() ?? false;
    }
}
