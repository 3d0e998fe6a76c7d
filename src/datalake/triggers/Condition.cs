/*
 * Evaluates postfix tokens with a stack: operands are pushed, and an operator replaces the top two
 * with its result. Passes feeds the tokens in order to Step, which hands operators to
 * ConditionOperators.Apply; the first failure ends the run with false. For score > 10 and a score
 * of 15, the tokens push 15, then 10, and "greater than" leaves true.
 */
using System.Globalization;

namespace BrenvikDL;

/// <summary>Runs a trigger's condition, written in postfix form, on an event's parameters.</summary>
internal static class Condition
{
    /// <summary>An empty condition passes. Data that does not fit logs a warning and fails, and never throws.</summary>
    public static bool Passes(IReadOnlyList<object?> tokens, JsonMap parameters)
    {
        var stack = new Stack<object?>();
        foreach (var token in tokens.OfType<JsonMap>())
        {
            if (!Step(token, parameters, stack, out var failure))
            {
                Logger.LogWarning(failure);
                return false;
            }
        }
        // Only the top value decides, and it must be the boolean true; a lone number 1 fails.
        return stack.Count == 0 || stack.Peek() is true;
    }

    private static bool Step(JsonMap token, JsonMap parameters, Stack<object?> stack, out string failure)
    {
        failure = "";
        if (token.TryGetValue("o", out var operation))
        {
            var name = $"{operation}".ToLowerInvariant();
            if (stack.Count < 2)
            {
                failure = $"Too few operands for {name}";
                return false;
            }
            // The right operand was pushed last, so it comes off first; swapping the pops would
            // turn 15 > 10 into 10 > 15.
            var right = stack.Pop();
            var left = stack.Pop();
            var result = ConditionOperators.Apply(name, left, right, out var reason);
            failure = reason ?? "";
            stack.Push(result);
            return result is not null;
        }
        // Failure texts are set ahead of each test, and Passes reads them only when the step
        // fails. A whole "f" number such as 3 that arrives as a long is pushed as 3.0, so that
        // Apply picks the double tests.
        if (token.TryGetValue("p", out var parameter))
        {
            failure = $"Failed to find {parameter} in event params";
            if (!parameters.TryGetValue($"{parameter}", out var value))
                return false;
            stack.Push(value);
        }
        else if (token.TryGetValue("b", out var flag))
            stack.Push(flag);
        else if (token.TryGetValue("i", out var integer))
            stack.Push(integer);
        else if (token.TryGetValue("f", out var number))
            stack.Push(number is long whole ? (double)whole : number);
        else if (token.TryGetValue("s", out var text))
            stack.Push(text);
        else if (token.TryGetValue("t", out var time))
        {
            failure = $"Failed converting {time} to DateTime";
            if (!DateTime.TryParse($"{time}", CultureInfo.CurrentCulture, out var parsed))
                return false;
            stack.Push(parsed);
        }
        return true;
    }
}
