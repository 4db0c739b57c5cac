namespace Skyrally.Engine.Animation;

/// <summary>A tremor of smooth noise.</summary>
/// <param name="Seconds">How long it lasts, in scaled time.</param>
/// <param name="Speed">Roughly how often it changes direction in a second.</param>
/// <param name="Travel">The most that it moves along each of the camera's own axes, in metres.</param>
/// <param name="Strength">Its strength over its life, which runs from 0 to 1.</param>
/// <param name="Turn">The most that it turns about each axis, in degrees.</param>
public sealed record Shake(float Seconds, float Speed, Vector3 Travel, Curve Strength, Vector3 Turn = default)
{
    public static Shake Explosion { get; } =
        new(0.9f, 22, new(0.25f, 0.25f, 0.1f), Curve.Through((0, 1), (0.35f, 0.4f), (1, 0)), Turn: new(2.5f, 1, 3));
}

/// <summary>
/// Shakes cameras. The offset is there only while the picture is drawn, so it rides on top of whatever moves the
/// camera, no rule sees it, and it leaves no drift.
/// </summary>
public sealed class ShakeSystem(Clock clock)
{
    private readonly List<(SceneObject Target, Shake Shake, double Began)> running = [];
    private readonly Stack<(SceneObject Target, Vector3 Position, Quaternion Rotation)> displaced = [];

    public void Start(SceneObject camera, Shake shake) => running.Add((camera, shake, clock.ExactTime));

    internal void Displace()
    {
        for (int i = running.Count - 1; i >= 0; i--)
        {
            var (target, shake, began) = running[i];
            float age = (float)(clock.ExactTime - began);
            if (age >= shake.Seconds || target.IsDestroyed)
            {
                running.RemoveAt(i);
                continue;
            }
            float strength = shake.Strength.At(age / shake.Seconds);
            float along = age * shake.Speed;
            int seed = (int)(began * Clock.FramesPerSecond);
            displaced.Push((target, target.LocalPosition, target.LocalRotation));
            target.MoveLocally(Wobble(along, 0, seed) * shake.Travel * strength);
            target.TurnLocally(Wobble(along, 30, seed) * shake.Turn * strength);
        }
    }

    internal void Restore()
    {
        while (displaced.TryPop(out var rest))
            (rest.Target.LocalPosition, rest.Target.LocalRotation) = (rest.Position, rest.Rotation);
    }

    private static Vector3 Wobble(float along, float row, int seed) =>
        new(Noise.At(along, row, seed), Noise.At(along, row + 10, seed), Noise.At(along, row + 20, seed));
}
