using Skyrally.Content.Effects;
using Skyrally.Content.Environments;
using Skyrally.Content.Highway.Traffic;
using Skyrally.Content.Modelling;
using Skyrally.Engine.Animation;
using Skyrally.Engine.Graphics;
using Skyrally.Engine.Graphics.Effects;
using static Skyrally.Content.Cars.Bodies.Coats;

namespace Skyrally.Content.Career.Cash;

/// <summary>
/// A green armoured van for carrying cash, with gold bands and dollar badges, amber lamps on its roof, and two back
/// doors that swing wide open on a load of notes. Its origin is on the road under its middle; it faces +z.
/// </summary>
internal static class CashVan
{
    public const float Length = 6.2f;
    public static readonly Vector3 Size = new(2.35f, 2.7f, Length);

    /// <summary>Where the cash comes out: in the open doorway, a little behind the back.</summary>
    public static readonly Vector3 Doorway = new(0, 1.25f, -Size.Z / 2 - 0.5f);

    public const float DoorsOpenSeconds = 0.8f;

    private const float DoorDegrees = 112;
    private const float DoorHeight = 1.95f;
    private const float DoorFloor = 0.42f;

    private static readonly Coat Armour = Own(0x17704A, gloss: 0.55f, metal: 0.35f);
    private static readonly Coat Band = Own(0xF1BE2E, gloss: 0.7f, metal: 0.3f, glow: 0.08f);
    private static readonly Coat Badge = Own(0xF6F2E2, gloss: 0.4f, glow: 0.15f);
    private static readonly Coat Dollar = Own(0x127A3A, glow: 0.3f);
    private static readonly Coat Notes = Own(0x49D46A, glow: 0.35f);
    private static readonly Coat NoteBand = Own(0xF4F4EC, glow: 0.3f);

    private static TrafficBody Body => field ??= HeavyVehicle.Build(Size, Shape);
    private static Mesh LeftDoor => field ??= BuildDoor(1);
    private static Mesh RightDoor => field ??= BuildDoor(-1);
    private static Mesh Load => field ??= BuildLoad();

    /// <summary>A new one with its doors shut, and the animator that opens them, which waits to be enabled.</summary>
    public static SceneObject Build(out Animator doors)
    {
        var van = new SceneObject("Cash van").With(new Model(Body.Near, Materials.Plain));
        van.AddChild("Shadow").Add(new Model(Body.Shadow, Materials.Shadow));
        van.AddChild("Load", new(0, 0, -Size.Z / 2)).Add(new Model(Load, Materials.Plain));
        float hinge = Size.X / 2 - 0.06f;
        var left = van.AddChild("Left door", new(-hinge, DoorFloor, -Size.Z / 2 - 0.035f));
        left.Add(new Model(LeftDoor, Materials.Plain));
        var right = van.AddChild("Right door", left.LocalPosition with { X = hinge });
        right.Add(new Model(RightDoor, Materials.Plain));
        doors = van.Add(
            new Animator(
                new KeyedClip()
                    .Turn(left, (0, Vector3.Zero), (DoorsOpenSeconds, new(0, DoorDegrees, 0), Ease.Out))
                    .Turn(right, (0, Vector3.Zero), (DoorsOpenSeconds, new(0, -DoorDegrees, 0), Ease.Out))
            )
            {
                Enabled = false,
            }
        );
        AddBeacons(van);
        return van;
    }

    /// <summary>Two amber lamps on the front of the roof, which flash in turn.</summary>
    private static void AddBeacons(SceneObject van)
    {
        var amber = Rgba.Hex(0xFFA414);
        Flare Beacon(float x) =>
            van.AddChild("Beacon", new(x, Size.Y + 0.16f, 1.25f)).Add(LampEffects.Glow(amber, size: 1.6f));
        van.Add(new Flashing(Beacon(-0.7f), Beacon(0.7f)));
    }

