namespace Brenvik.Utils;

/// <summary>A note that an editor shows above a setting. It has no effect at run time.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class HelpBoxAttribute(string text, HelpBoxMessageType messageType = HelpBoxMessageType.None)
    : Attribute
{
    public readonly string text = text;
    public readonly HelpBoxMessageType messageType = messageType;
}
