/*
 * Follows the helicopter and then the cash car, each in a new game at a level where it appears.
 * Drive leaves the gas held, and every wait carries on from the state reached by the one before,
 * so the steps cannot be reordered. The two distance helpers give infinity when there is nothing
 * to measure, which keeps a wait going.
 */
using Skyrally.Game.HighwayLevels.Hazards;
using Skyrally.Game.HighwayLevels.Mines;

namespace Skyrally.Playtest.Tours;

/// <summary>The cash helicopter, with the mines among its cash, and the cash car, from first sight until they have gone.</summary>
internal static class CashTour
{
    /// <summary>
    /// Counted from 0, as Drive takes it, so this is the fourteenth level.
    /// </summary>
    private const int CashCarLevel = 13;

    public static void Walk(Tour tour)
    {
        Helicopter(tour);
        CashCar(tour);
    }

    private static void Helicopter(Tour tour)
    {
        var game = tour.Drive(HeliCopterSpeedDown.DropsLevel);
        var events = game.Highway.Events;
        // The pattern also fails on null, so the wait holds until the object exists and is shown.
        game.RunUntil(() => events.HeliMinesDrop is { IsShown: true }, 30).RunFor(2.5f);
        tour.Picture("helicopter-arrives");
        game.ChaseCash(() => MetresToMine(game) is > 4 and < 10);
        tour.Picture("mine-among-the-cash");
        game.ChaseCash(() => HeliCopterSpeedDown._instance is { x: 0 });
        tour.Picture("helicopter-drops");
        game.ChaseCash(() => MetresToHelicopter(game) < 30);
        tour.Picture("helicopter-waits");
        // Needed before the next wait: the helicopter was last seen less than 30 away, so a test
        // for less than 90 could pass at once.
        game.ChaseCash(() => HeliCopterSpeedDown._instance is { RePosition: true });
        game.ChaseCash(() => MetresToHelicopter(game) < 90);
        tour.Picture("helicopter-ahead-again");
        game.ChaseCash(() => MetresToHelicopter(game) < 25);
        tour.Picture("cash-under-the-helicopter");
    }

    private static void CashCar(Tour tour)
    {
        var game = tour.Drive(CashCarLevel);
        var events = game.Highway.Events;
        game.RunUntil(() => events.CashCarActive is { IsShown: true }, 90).RunFor(1.6f);
        tour.Picture("cash-car-overtakes");
        game.RunFor(2.6f);
        tour.Picture("cash-car-opens");
        game.ChaseCash(() => game.LooseCash.Count > 2).RunFor(0.8f);
        tour.Picture("cash-car-throws");
        game.ChaseCash(() => game.Highway.animationclose).RunFor(0.8f);
        tour.Picture("cash-car-drives-off");
    }

    /// <summary>From the car to the nearest mine ahead that has landed among the cash, and that the car does not hide.</summary>
    private static float MetresToMine(TestGame game)
    {
        // With the car at Z 100, landed mines far enough aside at 95, 108 and 120 lie -5, 8 and 20
        // ahead. The first is dropped as passed, and the result is 8. Without the default, Min
        // would throw when no mine is left.
        var car = game.HighwayPlayer.Owner.Position;
        return game
            .World.FindAll<Blast>()
            .Select(mine => mine.Owner.Position)
            .Where(at => at.Y < 0.01f && MathF.Abs(at.X - car.X) > 1.5f)
            .Select(at => at.Z - car.Z)
            .Where(ahead => ahead > 0)
            .DefaultIfEmpty(float.PositiveInfinity)
            .Min();
    }

    /// <summary>
    /// Measured along the road only, and negative once the car is past the helicopter, which also
    /// satisfies a test for less than some distance.
    /// </summary>
    private static float MetresToHelicopter(TestGame game) =>
        HeliCopterSpeedDown._instance is { } helicopter
            ? helicopter.Owner.Position.Z - game.HighwayPlayer.Owner.Position.Z
            : float.PositiveInfinity;
}
