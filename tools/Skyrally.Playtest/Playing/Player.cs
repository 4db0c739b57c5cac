/*
 * Holds the choice of car, driver and steering, and reads it from the command line. AddOptionsTo
 * has to run while a command is built, so that Read can find the values once it is parsed. The
 * seed comes from RunOptions, so the player and the rig share one number.
 */
using System.CommandLine;
using Skyrally.Content.Cars;
using Skyrally.Playtest.Driving;

namespace Skyrally.Playtest.Playing;

/// <summary>Who plays, and with what.</summary>
/// <param name="Car">A garage index.</param>
internal sealed record Player(int Car, Temper Temper, Scheme Scheme, int Seed)
{
    private static readonly Option<int> CarOption = new("--car") { HelpName = "N", Description = "The garage index." };

    private static readonly Option<Temper> Driver = new("--driver")
    {
        HelpName = "skilled|slow|wild",
        Description = "Plays to win, dawdles, or holds the gas and steers at random.",
    };

    private static readonly Option<Scheme> Controls = new("--controls")
    {
        HelpName = "buttons|tilt|wheel",
        Description = "How the driver steers.",
    };

    /// <summary>
    /// Accepts only indices that exist: a garage of three cars would allow 0, 1 and 2, and another
    /// value is a parse error.
    /// </summary>
    static Player() => CarOption.AcceptOnlyFromAmong([.. Garage.Cars.Select((_, index) => $"{index}")]);

    /// <param name="withCar">Off for a command whose player chooses the cars in the game.</param>
    public static void AddOptionsTo(Command command, bool withCar = true)
    {
        foreach (var option in (Option[])[CarOption, Driver, Controls])
            if (withCar || option != CarOption)
                command.Add(option);
    }

    /// <summary>
    /// The options set no defaults, so one left out gives its type's default, which for the car is
    /// index 0.
    /// </summary>
    public static Player Read(ParseResult given) =>
        new(given.GetValue(CarOption), given.GetValue(Driver), given.GetValue(Controls), RunOptions.Read(given).Seed);
}
