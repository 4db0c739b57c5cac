/*
 * Turns a garage car's spec into a drivable highway car. The constructor builds the chassis and
 * look, sorts the visible parts into a leaning Bodywork and a separate Wheels object, then adds
 * the controller, flames and trigger marker. Equipped is a second step that adds what a run needs,
 * such as the player handler, crash sparks, pickups and camera views, and returns the root. Call
 * it once for a car, since each call adds another handler. Spec supplies the figures and Look the
 * models throughout.
 */
using Skyrally.Content.Cars;
using Skyrally.Content.Effects;
using Skyrally.Content.Highway.Cameras;
using Skyrally.Content.Highway.Pickups;
using Skyrally.Content.Highway.Traffic;
using Skyrally.Content.Sounds;
using Skyrally.Engine.Audio;
using Skyrally.Engine.Graphics;
using Skyrally.Engine.Physics;
using Skyrally.Game.Common;
using Skyrally.Game.Highway.Driving;
using Skyrally.Game.Highway.Driving.Parts;
using Skyrally.Game.Highway.Player;
using Skyrally.Game.Vehicle;

namespace Skyrally.Content.Highway.Driving;

/// <summary>A garage car built for the highway. Its origin is <see cref="Chassis.OriginHeight"/> above the road.</summary>
public sealed class HighwayCar
{
    /// <summary>The pull at a torque factor of 1, in metres a second squared, times the car's seconds to 100 km/h.</summary>
    private const float PullSeconds = 110;

    /// <summary>Newton metres on a front wheel, for each kilogram of the car.</summary>
    private const float BrakeRate = 1.2f;

    private static readonly LampFitter Lamps = new(
        () => new DVK_Light(),
        lens => new DVK_LightEmission { lightRenderer = lens }
    );

    public HighwayCar(CarSpec spec, World world)
    {
        (Spec, Look) = (spec, new(spec.Body));
        var chassis = new Chassis(spec, Look);
        Root = chassis.Root;
        var sprung = Root.AddChild("Chassis");
        // Bodywork hangs below the sprung object that the controller is given as its chassis, so
        // it can be leant without disturbing what the controller does to its parent.
        Bodywork = sprung.AddChild("Bodywork");
        Wheels = Look.Root.AddChild("Wheels");
        // Wheels are gathered under the look's root, outside Bodywork, so that leaning the body
        // leaves them upright.
        foreach (var wheel in Look.Wheels)
            wheel.SetParent(Wheels);

        var panels = Lamps
            .AddAll(Bodywork, Look)
            .Concat(Look.Shells)
            .Select(model => model.Owner)
            .Append(Look.AddWing());
        // OfType drops nulls, so a missing wing or owner is skipped, and Distinct keeps an object
        // that owns several models from being moved twice.
        foreach (var panel in panels.OfType<SceneObject>().Distinct())
            panel.SetParent(Bodywork);
        // Only the first exhaust tip gets smoke, and the half turn points it backwards.
        Bodywork
            .AddChild("Exhaust", Chassis.OnCar(spec.Body.ExhaustTips[0]))
            .With(CarEffects.ExhaustSmoke(), new DVK_Exhaust())
            .LocalRotation = Rotations.Yaw(180);

        // The controller has to exist before the flames, because AddFlames takes it as an
        // argument.
        Controller = AddController(chassis, world);
        Controller.chassis = sprung;
        Flames = PlayerEntry.AddFlames(Controller, spec);
        Flames.SetParent(Bodywork);
        Root.Tag = Tags.Player;
        // Lines across the road, such as the borders between countries, know the car by this.
        Root.AddChild(new SceneObject("Marker") { Tag = Tags.Body })
            .Add(new SphereCollider { Radius = 0.3f, IsTrigger = true });
        // This runs last so that it reaches everything built above, and it asks for hidden parts
        // because the flames are hidden. Parts added to the constructor belong before this loop.
        foreach (var part in Root.Subtree(includeHidden: true))
            part.Layer = Layers.HighwayPlayer;
    }

    public CarSpec Spec { get; }
    public CarLook Look { get; }
    public SceneObject Root { get; }
    public DVK_CarControllerV3 Controller { get; }

