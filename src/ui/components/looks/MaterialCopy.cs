namespace Brenvik.Components;

/// <summary>Gives an image a material of its own, so that animating it leaves the images that shared it alone.</summary>
internal static class MaterialCopy
{
    public static Material? Own(Image? image)
    {
        if (image is null)
            return null;

        var copy = (image.Material ?? new Material("UI", Shading.Unlit)).Copy();
        image.Material = copy;
        return copy;
    }
}
