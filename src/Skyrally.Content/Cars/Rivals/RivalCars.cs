using Skyrally.Content.Cars.Bodies;
using Skyrally.Content.Sounds.Engines;
using Skyrally.Engine.Graphics;
using Skyrally.Engine.Physics;
using Skyrally.Game.Common;
using Skyrally.Game.RaceModes.Finish;
using Skyrally.Game.RaceModes.Progress;
using Skyrally.Game.RaceModes.TrackHelpers;
using Skyrally.Game.Vehicle;
using Skyrally.Game.Vehicle.Lamps;
using Skyrally.Game.VehicleSupport.ComputerDrivers;

namespace Skyrally.Content.Cars.Rivals;

public sealed record Rival(string Driver, BodyStyle Style, EngineSounds Voice);

/// <summary>The five rivals, and their cars.</summary>
public static class RivalCars
{
    // A computer driver never brakes, so its car must take every bend at the speed of the straights.
    private const float Grip = 1.8f;
    private const float DownforcePerKmh = 70;
    private const float LockDegrees = 12;
    private const int LookAheadMetres = 18;

    /// <summary>A rival stays see-through until the chase camera has followed the player through it.</summary>
    private const float CameraMetres = 5;
    private const float SeeThroughAlpha = 0.3f;

    public static IReadOnlyList<Rival> All { get; } =
    [
        new("HENRY", RivalStyles.Pickup, EngineVoices.SuperchargedV8),
        new("PETER", RivalStyles.HotHatch, EngineVoices.TurboFour),
        new("JOSEPH", RivalStyles.MuscleCar, EngineVoices.MuscleV8),
        new("LITA", RivalStyles.Hypercar, EngineVoices.V12),
        new("KIM", RivalStyles.CityCar, EngineVoices.SmallFour),
    ];

    /// <summary>A hidden rival with the engine of the player's car, whose driver has yet to be given waypoints.</summary>
    public static TrackPoint Build(int index, CarSpec player, World world)
    {
        var rival = All[index];
        var spec = player with { Style = rival.Style, Voice = rival.Voice, Drive = WheelType.AWD, Grip = Grip };
        var car = CarBuilder.Rival(spec, world);
        (car.downForce, car.highspeedsteerAngle) = (DownforcePerKmh, LockDegrees);

        var root = car.Owner;
        (root.Name, root.Tag, root.IsShown) = (DVK_Waypoint4QX.RivalName(index + 1), Tags.Rival, false);
        foreach (var part in root.Subtree(includeHidden: true))
            part.Layer = Layers.Ghosts;
        root.AddChild(SeeThrough(root, spec.Body));

        var driver = root.Add(
            new DVK_AICarController4QX
            {
                maximumSpeed = 1.2f * spec.CapKmh,
                nextWaypointPassDistance = LookAheadMetres,
                obstacleLayers = LayerSet.All.Without(Layers.Ghosts, Layers.Vehicles),
            }
        );
        // It has nobody to chase, and would cross every lap line a second time.
        driver.detector.Enabled = false;
        var label = NameTag.Fit(root, spec, isSeen: true);
        (label.name.Text, label.carName) = (rival.Driver, DriverData.KnownCars[rival.Driver]);
        return root.Add(new TrackPoint { rankingUI = label });
    }

    /// <summary>It has a body of its own so that what it meets is not reported to the car.</summary>
    private static SceneObject SeeThrough(SceneObject car, CarBody body)
    {
        var lamps = car.FindAllBelow<DVK_LightEmission4QX>().Select(lamp => lamp.lightRenderer);
        Model[] models =
        [
            .. car.FindAllBelow<Model>().Except(lamps).Where(model => model.Material.Blend == Blend.Opaque),
        ];
        Material Faded(Model model) =>
            new() { Colour = model.Material.Colour.WithAlpha(SeeThroughAlpha), Blend = Blend.Alpha };
        // The second model is faded on its own, as the second material of a car that has several.
        Model[] rest = [models[0], .. models[2..]];
        return new SceneObject("See-through") { Layer = PhysicsSystem.IgnoreRaycastLayer }.With(
            new Body { IsKinematic = true },
            new BoxCollider
            {
                IsTrigger = true,
                Centre = Vectors.Forward * CameraMetres / 2,
                Size = body.Bounds.Size + Vectors.Forward * CameraMetres,
            },
            new AICar_Transparent
            {
                meshRenderer = rest,
                mainMaterial = Array.ConvertAll(rest, model => model.Material),
                transparentMat = Array.ConvertAll(rest, Faded),
            },
            new AICar_Transparent_Extra
            {
                meshRenderer = models,
                OriginalMat = [models[1].Material],
                TransparentMat = [Faded(models[1])],
            }
        );
    }
}
