using Skyrally.Engine.Input;
using Skyrally.Game.Common;

namespace Skyrally.Playtest.Tours;

/// <summary>The view from the driver's seat, straight and at full lock, by day and by night.</summary>
internal static class CockpitTour
{
    public static void Walk(Tour tour)
    {
        foreach (var (setting, track, car) in new[] { ("day", 0, 0), ("night", 2, 7) })
        {
            var game = tour.Start(
                SceneNames.Circuit,
                new() { [StoredKeys.CircuitLevel] = track, [StoredKeys.CurrentlySelected] = car }
            );
            game.StartRace().RunFor(0.5f).Press(Control.Camera);
            foreach (var turn in new[] { Control.SteerLeft, Control.SteerRight })
            {
                game.Hold(turn).RunFor(1);
                tour.Picture($"{setting}-{turn}");
                game.Hold(turn, false);
            }
            game.RunFor(1).Hold(Control.Gas).RunUntil(() => game.Circuit.PlayerCar.speed > 80);
            tour.Picture($"{setting}-straight");
        }
    }
}
