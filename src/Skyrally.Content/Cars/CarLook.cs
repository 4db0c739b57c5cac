using Skyrally.Content.Cars.Bodies;
using Skyrally.Content.Environments;
using Skyrally.Content.Modelling;
using Skyrally.Engine.Graphics;

namespace Skyrally.Content.Cars;

/// <summary>What is seen of a moving car. It holds no rule, so any kind of car controller can wear it.</summary>
public sealed class CarLook
{
    public const string RootName = "Body";

    private const float MediumFromMetres = 30;
    private const float FarFromMetres = 90;

    /// <summary>Small parts are further off than the shell's nearest point, and must not go before it takes them over.</summary>
    private const float PartMarginMetres = 15;

    private static readonly Mesh Nothing = new();

    private readonly Material paint;

    public CarLook(CarBody body, Rgba? colour = null)
    {
        Body = body;
        paint = new() { Colour = colour ?? body.Paint };
        Shells = Levels(meshes => meshes.Shell, paint, body.Meshes(BodyDetail.Far).Shell);
        Root.AddChild("Shell").With(Shells);
        Wheels = [.. body.WheelCentres.Select(AddWheel)];
        Root.AddChild("Shadow").With(new Model(CarDisplay.ContactShadow(body), Materials.Shadow), new GroundShadow());
    }

    public CarBody Body { get; }

    /// <summary>On the ground, midway between the axles.</summary>
    public SceneObject Root { get; } = new(RootName);

    /// <summary>The shell as each graphics profile draws it. A dent must go into both.</summary>
    public Model[] Shells { get; }

    /// <summary>Front left, front right, rear left, rear right.</summary>
    public SceneObject[] Wheels { get; }

    /// <summary>Adds all the lenses of one kind as a model for each profile, to be lit by its material's emission.</summary>
    public Model[] AddLens(LampKind kind) => AddLenses($"{kind} lens", meshes => meshes.Lamp(kind));

    /// <summary>Adds lenses that never light.</summary>
    public void AddDarkLenses(params LampKind[] kinds) =>
        AddLenses(
            "Lenses",
            meshes => kinds.Aggregate(new MeshBuilder(), (all, kind) => all.Append(meshes.Lamp(kind))).Build()
        );

    /// <summary>Adds the body's wing, if it has one.</summary>
    public SceneObject? AddWing() =>
        Body.Hinge is { } hinge ? Root.AddChild("Wing", hinge).With(Levels(meshes => meshes.LoosePart, paint)) : null;

    /// <summary>Lenses lie on the shell, so they must change level with it or sink into it.</summary>
    private Model[] AddLenses(string name, Func<BodyMeshes, Mesh> pick)
    {
        var lenses = Levels(pick, Materials.Plain, pick(Body.Meshes(BodyDetail.Far)));
        foreach (var lens in lenses)
            lens.CastsShadow = false;
        Root.AddChild(name).With(lenses);
        return lenses;
    }

    private SceneObject AddWheel(Vector3 centre)
    {
        var wheel = Root.AddChild($"Wheel {(centre.Z > 0 ? 'F' : 'R')}{(centre.X < 0 ? 'L' : 'R')}", centre);
        wheel.AddChild("Tyre").With(Levels(meshes => meshes.Wheel, Materials.Plain)).LocalRotation = Rotations.Yaw(
            centre.X < 0 ? 180 : 0
        );
        return wheel;
    }

    /// <summary>A model for each profile. Without a far mesh, the part gives way to the far shell.</summary>
    private Model[] Levels(Func<BodyMeshes, Mesh> pick, Material material, Mesh? farMesh = null)
    {
        var medium = pick(Body.Meshes(BodyDetail.Medium));
        DetailLevel far = farMesh is null
            ? new(FarFromMetres + PartMarginMetres, Nothing)
            : new(FarFromMetres, farMesh);
        return
        [
            new(pick(Body.Meshes(BodyDetail.Full)), material)
            {
                OnlyIn = GraphicsProfile.Full,
                FarMeshes = [new(MediumFromMetres, medium), far],
            },
            new(medium, material) { OnlyIn = GraphicsProfile.Software, FarMeshes = [far] },
        ];
    }
}
