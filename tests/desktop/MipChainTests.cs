using Torvenna.Desktop;

namespace Torvenna.Tests.Desktop;

public sealed class MipChainTests
{
    public static TheoryData<int, int, byte[], byte[]> Levels =>
        new()
        {
            // Four pixels average into one, rounding to the nearest, each channel alone.
            { 2, 2, [0, 10, 255, 1, 1, 20, 255, 2, 2, 30, 0, 1, 2, 41, 0, 2], [1, 25, 128, 2] },
            // A line one pixel high pairs each pixel with itself across it.
            { 4, 1, [10, 0, 0, 0, 20, 0, 0, 0, 30, 0, 0, 0, 50, 0, 0, 255], [15, 0, 0, 0, 40, 0, 0, 128] },
            { 1, 2, [0, 0, 0, 0, 200, 100, 50, 255], [100, 50, 25, 128] },
        };

    [Theory]
    [MemberData(nameof(Levels))]
    public void A_level_is_the_average_of_the_squares_of_the_one_above(
        int width,
        int height,
        byte[] pixels,
        byte[] expected
    )
    {
        var (half, halfWidth, halfHeight) = MipChain.Halve(pixels, width, height);
        Assert.Equal((Math.Max(1, width / 2), Math.Max(1, height / 2)), (halfWidth, halfHeight));
        Assert.Equal(expected, half);
    }
}
