/*
 * Turns each circuit plan into a list entry with its name, lap count and a picture that is drawn
 * only when its sprite is. The track's position among the plans seeds the skyline and picks the
 * car's paint, so reordering the plans changes the cards.
 */
using Skyrally.Content.Circuits;
using Skyrally.Content.Screens.Menu.Lists;
using Skyrally.Engine.Ui.Drawing;

namespace Skyrally.Content.Screens.Menu.Art;

/// <summary>The cards of the circuits: the kind of place, and the map of the track.</summary>
internal static class CircuitCards
{
    private const float MapSide = 216;

    public static IReadOnlyList<LevelEntry> All { get; } =
    [
        .. CircuitPlans.All.Select(
            (plan, track) =>
                new LevelEntry(plan.Name, plan.Laps == 1 ? "1 LAP" : $"{plan.Laps} LAPS", Picture(plan, track))
        ),
    ];

    private static Sprite Picture(CircuitPlan plan, int track) =>
        Sketch.Of(
            new(550, 240),
            sketch =>
            {
                var vista = plan.Theme switch
                {
                    CircuitTheme.Snow => Vista.Snow,
                    CircuitTheme.Green => Vista.Green,
                    _ => Vista.NightCity,
                };
                vista.Draw(sketch, roadX: 150, seed: track);
                // The slanted dark panel goes down before the map, which is scaled to span 326 to
                // 542 of the 550 across and 12 to 228 of the 240 down.
                sketch
                    .Put(Emblems.CarFromBehind(Emblems.PaintFor(track)), 150, 196, 0.95f)
                    .Fill("M336 0H551V241H288Z", 0x0A1024, 0.62f)
                    .Put(map => new Minimap(plan).Draw(map.Canvas), 326, 12, MapSide / Minimap.Pixels);
            }
        );
}
