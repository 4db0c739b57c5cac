/*
 * Wears down a part's strength with each blow and changes its joint as the strength falls.
 * OnStarted finds the joint and may start LockParts, which keeps the joint's modes and then locks
 * it. OnCollision takes strength off and calls DamageParts, which either gives the kept modes back
 * or breaks the part off.
 */
using Skyrally.Engine.Physics;

namespace Skyrally.Game.Vehicle;

/// <summary>A jointed piece of bodywork that works loose in crashes and at last falls off.</summary>
public sealed class DVK_DetachablePart4QX : Component
{
    private const float ReachMetres = 2;
    private const float HarmPerMetre = 10;
    private const float LingerSeconds = 3;

    public SceneObject? COM;
    public bool lockAtStart = true;
    public float strength = 100;
    public bool broken;

    /// <summary>The strength at which it dangles.</summary>
    public int loosePoint = 35;

    /// <summary>The strength at which it falls off.</summary>
    public int detachPoint;

    /// <summary>Makes a loose part flap: the torque for each metre a second of forward speed.</summary>
    public Vector3 addTorqueAfterLoose;

    private Joint? joint;
    /// <summary>
    /// Null until LockParts has run, and it stays null when lockAtStart is false; DamageParts then
    /// leaves the joint's modes as they are.
    /// </summary>
    private JointModes? looseModes;

    public Body rigid => field ??= Owner.Get<Body>();

    public void OnCollision(Contact collision)
    {
        if (broken)
            return;
        float squareness = Blow.Of(collision, Owner).Squareness;
        foreach (var point in collision.Points)
        {
            // Harm shrinks with distance from the part's origin: at squareness 1, a point 0.5 m
            // away costs (2 - 0.5) × 10 = 15, so 100 drops to 85, and a point 2 m away costs
            // nothing. The points of one contact add up.
            float nearness = MathF.Max(0, ReachMetres - Owner.PointToLocal(point.Position).Length());
            strength = MathF.Max(0, strength - squareness * nearness * HarmPerMetre);
        }
        DamageParts();
    }

    public void DamageParts()
    {
        if (broken || joint is null)
            return;
        if (strength <= detachPoint)
        {
            broken = true;
            joint.Destroy();
            // Without a parent the piece stays behind in the world for its last seconds instead of
            // travelling with the car.
            Owner.SetParent(null);
            Owner.Destroy(LingerSeconds);
        }
        else if (strength <= loosePoint && looseModes is { } modes)
        {
            joint.Modes = modes;
        }
    }

    protected override void OnStarted()
    {
        if (COM is not null)
            rigid.CentreOfMass = Owner.DirectionToLocal(COM.Position - Owner.Position);
        joint = Owner.Find<Joint>();
        if (joint is null)
        {
            Log.Warning($"Configurable Joint not found for {Owner.Name}!");
            Enabled = false;
        }
        else if (lockAtStart)
        {
            StartRoutine(LockParts(joint));
        }
    }

    protected override void OnFrame()
    {
        // The torque follows signed forward speed, so it is nil at a standstill and turns the
        // other way in reverse.
        if (!broken && addTorqueAfterLoose != Vector3.Zero && strength <= loosePoint)
            rigid.AddLocalTorque(addTorqueAfterLoose * Owner.DirectionToLocal(rigid.Velocity).Z);
    }

    private IEnumerator<Wait> LockParts(Joint hinge)
    {
        yield return Wait.Step;
        // The modes must be read before the lock overwrites them, or there would be nothing to
        // restore when the part comes loose.
        looseModes = hinge.Modes;
        hinge.Modes = JointModes.All(JointMode.Locked);
    }
}
