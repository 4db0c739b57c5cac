/*
 * Gathers everything that belongs to a stretch into one list, then merges it into meshes by part
 * and by material. Build sets the order: the plan's Dress runs first, so that AddGround knows the
 * fields it colours and Grow knows its clearings. Road, ground and scree follow, and plants come
 * last. Place and Add record entries with the number of their part, and Layers picks out each
 * part's entries for merging. One seeded Chance feeds both scree and plants.
 */
using Skyrally.Content.Environments;
using Skyrally.Content.Modelling;
using Skyrally.Content.Props;
using Skyrally.Engine.Graphics;

namespace Skyrally.Content.Highway.Roads;

/// <summary>Models a stretch from its plan, with z running from 0 to the stretch's length.</summary>
public sealed partial class StretchBuilder(Country country, StretchPlan plan)
{
    /// <summary>Things further than this from the road are never drawn at their finest, and cast no painted shadow.</summary>
    private const float ForegroundMetres = 38;

    private const float ShadowLift = 0.05f;

    private static readonly Rgba Shade = Rgba.Hex(0x0C1C38, 0.4f);

    private readonly List<(int Part, SceneryBatch.Placed Placed)> placed = [];
    private readonly List<(Vector2 Centre, Vector2 Half)> clearings = [];
    private readonly Vector3 sunlight = country.Biome.SunRotation.Turn(Vectors.Forward);

    /// <summary>
    /// Its draws form one sequence, so a draw added, removed or moved shifts the random choices
    /// after it. A new clearing does so too, because a plant that is turned away draws no yaw, size
    /// or brightness.
    /// </summary>
    public Chance Chance { get; } = new(plan.Seed);
    public Country Country => country;
    public Biome Biome => country.Biome;

    /// <summary>Stands a prop on the ground.</summary>
    /// <param name="room">Metres round it in which nothing grows.</param>
    public void Place(Prop prop, float x, float z, float yaw = 0, float scale = 1, float room = 0)
    {
        Place(prop, new Pose(new(x, HeightAt(x, z), z), yaw), scale);
        if (room > 0)
            Clear(new(x, z), new(2 * room));
    }

    public void Place(Prop prop, Pose pose, float scale = 1, float brightness = 1)
    {
        var matrix = Matrix4x4.CreateScale(scale) * pose.Matrix;
        int part = PartAt(pose.Position.Z);
        // Each attachment gets its own entry under the same matrix, because layers are grouped by
        // the material of the single prop.
        for (var piece = prop; piece is not null; piece = piece.Attachment)
            placed.Add((part, new(piece, matrix, brightness)));
        if (MathF.Abs(pose.Position.X) < ForegroundMetres)
            foreach (var corners in prop.Shadows)
                AddShadow(corners, matrix, part);
    }

    /// <summary>Adds something that was modelled in place, around some z.</summary>
    public void Add(float z, Prop prop) => placed.Add((PartAt(z), new(prop, Matrix4x4.Identity, 1)));

    /// <summary>Keeps plants out of a rectangle.</summary>
    public void Clear(Vector2 centre, Vector2 size) => clearings.Add((centre, size / 2));

    /// <summary>
    /// Call this once for each builder: the placed list is not emptied, so a second call would add
    /// everything again.
    /// </summary>
    public StretchLayer[][] Build()
    {
        plan.Dress?.Invoke(this);
        for (int part = 0; part < Route.PartsPerStretch; part++)
        {
            AddRoad(part * Route.PartMetres);
            AddGround(part * Route.PartMetres);
        }
        AddScree();
        Grow();
        return [.. Enumerable.Range(0, Route.PartsPerStretch).Select(Layers)];
    }

    /// <summary>
    /// What stands beyond an end goes to the nearest part: z -3 gives part 0, and z 200 gives 4,
    /// which is clamped to 3.
    /// </summary>
    private static int PartAt(float z) => Scalar.Clamp((int)(z / Route.PartMetres), 0, Route.PartsPerStretch - 1);

    private StretchLayer[] Layers(int part) =>
        [
            .. placed
                .Where(entry => entry.Part == part)
                .GroupBy(entry => entry.Placed.Prop.Material, entry => entry.Placed)
                .Select(group => Layer(group.Key, [.. group])),
        ];

    private static StretchLayer Layer(Material material, List<SceneryBatch.Placed> all)
    {
        var near = SceneryBatch.Merge(all, prop => prop.Near);
        // Where near and far meshes are the same for all props, one merge serves every distance.
        return all.TrueForAll(one => one.Prop.Near == one.Prop.Far)
            ? new(material, near, near, near)
            : new(
                material,
                near,
                SceneryBatch.Merge(all, prop => prop.Middle),
                SceneryBatch.Merge(all, prop => prop.Far)
            );
    }

