/*
 * Builds the pieces a truck is put together from: the painted body with its engine sound, the
 * solid and trigger volumes, and the pointer. Look returns an object without a parent, which
 * OnRoad then takes as a child beside a separate solid box and a ramp trigger from Volume.
 * Approaching sits on the look alone, so growing out of the distance leaves the colliders at full
 * size.
 */
using Skyrally.Content.Environments;
using Skyrally.Content.Highway.Traffic;
using Skyrally.Content.Sounds;
using Skyrally.Content.Sounds.Engines;
using Skyrally.Engine.Animation;
using Skyrally.Engine.Audio;
using Skyrally.Engine.Graphics;
using Skyrally.Engine.Physics;
using Skyrally.Game.Common;

namespace Skyrally.Content.Career.Trucks;

/// <summary>What the two trucks have in common.</summary>
internal static class TruckParts
{
    /// <summary>Metres ahead between which a truck grows out of the distance.</summary>
    private const float UnseenMetres = 240,
        FullSizeMetres = 185;

    public static SceneObject Look(TrafficBody body, uint paint, World world)
    {
        world.Audio.Prepare(EngineVoices.MuscleV8.Low);
        // The V8 clip is played at 0.6 pitch to pass for a diesel.
        var diesel = new SoundSource
        {
            Clip = EngineVoices.MuscleV8.Low,
            Loops = true,
            PlaysOnEnable = true,
            Pitch = 0.6f,
            Volume = 0.7f,
            SpatialBlend = 1,
            MinDistance = 18,
            MaxDistance = 120,
            Group = SoundGroups.Of(world).Sounds,
        };
        return new SceneObject("Look")
            .With(new Model(body.Near, new() { Colour = Rgba.Hex(paint) }), diesel, new QuietAtRest(diesel))
            .WithChildren(new SceneObject("Shadow").With(new Model(body.Shadow, Materials.Shadow)));
    }

    /// <summary>A truck as it is met on the road: solid, but for a ramp that bears the tag.</summary>
    public static SceneObject OnRoad(string name, SceneObject look, Bounds body, Slope ramp, string tag)
    {
        const float TriggerMetres = 2.5f;
        // Lifts the underside to 8 cm and moves the rear face 1 m forward, so a body from z -6 to
        // 6 is solid from -5 to 6.
        var solid = body with { Min = body.Min with { Y = 0.08f, Z = body.Min.Z + 1 } };
        var truck = new SceneObject(name).WithChildren(
            look.With(new Approaching()),
            new SceneObject("Solid") { Layer = Layers.Traffic, LocalPosition = solid.Centre }.With(
                new BoxCollider { Size = solid.Size }
            )
        );
        // A foot at z -9 gives a trigger from -9 to -6.5.
        truck.AddChild(Volume(tag, ramp.FootZ, new(body.Size.X, 1.5f, TriggerMetres)));
        return truck;
    }

    /// <summary>A trigger that stands on the road, from a z forward.</summary>
    public static SceneObject Volume(string tag, float fromZ, Vector3 size) =>
        new SceneObject(tag) { Tag = tag, LocalPosition = new(0, size.Y / 2, fromZ + size.Z / 2) }.With(
            new BoxCollider { IsTrigger = true, Size = size }
        );

    /// <summary>An arrow that bobs over the foot of a ramp.</summary>
    public static SceneObject Pointer(Slope ramp)
    {
        var arrow = new SceneObject("Pointer");
        var low = new Vector3(0, 4, ramp.TopZ - 1);
        // The first and last keys are the same point, so the 0.7 s loop does not jump.
        return arrow.With(
            new Model(TruckModels.Pointer, Materials.Plain),
            new Animator(
                new KeyedClip { Loops = true }.Move(
                    arrow,
                    (0, low),
                    (0.35f, low + Vectors.Up * 0.8f, Ease.Out),
                    (0.7f, low, Ease.In)
                )
            )
        );
    }

    private sealed class Approaching : Component
    {
        protected override void OnLateFrame()
        {
            float ahead = Owner.Position.Z - (World.Graphics.MainCamera?.Owner.Position.Z ?? 0);
            // Gives 0 at 240 m, 0.5 at 212.5 m and 1 at 185 m; the floor of 0.001 keeps the scale
            // from reaching zero.
            Owner.LocalScale = new(MathF.Max(Scalar.InverseLerp(UnseenMetres, FullSizeMetres, ahead), 0.001f));
        }
    }
}
