using Skyrally.Content.Cars.Bodies;
using Skyrally.Content.Effects;
using Skyrally.Content.Environments;
using Skyrally.Content.Highway;
using Skyrally.Content.Screens.Career;
using Skyrally.Content.Screens.Highway;
using Skyrally.Content.Screens.Kit;
using Skyrally.Content.Sounds;
using Skyrally.Engine.Animation;
using Skyrally.Engine.Audio;
using Skyrally.Engine.Graphics;
using Skyrally.Engine.Physics;
using Skyrally.Game.Common;
using Skyrally.Game.Highway.Player;
using Skyrally.Game.HighwayLevels.Traffic;
using static Skyrally.Content.Screens.Kit.UiKit;

namespace Skyrally.Content.Career.Trains;

/// <summary>
/// A stretch of track set into one lane, the portal that warns of it, and the trains of which one at a time comes down
/// the lane toward the player. Once a train has gone by, the whole stretch is set up again further up the road.
/// </summary>
internal static class Railway
{
    /// <summary>Where the first stretch begins: past the countdown, early in the level.</summary>
    private const float FirstZ = 200;

    // Along the stretch, from where its lane is drawn.
    private const float SignZ = 70;
    private const float SoundZ = 130;
    private const float TrackFromZ = 250;
    private const float TrackToZ = 580;

    /// <summary>Where the front of the train waits, out of sight, until the car comes to the sound trigger.</summary>
    private const float StartZ = 500;

    /// <summary>m/s.</summary>
    private const float Speed = 28;
    private const float RunSeconds = 40;

    /// <summary>The stretch ahead of the train in which the danger alert is shown.</summary>
    private const float DangerMetres = 140;

    /// <summary>Behind the train, where its sound and warning end.</summary>
    private const float PassedMetres = 30;

    /// <summary>The spawn point lies off the road to the right, so that the stretch is always set up across the middle.</summary>
    private const float SpawnPointX = 12;
    private const float AcrossMetres = 2 * HighwayLayout.RailOffset + 4;
    private const float FarFromMetres = 60;

    private static readonly Livery[] Liveries =
    [
        new(Locomotive: 0xD8262E, Stripe: 0xD8262E, Carriage: 0xE8EBEF),
        new(Locomotive: 0x1F5FD0, Stripe: 0x1F5FD0, Carriage: 0xF4F2EC),
        new(Locomotive: 0xF07A1A, Stripe: 0x2A2D34, Carriage: 0x2A2D34, 0x1F7FD8, 0xE23A2A, 0x22A05A),
        new(Locomotive: 0x12A89A, Stripe: 0x12A89A, Carriage: 0xF4F4F0),
    ];

