/*
 * Makes stretch plans that any country can use: a tunnel, a pass, a bridge and an overpass. A plan
 * names the slopes on its two sides, and all but the pass have a dressing that later receives a
 * StretchBuilder, adds meshes or props to it and clears the ground they occupy. Tunnel and Pass
 * are single shared plans, so the tunnel takes its hill and rock colours from the stretch it is
 * given, while Bridge and Overpass make a new plan for each call.
 */
using Skyrally.Content.Environments;
using Skyrally.Content.Highway.Roads;
using Skyrally.Content.Modelling;
using Skyrally.Content.Props;
using Skyrally.Engine.Graphics;

namespace Skyrally.Content.Highway.Countries;

/// <summary>The ways in which the highway gets through hills, over rivers and under other roads, in any country.</summary>
internal static class Crossings
{
    private const uint Concrete = 0xCFCBC2;
    /// <summary>
    /// Bow comes down to the deck at Exit only while this lies halfway between Entry and Exit, at
    /// 100.
    /// </summary>
    private const float Middle = Route.StretchMetres / 2;

    /// <summary>Where a tunnel or a bridge begins and ends.</summary>
    public const float Entry = 50;
    public const float Exit = 150;

    private const float Edge = Landform.VergeEdge;

    public static StretchPlan Tunnel { get; } =
        new("tunnel", 90, new(Slope.Cliff, Slope.Cliff), AddTunnel) { SpansRoad = true, Woods = (0.35f, 0.35f) };

    public static StretchPlan Pass { get; } = new("pass", 91, new(Slope.Cliff, Slope.Cliff)) { Woods = (0.35f, 0.35f) };

    /// <summary>A deck slung from two steel bows, over a gorge.</summary>
    public static StretchPlan Bridge(int seed, uint paint, float woods) =>
        new("bridge", seed, new(Slope.Gorge, Slope.Gorge), stretch => AddBridge(stretch, paint))
        {
            Woods = (woods, woods),
        };

    /// <summary>Another road, carried over from one hillside to the other.</summary>
    public static StretchPlan Overpass(int seed, uint paint, Legend legend, float woods)
    {
        var sign = Signs.Face(legend, new(0, 9.3f, -5.3f), new(11, 2.4f));
        return new("overpass", seed, new(Slope.Hillside, Slope.Hillside), Dress)
        {
            SpansRoad = true,
            Woods = (woods, woods),
        };

        void Dress(StretchBuilder stretch)
        {
            // The deck spans 8.0 to 9.2 m above the road, and the piers below run from -2 to 8, so
            // that they meet its underside.
            var (deck, size) = (new Vector3(0, 8.6f, 0), new Vector3(104, 1.2f, 10));
            var mesh = new MeshBuilder()
                .Paint(Concrete)
                .Box(deck, size)
                .Paint(paint)
                .Box(deck + Vectors.Up, new(104, 0.9f, 10.4f));
            mesh.Paint(Concrete)
                .Mirrored(() => mesh.Box(new(10.5f, 3, 0), new(1.4f, 10, 7)).Box(new(24, 3, 0), new(1.4f, 10, 7)));
            var overpass = new Prop(mesh.Build())
            {
                Attachment = sign,
                Shadows = [Prop.CornersOf(deck, size with { X = 16 })],
            };
            stretch.Place(overpass, 0, Middle + 25);
            stretch.Clear(new(0, Middle + 25), new(110, 22));
        }
    }

