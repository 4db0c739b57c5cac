/*
 * Hands the world's asset store a builder function for each path that the car rules look up, and
 * keeps no state of its own. The builders assemble data objects; the effects and wheels inside
 * them are templates, which hold a function that makes a scene object instead of the object
 * itself. Settings sets the values of its own kind of car and then passes through
 * WithEffectsAndSounds, which fills in the shared part for any type derived from CarSettings.
 * Grounds and SpareWheels each build a list whose order carries meaning, so entries can't be moved
 * freely.
 */
using Skyrally.Content.Cars.Bodies;
using Skyrally.Content.Effects;
using Skyrally.Content.Environments;
using Skyrally.Content.Sounds;
using Skyrally.Engine.Audio;
using Skyrally.Engine.Graphics;
using Skyrally.Engine.Graphics.Effects;
using Skyrally.Engine.Physics;
using Skyrally.Game.Common;
using Skyrally.Game.Vehicle.Settings;
using Skyrally.Game.VehicleSupport.Replay;

namespace Skyrally.Content.Cars;

/// <summary>The assets that the race cars' rules look up: their settings, the kinds of ground, the spare wheels and the recordings.</summary>
public static class CarAssets
{
    /// <summary>
    /// Registers functions, not finished objects, so the asset store decides when each one runs.
    /// Only the settings need the world, for its sound mixer.
    /// </summary>
    public static void Install(World world)
    {
        // The lambda captures this world, so the settings it builds get the mixer of the world
        // they are registered in.
        world.Assets.Register(DVK_Circuit_Racing.AssetPath, () => Settings(world));
        world.Assets.Register(DVK_Circuit_Racing_Grounded.AssetPath, Grounds);
        // The list follows Garage.Cars, so a wheel's index equals its car's index there.
        // Reordering the garage reorders the wheels too, and a new car brings its own wheel
        // without a change here.
        world.Assets.Register(DVK_ChangableWheels4QX.AssetPath, SpareWheels);
        world.Assets.Register(DVK_Records4QX.AssetPath, () => new DVK_Records4QX());
    }

    /// <summary>
    /// The controller type is given twice, as the enum value and as its index, and the two must
    /// change together. The behaviour list has a single entry, so index 0 is the only valid one.
    /// </summary>
    private static DVK_Circuit_Racing Settings(World world) =>
        new DVK_Circuit_Racing
        {
            controllerType = ControllerType.Mobile,
            controllerSelectedIndex = (int)ControllerType.Mobile,
            lockAndUnlockCursor = false,
            UIButtonSensitivity = 5,
            UIButtonGravity = 8,
            DVKLayer = Layers.Vehicles,
            behaviorTypes = [Racing()],

            skidmarksManager = SkidMarks.Manager,
            audioMixer = SoundGroups.Of(world).Sounds,
        }.WithEffectsAndSounds();

    /// <summary>Fills in what every kind of car looks and sounds the same in.</summary>
    internal static T WithEffectsAndSounds<T>(this T settings)
        where T : CarSettings
    {
        settings.contactParticles = Effect("Sparks", CarEffects.Sparks);
        settings.exhaustGas = Effect("Exhaust", CarEffects.ExhaustSmoke);
        // Effect accepts only functions that return a ParticleEmitter, so the beam gets a template
        // written out here, with its colour fixed inside the function.
        settings.projector = new(() => new SceneObject("Beam").With(LampEffects.Beam(Rgba.White)));
        settings.gearShiftingClips = VehicleSounds.GearShifts;
        settings.crashClips = VehicleSounds.Crashes;
        settings.blowoutClip = VehicleSounds.BlowOffs;
        settings.exhaustFlameClips = VehicleSounds.ExhaustPops;
        settings.reversingClip = VehicleSounds.ReverseLoop;
        settings.windClip = VehicleSounds.WindLoop;
        settings.brakeClip = VehicleSounds.BrakeLoop;
        settings.indicatorClip = VehicleSounds.IndicatorTick;
        settings.NOSClip = VehicleSounds.NitroLoop;
        settings.turboClip = VehicleSounds.TurboLoop;
        // The settings are changed in place and the same object is returned. Because T is kept, a
        // caller can end an object initializer with this call and still have its own settings
        // type.
        return settings;
    }

