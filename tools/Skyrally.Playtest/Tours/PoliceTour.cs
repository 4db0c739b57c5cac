/*
 * Plays three chases in one run: an escape, an arrest with its ticket, and one that ends by
 * ramming. The game is never restarted, so each chase begins from the state that the last one
 * left. DistanceFromPlayer is negative while the police are ahead and positive once they are
 * behind.
 */
using Skyrally.Engine.Input;
using Skyrally.Game.Highway.Director;

namespace Skyrally.Playtest.Tours;

/// <summary>The police chase, and each way in which it ends.</summary>
internal static class PoliceTour
{
    public static void Walk(Tour tour)
    {
        var game = tour.Drive(KT_GamePlayHandler.PoliceLevel).ClearTheWay().SpeedUntilChased();
        game.RunUntil(() => game.Police.DistanceFromPlayer < -25);
        tour.Picture("police-ahead");
        game.RunUntil(() => game.IsShown("Camera flash")).RunFor(0.2f);
        tour.Picture("speed-camera");
        game.Hold(Control.SteerLeft).RunFor(0.5f).Hold(Control.SteerLeft, false);
        // The distance rises from below -25 past -3 to above 36 as the player overtakes, so these
        // waits must keep their order.
        game.RunUntil(() => game.Police.DistanceFromPlayer > -3);
        tour.Picture("police-alongside");
        game.RunUntil(() => game.Police.DistanceFromPlayer > 36);
        tour.Picture("police-behind");
        game.BoostAway().RunFor(0.7f);
        tour.Picture("escaped");

        game.SpeedUntilChased().BrakeUntilBusted().RunFor(0.6f);
        tour.Picture("busted");
        game.Hold(Control.Gas).RunUntil(() => game.IsShown("Pull up")).RunFor(0.5f);
        tour.Picture("pull-up");
        game.RunUntil(() => game.IsShown("Speed ticket"), 40).RunFor(0.5f);
        tour.Picture("ticket");

        game.SpeedUntilChased().RunUntil(() => game.Police.DistanceFromPlayer < -30);
        // Leaves a tenth of the bar, so that little ramming is needed to end the chase.
        game.Police.HealthBar.Fill = 0.1f;
        game.RunUntil(() => game.Highway.EscapeTrue).RunFor(0.15f);
        tour.Picture("rammed");
    }
}
