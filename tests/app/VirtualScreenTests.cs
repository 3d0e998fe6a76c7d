namespace Torvenna.Tests.App;

/// <summary>Tests of our programs as processes on a virtual screen of their own, each test with a scratch folder.</summary>
public abstract class VirtualScreenTests : IDisposable
{
    protected VirtualScreenTests()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "The virtual screen is an X server.");
        Screen = new(800, 640);
        Scratch = Directory.CreateTempSubdirectory("torvenna-");
    }

    protected VirtualScreen Screen { get; }
    protected DirectoryInfo Scratch { get; }

    public void Dispose()
    {
        Screen.Dispose();
        Scratch.Delete(recursive: true);
        GC.SuppressFinalize(this);
    }
}
