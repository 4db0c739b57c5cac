/*
 * Lays out a table with fixed places and builds the rows meant for them. The constructor picks the
 * columns, sets one place per racer and puts the heads above; BuildRow later reads the same
 * columns, so that cells line up under their heads. Putting rows into the places is left to
 * whoever takes Places and calls BuildRow.
 */
using Skyrally.Content.Screens.Kit;
using Skyrally.Engine.Animation;
using Skyrally.Engine.Ui.Drawing;
using Skyrally.Engine.Ui.Layout;
using static Skyrally.Content.Screens.Kit.UiKit;
using static Skyrally.Content.Screens.Race.RaceKit;

namespace Skyrally.Content.Screens.Race;

/// <summary>An empty table of the field under its column heads, for the rules to fill with rows.</summary>
public sealed class StandingsTable
{
    private const float RowHeight = 76;
    private const float RowPitch = 82;
    private const float HeadHeight = 40;

    private static readonly (string Head, float Left, float Width)[] AllColumns =
    [
        ("#", 40, 60),
        ("DRIVER", 130, 290),
        ("CAR", 440, 400),
        ("TIME", 880, 190),
    ];

    public readonly SceneObject Root;

    /// <summary>Where the rows go, from the top down.</summary>
    public readonly UiRect[] Places;

    private readonly (string Head, float Left, float Width)[] columns;

    public StandingsTable(bool hasTimes)
    {
        // Leaves out the last column, so TIME has to stay last in AllColumns.
        columns = hasTimes ? AllColumns : AllColumns[..^1];
        SceneObject[] places = [.. Enumerable.Range(0, RaceHud.FieldSize).Select(Place)];
        Places = [.. places.Select(place => place.Get<UiRect>())];
        Root = Box("Table", Width, HeadHeight + places.Length * RowPitch, places)
            .WithChildren(columns.Select(column => Caption(column.Head, 28).At(Anchor.TopLeft, column.Left)));
    }

    /// <summary>
    /// The right edge of the last column plus a margin of 30: 880 + 190 + 30 = 1100 with times, 440
    /// + 400 + 30 = 870 without.
    /// </summary>
    private float Width => columns[^1].Left + columns[^1].Width + 30;

    /// <summary>A row whose first child is hidden, and slides in once that is shown and the row's animator enabled.</summary>
    public SceneObject BuildRow(out UiText[] cells, out UiImage background)
    {
        SceneObject[] texts =
        [
            .. columns.Select(column =>
                Caption("", 42)
                    .Tinted(UiTheme.Paper)
                    .Aligned(Anchor.Left)
                    .Wide(column.Width)
                    .At(Anchor.Left, column.Left)
            ),
        ];
        cells = [.. texts.Select(text => text.Get<UiText>())];
        var plate = Plate("Plate", Width, RowHeight, texts)
            .Tinted(UiTheme.Steel)
            .Set<UiImage>(face => face.Shade = new(0.8f, 0.8f, 0.8f))
            .Keep(out background)
            .FadesIn()
            .Hidden();
        var rect = plate.Get<UiRect>();
        // The slide moves the plate inside the row, from an offset of 160 to 0 in a quarter of a
        // second, so the row itself keeps its place.
        return Box("Standing", Width, RowHeight, plate)
            .Plays(new KeyedClip().Number(x => rect.Offset = new(x, 0), (0, 160), (0.25f, 0, Ease.Out)))
            .Set<Animator>(slide => slide.Enabled = false);
    }

    /// <summary>
    /// Rows run down from the top and are centred on the space below the heads, hence the shift by
    /// half of HeadHeight. In a field of four, index 0 would lie at 1.5 * 82 - 20 = 103 and index 3
    /// at -143.
    /// </summary>
    private SceneObject Place(int index) =>
        Inset("Place", Width, RowHeight)
            .At(Anchor.Centre, 0, ((RaceHud.FieldSize - 1) / 2f - index) * RowPitch - HeadHeight / 2);
}
