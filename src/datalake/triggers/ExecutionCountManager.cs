/*
 * Keeps one match count per variant id; EventTrigger.Evaluate raises it before asking the
 * campaign's conditions, so they see the current match already included and the first one reads as
 * 1.
 */
using System.Globalization;

namespace BrenvikDL;

/// <summary>How many times each campaign variant has matched, over every run.</summary>
public sealed class ExecutionCountManager() : SimpleDataStore<long, long>("eventTrigger", "counts", ' ')
{
    public long GetExecutionCount(long variantId) => GetOrDefault(variantId, 0);

    public void incrementExecutionCount(long variantId) => Put(variantId, GetExecutionCount(variantId) + 1);

    protected override long parseKey(string text) => long.Parse(text, CultureInfo.InvariantCulture);

    protected override long parseValue(string text) => long.Parse(text, CultureInfo.InvariantCulture);
}