    public static void Add(CareerSet set)
    {
        IsolateTrains(set.World);
        set.World.Audio.Prepare(TrainSounds.Running);
        var root = set.Scene.Add(new SceneObject("Railway") { Position = Vectors.Forward * FirstZ });
        root.AddChild(
            new SceneObject("Spawn point") { Tag = Tags.SpawnPoint, LocalPosition = Vectors.Right * SpawnPointX }
        );
        List<SceneObject> points =
        [
            .. Enumerable
                .Range(0, HighwayLayout.Lanes)
                .Select(lane => root.AddChild($"Line {lane + 1}", Vectors.Right * HighwayLayout.LaneX(lane))),
        ];

        var line = root.AddChild(
            new SceneObject("Train line") { Layer = Layers.Railway, LocalPosition = points[0].LocalPosition }
        );
        line.With(
            new Body { IsKinematic = true },
            new BoxCollider
            {
                IsTrigger = true,
                Centre = new(0, 2, (TrackFromZ + TrackToZ) / 2),
                Size = new(HighwayLayout.LaneWidth - 0.5f, 4, TrackToZ - TrackFromZ),
            }
        );
        line.AddChild(Across(Tags.TrainRandom, 0)).Add(new Body { IsKinematic = true });
        line.AddChild(Across(Tags.TrainSound, SoundZ)).Add(new Body { IsKinematic = true });
        line.AddChild(Track());

        var runner = line.AddChild("Trains", Vectors.Forward * StartZ);
        var run = new Animator(
            new KeyedClip { Length = RunSeconds }.Drive(time =>
                runner.LocalPosition = Vectors.Forward * (StartZ - Speed * time)
            )
        )
        {
            Enabled = false,
        };
        runner.With(new Body { IsKinematic = true }, run, new TrainRun(runner, StartZ));
        runner.WithSound(TrainSounds.Running, volume: 1, fullWithin: 70, loops: true);
        var sound = runner.Get<SoundSource>();
        sound.Enabled = false;

        line.Add(new TrainTrafficFalse { Anim = run, RandomSpawnPoints = points });
        root.Add(new LaysDown(line, set.FinishZ));
        var events = set.Director.Events;
        events.TrainSound = sound;
        foreach (var livery in Liveries)
            events.TrainSpawnFromFront.Add(runner.AddChild(Train(livery)));

        root.AddChild(Portal.Build(line)).LocalPosition = Vectors.Forward * TrackFromZ;
        root.AddChild(Portal.Sign()).LocalPosition = new(HighwayLayout.RailOffset + 2.2f, 0, SignZ);
        set.CloseLanes((x, z) => IsAhead(line, runner, x, z));
        root.Add(new GivingWay());
        AddWarning(set);
    }

    /// <summary>
    /// What lies on the railway's layer meets only traffic and pickups: the player's car passes through the trains'
    /// solids, which traffic runs into, and the lane's volume finds pickups but none of the trains' own triggers.
    /// </summary>
    private static void IsolateTrains(World world)
    {
        for (int layer = 0; layer < 32; layer++)
            world.Physics.IgnoreLayerPair(Layers.Railway, layer, layer is not (0 or Layers.Traffic or Layers.Money));
    }

    /// <summary>Whether a place lies in the train's lane and has yet to be passed by it.</summary>
    private static bool IsAhead(SceneObject line, SceneObject runner, float x, float z)
    {
        if (!line.IsActive || MathF.Abs(x - line.Position.X) > HighwayLayout.LaneWidth / 2)
            return false;
        float tail = runner.Position.Z + TrainModels.Length;
        float player = KT_PlayerHandler._instance.Alive()?.Owner.Position.Z ?? 0;
        bool isComing = runner.Children.Any(train => train.IsShown) && tail > player;
        return isComing && z < tail || z > line.Position.Z + TrackFromZ - 40 && z < line.Position.Z + TrackToZ;
    }

