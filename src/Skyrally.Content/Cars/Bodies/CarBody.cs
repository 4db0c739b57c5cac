using System.Runtime.CompilerServices;
using Skyrally.Content.Modelling;
using Skyrally.Engine.Graphics;

namespace Skyrally.Content.Cars.Bodies;

/// <summary>The meshes and mounting points of a style, from the ground midway between its axles, with +z forward.</summary>
public sealed class CarBody
{
    private static readonly ConditionalWeakTable<BodyStyle, CarBody> Built = [];
    private readonly BodyMeshes?[] meshes = new BodyMeshes?[3];

    private CarBody(BodyStyle style) => Style = style;

    public BodyStyle Style { get; }
    public Rgba Paint => Style.Paint;
    public float WheelRadius => Style.WheelRadius;
    public float WheelWidth => Style.WheelWidth;

    /// <summary>Front left, front right, rear left, rear right.</summary>
    public IReadOnlyList<Vector3> WheelCentres =>
        [
            .. Pair(new((Style.Width - WheelWidth) / 2, WheelRadius, Style.Wheelbase / 2)),
            .. Pair(new((Style.Width - WheelWidth) / 2, WheelRadius, -Style.Wheelbase / 2)),
        ];

    /// <summary>Where the loose part is fixed; null for a body without one.</summary>
    public Vector3? Hinge => Style.Width > 1.8f ? new(0, 0.9f, Bounds.Min.Z + 0.2f) : null;
    public IReadOnlyList<Vector3> ExhaustTips => Pair(new(0.5f, 0.3f, Bounds.Min.Z));
    public Vector3 BonnetCamera => new(0, 1.15f, 0.9f);
    public Vector3 WheelCamera => new(-Style.Width / 2 - 0.25f, 0.55f, -0.2f);

    /// <summary>The left door mirror's glass.</summary>
    public Vector3 Mirror => new(-Style.Width / 2, 1, 0.5f);
    public Vector3 DriversEye => new(-0.35f, 1.1f, 0);

    /// <summary>Round the bodywork, without wheels, mirrors or wing.</summary>
    public Bounds Bounds =>
        new(
            new(-Style.Width / 2, 0.18f, -Style.Wheelbase / 2 - 0.8f),
            new(Style.Width / 2, 1.3f, Style.Wheelbase / 2 + 0.8f)
        );

    /// <summary>The corners of a coarse convex shape for collisions.</summary>
    public IReadOnlyList<Vector3> Hull =>
        [.. Meshes(BodyDetail.Far).Shell.Vertices.ToArray().Select(vertex => vertex.Position).Distinct()];

    public static CarBody Of(BodyStyle style) => Built.GetValue(style, key => new(key));

    public BodyMeshes Meshes(BodyDetail detail) => meshes[(int)detail] ??= Build();

    /// <summary>The middle of each lamp of a kind, from left to right.</summary>
    public IReadOnlyList<Vector3> LampPositions(LampKind kind) =>
        kind switch
        {
            LampKind.Head => Pair(new(0.6f, 0.65f, Bounds.Max.Z)),
            LampKind.Brake => Pair(new(0.6f, 0.75f, Bounds.Min.Z)),
            LampKind.Reverse => Pair(new(0.3f, 0.75f, Bounds.Min.Z)),
            _ => [new(kind == LampKind.LeftIndicator ? -0.8f : 0.8f, 0.6f, Bounds.Min.Z)],
        };

    private static Vector3[] Pair(Vector3 right) => [right with { X = -right.X }, right];

    private BodyMeshes Build() =>
        new(
            new MeshBuilder()
                .Box(new(0, 0.55f, 0), Bounds.Size with { Y = 0.7f })
                .Box(new(0, 1.1f, -0.2f), new(1.3f, 0.4f, 1.6f))
                .Build(),
            new MeshBuilder()
                .Paint(0x202020)
                .Cylinder(new(-WheelWidth / 2, 0, 0), new(WheelWidth / 2, 0, 0), WheelRadius, 12)
                .Build(),
            new(),
            new MeshBuilder().Box(new(0, 0.1f, 0), new(1.5f, 0.04f, 0.3f)).Build(),
            [
                .. Enum.GetValues<LampKind>()
                    .Select(kind =>
                        LampPositions(kind).Aggregate(new MeshBuilder(), (lamp, at) => lamp.Box(at, new(0.15f))).Build()
                    ),
            ]
        );
}
