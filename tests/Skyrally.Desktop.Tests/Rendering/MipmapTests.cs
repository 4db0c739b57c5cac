/*
 * Checks how the sides and pixels of a picture are halved, on pictures small enough to average by
 * hand. Grey puts one value in all four channels, so a channel that is averaged differently fails
 * too.
 */
using Skyrally.Desktop.Rendering;
using Skyrally.Engine.Maths;

namespace Skyrally.Desktop.Tests.Rendering;

public sealed class MipmapTests
{
    [Theory]
    [InlineData(512, 96, 256, 48)]
    [InlineData(5, 3, 2, 1)]
    [InlineData(1, 8, 1, 4)]
    [InlineData(1, 1, 1, 1)]
    public void EachSideHalvesDownToOnePixel(int width, int height, int smallWidth, int smallHeight) =>
        Assert.Equal((smallWidth, smallHeight), Mipmaps.Below(width, height));

    [Fact]
    public void EachPixelAveragesItsBlockRoundingToNearest()
    {
        PackedRgba[] larger = [Grey(0), Grey(255), Grey(10), Grey(11), Grey(100), Grey(101), Grey(102), Grey(103)];
        var smaller = new PackedRgba[2];

        Mipmaps.Halve(larger, 4, 2, smaller);

        // The left block gives (0 + 255 + 100 + 101) / 4 = 114. The right gives (10 + 11 + 102 +
        // 103) / 4 = 56.5, which must round up to 57.
        Assert.Equal([Grey(114), Grey(57)], smaller);
    }

    [Fact]
    public void AnOddLastColumnAndRowAreLeftOutAndASideOfOnePixelTakesItselfTwice()
    {
        PackedRgba[] larger =
        [
            Grey(40),
            Grey(80),
            Grey(250),
            Grey(120),
            Grey(160),
            Grey(250),
            Grey(250),
            Grey(250),
            Grey(250),
        ];
        var square = new PackedRgba[1];
        Mipmaps.Halve(larger, 3, 3, square);
        // (40 + 80 + 120 + 160) / 4 = 100. Any 250 from the last column or row would raise it.
        Assert.Equal(Grey(100), square[0]);

        PackedRgba[] column = [Grey(20), Grey(60), Grey(200)];
        var halved = new PackedRgba[1];
        Mipmaps.Halve(column, 1, 3, halved);
        // With no second column, each pixel counts twice: (20 + 20 + 60 + 60) / 4 = 40, and the
        // 200 is left out.
        Assert.Equal(Grey(40), halved[0]);
    }

    private static PackedRgba Grey(byte level) => new(level, level, level, level);
}