    private static SceneObject Train(Livery livery)
    {
        var (near, far) = TrainModels.Build(livery);
        float length = TrainModels.Length;
        var train = new SceneObject("Train") { IsShown = false, LocalRotation = Rotations.Yaw(180) };
        train.Add(new Model(near, Materials.Plain) { FarMeshes = [new(FarFromMetres, far)] });
        train
            .AddChild("Shadow")
            .Add(
                new Model(
                    CarDisplay.ContactShadow(new Bounds(new(-1.5f, 0, -length), new(1.5f, 1, 0))),
                    Materials.Shadow
                )
            );
        foreach (var lamp in TrainModels.HeadLamps)
            train
                .AddChild("Head lamp", lamp + Vectors.Forward * 0.1f)
                .Add(LampEffects.Glow(Rgba.Hex(0xFFF2D0), size: 4.2f));
        train
            .AddChild("Top lamp", TrainModels.TopLamp + Vectors.Forward * 0.15f)
            .Add(LampEffects.Glow(Rgba.Hex(0xFFF2D0), size: 4));
        foreach (var lamp in TrainModels.TailLamps)
            train
                .AddChild("Tail lamp", lamp - Vectors.Forward * 0.1f)
                .Add(LampEffects.Glow(Rgba.Hex(0xFF2A1A), size: 1.6f));

        var body = new Vector3(2 * TrainModels.HalfWidth - 0.2f, TrainModels.Height, length);
        var hurdle = train.AddChild(
            Volume("Hurdle", Tags.Hurdle, Layers.Obstacles, new(0, body.Y / 2, -length / 2), body)
        );
        // Traffic knows what it has met by the object of its body.
        var solid = train.AddChild(Volume("Solid", Tags.Train, Layers.Railway, new(0, body.Y / 2, -length / 2), body));
        (solid.Get<BoxCollider>().IsTrigger, _) = (false, solid.Add(new Body { IsKinematic = true }));
        train.AddChild(
            Volume(
                "Danger",
                Tags.Danger,
                PhysicsSystem.IgnoreRaycastLayer,
                new(0, 1, DangerMetres / 2),
                new(HighwayLayout.LaneWidth - 0.3f, 2, DangerMetres)
            )
        );
        train.AddChild(
            Volume(
                "Passing",
                Tags.Train,
                PhysicsSystem.IgnoreRaycastLayer,
                new(0, 2, -length / 2),
                body with
                {
                    X = AcrossMetres,
                    Z = length + 6,
                }
            )
        );
        train.AddChild(Across(Tags.TrainSoundOff, -length - PassedMetres));
        train.AddChild(Across(Tags.WarningOff, -length - PassedMetres - 5));
        return train.With(new Rearming(hurdle.Get<BoxCollider>()));
    }

    /// <summary>A trigger across the whole road.</summary>
    private static SceneObject Across(string tag, float z) =>
        Volume(tag, tag, PhysicsSystem.IgnoreRaycastLayer, new(0, 3, z), new(AcrossMetres, 6, 4));

    private static SceneObject Volume(string name, string tag, int layer, Vector3 centre, Vector3 size) =>
        new SceneObject(name) { Tag = tag, Layer = layer }.With(
            new BoxCollider
            {
                IsTrigger = true,
                Centre = centre,
                Size = size,
            }
        );

    private static SceneObject Track()
    {
        var (bed, rails) = RailTrack.Build(TrackToZ - TrackFromZ);
        return new SceneObject("Track") { LocalPosition = Vectors.Forward * TrackFromZ }.With(
            new Model(bed, Materials.Marking),
            new Model(rails, Materials.Plain)
        );
    }

    private static void AddWarning(CareerSet set)
    {
        var banner = EventBanner.Warning(
            set.World,
            "TRAIN COMING",
            "Keep out of the lane under the red cross",
            Icons.Train,
            seconds: 4.5f,
            sound: TrainSounds.Bell
        );
        set.Panels.Driving.Root.AddChild(
            Group("Train warning", banner)
                .With(new ShownWhile(banner, () => KT_PlayerHandler._instance.Alive() is { TrainComesFromFront: true }))
        );
    }

    /// <summary>
    /// Puts the stretch back down on the road each time it is set up again at the height of the car, and leaves out its
    /// track and trains where they would reach the finish line.
    /// </summary>
    private sealed class LaysDown(SceneObject line, float finishZ) : Component
    {
        private const float ClearOfFinishMetres = 150;

        protected override void OnEnabled()
        {
            Owner.Position = Owner.Position with { Y = 0 };
            line.IsShown = Owner.Position.Z + TrackToZ < finishZ - ClearOfFinishMetres;
        }
    }

    /// <summary>Stands the trains back where they wait, each time the stretch is set up again.</summary>
    private sealed class TrainRun(SceneObject runner, float startZ) : Component
    {
        protected override void OnEnabled() => runner.LocalPosition = Vectors.Forward * startZ;
    }

    /// <summary>A train that is drawn again can be run into again.</summary>
    private sealed class Rearming(BoxCollider hurdle) : Component
    {
        protected override void OnEnabled() => hurdle.Enabled = true;
    }
}
