/*
 * Draws a missile and keeps its effects in step with it, while other code moves the carrier that
 * it hangs under. The constructor attaches the component and its body beneath the carrier, so
 * callers do not add it themselves. Body.Enabled is the one switch: each late frame the flame,
 * smoke and trail copy it, and the nose is turned along the movement since the frame before.
 * AddTrigger makes the part that hits, separately from the look.
 */
using Skyrally.Content.Effects;
using Skyrally.Content.Environments;
using Skyrally.Content.Modelling;
using Skyrally.Engine.Graphics;
using Skyrally.Engine.Graphics.Effects;
using Skyrally.Engine.Physics;
using Skyrally.Game.Highway.Player;
using static Skyrally.Content.Cars.Bodies.Coats;

namespace Skyrally.Content.Career.Missiles;

/// <summary>What is seen of a missile. It points the way that it moves as seen from the car, and burns while its body shows.</summary>
internal sealed class Missile : Component
{
    private const float Tail = -0.9f;
    private const float Radius = 0.17f;

    private readonly Flare flame = LampEffects.Glow(Rgba.Hex(0xFFA030), size: 2.6f);
    private readonly ParticleEmitter smoke = new(EffectMaterials.Puff)
    {
        Rate = 110,
        Capacity = 48,
        Lifetime = 0.55f,
        Spread = 180,
        StartSpeed = 0.8f,
        StartSize = 1.3f,
        StartColour = Rgba.Hex(0xB8B8C0, 0.7f),
        IsThinnedInSoftware = true,
        Spin = 90,
        SizeOverLife = Curve.Linear((0, 0.35f), (1, 1)),
        AlphaOverLife = Curve.Linear((0, 1), (1, 0)),
    };

    /// <summary>
    /// Null means that there is no earlier place to compare with, as on the first frame or while
    /// the body is hidden.
    /// </summary>
    private Vector3? lastOffset;

    /// <summary>Puts a new one under what the rules move.</summary>
    public Missile(SceneObject carrier, float size = 1)
    {
        // The size scales the look alone. A trigger made by AddTrigger hangs on the carrier and
        // keeps the size it was given.
        var look = carrier.AddChild(new SceneObject("Look") { LocalScale = new(size) }).With(this, Body);
        look.AddChild("Nozzle", Vectors.Forward * Tail).With(flame, smoke, Trail);
    }

    /// <summary>Its nose points along +z.</summary>
    public static Mesh Shape => field ??= Model();

    public Model Body { get; } = new(Shape, Materials.Plain);

    public Trail Trail { get; } =
        new(EffectMaterials.Dot)
        {
            StartColour = Rgba.Hex(0xFF9A28),
            Width = 0.7f,
            Lifetime = 0.22f,
        };

    public static BoxCollider AddTrigger(SceneObject carrier, string tag, Vector3 size) =>
        carrier
            .AddChild(new SceneObject("Warhead") { Tag = tag, Layer = PhysicsSystem.IgnoreRaycastLayer })
            .Add(new BoxCollider { IsTrigger = true, Size = size });

    protected override void OnLateFrame()
    {
        flame.Enabled = smoke.IsEmitting = Trail.IsEmitting = Body.Enabled;
        if (KT_PlayerHandler._instance.Alive() is not { } player)
            return;
        // Left still in the air, the trail of a missile that comes at a fast car would run ahead of it.
        smoke.Drift = Trail.Drift = Vectors.Forward * player.rigid.Velocity.Z;
        // Taken relative to the car along the road. If the missile goes from z = 120 to 121 while
        // the car goes from 100 to 101.5, the offset falls from 20 to 19.5, so the nose points
        // back at the car although the missile moves forward in the world.
        var offset = Owner.Position - Vectors.Forward * player.Owner.Position.Z;
        // A missing earlier offset makes the difference null and the match fails, so there is no
        // turn. Steps of 5 cm or less are passed over too, as their direction is unreliable.
        if (offset - lastOffset is { } stride && stride.Length() > 0.05f)
            Owner.Face(Owner.Position + stride);
        // Forgotten while the body is hidden, so that the jump back for the next launch is not
        // taken for flight and does not turn the nose.
        lastOffset = Body.Enabled ? offset : null;
    }

    private static Mesh Model()
    {
        var (red, shoulder) = (Own(0xE8281C, gloss: 0.6f, glow: 0.25f), Vectors.Forward * 0.45f);
        var mesh = new MeshBuilder().Smooth();
        mesh.Paint(White).Cylinder(Vectors.Forward * Tail, shoulder, Radius);
        mesh.Paint(red).Cone(shoulder, Vectors.Forward, Radius);
        // Four fins at 45, 135, 225 and 315 degrees. The inner turn lays the outline's x along the
        // missile and the outer one rolls it into place, so their order matters. The outline
        // starts on the axis, inside the body, which leaves no gap at the root.
        for (int fin = 0; fin < 4; fin++)
            using (mesh.At(default, new(0, 0, 45 + 90 * fin)))
            using (mesh.At(default, new(0, -90, 0)))
                mesh.Extrude([new(Tail, 0), new(Tail, 0.45f), new(Tail + 0.2f, 0.45f), new(-0.2f, 0)], -0.02f, 0.02f);
        return mesh.Build();
    }
}
