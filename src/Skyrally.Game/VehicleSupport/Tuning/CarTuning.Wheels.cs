/*
 * Adjusts a car's wheels and suspension, and swaps wheel models. Camber, height and distance go
 * through Change, which applies an action to the wheels that a predicate picks. Spring and damper
 * go through SetAxle instead, which works on the named left and right corners and keeps the pair
 * equal. Refit stands apart and handles only what is seen.
 */
using Skyrally.Engine.Graphics;
using Skyrally.Engine.Physics;
using Skyrally.Game.Vehicle;
using Skyrally.Game.Vehicle.Wheels;

namespace Skyrally.Game.VehicleSupport.Tuning;

// Wheels and suspension. A height of 0 rests the wheels fully compressed, and 1 fully extended.
public abstract partial class CarTuning
{
    /// <summary>
    /// Stands in for a suspension distance of 0 or less.
    /// </summary>
    private const float FallbackDistanceMetres = 0.05f;

    public static void SetFrontCambers(CarBase? car, float angle) =>
        Change(car, wheel => wheel.IsFront, wheel => wheel.camber = angle);

    /// <summary>
    /// Picks whatever is not a front wheel, as the rear distance does, whereas the rear height asks
    /// for IsRear. A wheel that is neither would get this camber but no height.
    /// </summary>
    public static void SetRearCambers(CarBase? car, float angle) =>
        Change(car, wheel => !wheel.IsFront, wheel => wheel.camber = angle);

    public static void SetFrontSuspensionsTargetPos(CarBase? car, float height) =>
        SetHeight(car, wheel => wheel.IsFront, height);

    public static void SetRearSuspensionsTargetPos(CarBase? car, float height) =>
        SetHeight(car, wheel => wheel.IsRear, height);

    public static void SetAllSuspensionsTargetPos(CarBase? car, float height) =>
        SetHeight(car, wheel => wheel.IsFront || wheel.IsRear, height);

    public static void SetFrontSuspensionsDistances(CarBase? car, float metres) =>
        SetDistance(car, wheel => wheel.IsFront, metres);

    public static void SetRearSuspensionsDistances(CarBase? car, float metres) =>
        SetDistance(car, wheel => !wheel.IsFront, metres);

    public static void SetFrontSuspensionsSpringForce(CarBase? car, float value)
    {
        // CheckVehicle has to pass before the corners are read, since car may be null.
        if (CheckVehicle(car))
            SetAxle(car.FrontLeft.wheelCollider, car.FrontRight.wheelCollider, spring: value);
    }

    public static void SetFrontSuspensionsSpringDamper(CarBase? car, float value)
    {
        if (CheckVehicle(car))
            SetAxle(car.FrontLeft.wheelCollider, car.FrontRight.wheelCollider, damper: value);
    }

    public static void SetRearSuspensionsSpringForce(CarBase? car, float value)
    {
        if (CheckVehicle(car))
            SetAxle(car.RearLeft.wheelCollider, car.RearRight.wheelCollider, spring: value);
    }

    public static void SetRearSuspensionsSpringDamper(CarBase? car, float value)
    {
        if (CheckVehicle(car))
            SetAxle(car.RearLeft.wheelCollider, car.RearRight.wheelCollider, damper: value);
    }

    /// <summary>Hides what a wheel's model shows and puts a copy of a template there, mirrored on the right side.</summary>
    protected static void Refit(WheelBase corner, Template wheel)
    {
        if (corner.wheelModel.Alive() is not { } model)
            return;
        // Only the drawing is switched off, because the model itself must stay shown as the place
        // for the copy.
        model.Find<Drawable>()?.Enabled = false;
        // Done before the spawn, so that the loop meets only the old children and cannot hide the
        // new copy. They are hidden, not destroyed.
        foreach (var child in model.Children)
            child.Hide();
        var copy = model.World.Spawn(wheel, model.Pose, model);
        // A positive local X is the right side. Multiplying flips the width and keeps the
        // template's own scale.
        if (model.LocalPosition.X > 0)
            copy.LocalScale *= new Vector3(-1, 1, 1);
    }

    /// <summary>
    /// The collider counts the other way from height, so 0.3 becomes 0.7. Heights outside 0 to 1
    /// are clamped first: 1.4 counts as 1 and gives 0.
    /// </summary>
    private static void SetHeight(CarBase? car, Predicate<WheelBase> which, float height) =>
        Change(car, which, wheel => wheel.wheelCollider.TargetPosition = 1 - Scalar.Clamp01(height));

    private static void SetDistance(CarBase? car, Predicate<WheelBase> which, float metres) =>
        Change(
            car,
            which,
            wheel => wheel.wheelCollider.SuspensionDistance = metres <= 0 ? FallbackDistanceMetres : metres
        );

    /// <summary>Gives both wheels of an axle one spring; what is not given is taken from the left wheel.</summary>
    private static void SetAxle(Wheel left, Wheel right, float? spring = null, float? damper = null)
    {
        // Given only a spring of 40000, both wheels get 40000, while the right damper takes the
        // left one's value. Any earlier difference between the two sides is lost.
        right.Spring = left.Spring = spring ?? left.Spring;
        right.Damper = left.Damper = damper ?? left.Damper;
        // Copied on every call, so changing a spring or damper also brings the right wheel to the
        // left one's height.
        right.TargetPosition = left.TargetPosition;
    }

    /// <summary>
    /// FindAll picks the wheels before any is changed, so an action cannot affect which ones are
    /// chosen.
    /// </summary>
    private static void Change(CarBase? car, Predicate<WheelBase> which, Action<WheelBase> change) =>
        PartsOf<WheelBase>(car).FindAll(which).ForEach(change);
}
