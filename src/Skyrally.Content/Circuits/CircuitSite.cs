using Skyrally.Content.Circuits.Dressings;
using Skyrally.Content.Environments;
using Skyrally.Content.Environments.Roads;
using Skyrally.Content.Props;

namespace Skyrally.Content.Circuits;

/// <summary>A circuit while it is being built: its land, cleared for road, paddock and landmark, and what stands on it.</summary>
public sealed class CircuitSite
{
    /// <summary>Metres of land round the circuit's extent.</summary>
    public const float Margin = 240;

    /// <summary>Metres behind the barriers that are kept for boards, fences and marshals.</summary>
    public const float TracksideMetres = 2;

    public CircuitSite(CircuitPlan plan)
    {
        (Plan, Dressing, LandmarkPose) = (plan, Dressing.Of(plan), plan.LandmarkPose());
        var (extent, margin) = (plan.Extent, new Vector2(Margin));
        Seed = plan.Name.Sum(letter => letter);
        var land = new Landscape(
            extent.Min - margin,
            extent.Max + margin,
            spot => Dressing.HeightAt(spot, extent.DistanceTo(spot), Seed)
        );
        land.Clear(plan.Path, plan.WallOffset + TracksideMetres);
        land.Clear(Paddock);
        land.Clear(Plot.Disc(LandmarkPose.Position, plan.Landmark.Radius));
        Scenery = new(Dressing.Biome, land);
    }

    /// <summary>The ground of the pits and grandstands.</summary>
    public static Plot Paddock => new(new(-38, -85), new(38, 95));

    public CircuitPlan Plan { get; }
    public Dressing Dressing { get; }
    public Scenery Scenery { get; }
    public Pose LandmarkPose { get; }

    /// <summary>Differs from circuit to circuit.</summary>
    public int Seed { get; }

    /// <summary>The parent of what moves or shines, and so cannot be merged into the scenery.</summary>
    public SceneObject Root { get; } = new("Circuit");

    public Road Road => Plan.Road;
    public Landscape Land => Scenery.Land;

    /// <summary>An upright pose level with the road, some metres behind the face of a wall.</summary>
    /// <param name="side">-1 for the left and 1 for the right.</param>
    public Pose Beside(float distance, int side, float behindWall)
    {
        var pose = Road.At(distance, side * (Plan.WallOffset + behindWall));
        return pose with { Rotation = Rotations.Facing(pose.Forward with { Y = 0 }) };
    }

    /// <summary>Levels a disc of ground beside the road and gives its middle, unless something else is there.</summary>
    public Pose? Claim(float distance, int side, float radius)
    {
        var pose = Beside(distance, side, TracksideMetres + radius + 4);
        if (Land.ClearanceAt(pose.Position.Plan()) < radius)
            return null;
        pose = pose with { Position = Land.Ground(pose.Position.Plan()) + Vectors.Up * Landscape.Sink };
        Land.Clear(Plot.Disc(pose.Position, radius));
        return pose;
    }

    /// <summary>Stands a prop out of the cars' reach.</summary>
    public void Place(Prop prop, Pose pose, float scale = 1) => Scenery.Place(prop, pose, scale, isSolid: false);
}
