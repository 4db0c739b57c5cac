/*
 * Reads the wheel's ground contact each frame and turns it into the skid and bump flags, which
 * AudioControl polls for its sounds. The contact and the last edge of the mark are carried from
 * one frame to the next: the first to measure lost load, the second to join the marks into a
 * strip.
 */
using Skyrally.Engine.Graphics;
using Skyrally.Engine.Graphics.Effects;
using Skyrally.Engine.Physics;
using Skyrally.Game.RaceModes.TrackHelpers;

namespace Skyrally.Game.RaceModes.Cockpit.Extras;

/// <summary>Watches the wheel on its object for bumps and skids, and leaves marks and smoke.</summary>
public sealed class skidMarks : Component
{
    private const float SmokeMetresASecond = 5;
    private const float LiftMetres = 0.01f;

    public required CockpitCar car1;
    public required Material skidMaterial;
    public SceneObject? skidSmoke;
    public bool rear;

    /// <summary>In rpm: a rear wheel that turns slower than this under throttle skids.</summary>
    public float minToSlip = 150;

    /// <summary>The sideways slip from which a wheel skids.</summary>
    public float skidAt = 5.5f;
    public float markWidth = 0.2f;

    // In newtons of load lost from one frame to the next.
    public float bumpMinForce = 4000;
    public float bumpMaxForse = 18000;
    public float bumpMinVolume = 0.2f;
    public float bumpMaxVolume = 0.6f;

    public bool skid;
    public bool bump;
    /// <summary>
    /// Set only on a bump, so these two hold old values while the flag is off.
    /// </summary>
    public float bumpPitch;
    public float bumpVolume;

    private GroundHit hit;
    private (Vector3 Left, Vector3 Right)? lastPos;

    private Wheel Wheel => field ??= Owner.Get<Wheel>();

    public void BumpPlay(float stress)
    {
        // A loss of 11000 N gives (11000 - 4000) / 14000 = 0.5, hence pitch 0.5 and volume 0.4. A
        // growing load comes in negative and is no bump.
        float strength = Scalar.InverseLerp(bumpMinForce, bumpMaxForse, stress);
        bump = strength > 0;
        if (bump)
            (bumpPitch, bumpVolume) = (strength, Scalar.Lerp(bumpMinVolume, bumpMaxVolume, strength));
    }

    public void SkidMesh()
    {
        // The offset goes to both sides, so a markWidth of 0.2 leaves a mark 0.4 m across. The
        // lift keeps it from flickering against the road.
        var left = hit.Point + Owner.DirectionToWorld(new(-markWidth, LiftMetres, 0));
        var right = hit.Point + Owner.DirectionToWorld(new(markWidth, LiftMetres, 0));
        // The first frame of a skid has no earlier edge, so its piece has no length.
        var last = lastPos ?? (left, right);
        var mesh = new Mesh(
            [Corner(last.Right, 1, 0), Corner(last.Left, 0, 0), Corner(left, 0, 1), Corner(right, 1, 1)],
            [0, 1, 2, 2, 3, 0]
        );
        World.Scene.Add(
            new SceneObject("Mark").With(new Model(mesh, skidMaterial) { CastsShadow = false }, new destroyAfter())
        );
        lastPos = (left, right);
    }

    protected override void OnFrame()
    {
        if (!car1.controlled)
            return;
        // Must be read before the next line overwrites the contact.
        float force = hit.Force;
        bool isGrounded = Wheel.TryGetGround(out hit);
        BumpPlay(force - hit.Force);
        bool isLaunching = rear && isGrounded && Wheel.Rpm < minToSlip && World.Input.Axis("Vertical") > 0;
        skid = isLaunching || MathF.Abs(hit.SidewaysSlip) >= skidAt;
        // Forgetting the edge stops the next skid from being joined to this one.
        if (skid)
            SkidMesh();
        else
            lastPos = null;
        // Without a body above, the comparison with null is false and no smoke comes.
        skidSmoke?.Get<ParticleEmitter>().IsEmitting = Owner.FindAbove<Body>()?.Velocity.Length() > SmokeMetresASecond;
    }

    private static Vertex Corner(Vector3 point, float u, float v) => new(point, Vectors.Up, Rgba.White, new(u, v));
}
