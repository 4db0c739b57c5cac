/*
 * Makes the menu's career cards from one table of levels. `All` turns each row into a
 * `LevelEntry`, and `Picture` paints the row's vista, then its emblem on the horizon. A row with
 * no vista gets three landscapes side by side, cut by `Slice`.
 */
using Skyrally.Content.Screens.Menu.Lists;
using Skyrally.Engine.Ui.Drawing;

namespace Skyrally.Content.Screens.Menu.Art;

/// <summary>The cards of the career: each level's environment, and an emblem of what happens in it.</summary>
internal static class CareerCards
{
    /// <summary>
    /// Half the picture's width, and the x at which vistas and emblems are centred.
    /// </summary>
    private const float Middle = 202;

    /// <summary>A level without a vista is driven in any of them.</summary>
    private static readonly (string Name, string Place, Vista? Vista, Action<Sketch> Emblem)[] Levels =
    [
        ("FLY CAR", "DESERT", Vista.Desert, Emblems.FlyingCar),
        ("UFO", "SNOWY", Vista.Snow, Emblems.Ufo),
        ("AVOID MINES", "DESERT", Vista.Desert, Emblems.Mines),
        ("AVOID MISSILE", "RANDOM", null, Emblems.MissileHelicopter),
        ("POLICE CHASE", "GREEN", Vista.Green, Emblems.Police),
        ("TWO WAY CARS", "DESERT", Vista.Desert, Emblems.TwoWay),
        ("AVOID MESSILE", "SNOWY", Vista.Snow, Emblems.Missiles),
        ("CAR SHOOTING", "RANDOM", null, Emblems.GunCar),
        ("TRAIN COMING", "DESERT", Vista.Desert, Emblems.Train),
        ("FLIP TRUCK", "GREEN", Vista.Green, Emblems.FlippedTruck),
        ("COLLECT CASH", "SNOWY", Vista.Snow, Emblems.CashHelicopter),
        ("DUO TRUCK", "RANDOM", null, Emblems.TwoTrucks),
        ("SITE WORKING", "DESERT", Vista.Desert, Emblems.RoadWorks),
        ("GUIDED MESSILE", "GREEN", Vista.Green, Emblems.GuidedMissile),
        ("TRUCK MANIA", "SNOWY", Vista.Snow, Emblems.Convoy),
    ];

    public static Vector2 PictureSize { get; } = new(2 * Middle, 240);

    /// <summary>
    /// Must stay below `Levels` and `PictureSize`: static initialisers run in written order, and
    /// `Picture` reads both.
    /// </summary>
    public static IReadOnlyList<LevelEntry> All { get; } =
    [.. Levels.Select((level, index) => new LevelEntry(level.Name, level.Place, Picture(index)))];

    /// <summary>Drawn anew at each call.</summary>
    public static Sprite Picture(int level) =>
        Sketch.Of(
            PictureSize,
            sketch =>
            {
                (Levels[level].Vista ?? Vista.Green).Draw(sketch, Middle, seed: level);
                // Green is already painted across the full 404. Snow then covers from about 137
                // and desert from about 267, so swapping these two calls would hide the desert.
                if (Levels[level].Vista is null)
                {
                    Slice(sketch, Vista.Snow, from: 0.34f, level);
                    Slice(sketch, Vista.Desert, from: 0.66f, level);
                }
                sketch.Put(Levels[level].Emblem, Middle, Vista.Horizon);
            }
        );

    private static void Slice(Sketch sketch, Vista vista, float from, int level)
    {
        // Without the restore, the clip would also cut the emblem. The vista is drawn at full
        // width under the clip, so its scenery is cropped and not squeezed.
        sketch.Canvas.Save();
        sketch.Canvas.ClipRect(new(sketch.Width * from, 0, sketch.Width, sketch.Height));
        vista.Draw(sketch, Middle, seed: level);
        sketch.Canvas.Restore();
    }
}
