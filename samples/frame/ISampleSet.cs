namespace Torvenna.Samples;

/// <summary>A list of samples, kept in the folder that holds them. <see cref="SampleLibrary"/> finds every one by itself.</summary>
public interface ISampleSet
{
    IEnumerable<Sample> Samples { get; }
}
