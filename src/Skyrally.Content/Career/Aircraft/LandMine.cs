using Skyrally.Content.Effects;
using Skyrally.Content.Environments;
using Skyrally.Content.Modelling;
using Skyrally.Engine.Graphics;
using Skyrally.Engine.Graphics.Effects;
using Skyrally.Engine.Physics;
using Skyrally.Game.Common;
using Skyrally.Game.Highway.Player;
using Skyrally.Game.HighwayLevels.Mines;
using static Skyrally.Content.Cars.Bodies.Coats;

namespace Skyrally.Content.Career.Aircraft;

/// <summary>A mine as it lies on the road, nearly two metres across, with a lamp on top that blinks red.</summary>
internal static class LandMine
{
    private const float Scale = 2.1f;
    public const float BlinkSeconds = 0.7f;
    private const float LitShare = 0.45f;

    /// <summary>Once the car is this far past, nobody sees it again.</summary>
    private const float BehindMetres = 30;

    /// <summary>Of the distance to the eye, so that it is never less than a few pixels.</summary>
    private const float FarGlowSize = 0.025f;

    private static readonly Rgba Red = Rgba.Hex(0xFF2A18);
    private static readonly Vector3 LampAt = new(0, 0.36f, 0);

    /// <summary>Its origin is on the road.</summary>
    public static Mesh Shape => field ??= BuildShape();

    /// <summary>What is seen of one, with its lamp.</summary>
    public static SceneObject Look()
    {
        var look = new SceneObject("Look") { LocalScale = new(Scale) }.With(new Model(Shape, Materials.Plain));
        AddLamp(look);
        return look;
    }

    /// <summary>Blinks from a moment of its own, and is seen as a spark from afar.</summary>
    private static void AddLamp(SceneObject look)
    {
        var lamp = look.AddChild("Lamp", LampAt);
        var far = new Flare(EffectMaterials.Glow)
        {
            Colour = Red,
            Size = FarGlowSize,
            KeepsSizeOnScreen = true,
        };
        var pool = lamp.AddChild(new SceneObject("Pool") { LocalAngles = new(90, 0, 0) });
        pool.Add(LampEffects.Pool(Red, height: (LampAt.Y + 0.05f) * Scale)).FieldOfView = 130;
        lamp.Add(new Blinking(lamp.Add(LampEffects.Glow(Red, size: 2.2f)), lamp.Add(far), pool.Get<LightPool>()));
    }

    /// <summary>A live mine: a touch sets it off, and it takes itself away when spent, left behind, or laid off the road.</summary>
    /// <param name="look">What is seen of it, which its blast hides.</param>
    public static SceneObject Laid(out SceneObject look)
    {
        var mine = new SceneObject("Mine") { Tag = Tags.Hurdle, Layer = Layers.Obstacles };
        // The first two children are what its blast shows.
        var blast = mine.AddChild(Explosion.Hidden(size: 0.9f));
        blast.LocalPosition = Vectors.Up * 0.6f;
        mine.AddChild(Scorch());
        look = mine.AddChild(Look());
        return mine.With(
            new BoxCollider
            {
                IsTrigger = true,
                Centre = Vectors.Up * 0.5f,
                Size = new(1.8f, 1, 1.8f),
            },
            new Blast(),
            new FalseMinesIfOutSideRoad(),
            new Spent(look, blast)
        );
    }

    /// <summary>A live mine let fall from above, which lies on the road where it lands.</summary>
    /// <param name="asideMetres">How far to one side it is thrown as it falls, toward the middle of the road.</param>
    public static SceneObject Dropped(float asideMetres) => Laid(out _).With(new Dropping(asideMetres));

    /// <summary>A burnt patch on the road, with smoke rising from it.</summary>
    private static SceneObject Scorch()
    {
        var rim = Outlines.Ring(1.7f, 12, height: 0.03f);
        Array.Reverse(rim);
        var scorch = new SceneObject("Scorch") { IsShown = false };
        return scorch.With(
            new Model(new MeshBuilder().Paint(Own(0x2A2420)).Face(rim).Build(), Materials.Marking)
            {
                CastsShadow = false,
            },
            new ParticleEmitter(EffectMaterials.Puff)
            {
                Rate = 14,
                Capacity = 24,
                Lifetime = 1.8f,
                Spread = 180,
                StartSpeed = 0.8f,
                Gravity = Vectors.Up * 4,
                Drag = 1,
                StartSize = 1.6f,
                StartColour = Rgba.Hex(0x3A3634, 0.55f),
                IsThinnedInSoftware = true,
                Spin = 40,
                Lift = 0.3f,
                SizeOverLife = Curve.Linear((0, 0.5f), (1, 1.6f)),
                AlphaOverLife = Curve.Linear((0, 1), (1, 0)),
            }
        );
    }

