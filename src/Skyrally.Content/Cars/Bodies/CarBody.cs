using System.Runtime.CompilerServices;
using Skyrally.Content.Cars.Bodies.Building;

namespace Skyrally.Content.Cars.Bodies;

/// <summary>The meshes and mounting points of a style, from the ground midway between its axles, with +z forward.</summary>
public sealed class CarBody
{
    private static readonly ConditionalWeakTable<BodyStyle, CarBody> Built = [];
    private readonly BodyMeshes?[] meshes = new BodyMeshes?[3];
    private readonly BodyShape shape;

    private CarBody(BodyStyle style) => (Style, shape) = (style, new(style));

    public BodyStyle Style { get; }
    public Rgba Paint => Style.Paint;
    public float WheelRadius => Style.WheelRadius;
    public float WheelWidth => Style.WheelWidth;

    /// <summary>Front left, front right, rear left, rear right.</summary>
    public IReadOnlyList<Vector3> WheelCentres => field ??= [.. Axle(shape.Axle), .. Axle(-shape.Axle)];

    /// <summary>Where the loose part is fixed; null for a body without one.</summary>
    public Vector3? Hinge => Style.Wing is { } wing ? new(0, wing.Y, wing.Z) : null;
    public IReadOnlyList<Vector3> ExhaustTips =>
        field ??= [.. Style.Exhausts.SelectMany(pipe => Pair(new(pipe.X, pipe.Y, shape.Bumper(pipe.X) - 0.05f)))];
    public Vector3 BonnetCamera => new(0, shape.Deck(0, Style.Cabin.Cowl) + 0.3f, Style.Cabin.Cowl - 0.1f);
    public Vector3 WheelCamera => new(-Style.Width / 2 - 0.25f, 0.55f, -0.2f);

    /// <summary>The left door mirror's glass.</summary>
    public Vector3 Mirror => Pair(shape.DoorMirror() - Vectors.Forward * 0.06f)[0];
    public Vector3 DriversEye => new(-0.19f * Style.Width, Style.Cabin.Height - 0.17f, Style.Cabin.RoofFront - 0.35f);

    /// <summary>Round the bodywork, without wheels, mirrors or wing.</summary>
    public Bounds Bounds =>
        new(new(-Style.Width / 2, Style.Clearance, shape.TailZ), new(Style.Width / 2, Style.Cabin.Height, shape.NoseZ));

    /// <summary>The corners of a coarse convex shape for collisions. Its overhangs are cut away to clear ramps.</summary>
    public IReadOnlyList<Vector3> Hull => field ??= [.. RightHull().SelectMany(Pair)];

    public static CarBody Of(BodyStyle style) => Built.GetValue(style, key => new(key));

    public BodyMeshes Meshes(BodyDetail detail) =>
        meshes[(int)detail] ??= new BodyBuilder(Style, shape, detail).Build(WheelCentres, Hinge);

    /// <summary>The middle of each lamp of a kind, from left to right. Indicators give the rear one.</summary>
    public IReadOnlyList<Vector3> LampPositions(LampKind kind)
    {
        var lens = Meshes(BodyDetail.Medium).Lamp(kind is LampKind.LeftIndicator ? LampKind.RightIndicator : kind);
        var points = lens
            .Vertices.ToArray()
            .Select(vertex => vertex.Position)
            .Where(point => point.X > 0 && point.Z > 0 == (kind == LampKind.Head))
            .DefaultIfEmpty()
            .ToList();
        var pair = Pair(points.Aggregate(Vector3.Add) / points.Count);
        return kind switch
        {
            LampKind.LeftIndicator => pair[..1],
            LampKind.RightIndicator => pair[1..],
            _ => pair,
        };
    }

    private static Vector3[] Pair(Vector3 right) => [right with { X = -right.X }, right];

    private Vector3[] Axle(float z) => Pair(new((Style.Width - WheelWidth) / 2, WheelRadius, z));

    private Vector3[] RightHull()
    {
        var (half, cabin, floor) = (Style.Width / 2, Style.Cabin, Style.Clearance + 0.05f);
        return
        [
            new(half, floor, shape.Axle),
            new(half, floor, -shape.Axle),
            new(half, shape.Belt(shape.Axle), shape.Axle),
            new(half, shape.Belt(-shape.Axle), -shape.Axle),
            new(half * 0.8f, floor + 0.18f, shape.NoseZ),
            new(half * 0.8f, shape.Belt(shape.NoseZ), shape.NoseZ),
            new(half * 0.9f, floor + 0.18f, shape.TailZ),
            new(half * 0.9f, shape.Belt(shape.TailZ), shape.TailZ),
            new(half * cabin.RoofWidth, cabin.Height, cabin.RoofFront),
            new(half * cabin.RoofWidth, cabin.Height - cabin.RoofDrop, cabin.RoofRear),
        ];
    }
}
