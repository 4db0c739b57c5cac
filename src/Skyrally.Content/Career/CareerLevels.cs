/*
 * Holds the fixed table that gives each career level its road length, its mix of pickups, whether
 * the sky is kept open and which event is built into it. The table is made once, when the class is
 * first used, and making it builds no scene objects: an entry's AddEvent only refers to a builder,
 * which runs when it is invoked with a CareerSet for the finished highway. Lengths are for the
 * first car, and CareerLevel.FinishZ stretches them for the others.
 */
using Skyrally.Content.Career.Aircraft;
using Skyrally.Content.Career.Cash;
using Skyrally.Content.Career.Missiles;
using Skyrally.Content.Career.Police;
using Skyrally.Content.Career.Trains;
using Skyrally.Content.Career.Trucks;
using Skyrally.Content.Career.Works;

namespace Skyrally.Content.Career;

/// <summary>The road of each career level, in order. Their tasks and schedules are among the game's rules.</summary>
public static class CareerLevels
{
    /// <summary>
    /// A level's number is its place in this list, counted from 0, so inserting, removing or moving
    /// an entry renumbers the ones after it, and the numbers in the comments must follow. Metres
    /// and Pickups are required in each entry. IsOpenSky left out means false, and AddEvent left
    /// out means null, as in level 5, so whoever invokes it must allow for a level without an
    /// event.
    /// </summary>
    public static IReadOnlyList<CareerLevel> All { get; } =
    [
        // 0: the flying car
        new()
        {
            // The first car's distance, which FinishZ multiplies by the cube root of the ratio of
            // top speeds. A car with 1.331 times the first car's CapKmh gets a factor of 1.1, so
            // its finish line here is at 5280.
            Metres = 4800,
            Pickups = new(CoinRows: 3, CashRows: 1, Nitros: 1, Magnets: 0, Doublers: 0, Barriers: 1),
            IsOpenSky = true,
            AddEvent = FlyingCar.Add,
        },
        // 1: the UFO
        new()
        {
            Metres = 4900,
            Pickups = new(CoinRows: 4, CashRows: 5, Nitros: 1, Magnets: 1, Doublers: 0, Barriers: 1),
            IsOpenSky = true,
            AddEvent = TruckEvents.AddUfo,
        },
        // 2: mines from an aircraft
        new()
        {
            Metres = 4800,
            Pickups = new(CoinRows: 4, CashRows: 1, Nitros: 1, Magnets: 0, Doublers: 4, Barriers: 1),
            IsOpenSky = true,
            AddEvent = MineLayer.Add,
        },
        // 3: the missile helicopter
        new()
        {
            Metres = 5000,
            Pickups = new(CoinRows: 5, CashRows: 2, Nitros: 1, Magnets: 1, Doublers: 1, Barriers: 1),
            IsOpenSky = true,
            AddEvent = HelicopterAttack.Add,
        },
        // 4: the police chase
        new()
        {
            Metres = 4600,
            Pickups = new(CoinRows: 4, CashRows: 1, Nitros: 2, Magnets: 0, Doublers: 0, Barriers: 0),
            AddEvent = PoliceChase.Add,
        },
        // 5: two-way traffic
        new()
        {
            Metres = 4900,
            Pickups = new(CoinRows: 5, CashRows: 2, Nitros: 1, Magnets: 3, Doublers: 1, Barriers: 1),
        },
        // 6: the attacker in front
        new()
        {
            Metres = 4700,
            Pickups = new(CoinRows: 5, CashRows: 2, Nitros: 1, Magnets: 1, Doublers: 0, Barriers: 0),
            AddEvent = FrontAttack.Add,
        },
        // 7: the shooting car
        new()
        {
            Metres = 5000,
            Pickups = new(CoinRows: 5, CashRows: 1, Nitros: 1, Magnets: 0, Doublers: 0, Barriers: 1),
            AddEvent = RoofLauncher.AddStraight,
        },
        // 8: oncoming trains
        new()
        {
            Metres = 4500,
            Pickups = new(CoinRows: 5, CashRows: 2, Nitros: 1, Magnets: 1, Doublers: 1, Barriers: 0),
            AddEvent = Railway.Add,
        },
        // 9: the flip truck
        new()
        {
            Metres = 4700,
            Pickups = new(CoinRows: 4, CashRows: 1, Nitros: 7, Magnets: 1, Doublers: 1, Barriers: 1),
            IsOpenSky = true,
            AddEvent = TruckEvents.AddFlipTruck,
        },
        // 10: the dropping helicopter
        new()
        {
            Metres = 4500,
            Pickups = new(CoinRows: 5, CashRows: 1, Nitros: 1, Magnets: 1, Doublers: 1, Barriers: 1),
            IsOpenSky = true,
            AddEvent = CashHelicopter.Add,
        },
        // 11: the carrier truck
        new()
        {
            Metres = 5000,
            Pickups = new(CoinRows: 5, CashRows: 1, Nitros: 1, Magnets: 0, Doublers: 0, Barriers: 1),
            IsOpenSky = true,
            AddEvent = TruckEvents.AddCarrier,
        },
        // 12: road works
        new()
        {
            Metres = 4500,
            Pickups = new(CoinRows: 5, CashRows: 2, Nitros: 1, Magnets: 1, Doublers: 1, Barriers: 0),
            AddEvent = RoadWorks.Add,
        },
        // 13: guided missiles
        new()
        {
            Metres = 5000,
            Pickups = new(CoinRows: 3, CashRows: 5, Nitros: 1, Magnets: 1, Doublers: 0, Barriers: 1),
            AddEvent = set =>
            {
                // AddEvent takes one delegate, so a lambda joins the two builders, and both put
                // their objects into the same set.
                RoofLauncher.AddGuided(set);
                // Runs only once the launcher's builder has returned, so an exception there would
                // leave the level without this car.
                CashCar.Add(set);
            },
        },
        // 14: trucks and the UFO
        new()
        {
            Metres = 5200,
            Pickups = new(CoinRows: 7, CashRows: 1, Nitros: 1, Magnets: 0, Doublers: 0, Barriers: 1),
            IsOpenSky = true,
            AddEvent = TruckEvents.AddTruckMania,
        },
    ];
}
