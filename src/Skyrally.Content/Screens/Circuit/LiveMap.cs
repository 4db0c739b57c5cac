/*
 * Shows where the cars are on a small picture of the circuit. Build makes the plate, hidden at
 * first, with this component on it; the Mark methods then add one marker per car, and each late
 * frame moves, turns and shows or hides the markers to match their cars.
 */
using Skyrally.Content.Circuits;
using Skyrally.Content.Screens.Kit;
using Skyrally.Content.Screens.Race;
using Skyrally.Engine.Ui.Drawing;
using Skyrally.Engine.Ui.Layout;
using static Skyrally.Content.Screens.Kit.UiKit;

namespace Skyrally.Content.Screens.Circuit;

/// <summary>A circuit's map with a marker on each car.</summary>
public sealed class LiveMap(Minimap map) : Component
{
    private const float Size = 300;

    private readonly List<(SceneObject Car, UiRect Marker)> markers = [];

    public static SceneObject Build(Minimap map) =>
        Box("Map", Size, Size)
            .With(
                new UiImage
                {
                    Sprite = Shapes.Plate,
                    Colour = UiTheme.Glass,
                    Shade = UiTheme.CoolShade,
                },
                new UiImage { Sprite = new(map.Picture) },
                new LiveMap(map)
            )
            .At(Anchor.TopRight, -RaceHud.Margin, -156)
            .Hidden();

    public void MarkRival(SceneObject car) => Mark(car, Dot(20, UiTheme.Red));

    /// <summary>Mark the player last, to be drawn on top.</summary>
    public void MarkPlayer(SceneObject car) =>
        Mark(car, Dot(34, UiTheme.Amber).WithChildren(Icon(Icons.Up, 18).Tinted(UiTheme.Ink)));

    protected override void OnLateFrame()
    {
        foreach (var (car, marker) in markers)
        {
            // A car beyond the mapped area stays at the edge: a fraction of 1.2 becomes 1.
            var spot = Vector2.Clamp(map.ToMap(car.Position), Vector2.Zero, Vector2.One);
            // The map counts down from the top and anchors count up from the bottom, so (0.25,
            // 0.1) becomes (0.25, 0.9).
            marker.AnchorMin = marker.AnchorMax = new(spot.X, 1 - spot.Y);
            // A car turned to 90 turns its marker to -90.
            marker.Owner.LocalAngles = new(0, 0, -car.Angles.Y);
            marker.Owner.IsShown = car.IsActive;
        }
    }

    private static SceneObject Dot(float size, Rgba colour) =>
        Icon(Shapes.Disc, size).Tinted(UiTheme.Ink).WithChildren(Icon(Shapes.Disc, size - 5).Tinted(colour));

    private void Mark(SceneObject car, SceneObject marker) => markers.Add((car, Owner.AddChild(marker).Get<UiRect>()));
}
