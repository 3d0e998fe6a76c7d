namespace Brenvik.Skins;

/// <summary>What kind of asset an item id stands for.</summary>
public enum SkinType
{
    Color = 0,
    Image = 1,
    Prefab = 2,
    Material = 3,
    Font = 4,
}