    /// <summary>All that is seen of the car but its wheels and shadow. It may be leant about the car's origin.</summary>
    public SceneObject Bodywork { get; }
    public SceneObject Wheels { get; }

    /// <summary>The nitro's flames, hidden.</summary>
    public SceneObject Flames { get; }

    /// <summary>Puts the rules of a run on the car.</summary>
    public SceneObject Equipped()
    {
        // The query spans both branches because the visible car is split between Bodywork and the
        // look's root. It is evaluated only when Bodyfickers is filled, where the first shell's
        // owner is put in front and Distinct removes its second appearance.
        var panels = Bodywork.Subtree().Concat(Look.Root.Subtree()).Where(part => part.Find<Model>() is not null);
        Root.Add(
            new KT_PlayerHandler
            {
                Nos = Flames,
                ItemsFalseWhileTruck = [Bodywork, Look.Root],
                SpeedStreaks = Root.AddChild(PickupEffects.SpeedStreaks()),
                FlipParticle = Root.AddChild(
                    new SceneObject("Landing dust") { IsShown = false }.With(CarEffects.LandingDust())
                ),
                Bodyfickers = [.. panels.Prepend(Look.Shells[0].Owner).Distinct()],
            }
        );
        CrashSparks.Fit(Root, nose: Vectors.Forward * Spec.Body.Bounds.Max.Z);
        PickupKit.Fit(this);
        HighwayViews.Fit(this);
        return Root;
    }

    private DVK_CarControllerV3 AddController(Chassis chassis, World world)
    {
        foreach (var clip in VehicleSounds.GearShifts.Concat(VehicleSounds.Crashes))
            world.Audio.Prepare(clip);
        foreach (var wheel in chassis.Wheels)
            wheel.SidewaysGrip = 1;
        // ConvertAll keeps the order, so indexes 0 to 3 mean front left, front right, rear left
        // and rear right, matching Look.Wheels.
        var wheels = Array.ConvertAll(chassis.Wheels, wheel => wheel.Owner.Add(new DVK_WheelCollider()));
        // Engine torque is the wanted pull times mass times wheel radius, halved. A 1500 kg car
        // with a 5 second sprint and 0.35 m wheels gets 110 / 5 = 22 m/s², hence 22 * 1500 * 0.35
        // / 2 = 5775, and a brake torque of 1.2 * 1500 = 1800. A quicker sprint or a heavier car
        // raises the torque.
        return Root.Add(
            new DVK_CarControllerV3
            {
                COM = chassis.CentreOfMass,
                FrontLeftWheelTransform = Look.Wheels[0],
                FrontRightWheelTransform = Look.Wheels[1],
                RearLeftWheelTransform = Look.Wheels[2],
                RearRightWheelTransform = Look.Wheels[3],
                FrontLeftWheelCollider = wheels[0],
                FrontRightWheelCollider = wheels[1],
                RearLeftWheelCollider = wheels[2],
                RearRightWheelCollider = wheels[3],

                _wheelTypeChoise = WheelType.AWD,
                engineTorque = PullSeconds / Spec.SprintSeconds * Spec.Kilograms * Spec.Body.WheelRadius / 2,
                engineInertia = 2.5f,
                maxspeed = Spec.CapKmh,
                totalGears = Spec.Gears,
                gearShiftingThreshold = 0.95f,
                gearShiftingDelay = 0.12f,
                brakeTorque = BrakeRate * Spec.Kilograms,
                steerAngle = 10,
                highspeedsteerAngle = 4,
                highspeedsteerAngleAtspeed = 150,
                useDamage = false,

                CarsSounds = Root.Add(new SoundSource { Group = SoundGroups.Of(world).Sounds }),
                hornClip = VehicleSounds.HornLoop,
                audioType = AudioType.ThreeSource,
                engineStartClip = Spec.Voice.Start,
                engineClipIdle = Spec.Voice.Idle,
                engineClipLow = Spec.Voice.Low,
                engineClipMed = Spec.Voice.Medium,
                engineClipHigh = Spec.Voice.High,
                minEngineSoundPitch = 0.55f,
                maxEngineSoundVolume = 0.75f,
                idleEngineSoundVolume = 0.6f,
            }
        );
    }
}
