/*
 * Checks how FramePacer turns the time since the last picture into a number of game frames, at 60
 * a second and at most six a picture.
 */
namespace Skyrally.Engine.Tests.Routines;

public class FramePacerTests
{
    [Theory]
    [InlineData(60, 1)]
    [InlineData(59.94, 1)]
    [InlineData(59, 1)]
    [InlineData(61, 1)]
    [InlineData(30, 2)]
    [InlineData(10, 6)]
    [InlineData(2, 6)]
    public void EveryPictureGetsTheSameFramesDespiteJitter(double rate, int frames)
    {
        var pacer = new FramePacer();
        pacer.Advance(0);
        // At 60 pictures a second the gaps alternate between about 18.7 and 14.7 ms, and each must
        // still give one frame. At 2 a second, 30 frames would be due and the cap leaves 6.
        for (int picture = 0; picture < 2000; picture++)
            Assert.Equal(frames, pacer.Advance(1 / rate + (picture % 2 == 0 ? 0.002 : -0.002)));
        Assert.Equal(rate, pacer.DrawRate, tolerance: 0.5);
    }

    [Theory]
    [InlineData(24)]
    [InlineData(45)]
    [InlineData(50)]
    [InlineData(75)]
    [InlineData(120)]
    [InlineData(144)]
    [InlineData(5000)]
    public void TheGameKeepsItsSpeedOnAnyDisplay(double refreshRate)
    {
        var pacer = new FramePacer();
        double now = 0;
        double last = 0;
        int frames = 0;
        while (now < 10)
        {
            int due = pacer.Advance(now - last);
            (last, frames) = (now, frames + due);
            // A picture waits for the display's next refresh; otherwise the host rests.
            now = due > 0 ? (Math.Floor(now * refreshRate + 1e-6) + 1) / refreshRate : now + pacer.SecondsToNextFrame;
        }
        // Ten simulated seconds make 600 frames, give or take ten.
        Assert.InRange(frames, 590, 610);
    }

    [Fact]
    public void ALongStallIsNotCaughtUpOn()
    {
        var pacer = new FramePacer();
        // Five seconds are worth 300 frames; six run and the rest are dropped, not carried into
        // the next calls.
        Assert.Equal([6, 1, 1], [pacer.Advance(5), pacer.Advance(1 / 60.0), pacer.Advance(1 / 60.0)]);
    }
}
