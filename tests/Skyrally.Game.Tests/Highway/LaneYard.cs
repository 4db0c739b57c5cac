/*
 * Builds a small driving scene for the highway car: flat ground, wired controls, sounds and one
 * spawned car. A test constructs it, drives through the Game and Car properties, and disposes it,
 * which ends the game it owns. The constructor keeps a fixed order, with the scene and sounds in
 * place before the car is spawned.
 */
using Skyrally.Content.Cars;
using Skyrally.Content.Environments;
using Skyrally.Content.Highway.Driving;
using Skyrally.Content.Screens.Driving;
using Skyrally.Engine.Input;
using Skyrally.Engine.Physics;
using Skyrally.Game.Highway.Driving;
using Skyrally.Game.Vehicle.Settings;
using static Skyrally.Content.Screens.Kit.UiKit;

namespace Skyrally.Game.Tests.Highway;

/// <summary>A highway car and its controls on an empty, level plain.</summary>
internal sealed class LaneYard : IDisposable
{
    public LaneYard(int car = 0, MobileController scheme = MobileController.TouchScreen)
    {
        Game = TestGame.Start(scene =>
        {
            // The box is 2 high and centred at -1, so its top lies at height 0. Along the road it
            // runs from -500 to 4500, which leaves room for long runs.
            scene.Add(
                new SceneObject("Ground").With(
                    new BoxCollider
                    {
                        Centre = new(0, -1, 2000),
                        Size = new(200, 2, 5000),
                        Surface = Surfaces.Asphalt,
                    },
                    HighwayCarAssets.LanePush()
                )
            );
            var controls = new DrivingControls();
            controls.WireForHighway();
            scene.Add(Canvas("HUD", controls.Root));
        });
        Sounds = Game.World.Scene.Add(HighwayCarAssets.AddSounds(new("Car sounds"), Game.World));
        // The scheme is set before spawning, so the car starts with it already in force.
        DVK.SetMobileController(scheme);
        var template = new Template(() => new HighwayCar(Garage.Cars[car], Game.World).Root);
        Car = DVK.SpawnDVK(template, Vectors.Up * Chassis.OriginHeight, Quaternion.Identity, true, true, true);
        // Gives the car a moment to come to rest on its wheels before a test measures anything.
        Game.RunFor(0.2f);
    }

    public TestGame Game { get; }
    public DVK_CarControllerV3 Car { get; }
    public SceneObject Sounds { get; }

    /// <summary>
    /// Holds the gas until the speed is reached, with 40 as the limit on waiting, then lets go. The
    /// car is coasting on return, so a test that needs drive must hold the gas again.
    /// </summary>
    public void SpeedUpTo(float kmh) =>
        Game.Hold(Control.Gas).RunUntil(() => Car.speed >= kmh, 40).Hold(Control.Gas, false);

    public void Dispose() => Game.Dispose();
}
