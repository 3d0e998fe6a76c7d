using System.Reflection;
using System.Text.RegularExpressions;
using Xunit.Sdk;
using Xunit.v3;

[assembly: TestCollectionOrderer(typeof(Torvenna.Tests.LengthyFirst))]

namespace Torvenna.Tests;

/// <summary>Starts the collections of <see cref="LengthyAttribute"/> classes first, and the rest in the usual order.</summary>
public sealed partial class LengthyFirst : ITestCollectionOrderer
{
    public IReadOnlyCollection<TTestCollection> OrderTestCollections<TTestCollection>(
        IReadOnlyCollection<TTestCollection> testCollections
    )
        where TTestCollection : ITestCollection =>
        [.. testCollections.OrderBy(collection => !IsLengthy(collection))];

    private static bool IsLengthy(ITestCollection collection) =>
        (
            collection.TestCollectionClassName
            ?? ClassOf().Match(collection.TestCollectionDisplayName).Groups[1].Value
        )
            is var name
        && typeof(LengthyFirst).Assembly.GetType(name)?.GetCustomAttribute<LengthyAttribute>() is not null;

    /// <summary>A collection of its own for each class is named after the class.</summary>
    [GeneratedRegex(@"for (\S+)")]
    private static partial Regex ClassOf();
}
