/*
 * Builds the panel that opens a circuit race from the track's plan and a minimap made by the
 * caller. The facts and the map form Details, which is kept apart from Root so that it can be
 * handled by itself. The two buttons are only exposed here; whoever owns the panel subscribes to
 * them.
 */
using Skyrally.Content.Circuits;
using Skyrally.Content.Screens.Kit;
using Skyrally.Engine.Ui.Controls;
using Skyrally.Engine.Ui.Drawing;
using Skyrally.Game.RaceModes.Circuit;
using static Skyrally.Content.Screens.Kit.UiKit;
using static Skyrally.Content.Screens.Race.RaceKit;

namespace Skyrally.Content.Screens.Circuit;

/// <summary>The first panel of a circuit race: the track, the prize and what it takes to win it.</summary>
public sealed class ObjectivePanel
{
    private const float MapSize = 440;
    private const float FactWidth = 560;

    public readonly SceneObject Root;
    public readonly SceneObject Details;
    public readonly UiButton Levels;
    public readonly UiButton Continue;

    public ObjectivePanel(int track, string topic, Minimap map)
    {
        var plan = CircuitPlans.At(track);
        // The goal depends on the zero-based track: if FirstLosableTrack were 2, tracks 0 and 1
        // would ask only for a finish and track 2 would ask not to be last. Rivals are the whole
        // field less the player.
        Details = Row(
                Box(
                    "Track map",
                    MapSize,
                    MapSize,
                    Halo(UiTheme.Steel, MapSize * 1.3f, MapSize * 1.3f),
                    Icon(new Sprite(map.Picture), MapSize)
                ),
                Column(
                        Line(
                            Icons.Trophy,
                            "GOAL",
                            track < GameManager.FirstLosableTrack ? "FINISH THE RACE" : "DON'T FINISH LAST"
                        ),
                        Line(Icons.Flag, "LAPS", $"{plan.Laps}"),
                        Line(Icons.Speed, "LAP LENGTH", $"{(plan.Length / 1000).ToText("0.0")} KM"),
                        Line(Icons.Car, "RIVALS", $"{Race.RaceHud.FieldSize - 1}"),
                        Fact(
                            Icons.Cash,
                            "PRIZE",
                            Heading($"{GameManager.Prize}", 54).Tinted(UiTheme.Amber),
                            FactWidth,
                            Rgba.White
                        )
                    )
                    .Spaced(10)
            )
            .Spaced(40);
        // Details has to exist before this, and the two buttons are set only while this tree is
        // built.
        Root = Popup(
            "Objective panel",
            Header(topic, plan.Name.ToUpperInvariant()),
            Divider(),
            Details,
            Divider(),
            Row(
                Button("LEVELS", icon: Icons.Back).Wide(300).Keep(out Levels),
                MainButton("CONTINUE", icon: Icons.Play).Wide(480).Keep(out Continue)
            )
        );
        // The panel shows itself, so the caller does not have to.
        Root.Show();
    }

    /// <summary>
    /// The prize skips this helper because its figure is larger and tinted.
    /// </summary>
    private static SceneObject Line(Sprite icon, string label, string value) =>
        Fact(icon, label, Heading(value, 42), FactWidth);
}
