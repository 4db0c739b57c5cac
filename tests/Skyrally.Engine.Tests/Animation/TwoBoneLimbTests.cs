/*
 * Bends a limb of two 5 m bones toward a goal and checks where its hand and elbow end up. The
 * shoulder is at the origin and the limb starts straight along z, so the expected places follow
 * from right-angled triangles.
 */
using Skyrally.Engine.Animation;

namespace Skyrally.Engine.Tests.Animation;

public sealed class TwoBoneLimbTests
{
    /// <summary>
    /// A hand at 6 leaves half a base of 3, so the elbow stands out by 4 (3-4-5), on the hint's
    /// side. Half weight puts the hand midway between 10 and 6, at 8, with the elbow out by 3. A
    /// goal at 30 is out of reach, so the limb is straight.
    /// </summary>
    [Theory]
    [InlineData(6, 1, 9, 6, 4)]
    [InlineData(6, 1, -9, 6, -4)]
    [InlineData(6, 0.5f, 9, 8, 3)]
    [InlineData(30, 1, 9, 10, 0)]
    public void TheHandReachesAsFarAsItMayWithTheElbowTowardTheHint(
        float goalZ,
        float weight,
        float hintX,
        float handZ,
        float elbowX
    )
    {
        var world = TestWorld.Create();
        var body = world.Scene.Add(new SceneObject("Body"));
        var shoulder = body.AddChild("Shoulder");
        var elbow = shoulder.AddChild("Elbow", new(0, 0, 5));
        var hand = elbow.AddChild("Hand", new(0, 0, 5));
        var (goal, hint) = (body.AddChild("Goal", new(0, 0, goalZ)), body.AddChild("Hint", new(hintX, 0, 0)));
        body.Add(
            new TwoBoneLimb
            {
                Shoulder = shoulder,
                Elbow = elbow,
                Hand = hand,
                Goal = goal,
                Hint = hint,
                PositionWeight = weight,
            }
        );
        // Several frames show that the pose does not creep: blending from the last result would
        // take the half-weight hand from 8 on to 7.
        world.RunFrames(3);
        Assert.Equal(0, Vector3.Distance(new(0, 0, handZ), hand.Position), 0.01f);
        Assert.Equal(elbowX, elbow.Position.X, 0.01f);
        Assert.Equal(1, hand.Forward.Z, 0.001f);
    }
}
