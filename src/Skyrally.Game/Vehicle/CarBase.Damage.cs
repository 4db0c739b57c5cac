using Skyrally.Engine.Graphics;
using Skyrally.Engine.Graphics.Effects;
using Skyrally.Engine.Physics;

namespace Skyrally.Game.Vehicle;

// Sparks, dents and their repair.
public abstract partial class CarBase
{
    /// <summary>The share of the damage that a second's repair would undo at its first pace.</summary>
    private const float RepairRate = 2;
    private const float ImpactSpeedPerMetreOfDent = 50;

    public bool useDamage = true;

    /// <summary>The models that dent; if left empty, all but the wheels'.</summary>
    public Model[] deformableMeshFilters = [];

    /// <summary>Their undamaged meshes. Cars share these, so dents go into copies.</summary>
    public Mesh[] originalMeshData = [];
    public LayerSet damageFilter = LayerSet.All;
    public float randomizeVertices = 1;

    /// <summary>Metres around a contact that dent.</summary>
    public float damageRadius = 0.5f;

    /// <summary>The deepest dent in metres; 0 for no limit.</summary>
    public float maximumDamage = 0.5f;
    public float minimumVertDistanceForDamagedMesh = 0.002f;

    /// <summary>The gentlest impact that counts, in metres a second.</summary>
    public float minimumCollisionForce = 5;
    public float damageMultiplier = 1;

    /// <summary>Set this to start a repair; it clears itself when the car is whole.</summary>
    public bool repairNow;
    public bool repaired = true;

    public int maximumContactSparkle = 5;
    public List<ParticleEmitter> contactSparkeList = [];

    /// <summary>The last dent, in the car's frame.</summary>
    public Vector3 localVector;

    public void LoadOriginalMeshData() => originalMeshData = [.. deformableMeshFilters.Select(model => model.Mesh)];

    /// <summary>Shows sparks at a point, unless every emitter is busy.</summary>
    public void CollisionParticles(Vector3 contactPoint)
    {
        if (contactSparkeList.Find(static sparks => !sparks.IsPlaying) is not { } free)
            return;
        free.Owner.Position = contactPoint;
        free.IsEmitting = true;
        free.Play();
    }

    protected virtual void InitDamage()
    {
        if (deformableMeshFilters.Length == 0)
        {
            var wheels = WheelModels;
            deformableMeshFilters = [.. Owner.FindAllBelow<Model>().Where(model => !wheels.Any(model.Owner.IsWithin))];
        }
        LoadOriginalMeshData();

        if (Settings.contactParticles is not { } template)
            return;
        var holder = Owner.AddChild("All Contact Particles");
        for (int i = 0; i < maximumContactSparkle; i++)
        {
            var sparks = World.Spawn(template, holder).Get<ParticleEmitter>();
            sparks.IsEmitting = false;
            contactSparkeList.Add(sparks);
        }
    }

    /// <summary>Dents the car if it takes damage from this contact. Blows from above and below do none.</summary>
    /// <returns>The speed of the blow in metres a second, or null if it did no damage.</returns>
    protected float? TakeDamage(Contact contact)
    {
        if (!useDamage || !damageFilter.Contains(contact.OtherObject.Layer))
            return null;
        CollisionParticles(contact.Points[0].Position);

        var blow = Blow.Of(contact, Owner);
        if (blow.Speed < minimumCollisionForce)
            return null;

        repaired = false;
        localVector = Owner.DirectionToLocal(blow.Velocity) * damageMultiplier / ImpactSpeedPerMetreOfDent;
        if (originalMeshData.Length != deformableMeshFilters.Length)
            LoadOriginalMeshData();
        for (int i = 0; i < deformableMeshFilters.Length; i++)
            if (deformableMeshFilters[i].Alive() is { } model)
                DeformMesh(model, originalMeshData[i], contact, blow.Squareness);

        if (Settings.crashClips.Length > 0)
            crashSound = PlayOnce(
                "Crash Sound",
                Vector3.Zero,
                (5, 20),
                Settings.maxCrashSoundVolume,
                Chance.Pick(Settings.crashClips)
            );
        return blow.Speed;
    }

    /// <summary>One frame of a repair, if one is under way.</summary>
    protected void Repair()
    {
        if (!useDamage || !repairNow || repaired)
            return;

        float fraction = RepairRate * Clock.Delta;
        repaired = RepairWheels(fraction);
        for (int i = 0; i < originalMeshData.Length; i++)
            if (deformableMeshFilters[i].Alive() is { } model)
                repaired &= RepairMesh(model, originalMeshData[i], fraction);
        repairNow = !repaired;
    }

    /// <returns>Whether the wheels are now true.</returns>
    protected virtual bool RepairWheels(float fraction) => true;

    /// <summary>Shades a dented mesh anew, but for its untouched vertices, which keep the normals they were modelled with.</summary>
    private static void Reshade(Mesh mesh, Mesh original)
    {
        mesh.RecalculateNormals();
        var vertices = mesh.Vertices;
        var whole = original.Vertices;
        for (int i = 0; i < vertices.Length; i++)
            if (vertices[i].Position == whole[i].Position)
                vertices[i].Normal = whole[i].Normal;
        mesh.Commit();
    }

    private void DeformMesh(Model model, Mesh original, Contact contact, float cos)
    {
        bool isDented = false;
        foreach (var point in contact.Points)
        {
            var centre = model.Owner.PointToLocal(point.Position);
            if (!model.Mesh.Bounds.Grown(damageRadius).Contains(centre))
                continue;
            if (model.Mesh == original)
                model.Mesh = original.Copy();

            var vertices = model.Mesh.Vertices;
            var whole = original.Vertices;
            for (int i = 0; i < vertices.Length; i++)
            {
                float nearness = 1 - Vector3.Distance(centre, vertices[i].Position) / damageRadius;
                if (nearness > 0)
                    vertices[i].Position = Dented(vertices[i].Position, whole[i].Position, nearness * cos);
            }
            isDented = true;
        }
        if (isDented)
            Reshade(model.Mesh, original);
    }

    private Vector3 Dented(Vector3 vertex, Vector3 home, float depth)
    {
        var crumple = new Vector3(MathF.Sin(vertex.Y * 1000), MathF.Sin(vertex.Z * 1000), MathF.Sin(vertex.X * 100));
        vertex += localVector * depth + crumple.Normalized() * randomizeVertices / 500;
        return maximumDamage > 0 ? home + (vertex - home).LimitedTo(maximumDamage) : vertex;
    }

    private bool RepairMesh(Model model, Mesh original, float fraction)
    {
        if (model.Mesh == original)
            return true;

        bool isWhole = true;
        var vertices = model.Mesh.Vertices;
        var whole = original.Vertices;
        for (int i = 0; i < vertices.Length; i++)
        {
            vertices[i].Position += (whole[i].Position - vertices[i].Position) * Scalar.Clamp01(fraction);
            isWhole &= Vector3.Distance(vertices[i].Position, whole[i].Position) < minimumVertDistanceForDamagedMesh;
        }
        if (isWhole)
            model.Mesh = original;
        else
            Reshade(model.Mesh, original);
        return isWhole;
    }
}
