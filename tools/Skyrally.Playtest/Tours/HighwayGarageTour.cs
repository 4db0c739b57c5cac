using Skyrally.Game.Common;

namespace Skyrally.Playtest.Tours;

/// <summary>The highway garage: buying, paint, wheels, upgrades, the siren, the switches and the best scores.</summary>
internal static class HighwayGarageTour
{
    public static void Walk(Tour tour)
    {
        var game = tour.Start(
            SceneNames.HighwayGarage,
            new() { [StoredKeys.Currency] = 9000, [StoredKeys.BestScoreOneWay] = 4210 }
        );
        Show("hall", 1.5f);
        game.Tap("Next car").Tap("BUY");
        Show("bought");
        game.Tap("RED").Tap("RED");
        Show("painted");
        game.Tap("WHEELS").Tap("WHEEL 2").Tap("WHEEL 1");
        Show("wheels");
        game.Tap("UPGRADES").Tap("SPEED").Tap("SIREN");
        Show("upgraded", 1.5f);
        game.Tap("Next car").Tap("BUY");
        Show("too-dear");
        game.Tap("OPTIONS").Tap("BLOOM").Tap("HQ LIGHTS").Tap("LOW").Tap("BEST SCORES");
        Show("options", 1.5f);
        game.Tap("HIGH").Tap("HQ LIGHTS").Tap("GARAGE").Tap("Previous car").Tap("DRIVE THIS ONE");
        Show("where-to");

        void Show(string subject, float seconds = 0.7f)
        {
            game.RunFor(seconds);
            tour.Picture(subject);
        }
    }
}
