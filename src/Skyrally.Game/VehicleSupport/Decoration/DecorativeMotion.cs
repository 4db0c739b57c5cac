using Skyrally.Game.Services;

namespace Skyrally.Game.VehicleSupport.Decoration;

// Scenery that moves by itself. The turns through an object's own position are in radians a second, so that a
// balloon's fixed rate is a slow circle rather than a crawl.

/// <summary>Sweeps a light round the vertical.</summary>
public sealed class LightRotate : Component
{
    /// <summary>Degrees a second.</summary>
    public float speed = 10;

    protected override void OnFrame() => Owner.TurnAround(Owner.Position, Vectors.Up, speed * Clock.Delta);
}

/// <summary>Turns a balloon's stand round the vertical, which carries the balloons hung from it round in a circle.</summary>
public sealed class BaloonCircularMotion : Component
{
    private const int LeastMegabytes = 2700;
    private const float RadiansPerSecond = 0.5f;

    protected override void OnFrame()
    {
        if (World.Platform.Device.MemoryMegabytes > LeastMegabytes)
            Owner.TurnAround(Owner.Position, Vectors.Up, RadiansPerSecond * Clock.Delta * Scalar.ToDegrees);
    }
}

/// <summary>Turns a prop about the world's directions through its own position, about its own axes, or both.</summary>
public sealed class RotateMotion : Component
{
    private const int LeastMegabytes = 2247;

    /// <summary>Radians a second about each world direction that is switched on.</summary>
    public float Speed;

    /// <summary>Degrees a second about the prop's own axes, with <see cref="Center"/>.</summary>
    public float X;
    public float Y;
    public float Z;

    public bool Up;
    public bool Down;
    public bool Left;
    public bool Right;
    public bool Center;

    protected override void OnFrame()
    {
        if (World.Platform.Device.MemoryMegabytes <= LeastMegabytes && !AdsCallingManager.isGoodDevice)
            return;
        float degrees = Speed * Clock.Delta * Scalar.ToDegrees;
        var centre = Owner.Position;
        if (Up)
            Owner.TurnAround(centre, Vectors.Up, degrees);
        if (Down)
            Owner.TurnAround(centre, -Vectors.Up, degrees);
        if (Left)
            Owner.TurnAround(centre, -Vectors.Right, degrees);
        if (Right)
            Owner.TurnAround(centre, Vectors.Right, degrees);
        if (Center)
            Owner.TurnLocally(new Vector3(X, Y, Z) * Clock.Delta);
    }
}

/// <summary>Hides something, such as a hint, when a button or an animation says so.</summary>
public sealed class DisableTimmer : Component
{
    public required SceneObject Anim;

    public void Starter() => Anim.Hide();
}

/// <summary>Hides its own object a while after it first appears.</summary>
public sealed class FalseGameObject : Component
{
    /// <summary>Seconds of game time.</summary>
    public float Time;

    protected override void OnStarted() => StartRoutine(HideLater());

    private IEnumerator<Wait> HideLater()
    {
        yield return Wait.Seconds(Time);
        Owner.Hide();
    }
}