    private static void Shape(HeavyVehicle van)
    {
        float roof = Size.Y;
        van.Shell(
            Armour,
            0.36f,
            (van.Tail, roof - 0.05f, 0.04f),
            (van.Tail + 0.1f, roof, 0),
            (1.2f, roof, 0),
            (1.45f, roof - 0.3f, 0.04f),
            (1.9f, roof - 0.38f, 0.08f),
            (2.45f, 1.4f, 0.08f),
            (van.Nose, 1.12f, 0.1f)
        );
        van.Front(Glass, 0, 0.92f, (2.4f, 1.45f), (1.92f, roof - 0.45f));
        van.Flanks(Glass, (1.3f, 1.45f), (1.3f, roof - 0.5f), (1.82f, roof - 0.5f), (2.32f, 1.45f));
        van.Band(Plastic, van.Tail + 0.1f, van.Nose, 0.36f, 0.6f);
        van.Band(Band, van.Tail + 0.05f, 1.15f, 1.02f, 1.22f);
        van.Band(Band, van.Tail + 0.05f, 1.15f, roof - 0.3f, roof - 0.18f);
        van.Back(Hollow, 0, Size.X / 2 - 0.14f, DoorFloor + 0.05f, DoorFloor + DoorHeight - 0.05f, proud: 0.006f);
        van.Axles(0.42f, -1.95f, 2.05f);
        van.Fittings(mirrorHeight: 1.7f, mirrorSetBack: 1.3f);
        if (!van.IsNear)
            return;
        foreach (int side in (ReadOnlySpan<int>)[-1, 1])
            using (van.Mesh.At(new(side * (van.Side + 0.015f), 1.8f, -1), new(0, -90 * side, 0)))
                Medal(van.Mesh, 0.42f);
        van.Block(Plastic, new(-0.55f, Size.Y, -2.2f), new(0.55f, Size.Y + 0.06f, 0.6f));
        van.Block(Plastic, new(-0.9f, Size.Y, 1.12f), new(0.9f, Size.Y + 0.08f, 1.38f));
    }

    /// <summary>One back door, from its hinge toward the middle, with a band, a window, a handle and a dollar badge.</summary>
    /// <param name="toward">+1 for the left door, whose hinge is on the left; -1 for the right.</param>
    private static Mesh BuildDoor(int toward)
    {
        float width = Size.X / 2 - 0.06f;
        float Across(float share) => toward * share * width;
        var mesh = new MeshBuilder().Faceted();
        mesh.Paint(Armour).Box(new(Across(0.5f), DoorHeight / 2, -0.03f), new(width, DoorHeight, 0.06f));
        mesh.Paint(Band).Box(new(Across(0.5f), 0.67f, -0.065f), new(width, 0.2f, 0.02f));
        mesh.Paint(Glass).Box(new(Across(0.55f), 1.5f, -0.062f), new(width - 0.35f, 0.34f, 0.02f));
        mesh.Paint(Steel).Box(new(Across(0.9f), 1.02f, -0.09f), new(0.05f, 0.22f, 0.05f));
        using (mesh.At(new Vector3(Across(0.5f), 1.05f, -0.06f)))
            Medal(mesh, 0.24f);
        return mesh.Build();
    }

    /// <summary>A round white badge in a gold rim, with a green dollar on it, facing -z from its back.</summary>
    private static void Medal(MeshBuilder mesh, float radius)
    {
        mesh.Paint(Band).Extrude(Outlines.Circle(radius, 16), 0, -0.02f);
        mesh.Paint(Badge).Extrude(Outlines.Circle(radius * 0.84f, 16), -0.02f, -0.035f);
        CashMarks.Dollar(mesh.Paint(Dollar), -0.04f, radius * 1.6f);
    }

    /// <summary>Bundles of notes stacked in the doorway, behind the doors, from the back of the van inward.</summary>
    private static Mesh BuildLoad()
    {
        var mesh = new MeshBuilder().Faceted();
        for (int row = 0; row < 4; row++)
        for (int column = 0; column < 4; column++)
        {
            var centre = new Vector3(-0.66f + 0.44f * column, DoorFloor + 0.2f + 0.3f * row, -0.016f);
            mesh.Paint(Notes).Box(centre, new(0.4f, 0.26f, 0.022f));
            mesh.Paint(NoteBand).Box(centre - Vectors.Forward * 0.002f, new(0.08f, 0.27f, 0.022f));
        }
        return mesh.Build();
    }

    private sealed class Flashing(Flare left, Flare right) : Component
    {
        private const float CycleSeconds = 0.5f;

        protected override void OnFrame() =>
            (left.Brightness, right.Brightness) =
                Clock.Time % CycleSeconds < CycleSeconds / 2 ? (1f, 0.15f) : (0.15f, 1f);
    }
}
