using Skyrally.Engine.Animation;

namespace Skyrally.Game.RaceModes.Cockpit;

/// <summary>Moves one hand's goal from grip to grip as the steering wheel turns.</summary>
/// <param name="side">1 for the right hand and -1 for the left, which mirrors it.</param>
/// <param name="arm">Reaches for the goal.</param>
/// <param name="targets">The goal, then grips 2 to 5, all under one parent that turns with the wheel.</param>
public sealed class WheelHand(int side, TwoBoneLimb arm, SceneObject[] targets)
{
    private const float MostRollDegrees = 60;
    private const float SlideMetresPerDegree = 0.0013f;
    private const float LastGripMetresPerDegree = 0.0016f;

    private readonly Pose rest = Local(targets[0]);
    private readonly Pose rest3 = Local(targets[2]);
    private readonly Pose rest5 = Local(targets[4]);

    public TwoBoneLimb Arm => arm;

    /// <summary>How far the hand has rolled round the rim, in degrees.</summary>
    public float Angle { get; private set; }

    /// <summary>The hand is between two grips.</summary>
    public bool IsOpen { get; private set; }

    internal void Follow(float wheelDegrees, float weight)
    {
        // Positive when the wheel takes this hand down.
        float turn = wheelDegrees * side;
        Angle = Scalar.Clamp((turn < -190 ? -280 : -40) - turn, 0, MostRollDegrees);
        IsOpen = turn is > 60 and <= 110 or < -110 and >= -190;
        if (turn < -190)
            Place(targets[4], Rolled(rest5, Angle, Vectors.Forward * -LastGripMetresPerDegree));
        Place(targets[0], GoalAt(turn));
        arm.Goal = targets[0];
        arm.PositionWeight = arm.RotationWeight = arm.HintWeight = weight;
    }

    private static Pose Local(SceneObject target) => new(target.LocalPosition, target.LocalRotation);

    private static void Place(SceneObject target, Pose pose) => (target.LocalPosition, target.LocalRotation) = pose;

    private static Pose Blend(Pose from, SceneObject to, float fraction) =>
        new(
            Vectors.Lerp(from.Position, to.LocalPosition, fraction),
            Rotations.Lerp(from.Rotation, to.LocalRotation, fraction)
        );

    private Pose GoalAt(float turn)
    {
        var held = Rolled(rest, Angle, Vectors.Right * (-side * SlideMetresPerDegree));
        var slide = Vectors.Forward * SlideMetresPerDegree;
        return turn switch
        {
            > 200 => Rolled(rest3, Scalar.Clamp(260 - turn, 0, MostRollDegrees), slide),
            > 110 => Rolled(Local(targets[2]), MostRollDegrees, slide),
            > 90 => Blend(Local(targets[1]), targets[2], turn / 30 - 3),
            > 60 => Blend(held, targets[1], turn / 30 - 2),
            < -150 => Blend(Local(targets[3]), targets[4], turn / -50 - 3),
            < -110 => Blend(held, targets[3], turn / -50 - 2),
            _ => held,
        };
    }

    private Pose Rolled(Pose grip, float degrees, Vector3 slidePerDegree) =>
        new(
            grip.Position + slidePerDegree * degrees,
            grip.Rotation * Rotations.FromAngles(-degrees, 0, side * degrees / 2)
        );
}
