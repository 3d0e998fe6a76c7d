/*
 * Starts the game and the samples as separate processes, works them through their windows, and
 * judges them by printed lines, pixels, exit codes and the files they leave. Start gives each one
 * the test's scratch folder and virtual display, so two starts within one test meet the same data.
 * Programs that should run are mostly closed by their close button and must exit with 0, while
 * those that should refuse go through AssertRefused. Steps wait for a line or a picture before
 * they act, because the program runs at its own pace.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using Torvenna.Desktop;

namespace Torvenna.Tests.App;

/// <summary>The programs as processes, in a real window on a virtual screen.</summary>
[Lengthy]
public sealed class RealProgramTests : VirtualScreenTests
{
    /// <summary>
    /// A window that is still blank or filled with one colour stays far below this, so passing it
    /// means that a real picture is drawn.
    /// </summary>
    private const int ColoursOfAPicture = 500;

    [Fact]
    public void The_window_draws_and_sounds_takes_clicks_and_keys_at_any_size_and_closes_cleanly()
    {
        var heard = Path.Combine(Scratch.FullName, "heard.raw");
        // SDL's disk driver writes the sound to a file instead of playing it, and replaces the
        // "none" that RunningProgram sets.
        using var program = Start(
            RunningProgram.Samples,
            ["pointer", "--size", "270x480", "--verbose"],
            ("SDL_AUDIO_DRIVER", "disk"),
            ("SDL_AUDIO_DISK_OUTPUT_FILE", heard),
            ("SDL_LOGGING", "*=quiet")
        );
        var window = new ProgramWindow(Screen, program);
        program.Await(() => window.CountColours(0, 0, 270, 480) > ColoursOfAPicture, "draw");

        // The expected position is in a picture 1080 by 1920, counted from the bottom left. At 270
        // by 480 the scale is 4, so x is 27 * 4 = 108 and y is (480 - 120) * 4 = 1440.
        window.Click(27, 120);
        program.AwaitOutput("pressed at 108, 1440");
        program.Await(() => HoldsSound(heard), "make a sound");

        window.Resize(800, 640);
        program.Await(() => window.CountColours(500, 0, 80, 640) > ColoursOfAPicture, "draw at the new size");
        // The picture keeps its shape: 640 high makes it 360 wide, which leaves (800 - 360) / 2 =
        // 220 pixels of plain border on each side.
        Assert.Equal(1, window.CountColours(0, 0, 220, 640));
        // The scale is now 1920 / 640 = 3, so 36 pixels into the picture is 108, and (640 - 480) *
        // 3 = 480.
        window.Click(220 + 36, 480);
        program.AwaitOutput("pressed at 108, 480");

        window.Press("Escape");
        program.AwaitOutput("Samples: opening index");

        window.PressCloseButton();
        Assert.Equal(0, program.AwaitExit());
        Assert.Empty(program.Complaints);
    }

    [Fact]
    public void A_first_start_asks_for_consent_a_click_starts_the_level_and_the_next_start_keeps_it_all()
    {
        // The block ends the first process before the second starts on the same folder, where a
        // copy still running would have it refused.
        using (var first = Start(RunningProgram.Game, ["--size", "270x480", "--verbose"]))
            AcceptPlayAndClose(first);

        using var again = Start(RunningProgram.Game, ["--size", "270x480", "--verbose"]);
        // Nothing has been clicked in this run, so the line shows that the level began without the
        // popup.
        again.AwaitOutput("currSpeedX");
        new ProgramWindow(Screen, again).PressCloseButton();
        Assert.Equal(0, again.AwaitExit());
        // Checked only after the exit, when all output has arrived; earlier, the line might merely
        // not have come yet.
        Assert.DoesNotContain(again.Output, line => line.Contains("Popup: Show : GDPR"));
    }

    [Fact]
    public void A_second_copy_is_refused_until_the_first_has_ended_however_it_did()
    {
        using (var killed = Start(RunningProgram.Game, ["--verbose"]))
        {
            // Without this wait the two copies would race, and either could be the one refused.
            killed.AwaitOutput("playing silently");
            var second = Start(RunningProgram.Game, []);
            // Before any window of its own, the second copy says so where a player without a terminal looks.
            var box = ProgramWindow.MessageBox(Screen, second);
            // The box may be shown a moment before it listens to the keyboard.
            for (var tries = 0; tries < 100 && !second.HasExited; tries++, Thread.Sleep(100))
                box.Press("Return");
            AssertRefused(second, "already running");
        }

        // Leaving the block killed the first copy outright, so it could not clean up. This start
        // on the same folder shows that what it left does not block the next.
        using var terminated = Start(RunningProgram.Game, ["--verbose", "--seed", "7"]);
        terminated.AwaitOutput("playing silently");
        // Unlike the kill in Dispose, this signal can be handled, so the program is expected to
        // end in order, with exit code 0 and a log to read.
        Process.Start("bash", ["-c", $"kill -TERM {terminated.Id}"]).WaitForExit();
        Assert.Equal(0, terminated.AwaitExit());
        Assert.Contains("seed 7,", File.ReadAllText(Path.Combine(Scratch.FullName, "Torvenna", "log.txt")));
    }

    [Theory]
    [InlineData("--size 10x", "--size takes a size")]
    [InlineData("--level 0", "--level takes")]
    [InlineData("--level 13", "--level takes a level's number, from 1 to 12, not '13'")]
    [InlineData("--seed many", "--seed takes a whole number")]
    [InlineData("--level", "'--level'")]
    [InlineData("--fullscreen", "'--fullscreen'")]
    public void A_bad_option_is_refused_before_anything_is_touched(string arguments, string complaint)
    {
        AssertRefused(Start(RunningProgram.Game, arguments.Split(' ')), complaint, CommandLine.BadUsage);
        // The scratch folder is the data folder handed to the program, so even a log or a lock
        // made before the refusal would show up here.
        Assert.Empty(Scratch.GetFileSystemInfos());
    }

    /// <summary>
    /// A null value removes the variable from the child's environment. The test's pair is applied
    /// after the DISPLAY that Start sets, so it wins.
    /// </summary>
    [Theory]
    [InlineData("DISPLAY", null, "no display")]
    [InlineData("MESA_GL_VERSION_OVERRIDE", "2.1", "OpenGL 3.3 is needed")]
    public void A_machine_that_cannot_show_the_game_is_told_why(
        string variable,
        string? value,
        string complaint
    ) => AssertRefused(Start(RunningProgram.Game, [], (variable, value)), complaint);

    /// <summary>Wayland's library, where it is installed, has a complaint of its own when the user has no runtime folder.</summary>
    [Fact]
    public void No_display_is_one_sentence_whatever_the_desktop_s_variables()
    {
        // AssertRefused allows a single line of complaint, so a second one from a library would
        // fail the test.
        var program = Start(RunningProgram.Game, [], ("DISPLAY", null), ("XDG_RUNTIME_DIR", null));
        AssertRefused(program, "There is no display to open a window on (x11 not available).");
    }

    [Fact]
    public void A_data_folder_that_cannot_be_made_is_refused()
    {
        File.WriteAllText(Path.Combine(Scratch.FullName, "Torvenna"), "A file is in the way.");
        AssertRefused(Start(RunningProgram.Game, []), "cannot be written to");
    }

    [Theory]
    [InlineData("lock")]
    [InlineData("log.txt")]
    [InlineData("log.previous.txt")]
    public void A_folder_in_the_place_of_a_file_beside_the_data_is_named(string name)
    {
        var inTheWay = Directory.CreateDirectory(Path.Combine(Scratch.FullName, "Torvenna", name)).FullName;
        AssertRefused(
            Start(RunningProgram.Game, []),
            $"A folder is in the way at {inTheWay}, where Torvenna keeps a file"
        );
    }

    /// <summary>Links in the place of the lock and the logs are moved or removed, and the data folder as a link is refused.</summary>
    [Fact]
    public void No_link_beside_the_data_leads_the_program_out_of_its_folder()
    {
        var (home, outside) = (
            Path.Combine(Scratch.FullName, "Torvenna"),
            Scratch.CreateSubdirectory("outside")
        );
        // The links point at files that do not exist yet. Writing through one would create its
        // target, so an outside folder that stays empty proves that none was followed.
        Directory.CreateDirectory(home);
        foreach (var name in new[] { "lock", "log.txt", "log.previous.txt" })
            File.CreateSymbolicLink(Path.Combine(home, name), Path.Combine(outside.FullName, name));
        using (var program = Start(RunningProgram.Game, ["--verbose"]))
        {
            program.AwaitOutput("playing silently");
            new ProgramWindow(Screen, program).PressCloseButton();
            Assert.Equal(0, program.AwaitExit());
        }
        Assert.Empty(outside.GetFileSystemInfos());
        Assert.Contains("playing silently", File.ReadAllText(Path.Combine(home, "log.txt")));

        // The run above made a real data folder, which must go before a link can take its name.
        Directory.Delete(Path.Combine(home, "data"), recursive: true);
        Directory.CreateSymbolicLink(Path.Combine(home, "data"), outside.FullName);
        AssertRefused(Start(RunningProgram.Game, []), "is a link");
        Assert.Empty(outside.GetFileSystemInfos());
    }

    private void AcceptPlayAndClose(RunningProgram program)
    {
        var window = new ProgramWindow(Screen, program);

        // A first start asks for consent; its accept button lies below the middle, once the popup has opened.
        program.AwaitOutput("Popup: Show : GDPR");
        // The line is printed as the popup begins to show, and a click before it has opened could
        // miss the button.
        Thread.Sleep(800);
        window.Click(135, 381);

        // The turret logs its speeds from the gate on; a helicopter logs its angle once its time has come.
        program.AwaitOutput("currSpeedX");
        program.Await(() => window.CountColours(0, 0, 270, 480) > ColoursOfAPicture, "draw");
        window.Click(135, 240);
        program.AwaitOutput("angle");

        window.PressCloseButton();
        Assert.Equal(0, program.AwaitExit());
    }

    private static void AssertRefused(
        RunningProgram program,
        string complaint,
        int exitCode = CommandLine.Failure
    )
    {
        using (program)
        {
            Assert.Equal(exitCode, program.AwaitExit());
            // Single fails on no complaint as well as on two, and AwaitExit has already waited for
            // the last line.
            Assert.Contains(complaint, Assert.Single(program.Complaints));
        }
    }

    /// <summary>
    /// Silence is recorded as zeros, so one other value is enough. The cast drops an incomplete
    /// group at the end, such as the last 2 of 10 bytes, so a file still being written can be read.
    /// </summary>
    private static bool HoldsSound(string recording) =>
        MemoryMarshal.Cast<byte, int>(File.ReadAllBytes(recording)).ContainsAnyExcept(0);

    /// <summary>
    /// The test's own variables come last, so that they override the display given here.
    /// </summary>
    private RunningProgram Start(string name, string[] arguments, params (string, string?)[] environment) =>
        new(
            name,
            ["--data-dir", Scratch.FullName, .. arguments],
            [("DISPLAY", Screen.Display), .. environment]
        );
}
