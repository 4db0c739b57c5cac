using Skyrally.Content.Cars;
using Skyrally.Content.Environments;
using Skyrally.Content.Sounds;
using Skyrally.Engine.Audio;
using Skyrally.Game.Common;
using Skyrally.Game.Highway.Driving;

namespace Skyrally.Content.Highway.Driving;

/// <summary>The assets that the highway car's rules look up, and what a scene needs for it to steer and be heard.</summary>
public static class HighwayCarAssets
{
    public static void Install(World world)
    {
        world.Assets.Register(DVK_Settings.AssetPath, Settings);
        world.Assets.Register(DVK_GroundMaterials.AssetPath, Grounds);
        world.Assets.Register(
            DVK_ChangableWheels.AssetPath,
            () => new DVK_ChangableWheels { wheels = CarAssets.SpareWheels().wheels }
        );
        world.Assets.Register(KT_PlayerCars.AssetPath, () => PlayerCars(world));
    }

    /// <summary>The lane push. A faster car's tyres resist a sideways move less, so it needs less for the same lane change.</summary>
    public static Optimizer LanePush() =>
        new() { externalForceCurve = Curve.Linear((60, 1050), (150, 1000), (300, 930)) };

    /// <summary>Lets the car be heard while an object is shown, with a roar of road and intake over its engine.</summary>
    public static SceneObject AddSounds(SceneObject carSounds, World world)
    {
        return carSounds.With(
            new CarSoundSwitch(),
            new SoundManger
            {
                speedAudioSource = Roar(VehicleSounds.WindLoop, 900),
                AcceleratorAudioSource = Roar(VehicleSounds.NitroLoop, 500),
                speedVolMult = 0.25f,
                accVolMult = 0.15f,
                speedPchMult = 1.2f,
                accPchMult = 1,
            }
        );

        SoundSource Roar(SoundClip clip, float belowHertz) =>
            carSounds.Add(
                new SoundSource
                {
                    Clip = clip,
                    Group = SoundGroups.Of(world).Sounds,
                    LowPass = new(belowHertz),
                    Volume = 0,
                    Loops = true,
                    PlaysOnEnable = true,
                }
            );
    }

    private static DVK_Settings Settings() =>
        new DVK_Settings { DVKLayer = Layers.HighwayPlayer, dontUseSkidmarks = true }.WithEffectsAndSounds();

    /// <summary>The car never leaves the asphalt. Sideways grip ends a lane change sooner, but also fights the push.</summary>
    private static DVK_GroundMaterials Grounds() =>
        new() { frictions = [new() { groundMaterial = Surfaces.Asphalt, sidewaysStiffness = 0.8f }] };

    private static KT_PlayerCars PlayerCars(World world) =>
        new()
        {
            cars =
            [
                .. Garage.Cars.Select(spec => new KT_PlayerCars.Cars
                {
                    playerCar = new(() => new HighwayCar(spec, world).Equipped()),
                    maxSpeed = spec.CapKmh,
                    price = spec.Price,
                    unlocked = spec.Price == 0,
                }),
            ],
        };
}
