/*
 * Makes the templates for objects that physics can move: cones, barrels, skittles and crates. A
 * template wraps a function that assembles a scene object from a model, a collider and a body.
 * Meshes and collision hulls are built once and shared by the objects, while the collider and body
 * are new for each run of the function. Cone and Barrel build theirs when the class is
 * initialised, whereas the skittle's and crate's wait until first needed.
 */
using Skyrally.Content.Environments;
using Skyrally.Content.Modelling;
using Skyrally.Engine.Graphics;
using Skyrally.Engine.Physics;
using Skyrally.Game.Common;

namespace Skyrally.Content.Props;

/// <summary>Things that a car can knock about. Each stands on its origin.</summary>
public static class LooseProps
{
    /// <summary>
    /// The mesh and the box collider both take their size from this, so they stay in step if it
    /// changes.
    /// </summary>
    public const float CrateMetres = 1.1f;

    /// <summary>They cannot be merged, so each costs a draw call for as long as it is drawn.</summary>
    private const float DrawMetres = 140;

    public static Template Cone { get; } =
        Loose("Cone", kilograms: 4, ConeMesh(), [new(0.3f, 0), new(0.05f, 0.8f)], sides: 4);

    public static Template Barrel { get; } =
        Loose("Barrel", kilograms: 25, BarrelMesh(), [new(0.4f, 0), new(0.4f, 1.15f)], sides: 10);

    /// <summary>
    /// Built on first read and then kept, so the mesh and hull cost nothing until something asks
    /// for a skittle. The hull is 0.42 wide in radius at the foot, where the drawn skittle is 0.27,
    /// which gives it a broader stance than it shows.
    /// </summary>
    public static Template Skittle =>
        field ??= Loose("Skittle", kilograms: 8, SkittleMesh(), [new(0.42f, 0), new(0.25f, 2.2f)], sides: 6);

    /// <summary>
    /// A box collider fits a crate exactly, so this calls the second Loose directly and needs no
    /// hull. It is raised by half its size to rest on the origin.
    /// </summary>
    public static Template Crate { get; } =
        new(() =>
            Loose(
                "Crate",
                kilograms: 20,
                CrateMesh,
                new BoxCollider { Centre = Vectors.Up * CrateMetres / 2, Size = new(CrateMetres) }
            )
        );

    /// <summary>
    /// Read inside the template's function, so the first crate made builds the mesh and later ones
    /// reuse it.
    /// </summary>
    private static Mesh CrateMesh => field ??= BuildCrate();

    /// <summary>
    /// The hull is a coarse lathe with far fewer points than the drawn mesh. It is made here,
    /// outside the function, so that making another object does not build it again.
    /// </summary>
    private static Template Loose(string name, float kilograms, Mesh mesh, Vector2[] hullProfile, int sides)
    {
        var hull = new CollisionMesh(new MeshBuilder().Lathe(hullProfile, sides).Build());
        return new(() => Loose(name, kilograms, mesh, new MeshCollider(hull) { IsConvex = true }));
    }

    private static SceneObject Loose(string name, float kilograms, Mesh mesh, Collider collider) =>
        new SceneObject(name) { Layer = Layers.LooseProps }.With(
            new Model(mesh, Materials.Plain) { DrawDistance = DrawMetres },
            collider,
            new Body
            {
                Mass = kilograms,
                Drag = 0.1f,
                AngularDrag = 0.6f,
            }
        );

    private static Mesh ConeMesh()
    {
        var orange = Rgba.Hex(0xFF6A1A);
        Vector2[] profile = [new(0.22f, 0), new(0.15f, 0.33f), new(0.1f, 0.55f), new(0.045f, 0.8f), new(0, 0.8f)];
        // Band 1, between heights 0.33 and 0.55, is the white stripe.
        var mesh = new MeshBuilder().Smooth(60).Lathe(profile, 7, (band, _) => band == 1 ? Rgba.White : orange);
        return mesh.Paint(orange * 0.8f).Box(new(0, 0.025f, 0), new(0.52f, 0.05f, 0.52f)).Build();
    }

    private static Mesh SkittleMesh()
    {
        Vector2[] profile =
        [
            new(0, 0),
            new(0.27f, 0),
            new(0.45f, 0.7f),
            new(0.2f, 1.38f),
            new(0.17f, 1.65f),
            new(0.26f, 2),
            new(0, 2.2f),
        ];
        return new MeshBuilder()
            .Smooth(70)
            .Lathe(
                profile,
                7,
                (band, _) => new Coat(Rgba.Hex(band == 3 ? 0xE8282Cu : 0xF8F6F0u), Finish.Of(glow: 0.2f))
            )
            .Build();
    }

    private static Mesh BarrelMesh()
    {
        // The last point is 0.03 lower than the rim, so the lid is slightly dished.
        Vector2[] profile =
        [
            new(0, 0),
            new(0.39f, 0),
            new(0.41f, 0.4f),
            new(0.41f, 0.75f),
            new(0.39f, 1.15f),
            new(0, 1.12f),
        ];
        return new MeshBuilder()
            .Smooth()
            .Lathe(profile, 10, (band, _) => Coat.Glossy(band == 2 ? 0xF4F4F0u : 0x2477E0u, gloss: 0.3f))
            .Build();
    }

    private static Mesh BuildCrate()
    {
        const float half = CrateMetres / 2;
        var mesh = new MeshBuilder();
        // Four quarter turns about the upright axis and two tilts carry one panel to the six faces
        // of the cube.
        Vector3[] sides = [new(0, 0, 0), new(0, 90, 0), new(0, 180, 0), new(0, 270, 0), new(90, 0, 0), new(-90, 0, 0)];
        foreach (var side in sides)
            using (mesh.At(Vectors.Up * half, side))
            {
                // With half = 0.55 the inner square reaches 0.418 and the outer one 0.55, both in
                // the same plane. The loft between them is the dark frame, and the inner square is
                // filled with paler wood.
                Vector3[][] squares = [Square(half * 0.76f, -half), Square(half, -half)];
                mesh.Paint(0x9A6A38).Loft(squares, closed: true).Paint(0xD9A860).Face(squares[0]);
            }
        return mesh.Build();

        static Vector3[] Square(float size, float z) =>
            [new(-size, size, z), new(size, size, z), new(size, -size, z), new(-size, -size, z)];
    }
}
