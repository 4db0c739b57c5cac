/*
 * Works through the highway garage in one session and takes a picture after each group of taps.
 * The stored 9000 is spent along the way, so whether the later car is too dear depends on what the
 * purchases before it leave. Groups also rely on the page that the group before them opened.
 */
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
        game.Tap("Paint red").Tap("Paint red");
        Show("painted");
        game.Tap("WHEELS").Tap("Wheel 4").Tap("Wheel 4");
        Show("wheels");
        game.Tap("UPGRADES").Tap("Upgrade speed").Tap("Upgrade speed").Tap("Upgrade siren");
        Show("upgraded", 1.5f);
        game.Tap("Next car").Tap("BUY");
        Show("too-dear");
        game.Tap("OPTIONS").Tap("MOTION BLUR").Tap("SHADING").Tap("MEDIUM").Tap("BEST SCORES");
        Show("options", 1.5f);
        game.Tap("LOW").Tap("HQ LIGHTS").Tap("BLOOM");
        Show("low");
        game.Tap("HIGH").Tap("HQ LIGHTS").Tap("BLOOM").Tap("GARAGE").Tap("Previous car").Tap("DRIVE THIS ONE");
        Show("where-to");

        // Acts on the one game that the taps above it have already changed; the longer waits are
        // passed in where a call needs more than 0.7 seconds.
        void Show(string subject, float seconds = 0.7f)
        {
            game.RunFor(seconds);
            tour.Picture(subject);
        }
    }
}
