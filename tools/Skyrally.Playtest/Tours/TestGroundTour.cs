using Skyrally.Engine.Input;
using Skyrally.Game.Common;

namespace Skyrally.Playtest.Tours;

internal static class TestGroundTour
{
    public static void Walk(Tour tour)
    {
        var game = tour.Start(SceneNames.TestGround).RunFor(0.5f);
        tour.Picture("start");
        game.Press(Control.Back).RunFor(0.5f);
        tour.Picture("panel");
    }
}
