using Skyrally.Content.Environments;
using Skyrally.Content.Highway.Pickups;
using Skyrally.Engine.Graphics;
using Skyrally.Engine.Physics;
using Skyrally.Game.Common;
using Skyrally.Game.HighwayLevels.Pickups;

namespace Skyrally.Content.Career.Cash;

/// <summary>
/// A bundle of notes that is thrown onto the road: it flutters down, slides to a stop, and then stands and sways to be
/// picked up like any other cash. It takes itself away once it has been taken or left behind.
/// </summary>
internal static class LooseCash
{
    private const float Kilograms = 0.2f;

    /// <summary>Holds its fall to a flutter of some 7 m/s.</summary>
    private const float AirDrag = 1.4f;
    private const float Radius = 0.15f;
    private const float Scale = 0.85f;

    /// <summary>How far up from its middle the notes stand once it has landed, and how long they take to get there.</summary>
    private const float StandingMetres = 0.75f;
    private const float StandingSeconds = 0.5f;

    /// <summary>The notes lie this far from flat as they fall, so that their spin reads as a flutter.</summary>
    private const float FallTiltDegrees = 65;

    /// <summary>How it is turned when it is thrown: on its side, with its spin about the way up.</summary>
    public static readonly Quaternion Thrown = Rotations.About(Vectors.Forward, 90);

    public static Template Bundle { get; } = new(Build);

    /// <summary>Lets loose cash fall onto the road and through everything else.</summary>
    public static void Prepare(World world) => Scattered.KeepToTheRoad(world.Physics);

    private static SceneObject Build()
    {
        var root = new SceneObject("Loose cash") { Layer = Layers.LooseCash, LocalRotation = Thrown };
        var notes = root.AddChild("Notes");
        notes.LocalRotation = Thrown.Inverse() * Rotations.FromAngles(FallTiltDegrees, 0, 0);
        notes.LocalScale = new(Scale);
        var cash = new AnimateCash();
        notes.With(
            new SphereCollider { IsTrigger = true, Radius = 0.8f },
            new CashHandler(),
            new Model(PickupModels.Cash, Materials.Plain),
            new Settling(cash)
        );
        const Freeze unturned = Freeze.RotationX | Freeze.RotationY | Freeze.RotationZ;
        return root.With(
            new Body
            {
                Mass = Kilograms,
                Drag = AirDrag,
                Frozen = unturned,
            },
            new SphereCollider { Radius = Radius },
            cash,
            new Scattered { Pickup = notes }
        );
    }

    /// <summary>Lets the notes spin with their bundle while it flies, and stand up and sway once it has landed.</summary>
    private sealed class Settling(AnimateCash cash) : Component
    {
        private const float SwayDegrees = 30;
        private const float SwayRate = 4;

        private Quaternion fallen;
        private float landed = -1;

        protected override void OnLateFrame()
        {
            if (!cash._rotateGameobject)
                return;
            if (landed < 0)
                (landed, fallen) = (0, Owner.Rotation);
            landed += Clock.Delta;
            float share = Scalar.SmoothStep(0, StandingSeconds, landed);
            var swaying = Rotations.Yaw(SwayDegrees * MathF.Sin(SwayRate * Clock.Time));
            Owner.Rotation = Quaternion.Slerp(fallen, swaying, share);
            Owner.Position = cash.Owner.Position + Vectors.Up * StandingMetres * share;
        }
    }
}
