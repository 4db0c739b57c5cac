/*
 * Works the showroom by drag, buttons and steering controls, then drives off to the test ground
 * and checks which car was stored. The number of steps between cars matters, because the check at
 * the end depends on their sum.
 */
using Skyrally.Engine.Input;
using Skyrally.Game.Common;

namespace Skyrally.Playtest.Tours;

internal static class ShowroomTour
{
    public static void Walk(Tour tour)
    {
        var game = tour.Start(SceneNames.Showroom).RunFor(1.5f);
        tour.Picture("start");
        var middle = game.World.Ui.ScreenSize / 2;
        game.Drag(middle, middle + new Vector2(-260, 60)).RunFor(0.2f);
        tour.Picture("dragged");
        game.RunFor(2.5f);
        tour.Picture("turning-again");
        game.Tap("Next car").Tap("Next car").RunFor(0.8f);
        tour.Picture("third-car");
        game.Tap("Previous car").Tap("Previous car").Tap("Previous car").RunFor(0.8f);
        tour.Picture("last-car");
        game.Press(Control.SteerRight).Press(Control.SteerRight).RunFor(0.5f);
        tour.Picture("second-car");
        game.Tap("DRIVE").RunUntil(() => game.World.Scene.Name == SceneNames.TestGround, 5);
        // Cars count from zero: two steps on give 2, three back wrap round to the last, and two to
        // the right wrap on to 1. The exception is caught in Tour.Take, which counts a fault and
        // ends this tour.
        if (game.Saved(StoredKeys.SelectedDVKVehicle) != 1)
            throw new PlayException($"The showroom stored car {game.Saved(StoredKeys.SelectedDVKVehicle)}, not 1.");
        game.RunFor(1.5f);
        tour.Picture("driving");
    }
}
