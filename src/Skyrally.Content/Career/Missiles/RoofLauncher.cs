/*
 * Builds a roof rack, with its shots, flash and banner, for the car in a CareerSet. The two public
 * methods go through the same Add and differ only in the banner's words and a guided flag, which
 * also decides the radar dome. The rack starts hidden and becomes the player's CarShooting once
 * the car is fitted. From then on ShootingCar calls Shot through the CarMessile delegate, and each
 * missile sets off the rack's single flash as it starts.
 */
using Skyrally.Content.Cars;
using Skyrally.Content.Environments;
using Skyrally.Content.Modelling;
using Skyrally.Content.Screens.Career;
using Skyrally.Content.Screens.Highway;
using Skyrally.Engine.Graphics;
using Skyrally.Engine.Physics;
using Skyrally.Game.Common;
using Skyrally.Game.HighwayLevels.Missiles;
using static Skyrally.Content.Cars.Bodies.Coats;

namespace Skyrally.Content.Career.Missiles;

/// <summary>The missile rack on the roof of the player's car.</summary>
internal static class RoofLauncher
{
    private const float MissileSeconds = 1.3f;

    /// <summary>The middle of the right-hand missile, from the roof.</summary>
    private static readonly Vector3 Rail = new(0.5f, 0.38f, 0);

    public static void AddStraight(CareerSet set) => Add(set, "CAR SHOOTING", "Line up on traffic to blast it", false);

    public static void AddGuided(CareerSet set) => Add(set, "GUIDED MISSILES", "They hunt the nearest car", true);

    private static void Add(CareerSet set, string title, string advice, bool isGuided)
    {
        var cabin = set.Car.Body.Style.Cabin;
        var rack = new SceneObject("Launcher")
        {
            IsShown = false,
            Layer = Layers.OwnBodywork,
            LocalScale = new(0.8f),
            LocalPosition = Chassis.OnCar(new(0, cabin.Height - 0.04f, (cabin.RoofFront + cabin.RoofRear) / 2)),
        };
        // One flash serves the whole rack, at the height of the rails and ahead of them. The
        // rack's scale of 0.8 applies here too, so 1.2 forward comes to 0.96 on the car.
        var flash = rack.AddChild(MuzzleFlash.Hidden(size: 0.8f, volume: 0.45f));
        flash.LocalPosition = new(0, Rail.Y, 1.2f);
        rack.With(
            new Model(Rack(isGuided), Materials.Plain),
            new ShootingCar { random = isGuided, CarMessile = new(() => Shot(flash)) }
        );
        // Hung under the bodywork, the rack moves with it. A car without that child carries the
        // rack on its root instead.
        set.FitCar(player =>
            player.CarShooting = (player.Owner.FindChild("Chassis/Bodywork") ?? player.Owner).AddChild(rack)
        );

        var banner = set.Panels.Driving.Root.AddChild(EventBanner.Offer(set.World, title, advice));
        rack.Add(new ShownWhile(banner, () => set.Director.gameStarted));
    }

    private static SceneObject Shot(SceneObject flash)
    {
        var shot = new SceneObject("Missile");
        // The rules pitch it forward, so its own -z is up. It is seen over the car, and hits from bumper height.
        var missile = new Missile(shot.AddChild("Raised", Vectors.Forward * -0.9f));
        missile.Owner.LocalAngles = new(-90, 0, 0);
        // The trigger is on the shot itself, not on the raised model. Once pitched, the shot's own
        // y points forward, so the 3 is the trigger's length along the flight.
        Missile.AddTrigger(shot, Tags.PlayerShot, new(1.6f, 3, 1.6f));
        return shot.With(
            new Body { IsKinematic = true, IsInterpolated = false },
            new TransformAndDestroy { TR = missile.Trail, waitTime = MissileSeconds },
            new Launching(flash)
        );
    }

    private static Mesh Rack(bool hasRadar)
    {
        var mesh = new MeshBuilder();
        mesh.Paint(Plastic).Cylinder(Vector3.Zero, Vectors.Up * 0.14f, 0.38f, 12, endRadius: 0.3f);
        mesh.Paint(Steel).Box(Vectors.Up * 0.2f, new(1.2f, 0.1f, 0.6f));
        mesh.Paint(Own(0x56643C, gloss: 0.4f)).Box(Vectors.Up * 0.34f, new(0.42f, 0.3f, 0.9f));
        mesh.Paint(Neon).Box(new(0, 0.36f, -0.45f), new(0.26f, 0.08f, 0.02f));
        // Only the right-hand missile is described. Mirroring puts its twin at x = -0.5, and the
        // -10 tips both noses up.
        mesh.Mirrored(() =>
        {
            using (mesh.At(Rail, new(-10, 0, 0), new(0.8f)))
                mesh.Append(Missile.Shape);
        });
        // The box below ends at 0.34 + 0.15 = 0.49, so a dome starting at 0.48 sinks in slightly
        // and leaves no gap.
        if (hasRadar)
            using (mesh.At(Vectors.Up * 0.48f))
                mesh.Smooth().Paint(Neon).Lathe([new(0.18f, 0), new(0.16f, 0.1f), new(0.1f, 0.18f), new(0, 0.2f)], 10);
        return mesh.Build();
    }

    /// <summary>Sets off the rack's one flash, which all the missiles of a salvo share.</summary>
    private sealed class Launching(SceneObject flash) : Component
    {
        protected override void OnStarted()
        {
            // Hiding first makes the show count as a new one, even while the flash of the missile
            // before is still up.
            flash.Hide();
            flash.Show();
        }
    }
}
