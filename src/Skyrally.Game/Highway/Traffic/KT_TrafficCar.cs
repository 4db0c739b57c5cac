using Skyrally.Engine.Physics;
using Skyrally.Game.Common;
using Skyrally.Game.Highway.Director;

namespace Skyrally.Game.Highway.Traffic;

/// <summary>A simple driver that holds its lane, at a speed set by the gap to whatever is ahead.</summary>
public sealed partial class KT_TrafficCar : Component
{
    /// <summary>The <see cref="distance"/> that stands for a free road.</summary>
    public const float FreeRoadMetres = 50;

    private const float FastestShare = 1.5f;
    private const float OncomingSpeed = 10;
    private const float OncomingMass = 10;
    private const float WheelDegreesPerMetre = 20;

    /// <summary>The car that was created last.</summary>
    public static KT_TrafficCar? _instance;

    /// <summary>The solid body. It needs an object of its own, which is hidden after a crash.</summary>
    public required BoxCollider bodyCollider;

    /// <summary>What is seen of the car.</summary>
    public required SceneObject MeshRenderer;

    /// <summary>A second collider, for the sensors' layer.</summary>
    public SceneObject? BodyCollides;
    public SceneObject[] wheelModels = [];

    /// <summary>Missiles may pick it as their target.</summary>
    public bool TrafficCar = true;

    /// <summary>It coasts to a stop and no longer steers.</summary>
    public bool immobilized;

    /// <summary>It is the police car: it changes lanes on request, and others set its speed.</summary>
    public bool UseLaneChanges;

    /// <summary>While this is set on <see cref="_instance"/>, no near miss counts.</summary>
    public bool nearmissavoid;

    /// <summary>m/s.</summary>
    public float maximumSpeed = 10;
    public float _maximumSpeed = 10;
    public float desiredSpeed;

    /// <summary>Metres to the car ahead, from middle to middle.</summary>
    public float distance;
    public float wheelRotation;

    /// <summary>Seconds since it was last placed.</summary>
    public float spawnProtection;

    public Body rigid => field ??= Owner.Get<Body>();

    /// <summary>The volume in which it sees what is ahead.</summary>
    public BoxCollider triggerCollider { get; } = new() { IsTrigger = true };

    public bool IsOncoming => Owner.Forward.Z < 0;

    private static KT_GamePlayHandler? Director => KT_GamePlayHandler.Instance;

    public void OnReAligned()
    {
        (immobilized, spawnProtection, distance) = (false, 0, FreeRoadMetres);
        rigid.Velocity = rigid.AngularVelocity = default;
        (signalsOn, changingLines) = (SignalsOn.Off, ChangingLines.Straight);
        maximumSpeed = Chance.Between(_maximumSpeed, FastestShare * _maximumSpeed);
        CutFlickingShort();
    }

    public void SpeedUp() => distance = FreeRoadMetres;

    public void resetRigid()
    {
        rigid.IsKinematic = false;
        CutFlickingShort();
        MeshRenderer.Show();
    }

    public void OffColliderForDestroyCarMode() => bodyCollider.Enabled = false;

    public void OnColliderForDestroyCarMode() => bodyCollider.Enabled = true;

    protected override void OnCreated()
    {
        _instance = this;
        (rigid.Drag, rigid.AngularDrag, rigid.MaxAngularSpeed) = (1, 4, 2.5f);
        rigid.Frozen = Freeze.PositionY | Freeze.RotationX | Freeze.RotationZ;
        (distance, _maximumSpeed) = (FreeRoadMetres, maximumSpeed);
        DimLampsToGlow();

        foreach (var collider in Owner.FindAllBelow<Collider>())
            collider.Owner.Layer = KT_CorvessaProperties.Instance.TrafficLayer;
        AddLookAheadVolume();
        if (Director is not null && BodyCollides is not null)
            (BodyCollides.Layer, BodyCollides.IsShown) = (Layers.TrafficCarVolume, true);
    }

    protected override void OnStarted() => CallRepeatedly(SpeedUp, delay: 4, interval: 1);

    protected override void OnFrame()
    {
        if (IsOncoming)
            (desiredSpeed, maximumSpeed, rigid.Mass) = (0, OncomingSpeed, OncomingMass);
        spawnProtection += Clock.Delta;
        wheelRotation = Scalar.Wrap(wheelRotation + desiredSpeed * WheelDegreesPerMetre * Clock.Delta, 360);
        foreach (var wheel in wheelModels)
            wheel.LocalAngles = new(wheelRotation, 0, 0);
        WatchForSpeeding();
    }

    /// <summary>It begins at the body's tail and reaches ahead of its nose.</summary>
    private void AddLookAheadVolume()
    {
        var body = bodyCollider.Size;
        triggerCollider.Size =
            UseLaneChanges ? new(2.04f, body.Y, 1.5f * body.Z)
            : World.Preferences.ChosenMode == PlayMode.Circuit ? body * new Vector3(5.1f, 1, 4)
            : body with { Z = 2.5f * body.Z };
        triggerCollider.Centre =
            bodyCollider.Centre with { Y = 0 } + Vectors.Forward * (triggerCollider.Size.Z - body.Z) / 2;

        var volume = Owner.AddChild("TriggerVolume");
        volume.Layer = Layers.TrafficCarVolume;
        volume.Pose = new(bodyCollider.Bounds.Centre, bodyCollider.Owner.Rotation);
        volume.LocalScale = bodyCollider.Owner.LocalScale;
        volume.Add(triggerCollider);
    }
}
