using Skyrally.Content.Effects;
using Skyrally.Content.Environments;
using Skyrally.Content.Modelling;
using Skyrally.Content.Screens.Career;
using Skyrally.Content.Screens.Kit;
using Skyrally.Content.Sounds;
using Skyrally.Engine.Animation;
using Skyrally.Engine.Graphics;
using Skyrally.Engine.Graphics.Effects;
using Skyrally.Game.Highway.Player;
using Skyrally.Game.HighwayLevels.Mines;
using static Skyrally.Content.Cars.Bodies.Coats;

namespace Skyrally.Content.Career.Aircraft;

/// <summary>
/// The cargo plane that roars in low over the car and flies on up the road, parachuting mines out of its hold. The
/// rules lay each mine far beyond sight; one laid while the plane is in sight is seen coming down to where it lies.
/// </summary>
internal static class MineLayer
{
    /// <summary>When it passes over the car, as the camera shakes.</summary>
    private const float OverheadSeconds = 4;

    /// <summary>Long enough for the plane to be seen coming over.</summary>
    private const float AlertSeconds = 6;

    // The flight, in metres and seconds, as seen from the car.
    private const float StartBehind = 260;
    private const float OverheadSpeed = 14;
    private const float ClosingSpeed = 2 * StartBehind / OverheadSeconds - OverheadSpeed;
    private const float OverheadHeight = 11;
    private const float StartHeight = 40;
    private const float Climbing = 0.35f;
    private const float Pulling = 1.2f;
    private const float Hurrying = 0.35f;
    private const float WeaveMetres = 2.5f;
    private const float WeavesPerSecond = 0.08f;
    private const float BankDegrees = 7;
    private const float PitchDegrees = 3;

    public static void Add(CareerSet set)
    {
        var alert = EventBanner.Warning(
            set.World,
            "MINES AHEAD",
            "Steer between the blinking mines",
            Icons.Mine,
            seconds: AlertSeconds
        );
        set.Panels.Driving.Root.AddChild(alert);

        var layer = set
            .Scene.Add(new SceneObject("Mine layer") { IsShown = false })
            .WithSound(BattleSounds.PropellerLoop, volume: 1, fullWithin: 70, loops: true);
        var plane = layer.AddChild(CargoPlane.Build());
        var hatch = plane.AddChild("Hatch", CargoPlane.Hatch).Add(new Tracked());
        var mines = new Template(() =>
        {
            var mine = LandMine.Laid(out var look);
            return mine.With(new DroppedFrom(hatch, look));
        });
        layer.With(
            new MinesThrowing { Mines = mines, MinesBlast = Explosion.Fleeting },
            new Animator(new KeyedClip { Length = 20 }.Drive(time => Fly(layer, plane, time)))
        );

        (set.Director.Events.AeroMinesAlert, set.Director.Events.AeroDropMines) = (alert, layer);
        set.Director.Events.CargoAeroplane = plane;
        set.World.Audio.Prepare(BattleSounds.PropellerLoop);
        set.World.Audio.Prepare(BattleSounds.Explosion);
    }

    /// <summary>From far behind and above, down over the car, and away up the road, climbing and weaving.</summary>
    private static void Fly(SceneObject layer, SceneObject plane, float time)
    {
        if (KT_PlayerHandler._instance.Alive() is not { } player)
            return;
        float ahead,
            height;
        if (time < OverheadSeconds)
        {
            float share = time / OverheadSeconds;
            ahead = -StartBehind + ClosingSpeed * time - (ClosingSpeed - OverheadSpeed) * time * share / 2;
            height = OverheadHeight + (StartHeight - OverheadHeight) * (1 - share) * (1 - share);
        }
        else
        {
            float since = time - OverheadSeconds;
            ahead = OverheadSpeed * since + (Pulling + Hurrying * since) * since * since;
            height = OverheadHeight + Climbing * since * since;
        }
        var (sin, cos) = MathF.SinCos(MathF.Tau * WeavesPerSecond * time);
        layer.Position = new(WeaveMetres * sin, height, player.Owner.Position.Z + ahead);
        // Nose down as it comes in, and up as it climbs away.
        plane.LocalAngles = new(time < OverheadSeconds ? PitchDegrees : -PitchDegrees, 0, BankDegrees * cos);
    }

    /// <summary>
    /// Shows a mine being let down from the plane on a parachute, if the plane is in sight ahead of the car, and hides
    /// the mine until it has landed. That is far beyond the plane, in the haze.
    /// </summary>
    private sealed class DroppedFrom(Tracked hatch, SceneObject look) : Component
    {
        /// <summary>Until then the plane is over the car, or behind it.</summary>
        private const float SeenAheadMetres = 20;

        /// <summary>The share of the way to the mine that the car may cover before the mine has landed.</summary>
        private const float LandsBeforeCarShare = 0.7f;

        protected override void OnStarted()
        {
            if (KT_PlayerHandler._instance.Alive() is not { } player || !hatch.Owner.IsActive || !Owner.IsShown)
                return;
            if (hatch.Owner.Position.Z - player.Owner.Position.Z < SeenAheadMetres)
                return;
            float carSpeed = MathF.Max(player.rigid.Velocity.Z, 1);
            float seconds = MathF.Min(Falling.MostSeconds, LandsBeforeCarShare * MinesThrowing.AheadMetres / carSpeed);
            var drop = World.Spawn(Parachuted, new Pose(hatch.Owner.Position, Chance.Between(0, 360)));
            drop.Get<Falling>().Aim(look, hatch.Velocity, seconds);
            look.Hide();
        }
    }

