/*
 * Builds a lake with boats inside the landmark's bend, three windmills in the meadow and further
 * mills at other bends that have room. Mills share one tower prop and one sail mesh; the sails
 * hang on child objects of their own so that they can turn. The lake is made first, so its plot is
 * cleared before room for the other mills is claimed. One Chance serves the boats and then the
 * sails, so a change in the number of boats also alters the angles at which the sails start.
 */
using Skyrally.Content.Environments;
using Skyrally.Content.Modelling;
using Skyrally.Content.Props;
using Skyrally.Engine.Graphics;

namespace Skyrally.Content.Circuits.Sights;

/// <summary>A lake with sailing boats and windmills across the road, and more mills round the lap.</summary>
internal static class WindmillLake
{
    private const float SailDegreesPerSecond = 28;
    private const float ShoreMetres = 6;
    private const int Boats = 14;
    private const uint Timber = 0x6B4630;

    /// <summary>
    /// The sails' axle, measured from the tower's foot at scale 1. Arms of 16 m sweep down to 8 m,
    /// just above the gallery, whose top is at 7.2 m.
    /// </summary>
    private static readonly Vector3 Hub = new(0, 24, -5.2f);

    /// <summary>Metres from the middle of their meadow, and scale.</summary>
    private static readonly (Vector3 Offset, float Scale)[] Mills =
    [
        (new(-28, 0, -26), 1.5f),
        (new(14, 0, 0), 1.9f),
        (new(-30, 0, 28), 1.3f),
    ];

    public static void Build(CircuitSite site, Pose meadow)
    {
        var (tower, sails, chance) = (Tower(), Sails(), new Chance(site.Seed));
        AddLake(site, chance);
        foreach (var (offset, scale) in Mills)
            AddMill(meadow.Moved(offset), scale);
        // Starts at 1, so the first bend gets no mill. The minus sign picks the outside of the
        // bend, and a refused claim leaves it without one.
        for (int i = 1; i < site.Plan.Bends.Count; i++)
            if (site.Claim(site.Plan.Bends[i].Apex, -site.Plan.Bends[i].Side, radius: 18) is { } yard)
                AddMill(yard, 1.1f);

        void AddMill(Pose pose, float scale)
        {
            site.Place(tower, pose, scale);
            // The hub's offset has to grow with the tower, or the sails would come away from the
            // cap.
            var wheel = site.Root.AddChild("Sails");
            (wheel.Pose, wheel.LocalScale) = (pose.Moved(Hub * scale), new(scale));
            // Four equal arms look the same after a quarter turn, so 0 to 90 degrees covers every
            // look.
            wheel.TurnLocally(new(0, 0, chance.Between(0, 90)));
            wheel.Add(new Model(sails, Materials.Plain) { DrawDistance = site.Dressing.Biome.Visibility });
            // Larger mills turn more slowly: 14.7 degrees a second at scale 1.9, 25.5 at 1.1.
            wheel.Add(new Turning { DegreesPerSecond = new(0, 0, SailDegreesPerSecond / scale) });
        }
    }

