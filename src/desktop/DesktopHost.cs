using System.Runtime.InteropServices;

namespace Torvenna.Desktop;

/// <summary>All that a program has of this machine: its folder, its log, a window and, if there is one, a sound device.</summary>
public sealed class DesktopHost
{
    private readonly LaunchOptions _options;
    private readonly HomeFolder _home;
    private readonly SoundDevice? _sound;

    private DesktopHost(LaunchOptions options, HomeFolder home, GameWindow window, SoundDevice? sound) =>
        (_options, _home, Window, _sound) = (options, home, window, sound);

    public GameWindow Window { get; }

    /// <summary>Opens everything, lends it to <paramref name="program"/>, and gives the exit code.</summary>
    /// <param name="name">The window's title, and the name of the program's folder.</param>
    /// <exception cref="LaunchException">This machine cannot run it, or not on that folder.</exception>
    public static int Run(string name, LaunchOptions options, Action<DesktopHost> program)
    {
        using var home = new HomeFolder(name, options.DataParent);
        AppDomain.CurrentDomain.UnhandledException += (_, crash) =>
            Environment.Exit(ReportCrash(name, home.Log, crash.ExceptionObject));
        try
        {
            using var window = new GameWindow(name, options.Size);
            using var sound = SoundDevice.Open();
            using var interrupt = CloseOn(PosixSignal.SIGINT);
            using var termination = CloseOn(PosixSignal.SIGTERM);
            using var hangUp = CloseOn(PosixSignal.SIGHUP);
            program(new DesktopHost(options, home, window, sound));
            return 0;
        }
        catch (Exception crash) when (crash is not LaunchException)
        {
            return ReportCrash(name, home.Log, crash);
        }
    }

    /// <summary>One run of the application, until it quits or the window is closed.</summary>
    /// <param name="beforeEachStep">Runs on the game's thread before each step; see <see cref="GameLoop"/>.</param>
    public void Play(Catalog catalog, string? firstScene = null, Action? beforeEachStep = null)
    {
        var settings = new RuntimeSettings
        {
            Catalog = catalog,
            DataFolder = _home.Data,
            Shell = new DesktopShell(),
            ReturnsSpareMemory = true,
            ReturnNativeSpare = NativeHeap.ReturnFreeMemory,
        };
        using var runtime = new Runtime(settings with { Seed = _options.Seed ?? settings.Seed });
        Log.Listen(_options.Verbose ? LogLevel.Info : LogLevel.Warning, _home.Log.Write);
        Log.Info($"Desktop: seed {runtime.Settings.Seed}, window {Window.Pixels}, data in {_home.Data}");
        if (_sound is null)
            Log.Info("Desktop: no sound device, playing silently");
        Audio.Output = _sound;
        if (Assets.Load<Texture>(Application.IconAddress) is { } icon)
            Window.SetIcon(icon);

        Window.ReportSize();
        runtime.Start(firstScene);
        new GameLoop(Window, runtime, beforeEachStep).Run();
    }

    /// <summary>Lets the signal close the window, so that the game saves. A second one ends the process as usual.</summary>
    private static PosixSignalRegistration CloseOn(PosixSignal signal)
    {
        var times = 0;
        return PosixSignalRegistration.Create(
            signal,
            arrival =>
            {
                arrival.Cancel = ++times == 1;
                WindowEvents.RequestClose();
            }
        );
    }

    private static int ReportCrash(string name, RunLog log, object crash)
    {
        log.WriteToFile($"Crash: {crash}");
        Console.Error.WriteLine(
            $"{name} has stopped on an unexpected error; the details are in {log.Location}"
        );
        return CommandLine.Failure;
    }
}