    /// <summary>Forgiving tyres, which lose little grip past their peak, since keys know only full lock and none.</summary>
    private static BehaviorType Racing() =>
        new()
        {
            behaviorName = "Racing",
            ABS = true,
            TCS = true,
            highSpeedSteerAngleMinimum = 5,
            angularDrag = 1,
            forwardExtremumSlip = 0.2f,
            forwardAsymptoteValue = 0.8f,
            sidewaysExtremumSlip = 0.16f,
            sidewaysAsymptoteValue = 0.9f,
        };

    /// <summary>In the order of <see cref="Surfaces.Ground"/>, which is also that of a terrain's layers.</summary>
    private static DVK_Circuit_Racing_Grounded Grounds() =>
        new()
        {
            frictions =
            [
                Ground(
                    Surfaces.Asphalt,
                    1.5f,
                    drag: 0.6f,
                    CarEffects.TyreSmoke,
                    VehicleSounds.AsphaltSkidLoop,
                    SkidMarks.Rubber
                ),
                Ground(
                    Surfaces.Grass,
                    1,
                    drag: 8,
                    () => CarEffects.Dust(CarEffects.GrassDust),
                    VehicleSounds.GrassSkidLoop,
                    SkidMarks.Ruts
                ),
                Ground(
                    Surfaces.Sand,
                    0.8f,
                    drag: 16,
                    () => CarEffects.Dust(CarEffects.SandDust),
                    VehicleSounds.SandSkidLoop,
                    SkidMarks.Prints
                ),
                Ground(
                    Surfaces.Snow,
                    0.55f,
                    drag: 5,
                    () => CarEffects.Dust(CarEffects.SnowDust),
                    VehicleSounds.SnowSkidLoop,
                    SkidMarks.Prints
                ),
            ],
            terrainFrictions =
            [
                new()
                {
                    // Layer n of the terrain gets index n: the first surface in Surfaces.Ground
                    // gives 0, the second 1. A new ground therefore has to take the same place in
                    // Surfaces.Ground and in the frictions above, or the layers after it are
                    // matched to the wrong entry.
                    groundMaterial = Surfaces.Terrain,
                    splatmapIndexes = [.. Surfaces.Ground.Select((_, layer) => new SplatmapIndexes { index = layer })],
                },
            ],
        };

    /// <summary>
    /// One grip figure serves both directions: 0.55 for snow becomes a stiffness of 0.55 forwards
    /// and sideways. The effect's object is named after the surface with "dust" added, even where
    /// the function makes tyre smoke, as on asphalt.
    /// </summary>
    private static GroundMaterialFrictions Ground(
        Surface surface,
        float grip,
        float drag,
        Func<ParticleEmitter> dust,
        SoundClip skid,
        Template marks
    ) =>
        new()
        {
            groundMaterial = surface,
            forwardStiffness = grip,
            sidewaysStiffness = grip,
            damp = drag,
            groundParticles = Effect($"{surface.Name} dust", dust),
            groundSound = skid,
            skidmark = marks,
        };

    /// <summary>Every garage car's wheel, as a left one: the rules mirror it for the right side.</summary>
    internal static DVK_ChangableWheels4QX SpareWheels() =>
        new() { wheels = [.. Garage.Cars.Select(spec => new ChangableWheels { wheel = new(() => LeftWheel(spec)) })] };

    /// <summary>
    /// The half turn sits on the tyre below the wheel's root, as CarLook does for wheels with a
    /// negative X, so the root itself stays unturned. It uses the full mesh at any distance, with
    /// no coarser levels.
    /// </summary>
    private static SceneObject LeftWheel(CarSpec spec) =>
        new SceneObject($"{spec.Name} wheel").WithChildren(
            new SceneObject("Tyre") { LocalRotation = Rotations.Yaw(180) }.With(
                new Model(spec.Body.Meshes(BodyDetail.Full).Wheel, Materials.Plain)
            )
        );

    /// <summary>
    /// The emitter is made inside the template's function, so each run calls make again. Calling
    /// make out here would put one emitter into every object that the template builds.
    /// </summary>
    private static Template Effect(string name, Func<ParticleEmitter> make) =>
        new(() => new SceneObject(name).With(make()));
}