    /// <summary>Paints a shadow where the ground is even enough for a flat shape to lie on it.</summary>
    private void AddShadow(Vector3[] corners, Matrix4x4 matrix, int part)
    {
        // Each corner slides along the sunlight until it is level with the prop's base, M42. For a
        // corner 6 metres up and sunlight (0.6, -0.8, 0), 6 / -0.8 is -7.5, which moves the corner
        // 4.5 metres along x.
        Vector2[] spots =
        [
            .. corners
                .Select(corner => Vector3.Transform(corner, matrix))
                .Select(corner => (corner - sunlight * (MathF.Max(corner.Y - matrix.M42, 0) / sunlight.Y)).Plan()),
        ];
        Vector3[] outline =
        [
            .. Outlines.Hull(spots).Select(spot => spot.AtHeight(HeightAt(spot.X, spot.Y) + ShadowLift)),
        ];
        if (outline.Length < 3 || outline.Max(point => point.Y) - outline.Min(point => point.Y) > 2.5f)
            return;
        var mesh = new MeshBuilder().Paint(Shade).Face(outline).Build();
        // The shadow is filed under its prop's part even when it falls outside it, and is given no
        // far mesh.
        Add(part * Route.PartMetres, new(mesh, mesh, null) { Material = Materials.Shadow });
    }

    /// <summary>Boulders and outcrops break up the face of a cliff.</summary>
    private void AddScree()
    {
        Prop[] rocks = [.. country.Strata.Select(Plants.Rock)];
        foreach (int side in (ReadOnlySpan<int>)[-1, 1])
            for (float z = 25; z < Route.StretchMetres - 25 && plan.Land.On(side) == Slope.Cliff; z += 4)
            {
                float away = Chance.Between(12.5f, 20);
                // Rocks grow with distance from the verge: a scale of 0.47 to 0.78 at 12.5 metres,
                // and 1.9 to 3.1 at 20.
                float size = Chance.Between(0.6f, 1) * (away - Landform.VergeEdge) / 3.2f;
                Place(Chance.Pick(rocks) with { Shadows = [] }, side * away, z, Chance.Between(0, 360), size);
            }
    }

    private void Grow()
    {
        const float spacing = 9;
        const float woodsEdge = 125;
        // Must keep the order of Biome.Trees, since one index picks from either. The middle mesh,
        // where there is one, takes the place of the finest.
        Prop[] backdrop = [.. Biome.Trees.Select(tree => new Prop(tree.Middle ?? tree.Near, tree.Middle, tree.Far))];
        for (float z = 0; z < Route.StretchMetres - spacing / 2; z += spacing)
            foreach (int side in (ReadOnlySpan<int>)[-1, 1])
            {
                Plant(Chance.Pick(Biome.Tufts), side * Chance.Between(10.5f, 15), z + Chance.Between(0, spacing), 1.2f);
                Plant(Chance.Pick(Biome.Tufts), side * Chance.Between(10.5f, 22), z + Chance.Between(0, spacing), 1.4f);
                float woods = side < 0 ? plan.Woods.Left : plan.Woods.Right;
                // The steps lengthen outwards, 14, 24.4, 35.8, 48.4 and so on, so distant woods
                // take fewer trees.
                for (float away = 14; away < woodsEdge; away += spacing * (1 + away / 90))
                {
                    var (x, at) = (
                        side * (away + Chance.Between(0, spacing * 0.8f)),
                        z + Chance.Between(0, spacing * 0.9f)
                    );
                    // The chance of a tree at this spot. With Woods at 0.5 and noise at 0 it is
                    // 0.5 near the road and 0.3 from 38 metres outwards.
                    float thickness =
                        woods
                        * (1 + 1.1f * Noise.At(x / 45, at / 45, plan.Seed))
                        * (away < ForegroundMetres ? 1 : 0.6f);
                    float kind =
                        0.45f + 0.6f * Noise.At(x / 70, at / 70, plan.Seed + 1) + Chance.Between(-0.35f, 0.35f);
                    int tree = Scalar.Clamp((int)(kind * backdrop.Length), 0, backdrop.Length - 1);
                    if (Chance.Happens(thickness))
                        Plant(away < ForegroundMetres ? Biome.Trees[tree] : backdrop[tree], x, at, 1 + away / 400);
                    else if (away < ForegroundMetres && Chance.Happens(0.35f))
                        Plant(Chance.Pick(Biome.Undergrowth), x, at, 1);
                }
            }
    }

    private void Plant(Prop prop, float x, float z, float size)
    {
        var spot = new Vector2(x, z);
        float height = HeightAt(x, z);
        // Adds the height differences across 2 metres along x and along z. On a slope along one
        // axis the limit is 0.95, about 44 degrees, close to where ColourOf turns the ground to
        // rock.
        bool isSteep =
            MathF.Abs(HeightAt(x + 1, z) - HeightAt(x - 1, z)) + MathF.Abs(HeightAt(x, z + 1) - HeightAt(x, z - 1))
            > 1.9f;
        if (isSteep || z > Route.StretchMetres || height < WaterOn(x) + 0.5f)
            return;
        if (!clearings.Exists(clearing => Vector2.LessThanAll(Vector2.Abs(spot - clearing.Centre), clearing.Half)))
            Place(
                prop,
                new Pose(new(x, height, z), Chance.Between(0, 360)),
                size * Chance.Between(0.75f, 1.25f),
                Chance.Between(0.86f, 1)
            );
    }
}