    private static void AddTunnel(StretchBuilder stretch)
    {
        // From the right to the left, so that it faces inward.
        Vector2[] bore =
        [
            new(9, 0),
            new(9, 1.6f),
            new(9, 2),
            new(9, 5),
            new(7, 8),
            new(3, 9.6f),
            new(-3, 9.6f),
            new(-7, 8),
            new(-9, 5),
            new(-9, 2),
            new(-9, 1.6f),
            new(-9, 0),
        ];
        // Each part becomes a mesh of its own. PartMetres has to divide the 100 m between Entry
        // and Exit, or the last part would run past the far portal.
        for (float from = Entry; from < Exit; from += Route.PartMetres)
        {
            var rows = StretchBuilder.Rows(from, from + Route.PartMetres);
            // Twelve points make eleven bands, 0 to 10, which Lining folds with Min(band, 10 -
            // band): band 9 counts as 1 and gets the same lit strip as its twin opposite. A point
            // added to the bore shifts the bands and needs a new fold.
            var mesh = new MeshBuilder().Sweep(rows, bore, painter: Lining);
            for (float z = from + 5; z < from + Route.PartMetres; z += StretchBuilder.RowMetres)
                mesh.Paint(Coat.Glowing(0xFFD890)).Mirrored(() => mesh.Box(new(5, 8.6f, z), new(0.6f, 0.25f, 3.5f)));
            AddWallFittings(mesh, from);
            // Runs left to right, against the bore, so it faces outward. Its points repeat the top
            // of the portal's outline, so that hill and portal meet.
            mesh.Paint(stretch.Biome.Ground.Lush)
                .Sweep(rows, [new(-30, 12), new(-14, 19), new(0, 21), new(14, 19), new(30, 12)]);
            stretch.Add(from, new(mesh.Build()));
            var gloom = new MeshBuilder().Paint(Rgba.Hex(0x140C10, 0.45f)).Sweep(rows, [new(-9, 0.03f), new(9, 0.03f)]);
            stretch.Add(from, new(gloom.Build()) { Material = Materials.Shadow });
        }
        // The portal's front looks toward lower z, so the copy at the exit is turned round to face
        // outward too.
        var portal = Portal(stretch.Country, bore);
        stretch.Place(portal, 0, Entry);
        stretch.Place(portal, 0, Exit, yaw: 180);
        stretch.Clear(new(0, Middle), new(56, Exit - Entry + 8));

        // The lining shines a little by the light of its lamps: a dark kerb, a lit strip, pale tiled walls in panels
        // that pass the car in a rhythm, and a dark vault above the lamps.
        static Coat? Lining(int row, int band) =>
            Math.Min(band, 10 - band) switch
            {
                0 => new Coat(Rgba.Hex(0x3E4049), Finish.Of(glow: 0.5f)),
                1 => Coat.Glowing(0x28A8D8),
                2 or 3 => new Coat(
                    Rgba.Hex(0xC4BDAC) * (row % 2 == 0 ? 1 : 0.82f),
                    Finish.Of(gloss: 0.5f, glow: 0.35f)
                ),
                _ => new Coat(Rgba.Hex(0x33343C) * (row % 2 == 0 ? 1 : 0.88f), Finish.Of(glow: 0.5f)),
            };
    }

    /// <summary>
    /// Joints between the wall panels, so that the walls stream past, and at every cabinet spacing an emergency
    /// cabinet by the kerb with an exit sign above it.
    /// </summary>
    private static void AddWallFittings(MeshBuilder mesh, float from)
    {
        const float joints = 2.5f;
        const float cabinets = 25;
        mesh.Paint(0x7C776C);
        // Each joint covers heights 2 to 5, the upright wall above the lit strip, and stands 7 cm
        // out from it.
        for (float z = from; z < from + Route.PartMetres; z += joints)
            mesh.Mirrored(() => mesh.Box(new(8.97f, 3.5f, z), new(0.08f, 3, 0.14f)));
        for (float z = from + cabinets / 2; z < from + Route.PartMetres; z += cabinets)
        {
            float at = z;
            mesh.Mirrored(() =>
                mesh.Paint(0xE8E4DA)
                    .Box(new(8.86f, 0.7f, at), new(0.28f, 1.4f, 0.9f))
                    .Paint(Coat.Glowing(0xFF8A1E))
                    .Box(new(8.71f, 1.05f, at), new(0.04f, 0.36f, 0.6f))
                    .Paint(Coat.Glowing(0x22B35E))
                    .Box(new(8.9f, 4.1f, at), new(0.16f, 0.42f, 1.3f))
                    .Paint(Coat.Glowing(0xF2F5F0))
                    .Box(new(8.8f, 4.1f, at), new(0.04f, 0.12f, 0.7f))
            );
        }
    }

