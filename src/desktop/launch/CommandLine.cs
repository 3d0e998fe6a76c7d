/*
 * Declares the options that programs share and turns failures into one line on the error stream
 * and an exit code. AddLaunchOptions registers the options on a command and returns a function
 * that later builds LaunchOptions from the parse result. Run parses, stops at a parse error before
 * the command's action starts, and otherwise invokes it.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;

namespace Torvenna.Desktop;

/// <summary>The options and the manner of failing that all our programs share.</summary>
public static class CommandLine
{
    public const int Failure = 1;
    public const int BadUsage = 2;

    public static Option<WindowSize?> SizeOption() =>
        Parsed(
            "--size",
            "WxH",
            "The window's size.",
            $"a size such as {WindowSize.Standard}, each side from {WindowSize.Shortest} to {WindowSize.Longest}",
            WindowSize.Parse
        );

    public static Option<int?> SeedOption() =>
        Parsed("--seed", "N", "The same seed and input give the same game.", "a whole number", WholeNumber);

    /// <summary>
    /// Takes a sign and surrounding spaces, so " -7 " gives -7; "1.5", "1,000" and 2147483648, one
    /// past the largest int, give null.
    /// </summary>
    public static int? WholeNumber(string text) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : null;

    /// <summary>An option that says what it <paramref name="takes"/> when <paramref name="parse"/> gives null.</summary>
    public static Option<T?> Parsed<T>(
        string name,
        string valueName,
        string help,
        string takes,
        Func<string, T?> parse
    )
        where T : struct
    {
        return new(name)
        {
            HelpName = valueName,
            Description = help,
            Arity = ArgumentArity.ExactlyOne,
            CustomParser = Read,
        };

        T? Read(ArgumentResult given)
        {
            // Indexing without a check relies on the arity of exactly one.
            var text = given.Tokens[0].Value;
            var value = parse(text);
            // The error ends up in the parse result, where Run finds it: "--seed abc" fails with
            // "--seed takes a whole number, not 'abc'". Without it, null would look like an option
            // that was not given.
            if (value is null)
                given.AddError($"{name} takes {takes}, not '{text}'");
            return value;
        }
    }

    /// <summary>Adds the options of a program with a window, and gives the way to read them.</summary>
    public static Func<ParseResult, LaunchOptions> AddLaunchOptions(this Command command)
    {
        var dataDir = new Option<string>("--data-dir")
        {
            HelpName = "DIR",
            Description = "Keep saves and the log in a subfolder of DIR, not of the user's data location.",
        };
        dataDir.Validators.Add(given =>
        {
            // HomeFolder falls back to the user's data location only for null, so an empty text
            // has to be refused here.
            if (given.Tokens is [{ Value: "" }])
                given.AddError("--data-dir takes a folder, not an empty text");
        });
        var verbose = new Option<bool>("--verbose") { Description = "Log info lines too." };
        var (size, seed) = (SizeOption(), SeedOption());
        foreach (var option in (Option[])[dataDir, seed, size, verbose])
            command.Add(option);
        return given =>
            new(given.GetValue(dataDir), given.GetValue(size), given.GetValue(seed), given.GetValue(verbose));
    }

    /// <summary>Runs the command. A bad option or a <see cref="LaunchException"/> costs one sentence and a non-zero exit.</summary>
    public static int Run(this RootCommand command, string[] arguments)
    {
        var given = command.Parse(arguments);
        // Only the first error is shown; its full stop goes so that the hint can follow in the
        // same sentence.
        if (given.Errors is [var first, ..])
            return Fail($"{first.Message.TrimEnd('.')}; --help lists the options.", BadUsage);

        try
        {
            // The library's own handler would catch a LaunchException before the catch below
            // could; other exceptions pass through uncaught.
            return given.Invoke(new() { EnableDefaultExceptionHandler = false });
        }
        catch (LaunchException refusal)
        {
            if (refusal.ShowsMessageBox)
                MessageBox.Show(command.Name, refusal.Message);
            return Fail(refusal.Message, Failure);
        }
    }

    private static int Fail(string sentence, int exitCode)
    {
        Console.Error.WriteLine(sentence);
        return exitCode;
    }
}