    /// <summary>Measures how fast its object moves.</summary>
    private sealed class Tracked : Component
    {
        private Vector3? last;

        public Vector3 Velocity { get; private set; }

        protected override void OnLateFrame()
        {
            if (last is { } before && Clock.Delta > 0)
                Velocity = (Owner.Position - before) / Clock.Delta;
            last = Owner.Position;
        }

        protected override void OnDisabled() => last = null;
    }

    private static Template Parachuted => field ??= new(BuildParachuted);

    private static SceneObject BuildParachuted()
    {
        var drop = new SceneObject("Parachuted mine");
        drop.AddChild(LandMine.Look());
        var canopy = drop.AddChild(new SceneObject("Canopy") { LocalScale = new(0.01f) });
        canopy.Add(new Model(Canopy, Materials.Plain));
        return drop.With(new Falling(canopy), new Expiring(Falling.MostSeconds + 1));
    }

    private static Mesh Canopy =>
        field ??= new MeshBuilder()
            .Smooth(50)
            .Lathe(
                [new(1.5f, 2.2f), new(1.35f, 2.75f), new(0.95f, 3.15f), new(0.45f, 3.35f), new(0, 3.4f)],
                8,
                (_, point) => point % 2 == 0 ? Gloss(0xFF7A1A) : White
            )
            .Lathe(
                [new(0, 3.4f), new(0.45f, 3.3f), new(0.95f, 3.1f), new(1.35f, 2.7f), new(1.5f, 2.15f)],
                8,
                (_, _) => Plastic
            )
            .Faceted()
            .Paint(Plastic)
            .Cylinder(new(1.45f, 2.2f, 0), new(0, 0.35f, 0), 0.02f, 3)
            .Cylinder(new(-1.45f, 2.2f, 0), new(0, 0.35f, 0), 0.02f, 3)
            .Cylinder(new(0, 2.2f, 1.45f), new(0, 0.35f, 0), 0.02f, 3)
            .Cylinder(new(0, 2.2f, -1.45f), new(0, 0.35f, 0), 0.02f, 3)
            .Build();

    /// <summary>
    /// Sinks under its canopy from the plane's way to where its mine lies, and there shows the mine. It is let go a
    /// little slower than the plane, so that a string of them trails behind it.
    /// </summary>
    private sealed class Falling(SceneObject canopy) : Component
    {
        public const float MostSeconds = 12;

        private const float OpeningSeconds = 0.6f;
        private const float LeavingShare = 0.9f;
        private const float SwayDegrees = 6;

        /// <summary>What is seen of its mine.</summary>
        private SceneObject? look;
        private Vector3 from,
            to,
            leaving;
        private float seconds = MostSeconds,
            age;

        /// <param name="plane">The plane's velocity as it lets go.</param>
        public void Aim(SceneObject look, Vector3 plane, float seconds)
        {
            (this.look, leaving, this.seconds) = (look, plane with { Y = 0 } * LeavingShare, seconds);
            (from, to) = (Owner.Position, look.Position);
        }

        protected override void OnFrame()
        {
            age += Clock.Delta;
            canopy.LocalScale = new(Scalar.SmoothStep(0.1f, OpeningSeconds, age));
            float share = Scalar.Clamp01(age / seconds);
            if (look.Alive() is { } target)
                to = target.Position;
            var (s, s2, s3) = (share, share * share, share * share * share);
            // Across the road and along it, it arrives at rest; down, it sinks ever more gently.
            var level = (2 * s3 - 3 * s2 + 1) * from + (s3 - 2 * s2 + s) * seconds * leaving + (-2 * s3 + 3 * s2) * to;
            Owner.Position = level with { Y = Scalar.Lerp(to.Y, from.Y, (1 - s) * (1 - s)) };
            var (pitch, roll) = (MathF.Sin(2.1f * age), MathF.Cos(1.7f * age));
            Owner.LocalAngles = new(SwayDegrees * pitch, Owner.LocalAngles.Y, SwayDegrees * roll);
            if (share < 1)
                return;
            // A fast car may have set the mine off already.
            if (look.Alive() is { } landed && landed.Parent?.Find<Blast>() is { IsGoingOff: false })
                landed.Show();
            World.Spawn(Dust, new Pose(to));
            Owner.Destroy();
        }
    }

    private static Template Dust => field ??= new(() => new SceneObject("Dust").With(Puff(), new Expiring(1.6f)));

    private static ParticleEmitter Puff() =>
        new(EffectMaterials.Puff)
        {
            Loops = false,
            Duration = 0.1f,
            Bursts = [new(0, 10)],
            Spread = 180,
            StartSpeed = 6,
            Gravity = Vectors.Up * 2,
            Lifetime = 1.3f,
            StartSize = 2.4f,
            StartColour = Rgba.Hex(0xD8BC90, 0.8f),
            Drag = 3,
            Spin = 50,
            IsThinnedInSoftware = true,
            SizeOverLife = Curve.Linear((0, 0.5f), (1, 1.6f)),
            AlphaOverLife = Curve.Linear((0, 1), (1, 0)),
        };
}
