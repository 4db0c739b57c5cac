using Skyrally.Content.Environments;
using Skyrally.Engine.Physics;
using Skyrally.Game.Common;

namespace Skyrally.Content.Highway.Roads;

/// <summary>A pooled length of road. All are alike to a car; each looks like the stretch of the route that it lies on.</summary>
internal static class RoadPiece
{
    private const float Overlap = 4;
    private const float FloorDepth = 4;
    private const float WallThickness = 4;
    private const float WallHeight = 40;

    /// <summary>How far from a rail a car already counts as scraping it.</summary>
    private const float ScrapeMetres = 0.12f;

    /// <summary>Walls overlap like shingles, each one's leading end tucked behind the last, so no join catches a car.</summary>
    private const float ShingleDegrees = 0.04f;

    public static SceneObject Build(Route route)
    {
        const float middle = Route.StretchMetres / 2;
        const float length = Route.StretchMetres + Overlap;
        var piece = new SceneObject("Road") { Position = new(0, 0, HighwayLayout.StartZ) };
        var floor = piece.AddChild("Asphalt", new(0, -FloorDepth / 2, middle));
        floor.Layer = Layers.Road;
        floor.Add(
            new BoxCollider { Size = new(4 * HighwayLayout.RailOffset, FloorDepth, length), Surface = Surfaces.Asphalt }
        );
        foreach (int side in (ReadOnlySpan<int>)[-1, 1])
        {
            var centre = new Vector3(side * (HighwayLayout.RailOffset + WallThickness / 2), WallHeight / 2 - 1, middle);
            var wall = piece.AddChild("Wall", centre);
            (wall.Tag, wall.Layer) = (Tags.SideWalls, Layers.UnseenWalls);
            wall.LocalRotation = Rotations.Yaw(-side * ShingleDegrees);
            wall.Add(new BoxCollider { Size = new(WallThickness, WallHeight, length), Surface = Surfaces.Barrier });

            var rail = piece.AddChild("Rail", centre with { Y = 1 });
            (rail.Tag, rail.Layer) = (side < 0 ? Tags.LeftBarrier : Tags.RightBarrier, Layers.UnseenWalls);
            rail.Add(new BoxCollider { Size = new(WallThickness + 2 * ScrapeMetres, 2, length), IsTrigger = true });
        }
        for (int part = 0; part < Route.PartsPerStretch; part++)
            piece.Add(new StretchView(route, part));
        return piece;
    }
}
