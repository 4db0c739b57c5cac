/*
 * Photographs two highway dangers, each in the game of its own level. MeetTrain and DriveToWorks
 * do the driving; this code tells them whether to keep to the dangerous lane and how far to go.
 * The car stays in that lane for the warnings and leaves it in time to be pictured alongside.
 */
using Skyrally.Game.Highway.Director;

namespace Skyrally.Playtest.Tours;

/// <summary>An oncoming train, from the warning until it has gone by, and the road works.</summary>
internal static class TrainsTour
{
    public static void Walk(Tour tour)
    {
        Train(tour);
        RoadWorks(tour);
    }

    private static void Train(Tour tour)
    {
        var game = tour.Drive(KT_GamePlayHandler.TrainLevel);
        // The level must contain an object of this name. It is looked up once, but its distance is
        // worked out anew at each check.
        var sign = game.World.FindNamed("Train lane ahead")!;
        game.MeetTrain(inItsLane: false, () => sign.Position.Z - game.HighwayPlayer.Owner.Position.Z < 28);
        tour.Picture("railway-ahead");
        game.MeetTrain(inItsLane: true, () => game.HighwayPlayer.TrainComesFromFront).RunFor(1.4f);
        tour.Picture("train-warning");
        game.MeetTrain(inItsLane: true, () => game.MetresToTrain < 50);
        tour.Picture("train-arriving");
        // The car leaves the train's lane at 50 metres, so that at 12 the train goes by instead of
        // hitting it.
        game.MeetTrain(inItsLane: false, () => game.MetresToTrain < 12);
        tour.Picture("train-passing");
        game.RunFor(0.5f);
        tour.Picture("train-alongside");
    }

    private static void RoadWorks(Tour tour)
    {
        var game = tour.Drive(KT_GamePlayHandler.RoadWorksLevel);
        // Metres count down to the works and turn negative beyond them: 235 is well before, -45 is
        // past.
        game.DriveToWorks(inTheirLane: false, metres: 235);
        tour.Picture("road-works-ahead");
        game.DriveToWorks(inTheirLane: true, metres: 22);
        tour.Picture("road-works-danger");
        game.DriveToWorks(inTheirLane: false, metres: -45);
        tour.Picture("road-works-alongside");
        // Going on to 150 metres past the first works makes the next 30 count towards the works
        // that follow.
        game.DriveToWorks(inTheirLane: false, metres: -150);
        game.DriveToWorks(inTheirLane: false, metres: 30);
        tour.Picture("road-works-two-lanes");
    }
}