    /// <summary>It fills the inside of the bend, toward which the banking tips the view.</summary>
    private static void AddLake(CircuitSite site, Chance chance)
    {
        var bend = site.Plan.Bends[site.Plan.Landmark.Corner];
        // What the bend holds inside its barrier, less the shore: a bend of 120 m with the wall at
        // 10 m gives 104. The bend must be wide enough to leave this positive.
        float radius = bend.Radius - site.Plan.WallOffset - ShoreMetres;
        // The shore is added back, so the lake shares the bend's centre and its bank is equally
        // wide all along the barrier.
        var middle = site.Beside(bend.Apex, bend.Side, 0)
            .Moved(Vectors.Right * bend.Side * (radius + ShoreMetres))
            .Position;
        site.Land.Clear(Plot.Disc(middle, radius));
        // From the outer rim inward: up to a lip at 0.4 m, down to 0.3 m, then flat to the middle.
        // That last band is the water, the others sand.
        Vector2[] basin = [new(radius + 3, -1), new(radius, 0.4f), new(radius - 3, 0.3f), new(0, 0.3f)];
        var water = new Coat(Rgba.Hex(0x2F86C8), Finish.Of(gloss: 0.15f, glow: 0.3f));
        var lake = new MeshBuilder().Lathe(basin, 36, (band, _) => band == 2 ? water : Rgba.Hex(0xD8C694));
        site.Place(new(lake.Build()), new(middle));
        uint[] sails = [0xE23B32, 0xFFFFFF, Signs.Amber, 0xF0608E];
        for (int i = 0; i < Boats; i++)
        {
            // Boats are spread evenly by angle, about 26 degrees apart, and kept between 0.6 and
            // 0.88 of the radius, clear of the shore.
            var mooring = Rotations.Yaw(360f * i / Boats).Turn(Vectors.Forward) * radius * chance.Between(0.6f, 0.88f);
            site.Place(Boat(sails[i % sails.Length]), new(middle + mooring, chance.Between(0, 360)), scale: 1.4f);
        }
    }

    private static Prop Tower()
    {
        Vector2[] profile =
        [
            new(7, -2),
            new(6.4f, 6),
            new(8.6f, 6.2f),
            new(8.6f, 7.2f),
            new(5.8f, 7.2f),
            new(3.6f, 22),
            new(4.5f, 22),
            new(3.8f, 25.5f),
            new(0, 28),
        ];
        // One colour for each band between neighbouring points of the profile: nine points, eight
        // colours. Change both together, or the lookup runs past the end.
        uint[] bands = [0xA8523C, Timber, 0xF3EBD8, Timber, 0xF3EBD8, Timber, 0xC4402F, 0xC4402F];
        var mesh = new MeshBuilder().Lathe(profile, 8, (band, _) => Rgba.Hex(bands[band]));
        mesh.Paint(0x2C4A6C)
            .Box(new(0, 1.6f, 0), new(2, 4, 13.9f))
            .Box(new(0, 11, 0), new(1.3f, 2, 10.8f))
            .Box(new(0, 16.5f, 0), new(9.2f, 1.8f, 1.2f));
        return new(mesh.Build()) { Shadows = [Prop.CornersOf(new(0, 12, 0), new(9, 24, 9))] };
    }

    private static Mesh Sails()
    {
        // The axle reaches 2 m back from the hub, far enough to end inside the tower's cap.
        var mesh = new MeshBuilder().Paint(Timber).Cylinder(new(0, 0, -0.8f), new(0, 0, 2), 0.9f, 6);
        for (int arm = 0; arm < 4; arm++)
            using (mesh.At(Vector3.Zero, new(0, 0, 90 * arm)))
            {
                mesh.Paint(Timber).Box(new(0, 8, 0), new(0.6f, 16, 0.5f));
                // The cloth lies to one side of its arm, from 0.3 to 3.5 m, and the quarter turns
                // carry that round.
                mesh.Paint(new Coat(Rgba.Hex(0xFFF8E8), Finish.Of(glow: 0.3f)))
                    .Box(new(1.9f, 9.6f, 0), new(3.2f, 12.4f, 0.15f));
            }
        return mesh.Build();
    }

    private static Prop Boat(uint sail)
    {
        var mesh = new MeshBuilder().Paint(0xF4F4F0);
        // The outlines below are drawn with the boat's length along x; this turn lays it along z.
        using (mesh.At(Vector3.Zero, new(0, -90, 0)))
        {
            mesh.Extrude([new(-3, 0), new(-3.4f, 1), new(4, 1.2f), new(2.6f, 0)], -1, 1);
            mesh.Extrude([new(0.7f, 1.6f), new(0.6f, 8), new(3.7f, 1.5f)], -0.05f, 0.05f);
            mesh.Paint(sail).Extrude([new(0.4f, 1.2f), new(-3.2f, 1.9f), new(0.4f, 9.5f)], -0.05f, 0.05f);
        }
        return new(mesh.Build());
    }
}
