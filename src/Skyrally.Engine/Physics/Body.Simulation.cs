/*
 * Takes an awake body through a physics step by way of a twin rigid body in the Jitter2 solver.
 * EnterSolver brings the twin up to date with the body's mass, pose and velocity, FindGround
 * readies the wheels, Accelerate changes the twin's velocities for a sub-step, and LeaveSolver
 * reads the outcome back and shows it on the object. The solver places a body by its centre of
 * mass while pose is that of the object, so positions are converted on the way in and out.
 * Sleeping drops the twin, and Wake lists the body for stepping again.
 */
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using Skyrally.Engine.Physics.Detection;

namespace Skyrally.Engine.Physics;

// A body's way through one step. It has a twin in the solver only while it is awake.
public sealed partial class Body
{
    /// <summary>Below this, in metres or radians a second, a body counts as still.</summary>
    private const float StillSpeed = 0.05f;
    private const float SecondsToSleep = 0.6f;

    private readonly List<Proxy> ground = [];
    private bool isAwake;
    private float stillSeconds;
    /// <summary>
    /// The mass and pose last matched with the twin, so that EnterSolver writes only what has
    /// changed since.
    /// </summary>
    private (Vector3 InverseInertia, float Mass) solverMass;
    private Pose solverPose;

    internal RigidBody? Native { get; private set; }

    /// <summary>Awake and moved by the solver.</summary>
    internal bool IsSimulated => Native is not null && !IsKinematic;

    /// <summary>Still, and on its way to sleep.</summary>
    internal bool IsSettling => stillSeconds > 0 && Wheels.Count == 0 && Joints.Count == 0;

    /// <summary>How far the last step moved it.</summary>
    internal Vector3 Travel { get; private set; }

    private Vector3 FreeAxes => new(Free(Freeze.PositionX), Free(Freeze.PositionY), Free(Freeze.PositionZ));
    private Vector3 FreeTurns => new(Free(Freeze.RotationX), Free(Freeze.RotationY), Free(Freeze.RotationZ));

    internal void Wake()
    {
        // A body that is already awake also starts its countdown to sleep afresh.
        stillSeconds = 0;
        if (isAwake || !IsRunning)
            return;
        isAwake = true;
        World.Physics.Awake.Add(this);
    }

    /// <summary>Wakes the body in the middle of a step.</summary>
    internal void Rouse()
    {
        Wake();
        if (IsRunning)
            EnterSolver();
    }

    internal void EnterSolver()
    {
        if (IsKinematic && Joints.Count == 0)
        {
            DropNative();
            return;
        }
        var native = Native ?? CreateNative();
        var motion = IsKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        if (native.MotionType != motion)
            native.MotionType = motion;
        // Turning stays allowed here whatever is frozen, because frozen turns are about the body's
        // own axes; zero inverse inertia and the factors in Accelerate hold those instead.
        var allowed =
            MotionAxes.Angular
            | (FreeAxes.X > 0 ? MotionAxes.LinearX : 0)
            | (FreeAxes.Y > 0 ? MotionAxes.LinearY : 0)
            | (FreeAxes.Z > 0 ? MotionAxes.LinearZ : 0);
        if (native.AllowedMotion != allowed)
            native.AllowedMotion = allowed;

        // A frozen axis gets 0 / inertia = 0, which no torque can turn; a free one with inertia 2
        // gets 0.5.
        var inverse = FreeTurns / Inertia;
        if (solverMass != (inverse, Mass))
            native.SetMassInertia(
                new JSymmetricMatrix
                {
                    M11 = inverse.X,
                    M22 = inverse.Y,
                    M33 = inverse.Z,
                },
                1 / Mass,
                setAsInverse: true
            );
        solverMass = (inverse, Mass);

        var centre = pose.PointToWorld(CentreOfMass);
        if (solverPose.Position != centre)
            native.Position = centre;
        if (solverPose.Rotation != pose.Rotation)
            native.Orientation = pose.Rotation;

        // Kicks go in once, before the sub-steps, and are cleared so that entering again cannot
        // repeat them.
        if (!IsKinematic)
            (velocity, angularVelocity) = ((velocity + kick.Linear) * FreeAxes, angularVelocity + kick.Angular);
        kick = default;
        (native.Data.Velocity, native.Data.AngularVelocity) = (velocity, angularVelocity);
    }

