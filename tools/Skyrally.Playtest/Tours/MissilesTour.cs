/*
 * Drives four career levels and pictures their missiles. Each method starts its own level, waits
 * for a state that marks the next stage, and then runs a short fixed time so that the action is in
 * view. Swerve takes the car to the left before the helicopter and the attacker fire, which sets
 * up the pictures of a miss.
 */
using Skyrally.Engine.Input;
using Skyrally.Game.HighwayLevels.Missiles;

namespace Skyrally.Playtest.Tours;

/// <summary>The career's four events with missiles.</summary>
internal static class MissilesTour
{
    public static void Walk(Tour tour)
    {
        Helicopter(tour);
        Attacker(tour);
        Shooting(tour, level: 7, "shooting-car");
        Shooting(tour, level: 13, "guided-missiles");
    }

    private static void Helicopter(Tour tour)
    {
        var game = tour.Drive(level: 3).EmptyHighway();
        game.RunUntil(() => game.Highway.Events.HeliCopter is { IsShown: true }, 20).RunFor(2.6f);
        tour.Picture("helicopter-arrives");
        game.RunFor(2.7f).Swerve();
        tour.Picture("helicopter-aims");
        // The swerve ends at a place and not after a set time, so the shot is awaited by its flag
        // instead of by seconds.
        game.RunUntil(() => game.Get<heliController>().heli).RunFor(0.2f);
        tour.Picture("helicopter-fires");
        game.RunFor(0.45f);
        tour.Picture("helicopter-misses");
    }

    private static void Attacker(Tour tour)
    {
        var game = tour.Drive(level: 6).EmptyHighway();
        game.RunUntil(() => game.Highway.TankAttack, 20).RunFor(0.45f);
        tour.Picture("attacker-arrives");
        game.RunFor(0.8f).Swerve().RunFor(0.3f);
        tour.Picture("attacker-aims");
        game.RunUntil(() => MissileCarFront._instance is not null).RunFor(0.4f);
        tour.Picture("attacker-fires");
        game.RunFor(0.55f);
        tour.Picture("attacker-misses");
    }

    private static void Shooting(Tour tour, int level, string subject)
    {
        var game = tour.Drive(level).RunFor(2);
        // Anything already in flight has to be gone first, or the next wait would end at once and
        // the picture would catch it at an unknown point.
        game.RunUntil(() => game.World.Find<TransformAndDestroy>() is null);
        game.RunUntil(() => game.World.Find<TransformAndDestroy>() is not null).RunFor(0.15f);
        tour.Picture(subject);
    }

    private static TestGame Swerve(this TestGame game) =>
        game.Hold(Control.SteerLeft)
            .RunUntil(() => game.HighwayPlayer.Owner.Position.X < -1)
            .Hold(Control.SteerLeft, false);
}