    private static Prop Portal(Country country, Vector2[] bore)
    {
        var mesh = new MeshBuilder().Paint(country.Strata[0]);
        // One outline without a hole: over the hill from left to right, then back along the bore,
        // widened by 5% so that its edge lies behind the concrete collar.
        mesh.Extrude(
            [
                new(-30, 0),
                new(-30, 12),
                new(-14, 19),
                new(0, 21),
                new(14, 19),
                new(30, 12),
                new(30, 0),
                .. bore.Select(point => point * 1.05f),
            ],
            0,
            0.5f
        );
        // Nine rocks on a half ellipse from right to left: i = 0 stands at (17.5, 2), i = 4 at (0,
        // 17.5) and i = 8 at (-17.5, 2).
        for (int i = 0; i <= 8; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.PI * i / 8);
            mesh.Paint(country.Strata[i % country.Strata.Length])
                .Blob(new(cos * 17.5f, 2 + sin * 15.5f, 1), new(6.5f, 5.4f, 4), 6, 2, 0.18f, i);
        }
        // The collar reaches from 9 to 10.8 m at its foot, so the stripes below centre on 9.9, and
        // at z -4.08 they lie just in front of its face at -4.
        mesh.Paint(Concrete)
            .Extrude([.. bore, .. Enumerable.Reverse(bore).Select(point => point * new Vector2(1.2f, 1.2f))], -4, 0);
        for (int stripe = 0; stripe < 6; stripe++)
            mesh.Paint(stripe % 2 == 0 ? Signs.Amber : Signs.Navy)
                .Mirrored(() =>
                    mesh.Picture(new(9.9f, 0.4f + stripe * 0.8f, -4.08f), new(1.7f, 0.8f), default, default)
                );
        return new(mesh.Build());
    }

    private static void AddBridge(StretchBuilder stretch, uint paint)
    {
        const float rise = 17;
        const float bowX = Edge - 0.6f;
        for (float from = 0; from < Route.StretchMetres; from += Route.PartMetres)
        {
            var mesh = new MeshBuilder().Paint(Concrete);
            // The deck runs from 30 to 170, which is 20 m beyond the bows at each end, so the
            // outermost parts are cut short.
            var rows = StretchBuilder.Rows(MathF.Max(from, 30), MathF.Min(from + Route.PartMetres, 170));
            mesh.Sweep(rows, [new(Edge, 0), new(Edge, -2), new(-Edge, -2), new(-Edge, 0)]);
            mesh.Mirrored(() =>
            {
                mesh.Paint(Concrete).Sweep(rows, [new(8.4f, 0), new(8.4f, 0.3f), new(Edge, 0.3f), new(Edge, 0)]);
                for (
                    float z = MathF.Max(from, Entry);
                    z < MathF.Min(from + Route.PartMetres, Exit);
                    z += StretchBuilder.RowMetres
                )
                {
                    // The bow piece runs 2% past its end to overlap the next one. The thin rod
                    // slants from the deck up to the next bow point, and the pale one hangs
                    // straight down from that point.
                    var (top, next) = (Bow(z), Bow(z + StretchBuilder.RowMetres));
                    mesh.Paint(Coat.Glossy(paint, 0.3f))
                        .Cylinder(top, next + (next - top) * 0.02f, 0.7f, 4, capped: false);
                    mesh.Cylinder(top with { Y = 0 }, next, 0.14f, 3, capped: false);
                    mesh.Paint(0xF0F0F0)
                        .Cylinder(next with { Y = -0.5f }, next + Vectors.Up * 0.1f, 0.12f, 3, capped: false);
                }
                // An exact match, which works only while parts begin at 50 and at 150. The piers
                // reach from -20.5 to 2.5 m.
                if (from is Entry or Exit)
                    mesh.Paint(Concrete).Box(new(bowX + 0.4f, -9, from), new(2.6f, 23, 4));
            });
            stretch.Add(from, new(mesh.Build()));
        }
        stretch.Clear(new(0, Middle), new(36, 150));

        // A parabola: 0 at Entry, 17 m at Middle, and 17 * (1 - 0.25) = 12.75 m halfway between
        // them.
        static Vector3 Bow(float z) => new(bowX, rise * (1 - MathF.Pow((z - Middle) / (Middle - Entry), 2)), z);
    }
}
