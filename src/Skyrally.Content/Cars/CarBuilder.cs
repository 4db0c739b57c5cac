using Skyrally.Content.Cars.Bodies;
using Skyrally.Content.Sounds;
using Skyrally.Game.Common;
using Skyrally.Game.Vehicle;
using Skyrally.Game.Vehicle.Wheels;

namespace Skyrally.Content.Cars;

/// <summary>Makes race cars from their descriptions. They are in no world yet; place them with <see cref="Chassis.Standing"/>.</summary>
public static partial class CarBuilder
{
    private const float ShiftUpRpm = 6500;

    /// <summary>The engine turns this much faster than its wheels and gears alone would have it.</summary>
    private const float IdleRpm = 1000;

    /// <summary>The shares of the speed cap at which the first and the last gear reach <see cref="ShiftUpRpm"/>.</summary>
    private const float FirstGearShare = 0.27f;
    private const float LastGearShare = 1.03f;

    /// <summary>The car that the player drives, with all its fittings.</summary>
    /// <param name="spec">Which car.</param>
    /// <param name="world">Where it will run.</param>
    /// <param name="wingComesOff">Gives a wing a body and a collider of its own, which triggers will meet too.</param>
    public static DVK_CarControllerV34QX Player(CarSpec spec, World world, bool wingComesOff = false)
    {
        var look = new CarLook(spec.Body);
        var car = Drivable(spec, look, world);
        car.audioType = AudioType.ThreeSource;
        car.useTurbo = spec.HasTurbo;
        car.deformableMeshFilters = [.. look.Shells, .. Lamps.AddAll(car.Owner, look)];
        foreach (var clip in VehicleSounds.GearShifts.Concat(VehicleSounds.Crashes).Concat(VehicleSounds.BlowOffs))
            world.Audio.Prepare(clip);
        AddExhausts(look);
        AddCalipers(car, look);
        AddCameraMounts(car.Owner, spec);
        if (look.AddWing() is { } wing && wingComesOff)
            MakeDetachable(wing, car);
        return Finished(car);
    }

    /// <summary>
    /// A car for a computer driver, which does not announce itself, dent or smoke. To match a rival to the player, give
    /// it the player's description with another style and voice.
    /// </summary>
    public static DVK_CarControllerV34QX Rival(CarSpec spec, World world, Rgba? paint = null)
    {
        var look = new CarLook(spec.Body, paint);
        var car = Drivable(spec, look, world);
        car.externalController = true;
        car.useDamage = false;
        car.maxEngineSoundVolume = car.idleEngineSoundVolume = 0.3f;
        look.AddWing();
        look.AddDarkLenses(LampKind.Head, LampKind.Reverse, LampKind.LeftIndicator, LampKind.RightIndicator);
        Lamps.Add(car.Owner, look, LampKind.Brake, flares: false);
        return Finished(car);
    }

    private static DVK_CarControllerV34QX Finished(DVK_CarControllerV34QX car)
    {
        foreach (var part in car.Owner.Subtree(includeHidden: true))
            part.Layer = Layers.Vehicles;
        return car;
    }

    private static DVK_CarControllerV34QX Drivable(CarSpec spec, CarLook look, World world)
    {
        var chassis = new Chassis(spec, look);
        var wheels = Array.ConvertAll(
            chassis.Wheels,
            wheel => wheel.Owner.Add(new DVK_WheelCollider4QX { width = spec.Body.WheelWidth })
        );
        return chassis.Root.Add(
            new DVK_CarControllerV34QX
            {
                COM = chassis.CentreOfMass,
                FrontLeftWheelTransform = look.Wheels[0],
                FrontRightWheelTransform = look.Wheels[1],
                RearLeftWheelTransform = look.Wheels[2],
                RearRightWheelTransform = look.Wheels[3],
                FrontLeftWheelCollider = wheels[0],
                FrontRightWheelCollider = wheels[1],
                RearLeftWheelCollider = wheels[2],
                RearRightWheelCollider = wheels[3],

                wheelTypeChoise = spec.Drive,
                maxEngineTorque = spec.Torque,
                maxEngineTorqueAtRPM = 4800,
                engineInertia = 0.06f,
                maxspeed = spec.CapKmh,
                totalGears = spec.Gears,
                gears = Gears(spec),
                minEngineRPM = IdleRpm,
                finalRatio = (ShiftUpRpm - IdleRpm) / WheelRpm(spec, LastGearShare * spec.CapKmh),
                gearShiftUpRPM = ShiftUpRpm,
                gearShiftDownRPM = 4000,
                gearShiftingDelay = 0.15f,
                brakeTorque = spec.BrakeTorque,

                steerAngle = 32,
                highspeedsteerAngle = 7,
                highspeedsteerAngleAtspeed = 120,
                steerHelperLinearVelStrength = 0.5f,
                antiRollFrontHorizontal = 1.5f * spec.Kilograms,
                antiRollRearHorizontal = spec.Kilograms,

                damageRadius = 0.9f,
                maximumDamage = 0.25f,
                damageMultiplier = 0.6f,

                audioMixer = SoundGroups.Of(world).Sounds,
                engineStartClip = spec.Voice.Start,
                engineClipIdle = spec.Voice.Idle,
                engineClipLow = spec.Voice.Low,
                engineClipMed = spec.Voice.Medium,
                engineClipHigh = spec.Voice.High,
                minEngineSoundPitch = 0.55f,
                maxEngineSoundVolume = 0.75f,
                idleEngineSoundVolume = 0.6f,
            }
        );
    }

    /// <summary>Every change up drops the revs by as much as the one before. The last gear is direct.</summary>
    private static Gear[] Gears(CarSpec spec) =>
        [
            .. Enumerable
                .Range(0, spec.Gears)
                .Select(gear => FirstGearShare * MathF.Pow(LastGearShare / FirstGearShare, gear / (spec.Gears - 1f)))
                .Select(share => new Gear
                {
                    maxRatio = LastGearShare / share,
                    maxSpeed = (int)(share * spec.CapKmh),
                    targetSpeedForNextGear = (int)(0.8f * share * spec.CapKmh),
                }),
        ];

    private static float WheelRpm(CarSpec spec, float kmh) => kmh * 1000 / 60 / (MathF.Tau * spec.Body.WheelRadius);
}
