/*
 * Pins down the arithmetic of the colour and angle blending helpers at their ends, at their split
 * points and across the full circle.
 */
using static Tivora.Gui.GameUtils;

namespace Tivora.Tests.Gui;

public sealed class GameUtilsTests
{
    [Fact]
    public void RampsTruncateAndStopAtTheirEnds()
    {
        const uint red = 0xFFFF0000, green = 0x8000FF00, blue = 0x000000FF;

        // Halfway from 0 to 255 is 127.5, cut to 127 (0x7F) and not rounded up.
        Assert.Equal(0xFF7F7F7F, interpolateColor(BLACK, WHITE, 0.5f));
        Assert.Equal([red, green], new[] { interpolateColor(red, green, -1f), interpolateColor(red, green, 2f) });
        Assert.Equal(green, interpolateColor(red, green, blue, 0.2f, split: 0.2f));
        // With the default split, 0.75 is halfway from green to blue: alpha 0x80 becomes 0x40,
        // green and blue 0x7F each.
        Assert.Equal(0x40007F7Fu, interpolateColor(red, green, blue, 0.75f));
        Assert.Equal(0x40000000u, interpolateColor(red, green, blue, WHITE, 0.5f) & 0xFFFF0000);
    }

    [Fact]
    public void AnglesBlendAlongTheShorterArc()
    {
        // From 350 to 10 the short way is 20 degrees, so the middle is 360, which is not wrapped
        // to 0.
        Assert.Equal(360, interpolateAngleDeg(350, 10, 0.5f));
        Assert.Equal(360, interpolateAngleDeg(10, 350, 0.5f));
        // Here the result is wrapped: 6.2 is the same angle as about -0.0832, and its middle with
        // 0.1 is 0.0084.
        Assert.Equal(0.0084, interpolateAngle(0.1f, 6.2f, 0.5f), 0.0001);
    }
}
