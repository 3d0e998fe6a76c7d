/*
 * Opens a sample by name as a running TestApp, on its visit's catalogue and first scene; an
 * unknown name throws before anything launches.
 */
using Torvenna.Samples;

namespace Torvenna.Harness;

public sealed partial class TestApp
{
    /// <summary>Runs a sample as the samples program would.</summary>
    public static TestApp OpenSample(string name, Func<RuntimeSettings, RuntimeSettings>? adjust = null)
    {
        var visit = new SampleVisit(
            SampleLibrary.Find(name) ?? throw new ArgumentException($"There is no sample '{name}'.")
        );
        return new(visit.Catalog, visit.FirstScene, adjust);
    }
}
