namespace Brenvik.Skins;

/// <summary>What a shop cell shows for one of its statuses.</summary>
public sealed class StatusObject
{
    public SkinsShopElement.STATUS Status;
    public SceneObject? ShownObject;
}
