/*
 * Goes through a first start without a save, from the consent panel to the menu, then starts again
 * from an altered copy of that game's preferences to show a later day of the calendar.
 */
using Skyrally.Game.Common;

namespace Skyrally.Playtest.Tours;

/// <summary>A first start as far as the menu, and the calendar later in the week.</summary>
internal static class StartTour
{
    public static void Walk(Tour tour)
    {
        var game = tour.Start(SceneNames.Loading).RunFor(0.5f);
        tour.Picture("consent");
        game.Tap("AGREE").RunFor(0.6f);
        tour.Picture("privacy");
        game.Tap("ACCEPT").RunFor(0.5f);
        tour.Picture("calendar");
        game.Tap("CLAIM").RunFor(0.8f);
        tour.Picture("reward");
        game.Tap("COLLECT").RunFor(0.5f);
        tour.Picture("loading");
        game.RunUntil(() => game.World.Scene.Number == SceneNumbers.Menu).RunFor(1.2f);
        // This prompt does not have to come up, so it is answered only when its button can be
        // tapped.
        if (game.CanTap("SAVE"))
            game.Tap("SAVE").RunFor(0.5f);
        tour.Picture("menu");
        game.Tap("Daily reward").RunFor(0.5f);
        tour.Picture("countdown");

        // The copy and the clock are read before the second Start, which disposes of this game.
        var save = game.World.Preferences.Snapshot();
        save[StoredKeys.LastReward] = 4;
        // The fourth reward, dated thirty hours back, brings the calendar to its fifth day.
        save[StoredKeys.LastRewardTime] = game.Platform.Now.AddHours(-30).ToString("O");
        tour.Start(SceneNames.Loading, save).RunFor(0.5f);
        tour.Picture("fifth-day");
    }
}
