namespace Torvenna.Samples;

/// <summary>Every sample there is.</summary>
public static class SampleLibrary
{
    /// <summary>In the order of the index, which is not itself among them.</summary>
    public static IReadOnlyList<Sample> All { get; } =
    [
        .. typeof(ISampleSet)
            .Assembly.GetTypes()
            .Where(type => type.IsClass && type.IsAssignableTo(typeof(ISampleSet)))
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .SelectMany(type => ((ISampleSet)Activator.CreateInstance(type)!).Samples)
            .OrderBy(sample => sample.Area),
    ];

    /// <summary>The sample of that name, or the index by its own.</summary>
    public static Sample? Find(string name) =>
        All.Append(SampleIndex.Sample).SingleOrDefault(sample => sample.Name == name);
}
