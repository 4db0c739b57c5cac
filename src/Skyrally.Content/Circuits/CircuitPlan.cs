using Skyrally.Content.Circuits.Dressings;
using Skyrally.Content.Environments;
using Skyrally.Content.Environments.Roads;
using Skyrally.Content.Modelling;

namespace Skyrally.Content.Circuits;

public enum CircuitTheme
{
    NightCity,
    Snow,
    Green,
}

/// <summary>Where two straights would meet, and the bend that joins them.</summary>
/// <param name="X">With <paramref name="Z"/>, on a sketch of any scale that has the start line at its origin.</param>
/// <param name="Radius">Metres.</param>
/// <param name="Height">Metres above the start line, at the apex.</param>
public readonly record struct Corner(float X, float Z, float Radius, float Height = 0);

/// <summary>The sight that a circuit is known by. It stands dead ahead of the straight that leads to a corner.</summary>
/// <param name="Corner">An index into the plan's corners.</param>
/// <param name="Radius">Metres of level ground that are kept clear for it.</param>
/// <param name="Build">Puts it up, given the middle of that ground; drivers see its -z side.</param>
public sealed record Landmark(int Corner, float Radius, Action<CircuitSite, Pose>? Build = null);

/// <summary>
/// One circuit as data. The start line is at the origin and at distance 0, in the middle of a level straight that runs
/// along +z.
/// </summary>
/// <param name="Metres">The length to which the sketch is scaled; the road comes out a few metres shorter.</param>
/// <param name="District">For a circuit in the city.</param>
public sealed record CircuitPlan(
    string Name,
    CircuitTheme Theme,
    int Laps,
    float Metres,
    Landmark Landmark,
    IReadOnlyList<Corner> Corners,
    District? District = null
)
{
    /// <summary>The road is straight and level for this many metres on either side of the start line.</summary>
    public const float StartStraightMetres = 100;

    public const int GridPlaces = 6;

    private const float GridStepMetres = 8;
    private const float GridOffset = 3.5f;
    private const int Lanes = 4;
    private const float RunOffMetres = 1.6f;
    private const float LandmarkSetBack = 8;

    public Spline Path => Road.Path;
    public Road Road => field ??= new(Layout.Path, Lanes);
    public float Length => Path.Length;

    /// <summary>From the middle of the road to its edge lines.</summary>
    public float HalfWidth => Road.HalfWidth;

    /// <summary>From the middle of the road to the face of either wall. All between is asphalt to a tyre.</summary>
    public float WallOffset => HalfWidth + RunOffMetres;

    /// <summary>One for each corner, in order.</summary>
    public IReadOnlyList<Bend> Bends => Layout.Bends;

    /// <summary>The least rectangle round the middle of the road.</summary>
    public Plot Extent => Layout.Extent;

    private CircuitLayout Layout => field ??= new(Corners, Metres);

    /// <summary>The middle of a box on the starting grid; place 0 is the pole, on the left.</summary>
    public Pose GridPose(int place) =>
        Path.At(-(place + 1) * GridStepMetres, place % 2 == 0 ? -GridOffset : GridOffset);

    /// <summary>Where the landmark stands, with +z along the straight from which it is seen.</summary>
    public Pose LandmarkPose()
    {
        var entry = Path.At(Bends[Landmark.Corner].From - CircuitLayout.EaseMetres);
        var pose = new Pose(entry.Position, Rotations.Facing(entry.Forward with { Y = 0 }));
        while (true)
        {
            var road = Path.At(Path.Nearest(pose.Position)).Position;
            if (Vector2.Distance(road.Plan(), pose.Position.Plan()) > Landmark.Radius + WallOffset + LandmarkSetBack)
                return pose with { Position = pose.Position with { Y = road.Y } };
            pose = pose.Moved(Vectors.Forward * LandmarkSetBack);
        }
    }
}
