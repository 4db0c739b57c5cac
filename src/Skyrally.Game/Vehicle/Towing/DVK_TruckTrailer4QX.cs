using Skyrally.Engine.Physics;
using Skyrally.Game.VehicleSupport.Registry;

namespace Skyrally.Game.Vehicle.Towing;

/// <summary>
/// A trailer on a joint, hitched to a car or standing on its own. Its wheels roll with the car's throttle while it is
/// hitched, and hold it with their brakes while it is not.
/// </summary>
public sealed class DVK_TruckTrailer4QX : Component
{
    /// <summary>Newton metres on each wheel of a trailer that nothing holds.</summary>
    public const float ParkingBrakeTorque = 5000;

    /// <summary>Metres a second, and radians a second, below which the trailer counts as at rest.</summary>
    private const float RestingSpeed = 0.01f;

    public DVK_CarControllerV34QX? carController
    {
        get => field.Alive();
        private set;
    }

    public required SceneObject COM;
    public required TrailerWheel[] trailerWheels;
    public bool isSleeping;

    /// <summary>Whether a car was hitched and has not let go, though it may since have been destroyed.</summary>
    private bool isTowed;

    /// <summary>Whether the joint holds on to a car's body.</summary>
    public bool attached;

    public JointRestrictions jointRestrictions = new();

    public Body rigid => field ??= Owner.Get<Body>();
    public Joint joint =>
        field ??= Owner.FindAbove<Joint>() ?? throw new InvalidOperationException($"{Owner.Path} has no joint.");

    protected override void OnStarted()
    {
        jointRestrictions.Get(joint);
        rigid.IsInterpolated = true;
        if (joint.ConnectedBody?.Owner.FindAbove<DVK_CarControllerV34QX>() is { } car)
            AttachTrailer(car);
        else
            Release();
    }

    /// <summary>Hitches the trailer to a car, as it stands.</summary>
    public void AttachTrailer(DVK_CarControllerV34QX car)
    {
        (carController, isTowed) = (car, true);
        joint.ConnectedBody = car.rigid;
        jointRestrictions.Set(joint);
        car.attachedTrailer = this;
        if (DVK_SceneManager4QX.Instance.activePlayerCamera is { } camera)
            camera.StartRoutine(camera.AutoFocus(Owner, car.Owner));
    }

    public void DetachTrailer()
    {
        if (carController is { } car && car.attachedTrailer == this)
            car.attachedTrailer = null;
        Release();
        if (DVK_SceneManager4QX.Instance.activePlayerCamera is { } camera)
            camera.StartRoutine(camera.AutoFocus());
    }

    protected override void OnStep()
    {
        // A car that is destroyed while towing leaves the trailer as a car that drops it would.
        if (isTowed && carController is null)
            Release();
        attached = joint.ConnectedBody is not null;
        rigid.CentreOfMass = Owner.PointToLocal(COM.Position);
        if (carController is not null)
            FeedWheels();
    }

    protected override void OnFrame()
    {
        isSleeping = rigid.Velocity.Length() < RestingSpeed && rigid.AngularVelocity.Length() < RestingSpeed;
        if (carController is not null)
            FeedWheels();
        if (isSleeping)
            return;
        foreach (var wheel in trailerWheels)
        {
            if (wheel.wheelModel is not { } model)
            {
                Log.Error($"{Owner.Name} wheel of the {Owner.Name} is missing wheel model. This wheel is disabled");
                Enabled = false;
                return;
            }
            model.Pose = wheel.wheelCollider.WorldPose;
        }
    }

    /// <summary>Drive from the car while hitched, and the brakes on otherwise.</summary>
    private void FeedWheels()
    {
        bool isPulled = carController is not null && joint.ConnectedBody is not null;
        foreach (var wheel in trailerWheels)
        {
            wheel.Torque(isPulled ? carController!.throttleInput : 0);
            wheel.Brake(isPulled ? 0 : ParkingBrakeTorque);
        }
    }

    private void Release()
    {
        (carController, isTowed) = (null, false);
        joint.ConnectedBody = null;
        jointRestrictions.Reset(joint);
        // Left to itself, the trailer would roll on with the torques that it had last.
        FeedWheels();
    }
}

/// <summary>One wheel of a trailer, and the model that shows it.</summary>
public sealed class TrailerWheel
{
    public required Wheel wheelCollider;
    public SceneObject? wheelModel;

    public void Torque(float torque) => wheelCollider.MotorTorque = torque;

    public void Brake(float torque) => wheelCollider.BrakeTorque = torque;
}

/// <summary>The freedoms that a hitched trailer's joint has, kept while it stands free.</summary>
public sealed class JointRestrictions
{
    public JointMode motionX,
        motionY,
        motionZ,
        angularMotionX,
        angularMotionY,
        angularMotionZ;

    public void Get(Joint joint) =>
        (motionX, motionY, motionZ, angularMotionX, angularMotionY, angularMotionZ) = joint.Modes;

    public void Set(Joint joint) =>
        joint.Modes = new(motionX, motionY, motionZ, angularMotionX, angularMotionY, angularMotionZ);

    public void Reset(Joint joint) => joint.Modes = JointModes.All(JointMode.Free);
}
