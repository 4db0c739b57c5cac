using Skyrally.Engine.Input;
using Skyrally.Game.Common;

namespace Skyrally.Playtest.Tours;

/// <summary>The career's panels, and each level's event as it happens.</summary>
internal static class CareerTour
{
    public static void Walk(Tour tour)
    {
        TwoWayTraffic(tour);
    }

    /// <summary>Starts a level, counted from 0, and leaves the accelerator held at the end of the countdown.</summary>
    public static TestGame Drive(this Tour tour, int level, int car = 0) =>
        tour.Start(SceneNames.Highway, HighwaySteps.CareerSave(level, car)).StartHighway().Hold(Control.Gas);

    private static void TwoWayTraffic(Tour tour)
    {
        tour.Drive(level: 5).RunFor(5);
        tour.Picture("two-way");
    }
}
