/*
 * Applies one named test to two operands of a condition. Apply picks the table by the right
 * operand's type and checks that the left one fits; Run then looks the name up and calls the test.
 * Data that does not fit gives null with a reason, which Condition logs before it fails. Names
 * must match the lower-case keys exactly, which is why Condition lowers them first.
 */
using System.Globalization;

namespace BrenvikDL;

/// <summary>The tests that a trigger's condition can apply, chosen by the type of the right operand.</summary>
internal static class ConditionOperators
{
    /// <summary>
    /// Both operands are worked out before the test runs, so "and" and "or" skip nothing: a part
    /// that cannot be evaluated fails the whole condition, even beside a true part of an "or".
    /// </summary>
    private static readonly Dictionary<string, Func<bool, bool, bool>> BOOLS = new()
    {
        ["and"] = (left, right) => left && right,
        ["or"] = (left, right) => left || right,
        ["equal to"] = (left, right) => left == right,
        ["not equal to"] = (left, right) => left != right,
    };

    /// <summary>
    /// Numbers and dates share the same six tests; "and", "or" and the text tests are not among
    /// them and end in a null result.
    /// </summary>
    private static readonly Dictionary<string, Func<long, long, bool>> LONGS = Comparisons<long>();
    private static readonly Dictionary<string, Func<double, double, bool>> DOUBLES = Comparisons<double>();
    private static readonly Dictionary<string, Func<DateTime, DateTime, bool>> DATES =
        Comparisons<DateTime>();

    /// <summary>
    /// Text has no ordering tests. Names ending in "ic" ignore case: "Gold" and "gold" pass "equal
    /// to ic" but fail "equal to". The comparison is ordinal, so the device's language has no
    /// effect.
    /// </summary>
    private static readonly Dictionary<string, Func<string, string, bool>> STRINGS = new()
    {
        ["equal to"] = (left, right) => string.Equals(left, right, StringComparison.Ordinal),
        ["equal to ic"] = (left, right) => string.Equals(left, right, StringComparison.OrdinalIgnoreCase),
        ["not equal to"] = (left, right) => !string.Equals(left, right, StringComparison.Ordinal),
        ["not equal to ic"] = (left, right) =>
            !string.Equals(left, right, StringComparison.OrdinalIgnoreCase),
        ["contains"] = (left, right) => left.Contains(right, StringComparison.Ordinal),
        ["contains ic"] = (left, right) => left.Contains(right, StringComparison.OrdinalIgnoreCase),
        ["starts with"] = (left, right) => left.StartsWith(right, StringComparison.Ordinal),
        ["starts with ic"] = (left, right) => left.StartsWith(right, StringComparison.OrdinalIgnoreCase),
        ["ends with"] = (left, right) => left.EndsWith(right, StringComparison.Ordinal),
        ["ends with ic"] = (left, right) => left.EndsWith(right, StringComparison.OrdinalIgnoreCase),
    };

    /// <summary>Left OP right, or null with the reason when the operands or the operator do not fit.</summary>
    public static bool? Apply(string operation, object? left, object? right, out string? failure)
    {
        failure = null;
        switch (right)
        {
            case bool flag:
                return left is bool leftFlag
                    ? Run(BOOLS, operation, leftFlag, flag, out failure)
                    : Mismatch(out failure);
            // An int is widened to long, but only on the left; an int on the right reaches the
            // default case. Whole and fractional numbers do not mix: 5.0 against the long 5 is a
            // mismatch.
            case long integer:
                return left is int or long
                    ? Run(LONGS, operation, Convert.ToInt64(left), integer, out failure)
                    : Mismatch(out failure);
            case double number:
                return left is float or double
                    ? Run(DOUBLES, operation, Convert.ToDouble(left), number, out failure)
                    : Mismatch(out failure);
            case string text:
                return left is string leftText
                    ? Run(STRINGS, operation, leftText, text, out failure)
                    : Mismatch(out failure);
            case DateTime time:
                // The left date must be text in the event timestamp format, with the parsed time
                // on the right; a DateTime on the left is a mismatch.
                if (left is not string stamp)
                    return Mismatch(out failure);
                if (
                    !DateTime.TryParseExact(
                        stamp,
                        Settings.EVENT_TIMESTAMP_FORMAT,
                        CultureInfo.InvariantCulture,
                        DateTimeStyles.None,
                        out var leftTime
                    )
                )
                {
                    failure = $"Failed converting parameter {left} to DateTime";
                    return null;
                }
                return Run(DATES, operation, leftTime, time, out failure);
            default:
                failure = $"Unexpected type for {right}";
                return null;
        }

        bool? Mismatch(out string reason)
        {
            reason = $"{left} and {right} have mismatched types";
            return null;
        }

        // Sets the reason to null when the test is found, so the caller can tell false, where the
        // test ran, from null, where no such test exists.
        bool? Run<T>(Dictionary<string, Func<T, T, bool>> table, string name, T l, T r, out string? reason)
        {
            reason = table.ContainsKey(name)
                ? null
                : $"Failed to find operation {name} for {left} and {right}";
            return reason is null ? table[name](l, r) : null;
        }
    }

    /// <summary>
    /// CompareTo gives a negative, zero or positive number, so one set of tests serves each type:
    /// 15 against 10 is positive, which passes "greater than" and fails "less than eq".
    /// </summary>
    private static Dictionary<string, Func<T, T, bool>> Comparisons<T>()
        where T : IComparable<T> =>
        new()
        {
            ["equal to"] = (left, right) => left.CompareTo(right) == 0,
            ["not equal to"] = (left, right) => left.CompareTo(right) != 0,
            ["greater than"] = (left, right) => left.CompareTo(right) > 0,
            ["greater than eq"] = (left, right) => left.CompareTo(right) >= 0,
            ["less than"] = (left, right) => left.CompareTo(right) < 0,
            ["less than eq"] = (left, right) => left.CompareTo(right) <= 0,
        };
}
