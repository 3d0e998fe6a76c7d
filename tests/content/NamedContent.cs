using System.Collections;
using System.Reflection;
using Brenvik;
using Brenvik.UI;
using Brenvik.Vendors;

namespace Torvenna.Tests.Content;

/// <summary>Finds the addresses and terms that a record or an object tree names, and which of them lead nowhere.</summary>
internal static class NamedContent
{
    /// <summary>One line for each address or term that is missing, saying where it is named.</summary>
    /// <param name="root">A record, a template's prototype or an object of a scene.</param>
    /// <param name="alsoKnown">Terms that something other than the tables translates.</param>
    public static List<string> Missing(object root, string where, Func<string, bool>? alsoKnown = null)
    {
        var isKnown = (string term) => Translations.Find(term) is not null || alsoKnown?.Invoke(term) == true;
        var walk = new Walk(isKnown);
        if (root is SceneObject thing)
        {
            foreach (var component in thing.GetAllInChildren<Component>(includeInactive: true))
                VisitFields(
                    component,
                    $"{where}: {PathOf(component.Owner)} {component.GetType().Name}",
                    walk
                );
        }
        else
        {
            VisitFields(root, where, walk);
        }
        return walk.Missing;
    }

    /// <summary>Other assets, objects and components are checked where they are defined, so the walk stops at them.</summary>
    private static void Visit(object? value, string path, Walk walk)
    {
        switch (value)
        {
            case null or string or Asset or Component or SceneObject:
                return;
            case IDictionary map:
                foreach (DictionaryEntry entry in map)
                    Visit(entry.Value, $"{path}[{entry.Key}]", walk);
                return;
            case IEnumerable items:
                var index = 0;
                foreach (var item in items)
                    Visit(item, $"{path}[{index++}]", walk);
                return;
            default:
                if (IsOurs(value.GetType()) && !value.GetType().IsEnum)
                    VisitFields(value, path, walk);
                return;
        }
    }

    private static void VisitFields(object value, string path, Walk walk)
    {
        if (!walk.Seen.Add(value))
            return;
        foreach (var field in value.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public))
        {
            var at = $"{path}.{field.Name}";
            var setting = field.GetValue(value);
            if (field.GetCustomAttribute<AddressAttribute>() is { } address)
                CheckAddress(setting as string, address, at, walk.Missing);
            else if (field.IsDefined(typeof(TermAttribute)))
                CheckTerm(setting as string, at, walk);
            else if (value is PopupButton && setting is POPUP popup)
                CheckPopup(popup, at, walk.Missing);
            else
                Visit(setting, at, walk);
        }
    }

    private static void CheckAddress(string? setting, AddressAttribute kind, string at, List<string> missing)
    {
        var address = kind.Folder + setting;
        if (setting is { Length: > 0 } && !kind.Of.IsInstanceOfType(Assets.Load<Asset>(address)))
            missing.Add($"{at}: no {kind.Of.Name} at \"{address}\"");
    }

    /// <summary>A button that opens a popup names it by its id, which the popup manager's record turns into an address.</summary>
    private static void CheckPopup(POPUP popup, string at, List<string> missing)
    {
        var config = Assets.Load<PopupsManagerConfig>($"ServiceConfigs/{nameof(PopupsManager)}") ?? new();
        var address = config.AddressOf(popup);
        if (Assets.Load<Template>(address) is null)
            missing.Add($"{at}: it opens {popup}, but there is no Template at \"{address}\"");
    }

    private static void CheckTerm(string? term, string at, Walk walk)
    {
        if (term is { Length: > 0 } && !walk.IsKnown(term))
            walk.Missing.Add($"{at}: no table has the term \"{term}\"");
    }

    private static bool IsOurs(Type type) =>
        type.Namespace is { } name && (name.StartsWith("Torvenna") || name.StartsWith("Brenvik"));

    private static string PathOf(SceneObject thing) =>
        thing.Transform.Parent is { } parent ? $"{PathOf(parent.Owner)}/{thing.Name}" : thing.Name;

    private sealed record Walk(Func<string, bool> IsKnown)
    {
        public List<string> Missing { get; } = [];
        public HashSet<object> Seen { get; } = new(ReferenceEqualityComparer.Instance);
    }
}