    private static Mesh BuildShape()
    {
        var (yellow, dark) = (Own(0xF2C12E, gloss: 0.5f, glow: 0.1f), Own(0x2E3230, gloss: 0.45f, metal: 0.2f));
        var mesh = new MeshBuilder().Smooth(35);
        mesh.Lathe(
            [
                new(0.36f, 0),
                new(0.42f, 0.03f),
                new(0.42f, 0.13f),
                new(0.36f, 0.17f),
                new(0.22f, 0.23f),
                new(0.1f, 0.26f),
                new(0, 0.27f),
            ],
            16,
            (section, point) =>
                section switch
                {
                    0 => dark,
                    1 => point % 4 < 2 ? yellow : dark,
                    _ => yellow,
                }
        );
        mesh.Faceted();
        mesh.Paint(BrakeLamp).Cylinder(Vectors.Up * 0.24f, LampAt, 0.07f, 8);
        for (int prong = 0; prong < 3; prong++)
            using (mesh.At(default, new(0, 120 * prong, 0)))
                mesh.Paint(Steel).Cylinder(new(0, 0.22f, 0.2f), new(0, 0.34f, 0.24f), 0.025f, 4);
        return mesh.Build();
    }

    /// <summary>
    /// Blinks, each from a moment of its own so that a field of them twinkles, or from the given moment, in seconds.
    /// </summary>
    internal sealed class Blinking(Flare near, Flare far, LightPool pool, float? from = null) : Component
    {
        private static readonly Rgba DimPool = Rgba.Hex(0xFF2A18, 0.2f);

        private float phase;

        protected override void OnCreated() => phase = from ?? Chance.Fraction() * BlinkSeconds;

        protected override void OnFrame()
        {
            bool isLit = (Clock.Time + phase) % BlinkSeconds < LitShare * BlinkSeconds;
            (near.Brightness, far.Brightness, pool.Colour) = isLit ? (1, 1, Red) : (0.15f, 0.35f, DimPool);
        }
    }

    /// <summary>
    /// Falls upright, turning about the way up and drifting to one side, and stops where it lands or where it goes off.
    /// </summary>
    private sealed class Dropping(float asideMetres) : Component
    {
        private const float Gravity = 9.81f;
        private const float TurnDegreesPerSecond = 240;

        /// <summary>The height of the road.</summary>
        private const float RoadY = 0;

        /// <summary>Nearer the edge of the road than this, it is always thrown toward the middle.</summary>
        private const float EdgeMetres = 3;

        private float speed;
        private float drift;
        private float yaw;

        protected override void OnStarted()
        {
            var at = Owner.Position;
            float side =
                MathF.Abs(at.X) > EdgeMetres ? -MathF.Sign(at.X)
                : Chance.Happens(0.5f) ? 1
                : -1;
            float seconds = MathF.Sqrt(2 * MathF.Max(at.Y - RoadY, 0.1f) / Gravity);
            (drift, yaw) = (side * asideMetres / seconds, Chance.Between(0, 360));
            Owner.Rotation = Rotations.Yaw(yaw);
        }

        protected override void OnFrame()
        {
            if (Owner.Find<Blast>() is { IsGoingOff: true })
            {
                Enabled = false;
                return;
            }
            float dt = Clock.Delta;
            speed += Gravity * dt;
            yaw += TurnDegreesPerSecond * dt;
            var at = Owner.Position;
            float y = MathF.Max(at.Y - speed * dt, RoadY);
            Owner.Pose = new(new(at.X + drift * dt, y, at.Z), Rotations.Yaw(yaw));
            if (y <= RoadY)
                Enabled = false;
        }
    }

    /// <summary>Hides the mine when its blast goes off, and takes it away once hidden or left behind.</summary>
    private sealed class Spent(SceneObject look, SceneObject blast) : Component
    {
        protected override void OnFrame()
        {
            if (blast.IsShown)
                look.Hide();
            if (
                KT_PlayerHandler._instance.Alive() is { } player
                && player.Owner.Position.Z - Owner.Position.Z > BehindMetres
            )
                Owner.Destroy();
        }

        protected override void OnDisabled()
        {
            if (!Owner.IsShown)
                Owner.Destroy();
        }
    }
}
