/*
 * Turns the text after --seeds into an array of seeds, both ends included, or seed 1 alone when
 * the option is left out.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace Torvenna.Playtest;

/// <summary>The <c>--seeds</c> option of the commands that repeat a run for each seed.</summary>
public static class SeedRange
{
    public static Option<int[]> Option(string description) =>
        new("--seeds")
        {
            Description = $"{description}, as A-B or one number.",
            Arity = ArgumentArity.ExactlyOne,
            CustomParser = Parse,
            DefaultValueFactory = _ => [1],
        };

    private static int[] Parse(ArgumentResult argument)
    {
        // A lone number is both first and last part, so 7 gives just 7, while 3-5 gives 3, 4, 5.
        var ends = argument.Tokens[0].Value.Split('-', 2);
        if (int.TryParse(ends[0], out var first) && int.TryParse(ends[^1], out var last) && first <= last)
            return [.. Enumerable.Range(first, last - first + 1)];

        argument.AddError("The seeds are one number or a range such as 1-20.");
        return [];
    }
}
