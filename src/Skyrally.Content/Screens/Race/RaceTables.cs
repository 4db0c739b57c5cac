/*
 * Builds the popup that lists rivals before a race and the one that ranks the field after it. Both
 * public methods make a StandingsTable, hand its root and places to a rules component, and attach
 * that component to the popup. No rows exist at that point: the rules get a factory, which calls
 * DriverRow or ResultRow to build a row on the same table and so with the same columns.
 */
using Skyrally.Content.Screens.Kit;
using Skyrally.Content.Sounds;
using Skyrally.Engine.Audio;
using Skyrally.Engine.Ui.Controls;
using Skyrally.Game.RaceModes.Finish;
using static Skyrally.Content.Screens.Kit.UiKit;
using static Skyrally.Content.Screens.Race.RaceKit;

namespace Skyrally.Content.Screens.Race;

/// <summary>The two tables that frame a race against rivals.</summary>
public static class RaceTables
{
    /// <summary>Quick enough for the whole result to be read in the two seconds for which it is up.</summary>
    private const float RowSeconds = 0.1f;

    /// <summary>
    /// The popup comes back hidden and its button has no click handler yet, so the caller shows the
    /// one and wires the other through the out values.
    /// </summary>
    public static SceneObject Rivals(
        string topic,
        SoundSource speaker,
        out RaceStartPanelController rules,
        out UiButton start
    )
    {
        var table = new StandingsTable(hasTimes: false);
        var button = MainButton("START", icon: Icons.Flag).PopsIn().Hidden().Keep(out start);
        rules = new()
        {
            driverDataParent = table.Root,
            driverDataPrefab = new(() => DriverRow(table)),
            objectgenerationTrans = [.. table.Places],
            animationDelay = RowSeconds,
            clickSound = RewardSounds.RowWhoosh,
            audioSource = speaker,
            start = button,
        };
        // The foot is 92 high whether or not the button shows, so the card keeps its size when the
        // button pops in.
        return Popup("Rivals panel", Header(topic, "YOUR RIVALS"), table.Root, Box("Foot", 0, 92, button)).With(rules);
    }

    public static SceneObject Results(string topic, SoundSource speaker)
    {
        // ResultRow reads a fourth cell, which exists only in a table with times.
        var table = new StandingsTable(hasTimes: true);
        return Popup("Result table", Header(topic, "RESULTS"), table.Root)
            .With(
                new RaceFinishDecision
                {
                    rankParent = table.Root,
                    rankPrefab = new(() => ResultRow(table)),
                    objectgenerationTrans = [.. table.Places],
                    animationDelay = RowSeconds,
                    clickSound = RewardSounds.RowWhoosh,
                    audioSource = speaker,
                }
            );
    }

    /// <summary>
    /// A table without times gives three cells. They follow the column order of StandingsTable, so
    /// a change to the columns has to be matched here and in ResultRow.
    /// </summary>
    private static SceneObject DriverRow(StandingsTable table) =>
        table
            .BuildRow(out var cells, out var background)
            .With(
                new DriverData
                {
                    rankText = cells[0],
                    driverNameText = cells[1],
                    vehicleNameText = cells[2],
                    BGPlayer = background,
                    playerColor = UiTheme.Ink,
                    BGPlayerColor = UiTheme.Amber,
                }
            );

    private static SceneObject ResultRow(StandingsTable table) =>
        table
            .BuildRow(out var cells, out var background)
            .With(
                new DecisionRankData
                {
                    rankText = cells[0],
                    driverNameText = cells[1],
                    VechicleNameText = cells[2],
                    timeText = cells[3],
                    BGPlayer = background,
                    playerColor = UiTheme.Ink,
                    BGPlayerColor = UiTheme.Amber,
                }
            );
}
