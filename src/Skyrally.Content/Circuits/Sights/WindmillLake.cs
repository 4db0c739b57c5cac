using Skyrally.Content.Environments;
using Skyrally.Content.Modelling;
using Skyrally.Content.Props;
using Skyrally.Engine.Graphics;

namespace Skyrally.Content.Circuits.Sights;

/// <summary>A lake with sailing boats and windmills on its shores, and more mills round the lap.</summary>
internal static class WindmillLake
{
    private const float SailDegreesPerSecond = 28;
    private const uint Timber = 0x6B4630;

    private static readonly Vector3 Hub = new(0, 24, -5.2f);

    /// <summary>Degrees round the shore from its far side, and scale.</summary>
    private static readonly (float Bearing, float Scale)[] Mills = [(180, 1.7f), (232, 1.4f), (128, 1.5f), (60, 1.8f)];

    public static void Build(CircuitSite site, Pose middle)
    {
        float radius = site.Plan.Landmark.Radius;
        Vector2[] basin = [new(radius + 2, -0.3f), new(radius - 1, 0.15f), new(radius - 6, 0.1f), new(0, 0.1f)];
        var water = new Coat(Rgba.Hex(0x2F86C8), Finish.Of(gloss: 0.3f, glow: 0.3f));
        site.Place(
            new(new MeshBuilder().Lathe(basin, 28, (band, _) => band == 2 ? water : Rgba.Hex(0xD8C694)).Build()),
            middle
        );

        var (tower, sails, chance) = (Tower(), Sails(), new Chance(site.Seed));
        foreach (var (bearing, scale) in Mills)
            AddMill(middle.Moved(Rotations.Yaw(bearing).Turn(Vectors.Forward) * (radius - 6)), scale);
        for (int i = 2; i < site.Plan.Bends.Count; i += 2)
            if (site.Claim(site.Plan.Bends[i].From + 30, -site.Plan.Bends[i].Side, radius: 13) is { } yard)
                AddMill(yard, 1.1f);
        foreach (uint colour in (ReadOnlySpan<uint>)[0xE23B32, 0xFFFFFF, Signs.Amber, 0xFFFFFF, 0xF0608E, 0xFFFFFF])
        {
            var mooring = new Vector3(chance.Between(-0.55f, 0.55f), 0, chance.Between(-0.65f, 0.3f)) * radius;
            site.Place(Boat(colour), new(middle.PointToWorld(mooring), chance.Between(50, 130)), scale: 1.4f);
        }

        void AddMill(Pose pose, float scale)
        {
            site.Place(tower, pose, scale);
            var wheel = site.Root.AddChild("Sails");
            (wheel.Pose, wheel.LocalScale) = (pose.Moved(Hub * scale), new(scale));
            wheel.TurnLocally(new(0, 0, chance.Between(0, 90)));
            wheel.Add(new Model(sails, Materials.Plain) { DrawDistance = site.Dressing.Biome.Visibility });
            wheel.Add(new Turning { DegreesPerSecond = new(0, 0, SailDegreesPerSecond / scale) });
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
        var mesh = new MeshBuilder().Paint(Timber).Cylinder(new(0, 0, -0.8f), new(0, 0, 2), 0.9f, 6);
        for (int arm = 0; arm < 4; arm++)
            using (mesh.At(Vector3.Zero, new(0, 0, 90 * arm)))
            {
                mesh.Paint(Timber).Box(new(0, 8, 0), new(0.6f, 16, 0.5f));
                mesh.Paint(new Coat(Rgba.Hex(0xFFF8E8), Finish.Of(glow: 0.3f)))
                    .Box(new(1.9f, 9.6f, 0), new(3.2f, 12.4f, 0.15f));
            }
        return mesh.Build();
    }

    private static Prop Boat(uint sail)
    {
        var mesh = new MeshBuilder().Paint(0xF4F4F0);
        using (mesh.At(Vector3.Zero, new(0, -90, 0)))
        {
            mesh.Extrude([new(-3, 0), new(-3.4f, 1), new(4, 1.2f), new(2.6f, 0)], -1, 1);
            mesh.Extrude([new(0.7f, 1.6f), new(0.6f, 8), new(3.7f, 1.5f)], -0.05f, 0.05f);
            mesh.Paint(sail).Extrude([new(0.4f, 1.2f), new(-3.2f, 1.9f), new(0.4f, 9.5f)], -0.05f, 0.05f);
        }
        return new(mesh.Build());
    }
}
