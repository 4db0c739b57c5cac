using Skyrally.Content.Cars;
using Skyrally.Engine.Graphics;

namespace Skyrally.Content.Screens.Ads;

/// <summary>One thing that the game advertises, with its pictures.</summary>
/// <param name="Place">Where in the game to find it.</param>
/// <param name="Title">Its name.</param>
/// <param name="Pitch">A line short enough for the banner.</param>
/// <param name="Car">The car that models for it.</param>
/// <param name="Set">What the poster shows round the car.</param>
internal sealed record Promotion(string Place, string Title, string Pitch, CarSpec Car, PosterSet Set)
{
    public StillPicture Poster { get; } = Posters.OnLocation(Car, Set);
    public StillPicture CutOut { get; } = Posters.CutOut(Car);

    public static Promotion[] All() =>
        [
            Showroom(^1),
            new("RACE MODE", "STUNTS", "Twenty levels of ramps and thin air", Garage.Cars[1], PosterSet.Jump),
            Showroom(^2),
            new("RACE MODE", "HIGHWAY", "Thread the traffic on an endless road", Garage.Cars[2], PosterSet.Traffic),
            Showroom(^3),
            new("RACE MODE", "CIRCUITS", "Ten tracks, five rivals, one trophy", Garage.Cars[3], PosterSet.Race),
        ];

    private static Promotion Showroom(Index index)
    {
        var car = Garage.Cars[index];
        string pitch = FormattableString.Invariant($"{car.CapKmh:0} km/h, {car.Torque:0} Nm, {car.Gears} gears");
        return new("IN THE GARAGE", car.Name.ToUpperInvariant(), pitch, car, PosterSet.OpenRoad);
    }
}
