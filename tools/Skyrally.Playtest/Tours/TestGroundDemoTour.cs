/*
 * Presses through the demo menu in a single game, from swapping the car to leaving for the main
 * menu. Every step builds on the state left by the ones before: whether the menu is open, which
 * camera is on, which vehicle is driven and which pedals are held. Steps can't be reordered or
 * dropped on their own.
 */
using Skyrally.Engine.Input;
using Skyrally.Game.Common;

namespace Skyrally.Playtest.Tours;

/// <summary>The test ground's demo menu, pressed button by button: a car swapped in, the lorry hitched, towing and dropping the trailer.</summary>
internal static class TestGroundDemoTour
{
    public static void Walk(Tour tour)
    {
        var game = tour.Start(SceneNames.TestGround).RunFor(1.5f).Tap("Demo").RunFor(0.3f);
        tour.Picture("menu");
        // Demo opens and closes the menu. It is open here from the line above, so the last tap
        // closes it before the drive.
        game.Tap("NEXT CAR HERE").Tap("DROP TRAILER").Tap("TELEMETRY").Tap("Demo").Hold(Control.Gas).RunFor(2);
        tour.Picture("telemetry");
        // The second tap on TELEMETRY turns it off again, to keep it out of the later pictures.
        game.Hold(Control.Gas, false).Tap("Demo").Tap("TELEMETRY").RunFor(1.5f);
        game.Tap("DRIVE THE LORRY").Tap("Demo").RunFor(1.5f);
        tour.Picture("lorry");
        game.Tap("Camera").Tap("Camera").Tap("Camera").RunFor(0.5f);
        tour.Picture("pit-lane");
        game.Tap("Camera").Tap("Camera").Tap("Camera").RunFor(0.5f);
        // Held from a standstill, the brake backs the lorry up to the trailer.
        game.Hold(Control.Brake).RunFor(3.5f).Hold(Control.Brake, false).RunFor(1);
        tour.Picture("hitched");
        game.Hold(Control.Gas).RunFor(4);
        tour.Picture("towing");
        // The lorry is slowed before the key drops the trailer, then drives on briefly so that the
        // gap between them can be seen.
        game.Hold(Control.Gas, false).Hold(Control.Brake).RunFor(2).Hold(Control.Brake, false).Press(Key.T);
        game.Hold(Control.Gas).RunFor(1.2f).Hold(Control.Gas, false).RunFor(0.3f);
        tour.Picture("dropped");
        game.Tap("Demo").Tap("RESTART").RunFor(1.5f);
        tour.Picture("restarted");
        game.Tap("Demo").Tap("Controls").RunFor(0.3f);
        tour.Picture("controls");
        game.Tap("TOUCH").Tap("SCENES").RunFor(0.3f);
        tour.Picture("scenes");
        game.Tap("Back to the demo menu").Tap("SCENES").Tap("TEST GROUND").RunFor(1.5f);
        tour.Picture("scene-loaded");
        game.Tap("Back to the demo menu").Tap("MAIN MENU").RunFor(1.5f);
        tour.Picture("main-menu");
    }
}
