using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Torvenna.Harness;

/// <summary>
/// The real application without a window, on a manual clock and a scratch data folder. Disposing it quits the
/// application and fails if an error was logged that nobody expected.
/// </summary>
public sealed partial class TestApp : IDisposable
{
    private const int RealFrameMilliseconds = 1000 / Time.FramesPerSecond;

    private readonly DirectoryInfo _scratch = Directory.CreateTempSubdirectory("torvenna-");
    private readonly string? _firstScene;
    private readonly IAudioOutput? _sound;
    private RuntimeSettings _settings;

    /// <param name="catalog">The scenes and assets to run.</param>
    /// <param name="firstScene">The scene to open in place of the catalogue's first.</param>
    /// <param name="adjust">Changes the settings before the start; it may also prepare the data folder.</param>
    /// <param name="logFrom">The lowest level that <see cref="Logged"/> keeps.</param>
    /// <param name="sound">
    /// Hears the mix from before the first scene, as a sound device does in the window: the clips that the content
    /// looks up are then made while it loads, as a player's are.
    /// </param>
    public TestApp(
        Catalog catalog,
        string? firstScene = null,
        Func<RuntimeSettings, RuntimeSettings>? adjust = null,
        LogLevel logFrom = LogLevel.Info,
        IAudioOutput? sound = null
    )
    {
        _firstScene = firstScene;
        _sound = sound;
        _logFrom = logFrom;
        _settings = new()
        {
            Catalog = catalog,
            DataFolder = _scratch.CreateSubdirectory("data").FullName,
            Shell = Shell,
            Calendar = Calendar,
            Seed = 1,
            WaitsForBackgroundWork = true,
        };
        _settings = adjust?.Invoke(_settings) ?? _settings;
        Runtime = Launch();
    }

    public Runtime Runtime { get; private set; }
    public ManualCalendar Calendar { get; } = new();
    public RecordingShell Shell { get; } = new();
    public string DataFolder => _settings.DataFolder;

    /// <summary>Runs with one empty scene, for a test that brings its own objects.</summary>
    public static TestApp Empty() => new(new Catalog());

    /// <summary>Runs with one scene, which a <see cref="Restart"/> builds anew.</summary>
    public static TestApp WithScene(Func<IEnumerable<SceneObject>> build) =>
        new(new Catalog().AddScene("Test", build));

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Calendar.Advance(TimeSpan.FromSeconds(1.0 / Time.FramesPerSecond));
            Runtime.Step();
        }
    }

    /// <summary>Steps through that many real seconds.</summary>
    public void RunFor(double seconds) => Step((int)Math.Round(seconds * Time.FramesPerSecond));

    /// <summary>Steps until the condition holds, and fails if it does not within that many seconds of frames.</summary>
    public void RunUntil(
        Func<bool> condition,
        double withinSeconds = 30,
        [CallerArgumentExpression(nameof(condition))] string wanted = ""
    )
    {
        for (var frames = 0; !condition(); frames++)
        {
            if (frames >= withinSeconds * Time.FramesPerSecond)
                throw new TimeoutException($"Not within {withinSeconds} s: {wanted}");
            Step();
        }
    }

    /// <summary>
    /// Like <see cref="RunUntil"/>, at a pace that lets another thread or a socket do its part: a frame waits as long as it
    /// would in real time, so timeouts in game time mean on a busy machine what they mean to a player. The wait sleeps
    /// between looks, and leaves the processor to the work that it waits for.
    /// </summary>
    public void AwaitUntil(
        Func<bool> condition,
        double withinSeconds = 120,
        [CallerArgumentExpression(nameof(condition))] string wanted = ""
    ) => RunUntil(() => HoldsWithinAFrame(condition), withinSeconds, wanted);

    private static bool HoldsWithinAFrame(Func<bool> condition)
    {
        var started = Stopwatch.GetTimestamp();
        while (!condition())
        {
            if (Stopwatch.GetElapsedTime(started).TotalMilliseconds >= RealFrameMilliseconds)
                return false;
            Thread.Sleep(1);
        }
        return true;
    }

    /// <summary>Quits, and starts again on the same data folder.</summary>
    /// <param name="whileClosed">Runs in between, to damage a file or move the calendar.</param>
    public void Restart(Action? whileClosed = null)
    {
        Runtime.Dispose();
        whileClosed?.Invoke();
        Runtime = Launch();
    }

    /// <summary>Starts again with only what had reached the disk by now, as if the process had been killed.</summary>
    public void KillAndRestart()
    {
        var asKilled = Path.Combine(_scratch.FullName, "as-killed");
        CopyFolder(DataFolder, asKilled);
        Restart(() =>
        {
            Directory.Delete(DataFolder, recursive: true);
            Directory.Move(asKilled, DataFolder);
        });
    }

    /// <summary>Quits, and fails on any error that the test did not claim, unless the test is failing already.</summary>
    public void Dispose()
    {
        Runtime.Dispose();
        DeleteScratch();
        FailOnUnexpectedErrors();
    }

    /// <summary>A file that a background task is still finishing can appear during the delete: it is tried again.</summary>
    private void DeleteScratch()
    {
        for (var attempt = 1; ; attempt++)
        {
            try
            {
                _scratch.Delete(recursive: true);
                return;
            }
            catch (IOException) when (attempt < 5)
            {
                Thread.Sleep(20 * attempt);
            }
        }
    }

    private Runtime Launch()
    {
        var runtime = new Runtime(_settings);
        Log.Listen(_logFrom, Record);
        if (_sound is not null)
            Audio.Output = _sound;
        runtime.Start(_firstScene);
        return runtime;
    }

    /// <summary>Copies a folder and everything under it, for a test that keeps a data folder to go back to.</summary>
    public static void CopyFolder(string from, string to)
    {
        Directory.CreateDirectory(to);
        foreach (var file in Directory.GetFiles(from))
            File.Copy(file, Path.Combine(to, Path.GetFileName(file)));
        foreach (var folder in Directory.GetDirectories(from))
            CopyFolder(folder, Path.Combine(to, Path.GetFileName(folder)));
    }
}
