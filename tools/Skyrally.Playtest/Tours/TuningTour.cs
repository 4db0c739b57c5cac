/*
 * Goes through the tuning menu in one game, dragging sliders by their labels so that each change
 * shows on the car. TestGroundTour calls it as its last step, so Start here ends that game.
 */
using Skyrally.Game.Common;

namespace Skyrally.Playtest.Tours;

internal static class TuningTour
{
    private const float FarPixels = 400;

    /// <summary>Opens each page of the tuning menu, changes what can be seen on the car, and goes back.</summary>
    public static void Walk(Tour tour)
    {
        var game = tour.Start(SceneNames.TestGround).RunFor(1).Tap("Tune").RunFor(1);
        tour.Picture("tuning-wheels");
        Slide(-FarPixels, "FRONT CAMBER", "REAR CAMBER");
        Slide(FarPixels, "WHEEL STYLE", "FRONT TRAVEL", "REAR TRAVEL");
        // Runs longer than a mere change of page, to let the car settle at its new height.
        game.Tap("HIGH").RunFor(1.5f);
        tour.Picture("tuning-stance");
        game.Tap("ENGINE").RunFor(0.2f);
        tour.Picture("tuning-engine");
        game.Tap("AIDS").RunFor(0.2f);
        tour.Picture("tuning-aids");
        game.Tap("COLOURS");
        Slide(-FarPixels, "HEADLIGHTS RED", "TYRE SMOKE GREEN");
        // Gives the smoke time to build up in its new colour before the picture.
        game.Tap("PREVIEW SMOKE").RunFor(2.5f);
        tour.Picture("tuning-colours");
        game.Tap("RESET").Tap("BACK").RunFor(0.2f);

        void Slide(float pixels, params string[] sliders)
        {
            foreach (string slider in sliders)
            {
                // Each slider is located by its own label and dragged level from there: -400 goes
                // left, 400 right.
                var middle = game.Locate(slider);
                game.Drag(middle, middle + new Vector2(pixels, 0));
            }
        }
    }
}
