/*
 * Lists one engine sample, whose blurb PointerScene also shows as its caption.
 */
namespace Torvenna.Samples;

/// <summary>What the window itself provides.</summary>
public sealed class HostSamples : ISampleSet
{
    public IEnumerable<Sample> Samples =>
        [new("pointer", "Pointer and sound", PointerScene.Blurb, SampleArea.Engine, PointerScene.Build)];
}
