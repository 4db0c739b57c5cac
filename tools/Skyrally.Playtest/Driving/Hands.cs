using Skyrally.Engine.Input;
using Skyrally.Engine.Ui;
using Skyrally.Engine.Ui.Layout;
using Skyrally.Game.VehicleSupport.TouchControls;

namespace Skyrally.Playtest.Driving;

/// <summary>The ways to steer, numbered as the game stores them.</summary>
internal enum Scheme
{
    Buttons,
    Tilt,
    Wheel,
}

/// <summary>What a driver wants of the car in one frame.</summary>
/// <param name="Steering">From -1, full left, to 1.</param>
internal readonly record struct Wish(
    float Steering = 0,
    bool Gas = false,
    bool Brake = false,
    bool Nitro = false,
    bool Reset = false
);

/// <summary>Carries out a driver's wishes with keys, pointer and tilt.</summary>
internal abstract class Hands(World world)
{
    protected World World => world;

    public static Hands For(Scheme scheme, World world) =>
        scheme switch
        {
            Scheme.Tilt => new TiltHands(world),
            Scheme.Wheel => new WheelHands(world),
            _ => new ButtonHands(world),
        };

    /// <param name="steering">How far the car is steering now.</param>
    public void Do(Wish wish, float steering)
    {
        Steer(Scalar.Clamp(wish.Steering, -1, 1), steering);
        Work(wish);
    }

    /// <summary>Leaves the controls, so as to be free for a panel.</summary>
    public void LetGo()
    {
        StopSteering();
        Work(default);
    }

    protected abstract void Steer(float wanted, float present);

    protected abstract void StopSteering();

    private void Work(Wish wish)
    {
        world.Input.FeedControl(Control.Gas, wish.Gas);
        world.Input.FeedControl(Control.Brake, wish.Brake);
        world.Input.FeedControl(Control.Nitro, wish.Nitro);
        world.Input.FeedControl(Control.Reset, wish.Reset);
    }
}

/// <summary>Taps left and right, which ramp up while held, to keep the steering near what is wanted.</summary>
internal sealed class ButtonHands(World world) : Hands(world)
{
    private const float NotWorthATap = 0.03f;

    protected override void Steer(float wanted, float present) =>
        Hold(left: wanted < -NotWorthATap && wanted < present, right: wanted > NotWorthATap && wanted > present);

    protected override void StopSteering() => Hold(false, false);

    private void Hold(bool left, bool right)
    {
        World.Input.FeedControl(Control.SteerLeft, left);
        World.Input.FeedControl(Control.SteerRight, right);
    }
}

/// <summary>Leans the device, and further while the steering lags behind.</summary>
internal sealed class TiltHands(World world) : Hands(world)
{
    private const float TiltAtFullLock = 0.5f;
    private const float Impatience = 1.5f;

    protected override void Steer(float wanted, float present)
    {
        float tilt = Scalar.Clamp(wanted + (wanted - present) * Impatience, -1, 1) * TiltAtFullLock;
        World.Input.FeedTilt(new(tilt, -MathF.Sqrt(1 - tilt * tilt), 0));
    }

    protected override void StopSteering() => World.Input.FeedTilt(null);
}

/// <summary>Keeps a finger on the rim of the on-screen wheel, and lets go of it where it springs straight faster.</summary>
internal sealed class WheelHands(World world) : Hands(world)
{
    private const int Finger = 1;
    private const float DegreesPerFrame = 15;
    private const float RimFraction = 0.35f;

    private TouchSteeringWheel? wheel;
    private Vector2? touch;

    /// <summary>The finger's place on the rim, in degrees clockwise from the top.</summary>
    private float bearing;

    protected override void Steer(float wanted, float present)
    {
        if ((wheel = wheel.Alive() ?? World.Find<TouchSteeringWheel>()) is null)
            return;
        if (touch is null)
        {
            bearing = 90;
            Touch(PointerPhase.Down, wheel.Owner);
        }
        else if (!wheel.isSteeringWheelPressed() || IsBackSoonerLetGo(wanted))
            StopSteering();
        else
        {
            float toGo = wanted * wheel.steeringWheelMaximumsteerAngle - wheel.steeringWheelAngle;
            bearing += Scalar.Clamp(toGo, -DegreesPerFrame, DegreesPerFrame);
            Touch(PointerPhase.Move, wheel.Owner);
        }
    }

    /// <summary>
    /// Whether the wheel is wanted straight and springs back to the middle in a single frame, which letting go does
    /// sooner than turning it back. Held on, it would keep steering for the frames that the finger takes.
    /// </summary>
    private bool IsBackSoonerLetGo(float wanted) =>
        wanted == 0
        && wheel!.steeringWheelAngle != 0
        && MathF.Abs(wheel.steeringWheelResetPosSpeed) > MathF.Abs(wheel.steeringWheelAngle);

    protected override void StopSteering()
    {
        if (touch is { } pixel)
            World.Input.FeedPointer(Finger, PointerPhase.Up, pixel);
        touch = null;
    }

    private void Touch(PointerPhase phase, SceneObject rim)
    {
        var (x, y) = MathF.SinCos(bearing * Scalar.ToRadians);
        float radius = rim.Get<UiRect>().Area.Size.X * rim.Scale.X * RimFraction;
        touch = UiSystem.MiddleOf(rim) + new Vector2(x, y) * radius;
        World.Input.FeedPointer(Finger, phase, touch.Value);
    }
}
