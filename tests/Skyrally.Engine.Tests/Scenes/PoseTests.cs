/*
 * Checks how a scene object's world pose follows from its ancestors, and that changing parent
 * keeps it. Results are compared within a thousandth, since rotations round.
 */
namespace Skyrally.Engine.Tests.Scenes;

public class PoseTests
{
    [Fact]
    public void AChildFollowsItsAncestorsPositionRotationAndScale()
    {
        var car = new SceneObject("Car") { Position = new(10, 0, 0), LocalScale = new(2) };
        var lamp = car.AddChild("Body").AddChild("Lamp", new(0, 0, 1));
        // The car's scale of 2 stretches the lamp's offset of 1 along z to 2. The quarter turn
        // below then swings it onto x, giving 10 + 2 = 12.
        AssertNear(new(10, 0, 2), lamp.Position);

        car.Angles = new(0, 90, 0);

        AssertNear(new(12, 0, 0), lamp.Position);
        AssertNear(Vectors.Right, lamp.Forward);
        AssertNear(new(1, 2, 3), lamp.PointToLocal(lamp.PointToWorld(new(1, 2, 3))));
    }

    [Fact]
    public void ChangingParentKeepsTheWorldPose()
    {
        var lorry = new SceneObject("Lorry")
        {
            Position = new(3, 1, 0),
            Angles = new(10, 70, 0),
            LocalScale = new(2),
        };
        var car = new SceneObject("Car") { Position = new(1, 2, 3), Angles = new(0, 30, 5) };

        car.SetParent(lorry);

        AssertNear(new(1, 2, 3), car.Position);
        AssertNear(new(0, 30, 5), car.Angles);
        AssertNear(Vector3.One, car.Scale);
        // The car is already the lorry's child, so this would close a loop of parents.
        Assert.Throws<InvalidOperationException>(() => lorry.SetParent(car));
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"Expected {expected} but got {actual}.");
}
