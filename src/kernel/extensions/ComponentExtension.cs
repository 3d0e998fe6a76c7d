/*
 * Adds a template as a child and returns its component, or searches a tree for the first object
 * that has a given component. Both searches hand Search a lazy walk, cut off at a fixed number of
 * objects; Search ends the walk at the first match and answers null when the walk runs out.
 */
namespace Brenvik.Utils;

/// <summary>Makes and finds components up and down the tree.</summary>
public static class ComponentExtension
{
    /// <summary>
    /// Both limits count the starting object itself, so a search upwards reaches at most 99
    /// ancestors.
    /// </summary>
    private const int MostObjectsDown = 1000;
    private const int MostObjectsUp = 100;

    public static T? AddChild<T>(this Transform holder, Template template)
        where T : class => holder.AddChild(template).Get<T>();

    /// <summary>Searches breadth first, inactive objects too. It is meant for authoring, and warns.</summary>
    public static T? GetComponentInChildrenRecursive<T>(this Component component)
        where T : class => Search<T>(BreadthFirst(component.Transform).Take(MostObjectsDown), "Children");

    /// <summary>Searches nearest first. It is meant for authoring, and warns.</summary>
    public static T? GetComponentInParentRecursive<T>(this Component component)
        where T : class => Search<T>(Upwards(component.Transform).Take(MostObjectsUp), "Parent");

    private static T? Search<T>(IEnumerable<Transform> places, string direction)
        where T : class
    {
        Log.Warning(
            $"GetComponentIn{direction}Recursive may decrease perfomance! Only for use inEditor mode."
        );
        return places.Select(place => place.Get<T>()).FirstOrDefault(found => found is not null);
    }

    private static IEnumerable<Transform> BreadthFirst(Transform root)
    {
        // First in, first out gives the order: a root with children A and B, and C under A, yields
        // root, A, B, C.
        var queue = new Queue<Transform>([root]);
        while (queue.TryDequeue(out var next))
        {
            yield return next;
            foreach (var child in next.Children)
                queue.Enqueue(child);
        }
    }

    private static IEnumerable<Transform> Upwards(Transform start)
    {
        for (var next = start; next is not null; next = next.Parent)
            yield return next;
    }
}
