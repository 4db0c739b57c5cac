/*
 * Holds the fixed list of cars with their prices, looks, sounds and driving figures, and looks one
 * up by index. The list is built once, when the class is first used, and takes body styles 0 to 7
 * in the same order, so BodyStyles.Garage needs at least eight entries or the class fails to load.
 * A car's place in the list is its identity for At: inserting or reordering cars changes what a
 * stored index means, while adding at the end keeps the old ones valid. An index outside the list,
 * such as -1 or 8, gives the first car.
 */
using Skyrally.Content.Cars.Bodies;
using Skyrally.Content.Sounds.Engines;
using Skyrally.Game.Vehicle;

namespace Skyrally.Content.Cars;

/// <summary>The cars that the player can own.</summary>
public static class Garage
{
    /// <summary>From the cheapest to the dearest, each faster than the one before.</summary>
    public static IReadOnlyList<CarSpec> Cars { get; } =
    [
        new()
        {
            // Index 0 and free, so the car that At falls back on costs nothing. The figures of the
            // list are tuned together: price and top speed rise with every car and the sprint time
            // falls. Mass goes up and down, but torque per kilogram still climbs at each step,
            // from 0.23 here to 0.26 for the second car and 0.58 for the last. Keep that in mind
            // when changing a mass or a torque alone: 1400 kg with 410 gives the third car 0.29,
            // and the fourth gets to 0.34 with the same torque by weighing 1200 kg.
            ShopName = "Car1",
            Price = 0,
            SprintSeconds = 7.5f,
            Style = BodyStyles.Garage[0],
            Voice = EngineVoices.SmallFour,
            Drive = WheelType.FWD,
            Kilograms = 1000,
            Torque = 230,
            Gears = 5,
            CapKmh = 150,
            BrakeTorque = 1700,
            Grip = 1,
        },
        new()
        {
            ShopName = "Car2",
            Price = 1500,
            SprintSeconds = 6.2f,
            Style = BodyStyles.Garage[1],
            Voice = EngineVoices.TurboFour,
            Drive = WheelType.AWD,
            Kilograms = 1200,
            Torque = 310,
            Gears = 5,
            CapKmh = 165,
            BrakeTorque = 2000,
            Grip = 1.03f,
            HasTurbo = true,
        },
        new()
        {
            ShopName = "Car3",
            Price = 2000,
            SprintSeconds = 5.9f,
            Style = BodyStyles.Garage[2],
            Voice = EngineVoices.StraightSix,
            Drive = WheelType.RWD,
            Kilograms = 1400,
            Torque = 410,
            Gears = 6,
            CapKmh = 178,
            BrakeTorque = 2400,
            Grip = 1.03f,
            HasMirror = true,
        },
        new()
        {
            ShopName = "Car4",
            Price = 2500,
            SprintSeconds = 5.4f,
            Style = BodyStyles.Garage[3],
            Voice = EngineVoices.FlatSix,
            Drive = WheelType.RWD,
            Kilograms = 1200,
            Torque = 410,
            Gears = 6,
            CapKmh = 190,
            BrakeTorque = 2100,
            Grip = 1.07f,
        },
        new()
        {
            ShopName = "Car5",
            Price = 3000,
            SprintSeconds = 5.1f,
            Style = BodyStyles.Garage[4],
            Voice = EngineVoices.MuscleV8,
            Drive = WheelType.RWD,
            Kilograms = 1500,
            Torque = 580,
            Gears = 6,
            CapKmh = 202,
            BrakeTorque = 2700,
            Grip = 1.07f,
        },
        new()
        {
            ShopName = "Car6",
            Price = 4000,
            SprintSeconds = 4.7f,
            Style = BodyStyles.Garage[5],
            Voice = EngineVoices.SuperchargedV8,
            Drive = WheelType.AWD,
            Kilograms = 1550,
            Torque = 620,
            Gears = 6,
            CapKmh = 215,
            BrakeTorque = 2900,
            Grip = 1.12f,
            HasMirror = true,
        },
        new()
        {
            ShopName = "Car7",
            Price = 5000,
            SprintSeconds = 4.2f,
            Style = BodyStyles.Garage[6],
            Voice = EngineVoices.V10,
            Drive = WheelType.AWD,
            Kilograms = 1350,
            Torque = 660,
            Gears = 7,
            CapKmh = 228,
            BrakeTorque = 2600,
            Grip = 1.16f,
        },
        new()
        {
            ShopName = "Car8",
            Price = 6500,
            SprintSeconds = 3.6f,
            Style = BodyStyles.Garage[7],
            Voice = EngineVoices.V12,
            Drive = WheelType.AWD,
            Kilograms = 1300,
            Torque = 760,
            Gears = 7,
            CapKmh = 240,
            BrakeTorque = 2600,
            Grip = 1.2f,
            HasTurbo = true,
            HasMirror = true,
        },
    ];

    /// <summary>The car at a stored index; the first if there is no such car.</summary>
    public static CarSpec At(int index) => Cars.ElementAtOrDefault(index) ?? Cars[0];
}
