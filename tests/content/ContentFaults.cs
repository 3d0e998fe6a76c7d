using System.Reflection;
using Torvenna.Core;

namespace Torvenna.Tests.Content;

/// <summary>The faults of shipped content that no single asset shows: a file that nothing registers, and a shared level id.</summary>
internal static class ContentFaults
{
    /// <summary>One line for each record that the project embeds and no catalogue registers.</summary>
    public static IEnumerable<string> UnregisteredRecords(Assembly project, IEnumerable<string> registered)
    {
        var known = registered.ToHashSet();
        return project
            .GetManifestResourceNames()
            .Select(name => name.Replace('\\', '/'))
            .Where(address => !known.Contains(address))
            .Order()
            .Select(address => $"{project.GetName().Name} embeds records/{address}, which nothing registers");
    }

    /// <summary>One line for each id that more than one level of the rotation has.</summary>
    public static IEnumerable<string> SharedLevelIds(LevelStorage rotation) =>
        rotation
            ._levels.GroupBy(level => level.id)
            .Where(group => group.Count() > 1)
            .Select(group => $"the levels {string.Join(", ", group)} share the id {group.Key}");
}
