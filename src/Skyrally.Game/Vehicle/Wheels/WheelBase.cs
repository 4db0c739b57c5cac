using Skyrally.Engine.Graphics.Effects;
using Skyrally.Engine.Physics;
using Skyrally.Game.Vehicle.Settings;

namespace Skyrally.Game.Vehicle.Wheels;

/// <summary>What every kind of car's wheel does over the simulated one: grip by ground, smoke, ABS and traction control.</summary>
public abstract class WheelBase : DVK_Core4QX
{
    private const float CarMassPerWheelMass = 15;
    private const float LeastTractionControlRpm = 100;

    /// <summary>What is seen of the wheel; the car sets it.</summary>
    public SceneObject? wheelModel;

    /// <summary>Degrees.</summary>
    public float camber;
    public float wheelSlipAmountForward;
    public float wheelSlipAmountSideways;
    public float totalSlip;

    /// <summary>The last section of the mark being laid, or -1.</summary>
    public int lastSkidmark = -1;

    /// <summary>Working copies, written to the simulated wheel in every step.</summary>
    public FrictionCurve forwardFrictionCurve;
    public FrictionCurve sidewaysFrictionCurve;
    public float tractionHelpedSidewaysStiffness = 1;
    public float minForwardStiffness = 0.75f;
    public float maxForwardStiffness = 1;

    /// <summary>The smoke for each kind of ground, by ground index.</summary>
    public List<ParticleEmitter?> allWheelParticles = [];

    public Wheel wheelCollider => field ??= Owner.Get<Wheel>();
    public Body rigid => Car.rigid;
    public CarBase Car =>
        field ??= Owner.FindAbove<CarBase>() ?? throw new InvalidOperationException($"{this} is on no car.");

    /// <summary>The contact at the end of the last step; all zero in the air.</summary>
    public GroundHit wheelHit => wheelCollider.TryGetGround(out var hit) ? hit : default;
    public bool isGrounded => wheelCollider.IsGrounded;
    public bool IsLeft => Owner.LocalPosition.X < 0;
    public bool IsFront => this == Car.FrontLeft || this == Car.FrontRight;

    /// <summary>One of the two main rear wheels.</summary>
    public bool IsRear => this == Car.RearLeft || this == Car.RearRight;

    /// <summary>The kinds of ground, by ground index.</summary>
    public abstract GroundMaterialFrictions[] physicsFrictions { get; }

    /// <summary>An anti-roll bar: pushes the body up over the more compressed of two wheels, and down over the other.</summary>
    public static void Link(Body body, Wheel first, Wheel second, float stiffness)
    {
        float force = (Travel(first) - Travel(second)) * stiffness;
        if (first.IsGrounded)
            body.AddForceAt(first.Owner.Up * -force, first.Owner.Position);
        if (second.IsGrounded)
            body.AddForceAt(second.Owner.Up * force, second.Owner.Position);

        static float Travel(Wheel wheel) =>
            wheel.TryGetGround(out var hit)
                ? (-wheel.Owner.PointToLocal(hit.Point).Y - wheel.Radius) / wheel.SuspensionDistance
                : 1;
    }

    /// <summary>The cell of a terrain's layer weights under a position; beyond the edge, the nearest one.</summary>
    public static (int Row, int Column) ConvertToSplatMapCoordinate(Terrain terrain, Vector3 position)
    {
        var offset = position - terrain.Position;
        return (
            Cell(offset.Z / terrain.Length, terrain.LayerWeights.GetLength(0)),
            Cell(offset.X / terrain.Width, terrain.LayerWeights.GetLength(1))
        );

        static int Cell(float fraction, int cells) => Scalar.Clamp((int)(fraction * cells), 0, cells - 1);
    }

    public int GetGroundMaterialIndex()
    {
        if (wheelHit.Collider?.Surface is not { } surface)
            return 0;
        var grounds = physicsFrictions;
        for (int i = grounds.Length - 1; i >= 0; i--)
            if (grounds[i].groundMaterial == surface)
                return i;
        return TerrainGroundIndex(surface);
    }

    /// <summary>The ground index on a surface that has no record of its own.</summary>
    protected abstract int TerrainGroundIndex(Surface surface);

