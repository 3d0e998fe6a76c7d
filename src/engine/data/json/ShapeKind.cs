namespace Torvenna.Engine;

/// <summary>The ways in which a type appears in a record's JSON.</summary>
internal enum ShapeKind
{
    /// <summary>Not data: a callback, an interface or an abstract class.</summary>
    None,
    Value,
    List,
    Map,
    Record,

    /// <summary>An asset, a scene object or a component.</summary>
    Reference,
}
