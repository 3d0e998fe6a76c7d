namespace Brenvik.Vendors;

/// <summary>Marks a text setting that holds a term, so that a check of the content can make sure some table has it.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class TermAttribute : Attribute;
