namespace Skyrally.Engine.Animation;

/// <summary>Bends an arm, late in each frame, so that its hand reaches a goal. Each joint hangs below the one before.</summary>
public sealed class TwoBoneLimb : Component
{
    private (Quaternion Shoulder, Quaternion Elbow, Quaternion Hand) rest;

    public required SceneObject Shoulder { get; init; }
    public required SceneObject Elbow { get; init; }
    public required SceneObject Hand { get; init; }

    /// <summary>Where the hand should be, and how turned. Without one the arm keeps the pose that it was built in.</summary>
    public SceneObject? Goal { get; set; }

    /// <summary>What the elbow points toward.</summary>
    public SceneObject? Hint { get; set; }

    // Each runs from 0, the pose that the arm was built in, to 1.
    public float PositionWeight { get; set; } = 1;
    public float RotationWeight { get; set; } = 1;
    public float HintWeight { get; set; } = 1;

    protected override void OnCreated() => rest = (Shoulder.LocalRotation, Elbow.LocalRotation, Hand.LocalRotation);

    protected override void OnLateFrame()
    {
        (Shoulder.LocalRotation, Elbow.LocalRotation, Hand.LocalRotation) = rest;
        if (Goal.Alive() is not { } goal)
            return;
        Reach(Vectors.Lerp(Hand.Position, goal.Position, PositionWeight));
        Hand.Rotation = Rotations.Slerp(Hand.Rotation, goal.Rotation, RotationWeight);
    }

    private static void Aim(SceneObject joint, Vector3 tip, Vector3 target) =>
        joint.Rotation = Rotations.Between(tip - joint.Position, target - joint.Position) * joint.Rotation;

    private void Reach(Vector3 target)
    {
        var root = Shoulder.Position;
        float upper = Vector3.Distance(root, Elbow.Position);
        float lower = Vector3.Distance(Elbow.Position, Hand.Position);
        var line = (target - root).Normalized();
        float span = Scalar.Clamp(Vector3.Distance(root, target), MathF.Abs(upper - lower), upper + lower);
        if (line == Vector3.Zero || span == 0)
            return;

        var pole = Hint.Alive() is { } hint ? Vectors.Lerp(Elbow.Position, hint.Position, HintWeight) : Elbow.Position;
        var outward = (pole - root).Across(line).Normalized();
        if (outward == Vector3.Zero)
            outward = line.AnyPerpendicular().Normalized();
        float along = (upper * upper - lower * lower + span * span) / (2 * span);
        float aside = MathF.Sqrt(MathF.Max(upper * upper - along * along, 0));
        Aim(Shoulder, Elbow.Position, root + line * along + outward * aside);
        Aim(Elbow, Hand.Position, root + line * span);
    }
}