    /// <summary>Lists what the wheels may stand on during the step, and shares the weight among them.</summary>
    internal void FindGround(float seconds)
    {
        if (Wheels.Count == 0 || !IsSimulated)
            return;
        var reach = new Bounds(pose.Position, pose.Position);
        var (middle, spread) = (Vector3.Zero, Vector3.Zero);
        foreach (var wheel in Wheels)
        {
            wheel.Mount(MatrixOf(wheel.Owner), CentreOfMass);
            reach = reach.Including(
                Bounds.Around(WorldCentreOfMass + pose.Rotation.Turn(wheel.Lever), new(2 * wheel.Reach))
            );
            middle += wheel.Lever / Wheels.Count;
        }
        // Wheels at z = 1 and z = -3 have their middle at -1 and a spread of 8, so lean is 0.125
        // and the shares are 1.5 and 0.5 of an even split, which balance: 1.5 * 1 = 0.5 * 3. The
        // floor of one on the spread avoids dividing by zero when wheels are in line.
        foreach (var wheel in Wheels)
            spread += (wheel.Lever - middle) * (wheel.Lever - middle);
        // The shares that balance about the centre of mass, within reason: a trailer's hitch carries part of it.
        var lean = -middle / Vector3.Max(spread, Vector3.One) * new Vector3(1, 0, 1);
        foreach (var wheel in Wheels)
            wheel.SprungMass =
                Mass
                / Wheels.Count
                * Scalar.Clamp(1 + Wheels.Count * Vector3.Dot(lean, wheel.Lever - middle), 0.3f, 1.7f);

        ground.Clear();
        // The box is grown by the distance covered in the step. Colliders without a body or on a
        // kinematic one count as ground; those of dynamic bodies do not.
        foreach (var proxy in World.Physics.Colliders.Near(reach.Grown(velocity.Length() * seconds)))
            if (!proxy.IsTrigger && proxy.Body is not { IsKinematic: false })
                ground.Add(proxy);
    }

    /// <summary>Applies one sub-step's worth of wheels, forces, gravity and drag.</summary>
    internal void Accelerate(float seconds)
    {
        if (IsKinematic || Native is null)
            return;
        ref var data = ref Native.Data;
        Motion motion = new(new(data.Position, data.Orientation), data.Velocity, data.AngularVelocity);
        var (impulse, twist) = (Vector3.Zero, Vector3.Zero);
        foreach (var wheel in Wheels)
            wheel.Roll(motion, ground, seconds, ref impulse, ref twist);

        var fall = UsesGravity ? -PhysicsSystem.Gravity * Vectors.Up : default;
        var linear = motion.Velocity + impulse / Mass + (acceleration.Linear + fall) * seconds;
        // Dividing, rather than subtracting a share, means that even a huge drag only slows the
        // body and cannot reverse it. A drag of 2 over 0.01 seconds divides by 1.02.
        data.Velocity = linear * FreeAxes / (1 + Drag * seconds);

        var rotation = motion.Centre.Rotation;
        // Spin is taken into the body's own axes, where freezing applies, and turned back
        // afterwards.
        var spin = rotation.Inverse().Turn(motion.Spin + SpinFrom(twist, rotation) + acceleration.Angular * seconds);
        data.AngularVelocity = rotation.Turn(spin * FreeTurns / (1 + AngularDrag * seconds)).LimitedTo(MaxAngularSpeed);
    }

    internal void LeaveSolver(float seconds)
    {
        // Accelerations last until here because each sub-step applies them anew.
        acceleration = kick = default;
        if (Native is null)
            return;
        Pose centre = new(Native.Position, Native.Orientation);
        if (IsKinematic)
        {
            solverPose = centre;
            return;
        }
        // One sum tests all four vectors, since a part that is not finite spoils the total. On
        // failure pose keeps its last good value and the next entry builds a new twin.
        if (!Accepts(centre.Position + centre.Forward + (Vector3)Native.Velocity + (Vector3)Native.AngularVelocity))
        {
            velocity = angularVelocity = default;
            DropNative();
            return;
        }

        (velocity, angularVelocity) = (Native.Velocity, Native.AngularVelocity);
        var position = centre.PointToWorld(-CentreOfMass);
        (Travel, pose) = (position - pose.Position, centre with { Position = position });
        // Worked out just as EnterSolver does it, not copied from the twin, so that rounding does
        // not pass for a move.
        solverPose = pose with { Position = pose.PointToWorld(CentreOfMass) };
        Show(1);
        bool isStill = MathF.Max(velocity.Length(), angularVelocity.Length()) < StillSpeed;
        stillSeconds = isStill ? stillSeconds + seconds : 0;
    }

    /// <summary>Bodies with wheels or joints never sleep; kinematic ones do so at once.</summary>
    internal bool SleepIfStill()
    {
        if (Joints.Count > 0 || !IsKinematic && (Wheels.Count > 0 || stillSeconds < SecondsToSleep))
            return false;
        ReadPose();
        Sleep();
        return true;
    }

    /// <summary>
    /// Leaves the Awake list alone: OnDisabled removes the body itself, and SleepIfStill reports
    /// the sleep to its caller.
    /// </summary>
    private void Sleep()
    {
        (isAwake, previous) = (false, pose);
        velocity = angularVelocity = default;
        acceleration = kick = default;
        DropNative();
    }

    private float Free(Freeze axis) => (Frozen & axis) == 0 ? 1 : 0;

    private RigidBody CreateNative()
    {
        Native = World.Physics.Solver.CreateRigidBody();
        // Accelerate applies the drag, so the solver must add none. The zero mass noted below
        // never matches a real one, which makes the next EnterSolver write it.
        Native.Damping = (0, 0);
        (solverMass, solverPose) = (default, Pose.Origin);
        return Native;
    }

    private void DropNative()
    {
        if (Native is not null)
            World.Physics.Solver.Remove(Native);
        Native = null;
    }

    /// <summary>The state of the centre of mass at the start of a sub-step.</summary>
    internal readonly record struct Motion(Pose Centre, Vector3 Velocity, Vector3 Spin);
}
