using Skyrally.Engine.Input;
using Skyrally.Game.Common;

namespace Skyrally.Playtest.Tours;

/// <summary>The test ground's demo menu, pressed button by button, and the car that it leaves on the line.</summary>
internal static class TestGroundDemoTour
{
    public static void Walk(Tour tour)
    {
        var game = tour.Start(SceneNames.TestGround).RunFor(1.5f).Tap("Demo").RunFor(0.3f);
        tour.Picture("menu");
        game.Tap("SPARE CAR").Tap("DROP TRAILER").Tap("NEXT CAR HERE").RunFor(1.5f);
        tour.Picture("next-car");
        game.Tap("Demo")
            .Hold(Control.Gas)
            .Hold(Control.SteerLeft)
            .RunFor(1.2f)
            .Hold(Control.SteerLeft, false)
            .RunFor(2);
        tour.Picture("towards-pits");
        game.Hold(Control.Gas, false).Tap("Demo").Tap("RESTART").RunFor(1.5f);
        tour.Picture("restarted");
    }
}