    /// <summary>The last of the terrain's layers that has any weight under the wheel, or else 0.</summary>
    protected int TerrainLayer()
    {
        if (World.Physics.ActiveTerrain is not { LayerWeights.Length: > 0 } terrain)
            return 0;
        var (row, column) = ConvertToSplatMapCoordinate(terrain, Owner.Position);
        int layer = terrain.LayerWeights.GetLength(2) - 1;
        while (layer > 0 && terrain.LayerWeights[row, column, layer] <= 0)
            layer--;
        return layer;
    }

    protected void SetUpMassAndSmoke()
    {
        if (Car.Settings.useFixedWheelColliders)
            wheelCollider.Mass = rigid.Mass / CarMassPerWheelMass;
        if (Car.Settings.dontUseAnyParticleEffects)
            return;
        foreach (var ground in physicsFrictions)
        {
            var smoke = ground.groundParticles is { } template
                ? World.Spawn(template, Owner.Pose, Owner).Get<ParticleEmitter>()
                : null;
            smoke?.IsEmitting = false;
            allWheelParticles.Add(smoke);
        }
    }

    /// <summary>Lets one ground's smoke rise, or with null none.</summary>
    protected void ShowSmoke(int? ground)
    {
        for (int i = 0; i < allWheelParticles.Count; i++)
            allWheelParticles[i]?.IsEmitting = i == ground;
    }

    protected void GripOn(GroundMaterialFrictions ground, float sidewaysFactor)
    {
        forwardFrictionCurve.Stiffness = ground.forwardStiffness;
        sidewaysFrictionCurve.Stiffness = sidewaysFactor * ground.sidewaysStiffness * tractionHelpedSidewaysStiffness;
        WriteFrictionCurves();
        wheelCollider.DampingRate = ground.damp;
    }

    protected void WriteFrictionCurves() =>
        (wheelCollider.ForwardFriction, wheelCollider.SidewaysFriction) = (forwardFrictionCurve, sidewaysFrictionCurve);

    /// <summary>Loosens a sliding front tyre, and gives the others a fixed, firm grip.</summary>
    protected void ShapeForDrift(float slide, float rearAsymptote)
    {
        forwardFrictionCurve.ExtremumValue = Scalar.Clamp(1 - slide, IsFront ? 0.5f : 1, maxForwardStiffness);
        forwardFrictionCurve.AsymptoteValue = Scalar.Clamp(
            0.75f - slide / 2,
            IsFront ? 0.5f : rearAsymptote,
            minForwardStiffness
        );
    }

    /// <summary>The brake torque that ABS lets through.</summary>
    protected float AntiLocked(float torque)
    {
        if (!Car.ABS || Car.Handbrake > 0.1f)
            return torque;
        Car.ABSAct = MathF.Abs(wheelHit.ForwardSlip) * Scalar.Clamp01(torque) >= Car.ABSThreshold;
        return Car.ABSAct ? 0 : torque;
    }

    /// <summary>The motor torque that traction control and the speed cap let through.</summary>
    protected float Governed(float torque, float slipThreshold, float mostCut = float.PositiveInfinity)
    {
        if (Car.TCS)
        {
            bool isTurning = MathF.Abs(wheelCollider.Rpm) >= LeastTractionControlRpm;
            float slip = wheelHit.ForwardSlip;
            Car.TCSAct = isTurning && slip > slipThreshold;
            float cut = slip * torque * Car.TCSStrength;
            if (isTurning)
                torque -= Scalar.Clamp(Car.TCSAct ? cut : -cut, 0, mostCut);
        }
        return Car.speed > Car.maxspeed || !Car.engineRunning ? 0 : torque;
    }

    /// <summary>The stability control's brake torque for this wheel, which answers the other axle's slip.</summary>
    protected float StabilityTorque()
    {
        float slip = IsFront ? Car.rearSlip : Car.frontSlip;
        return Car.brakeTorque * Car.ESPStrength * MathF.Max(IsLeft ? -slip : slip, 0);
    }

    /// <summary>The model, or null after reporting that there is none and switching the wheel off.</summary>
    protected SceneObject? ModelOrDisable()
    {
        if (wheelModel.Alive() is { } model)
            return model;
        Log.Error($"{Owner.Name} wheel of the {Car.Owner.Name} is missing wheel model. This wheel is disabled");
        Enabled = false;
        return null;
    }
}
