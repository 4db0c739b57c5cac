/*
 * Builds one small scene per exhibit, each putting a few gameplay components to work with just
 * enough props to show their effect. Reading the list makes only the entries; a scene is built
 * when its entry's delegate is called, and the builder hands back the root object. Motion comes
 * from helper components, and `Every` timers restart the shows that would otherwise run once.
 * Objects that a timer, a gameplay component and the scene tree all need are made once and shared
 * by reference, so a change in one builder has to keep those references the same.
 */
using Skyrally.Content.Career.Aircraft;
using Skyrally.Content.Highway.Traffic;
using Skyrally.Content.Modelling;
using Skyrally.Engine.Animation;
using Skyrally.Engine.Graphics;
using Skyrally.Engine.Physics;
using Skyrally.Game.Common;
using Skyrally.Game.HighwayLevels.Boost;
using Skyrally.Game.HighwayLevels.Pickups;
using Skyrally.Game.HighwayLevels.Police;
using Skyrally.Game.HighwayLevels.Rides;
using Skyrally.Game.HighwayLevels.Traffic;
using Skyrally.Game.HighwayLevels.Trucks;

namespace Skyrally.Content.Scenes.Exhibits.Highway;

/// <summary>Small pieces of the highway's career levels: banking, coins, height keepers, triggers and movers.</summary>
internal static class HighwayLevelExhibits
{
    /// <summary>
    /// Each read makes a fresh list of entries. The delegates ignore their argument and build a new
    /// scene per call, so two calls share no scene objects.
    /// </summary>
    public static IEnumerable<Exhibit> All =>
        [
            new(
                "FakeBehave · FakeBehave1",
                "Leans a car into its turns: the red one rolls, the blue one swings its nose",
                _ => Banking()
            ),
            new(
                "Respawn · Respawnb · ResetTrafficCar",
                "Put cars that drift upwards back on the road: every 4 s, or when asked",
                _ => HeightKeepers()
            ),
            new(
                "CoinsReallign · CoinsTrue",
                "Put knocked coins back on their holders, and show hidden ones again",
                _ => CoinRow()
            ),
            new("SpawnCoinsOnFlying", "Holds coins at the car's height, however their holder moves", _ => HeldCoins()),
            new(
                "AeroPlaneActivator · CarStabilizer",
                "The plane waits for the car to reach its gate; the lamp is lit while the car is on the pad",
                _ => Runway()
            ),
            new(
                "TransferDuoTruck · HideInCarrier",
                "Takes the carrier off the road at the gate, and puts away the cones that belonged to its ride",
                _ => Carrier()
            ),
            new("StopCar", "Stops a scripted car where it is as soon as it reaches the coin", _ => Stopper()),
            new(
                "PoliceCarLerping",
                "Creeps the police car from one marker to the other, faster as time goes on",
                _ => Creeper()
            ),
        ];

    /// <summary>
    /// The two cars run half a cycle apart (phase 0 and 0.5), so they mirror each other: while one
    /// moves right, the other moves left.
    /// </summary>
    private static SceneObject Banking()
    {
        return new SceneObject("Banking").WithChildren(
            Banked(car => new FakeBehave { carBody = car }, -3.2f, 0xE23B32, 0),
            Banked(car => new FakeBehave1 { carBody = car }, 3.2f, 0x2C7BE5, 0.5f)
        );

        // The car has to exist before `bank` runs, because the banking component takes it as
        // `carBody`. Weaving then moves the mount, not the car, which leaves the car's own pose to
        // the banking.
        static SceneObject Banked(Func<SceneObject, Banking> bank, float x, uint paint, float phase)
        {
            var car = HighwayStage.Car(x < 0 ? 0 : 2, paint);
            var banking = bank(car);
            var mount = new SceneObject("Mount") { LocalPosition = new(x, 0, 0) };
            return mount.With(banking, new Weaving { Banking = banking, Phase = phase }).WithChildren(car);
        }
    }

    /// <summary>Steers to and fro, as the lane changes of a run would, and tells the banking how hard.</summary>
    private sealed class Weaving : Component
    {
        private const float PeriodSeconds = 3;
        /// <summary>
        /// Greatest offset to either side of the rest position, so the whole sweep is 2.4 wide.
        /// </summary>
        private const float Reach = 1.2f;
        /// <summary>
        /// Yaw passed on at the middle of the sweep, where the sideways speed peaks; it falls to 0
        /// at both ends.
        /// </summary>
        private const float YawAtFull = 350;

        public required Banking Banking;
        /// <summary>
        /// A fraction of one period, not an angle: 0.5 starts half a cycle later.
        /// </summary>
        public float Phase;

        /// <summary>
        /// Taken once at the start. Each frame's offset is added to this and not to the current
        /// position, so the errors of single frames can't pile up.
        /// </summary>
        private Vector3 rest;

        protected override void OnStarted() => rest = Owner.LocalPosition;

        protected override void OnFrame()
        {
            // With phase 0, time 0 gives angle 0: offset 0 and yaw 350. At 0.75 s the angle is a
            // quarter turn: offset 1.2 and yaw 0. At 1.5 s the car is back in the middle with yaw
            // -350.
            float angle = (Clock.Time / PeriodSeconds + Phase) * 2 * MathF.PI;
            Owner.LocalPosition = rest + Vectors.Right * Reach * MathF.Sin(angle);
            // The cosine is the slope of the sine that moves the mount, so yaw follows the
            // sideways speed and changes sign with the direction of travel.
            Banking.yaw = YawAtFull * MathF.Cos(angle);
        }
    }

    private static SceneObject HeightKeepers()
    {
        var respawn = Rising(HighwayStage.Car(0, 0xE23B32), -5).With(new Respawn { RAS = 0 });
        var respawnb = Rising(HighwayStage.Car(1, 0x3FDB5A), 0).With(new Respawnb { RAS = 0 });
        // Made ahead of its car because two places need this same instance: the car's mount
        // carries it, and the timer calls its `Updater` every 2.5 s.
        var reset = new ResetTrafficCar { Y_Value = 0 };
        var asked = Rising(HighwayStage.Car(2, 0x2C7BE5), 5)
            .With(reset, new Every { Seconds = 2.5f, Act = reset.Updater });
        return new SceneObject("Height keepers").WithChildren(respawn, respawnb, asked);

        // The drift sits on the mount, and the callers add the height keeper to that same mount,
        // so both act on one object while the car just rides along as its child.
        static SceneObject Rising(SceneObject car, float x)
        {
            var mount = new SceneObject("Traffic car") { LocalPosition = new(x, 0, 0) };
            return mount.With(new Drifting { Velocity = Vectors.Up * 0.5f }).WithChildren(car);
        }
    }

    private static SceneObject CoinRow()
    {
        const int count = 5;
        // Turned into an array because holders are used four times below. A lazy query would build
        // new holders on each pass, and coins, posts and scene would no longer refer to the same
        // ones.
        var holders = Enumerable
            .Range(0, count)
            .Select(i => new SceneObject("Holder") { LocalPosition = new(-4 + i * 2, 1.4f, 0) })
            .ToArray();
        // Coin i is the child of holder i, and both arrays keep that order. A local position of
        // zero therefore means that a coin is on its holder.
        var coins = holders.Select(holder => holder.AddChild(HighwayStage.Coin())).ToArray();
        // The holders hang at height 1.4, so taking 1.4 off puts the foot of each post on the
        // ground. This query can stay lazy, as only the spread below runs it.
        var posts = holders.Select(holder =>
            HighwayStage.Post("Holder post", 0.7f, 0x5A6272).At(holder.LocalPosition - Vectors.Up * 1.4f)
        );
        var row = new CoinsReallign { coinspositions = holders, MyCoins = coins };
        var root = new SceneObject("Coin row")
            .With(row, new CoinsTrue { coins = coins })
            .WithChildren([.. holders, .. posts]);
        // Starts with an empty action because `Knock` itself uses `knocker`, which can't be
        // captured before it has been assigned. The real action is set right after.
        var knocker = root.Add(
            new Every
            {
                Seconds = 6,
                FirstSeconds = 2.5f,
                Act = () => { },
            }
        );
        knocker.Act = Knock;
        return root;

        // One cycle: scatter and realign at once, hide at 3.5 s, show at 4.5 s. Both delayed calls
        // must come before the next knock at 6 s, or cycles would overlap.
        void Knock()
        {
            // Offsets are relative to each coin's holder, so a coin lands at most 0.8 to the side,
            // 1 below or 1.5 above its place.
            foreach (var coin in coins)
                coin.LocalPosition = new(Chance(-0.8f, 0.8f), Chance(-1, 1.5f), Chance(-1.5f, 1.5f));
            row.ReAllignCoins();
            // Later the coins are hidden and a fresh CoinsTrue shows them as it starts.
            knocker.CallLater(row.FalseAllCoins, 3.5f);
            knocker.CallLater(() => root.Add(new CoinsTrue { coins = coins }), 4.5f);

            float Chance(float low, float high) => knocker.World.Chance.Between(low, high);
        }
    }

    /// <summary>
    /// The coins are children of a bar that sways up and down, so without `SpawnCoinsOnFlying` they
    /// would simply move with it. They sit at x -3, -1, 1 and 3; the masts stand just beyond the
    /// bar's ends at 4 on either side.
    /// </summary>
    private static SceneObject HeldCoins()
    {
        var bar = HighwayStage.Block("Holder", new(8, 0.3f, 0.4f), 0xFFB31A);
        bar.LocalPosition = new(0, 2.5f, 0);
        bar.Add(new Swaying { Reach = Vectors.Up * 1.8f, PeriodSeconds = 4 });
        for (int i = 0; i < 4; i++)
            bar.AddChild(HighwayStage.Coin().With(new SpawnCoinsOnFlying())).LocalPosition = new(-3 + i * 2, 0, 0);
        return new SceneObject("Held coins").WithChildren(
            bar,
            HighwayStage.Post("Left mast", 4.6f, 0x2C3342).At(new(-4.3f, 0, 0)),
            HighwayStage.Post("Right mast", 4.6f, 0x2C3342).At(new(4.3f, 0, 0))
        );
    }

    private static SceneObject Runway()
    {
        var plane = CargoPlane.Build();
        var flight = new SceneObject("Flight") { LocalPosition = new(4, 0, 4) };
        // The scale is on the holder, which is also what the clip moves. The keys are therefore
        // positions within `flight`, and they aren't shrunk by the 0.3.
        var holder = flight.AddChild(new SceneObject("Plane") { LocalScale = new(0.3f) }.WithChildren(plane));
        // Matches the first key of the clip, so the plane doesn't jump when the animation begins.
        holder.LocalPosition = new(0, 1.1f, -4);
        // Run along the ground for 3 s, climb until 6 s, jump back within 0.01 s so the return
        // isn't seen as a flight, then stand until 8 s before looping. Keep the first and last
        // keys equal, or the loop will jerk.
        var clip = new KeyedClip { Loops = true }.Move(
            holder,
            (0, new Vector3(0, 1.1f, -4)),
            (3, new Vector3(0, 1.1f, 6), Ease.In),
            (6, new Vector3(0, 7, 18), Ease.Linear),
            (6.01f, new Vector3(0, 1.1f, -4)),
            (8, new Vector3(0, 1.1f, -4))
        );
        var animator = new Animator(clip);
        flight.Add(animator);
        // Gate, pad and car share x -1.5, so the car's straight path crosses both triggers. The
        // centre at 1.5 lifts the 3-high box to stand on the ground.
        var gate = new SceneObject("Gate") { LocalPosition = new(-1.5f, 0, 2) }
            .With(
                new BoxCollider
                {
                    IsTrigger = true,
                    Size = new(3, 3, 1),
                    Centre = new(0, 1.5f, 0),
                },
                new AeroPlaneActivator { AeroActivator = animator }
            )
            .WithChildren(
                HighwayStage.Post("Gate post", 2.8f, 0xFFC229).At(new(-1.7f, 0, 0)),
                HighwayStage.Post("Gate post", 2.8f, 0xFFC229).At(new(1.7f, 0, 0))
            );
        var pad = new SceneObject("Pad") { LocalPosition = new(-1.5f, 0, -4) }.With(
            new Model(
                new MeshBuilder().Paint(0x2CC4E8).Box(new(0, 0.03f, 0), new(3.4f, 0.06f, 3.4f)).Build(),
                new Material()
            ),
            new BoxCollider
            {
                IsTrigger = true,
                Size = new(3.4f, 2, 3.4f),
                Centre = new(0, 1, 0),
            },
            new CarStabilizer()
        );
        // `Lerping` is static, so the lamp shows a state shared by the whole class, not one kept
        // by this pad. It is passed as a delegate so that it can be read again as it changes.
        var lamp = Lamp.Build(() => CarStabilizer.Lerping).At(new(-4.2f, 0, -4));
        // Going from z -9 to z 8 at 5 m/s, the car is over the middle of the pad after about 1 s
        // and in the gate after about 2.2 s.
        var car = Visitors.Car(new(-1.5f, 0, -9), new(-1.5f, 0, 8), metresPerSecond: 5);
        // A small tagged collider on the car, at height 0.7, which lies inside both the pad's
        // trigger (0 to 2) and the gate's (0 to 3).
        car.AddChild(
            new SceneObject("Body") { Tag = Tags.Body, LocalPosition = Vectors.Up * 0.7f }.With(
                new BoxCollider { Size = new(0.5f, 0.5f, 0.5f) }
            )
        );
        return new SceneObject("Runway").WithChildren(flight, gate, pad, lamp, car);
    }

    private static SceneObject Carrier()
    {
        // Even numbers go left and odd ones right, from z -6 to z 5. The array keeps one set of
        // cones for the hider, the scene and `Dispatch` alike.
        var cones = Enumerable
            .Range(0, 6)
            .Select(i => Cone().At(new(i % 2 == 0 ? -3.4f : 3.4f, 0, -6 + i * 2.2f)))
            .ToArray();
        var hider = new HideInCarrier();
        hider.Data.AddRange(cones);
        // Holds nothing but lorries, so clearing its children between rounds can't take the gate
        // or the cones along.
        var lorries = new SceneObject("Lorries");
        var gate = new SceneObject("Gate") { LocalPosition = new(0, 0, 5) }
            .With(
                new BoxCollider
                {
                    IsTrigger = true,
                    Size = new(4, 4, 1),
                    Centre = new(0, 2, 0),
                },
                new TransferDuoTruck()
            )
            .WithChildren(
                HighwayStage.Block("Gate beam", new(5.4f, 0.4f, 0.4f), 0xFFC229).At(new(0, 4.2f, 0)),
                HighwayStage.Block("Gate post", new(0.4f, 4.2f, 0.4f), 0x2C3342).At(new(-2.6f, 0, 0)),
                HighwayStage.Block("Gate post", new(0.4f, 4.2f, 0.4f), 0x2C3342).At(new(2.6f, 0, 0))
            );
        // The action is filled in afterwards, as `Dispatch` needs the dispatcher for its delayed
        // call.
        var dispatcher = new Every
        {
            Seconds = 7,
            FirstSeconds = 0.1f,
            Act = () => { },
        };
        dispatcher.Act = Dispatch;
        return new SceneObject("Carrier").With(hider, dispatcher).WithChildren([gate, lorries, .. cones]);

        // Each round first undoes the last one: old lorry removed, cones shown again, then a new
        // lorry sent.
        void Dispatch()
        {
            // Walks a copy of the list, because destroying a lorry may change the children while
            // they are being gone through.
            foreach (var old in lorries.Children.ToList())
                old.Destroy();
            foreach (var cone in cones)
                cone.Show();
            lorries.AddChild(Lorry());
            // The lorry starts at z -16 and drives at 5 per second, so its origin reaches the gate
            // at z 5 after 21 / 5 = 4.2 s. Change this delay along with the start, the speed or
            // the gate's place.
            dispatcher.CallLater(hider.OffGameObject, 4.2f);
        }
    }

    private static SceneObject Lorry()
    {
        var look = HeavyBodies.BoxLorry;
        // A kinematic body without gravity: `Drifting` alone moves the lorry, while the body lets
        // its colliders take part in trigger contacts.
        return new SceneObject("Carrier") { LocalPosition = new(0, 0, -16) }
            .With(new Body { IsKinematic = true, UsesGravity = false }, new Drifting { Velocity = Vectors.Forward * 5 })
            .WithChildren(
                new SceneObject("Look").With(new Model(look.Near, new Material { Colour = Rgba.Hex(0xF0A020) })),
                new SceneObject("Shadow").With(new Model(look.Shadow, Environments.Materials.Shadow)),
                new SceneObject("Ramp")
                {
                    Tag = Tags.CarrierRamp,
                    LocalPosition = new(0, 1, look.Bounds.Max.Z - 0.5f),
                }.With(new BoxCollider { Size = new(1, 1, 1) })
            );
    }

    /// <summary>
    /// At the band's lower edge the cone has narrowed from 0.3 to about 0.17, so the band's radius
    /// of 0.2 stands out from it and stays visible.
    /// </summary>
    private static SceneObject Cone() =>
        new SceneObject("Cone").With(
            new Model(
                new MeshBuilder()
                    .Paint(0xFF6A10)
                    .Cone(Vector3.Zero, Vectors.Up * 0.9f, 0.3f, 10)
                    .Paint(0xF4F7FF)
                    .Cylinder(Vectors.Up * 0.4f, Vectors.Up * 0.55f, 0.2f, 10)
                    .Build(),
                new Material()
            )
        );

    private static SceneObject Stopper()
    {
        var coin = HighwayStage.Coin();
        coin.LocalPosition = new(0, 1, 4);
        coin.Tag = Tags.Pickups;
        coin.Add(new SphereCollider { Radius = 0.6f });
        var cars = new SceneObject("Cars");
        var starter = new Every
        {
            Seconds = 5,
            FirstSeconds = 0.1f,
            Act = Start,
        };
        return new SceneObject("Stopper")
            .With(starter)
            .WithChildren(cars, coin, HighwayStage.Post("Coin post", 0.4f, 0x5A6272).At(new(0, 0, 4)));

        // The front trigger starts at z -5.7 and meets the coin's sphere when their centres are
        // 1.1 apart, near z 2.9. At 4 per second that takes just over 2 s, well within the 5 s
        // round.
        void Start()
        {
            foreach (var old in cars.Children.ToList())
                old.Destroy();
            // Kept in a variable because the car carries it and `Rolling` drives the same
            // instance.
            var body = new Body { UsesGravity = false };
            var car = new SceneObject("Scripted car") { LocalPosition = new(0, 0.05f, -8) }
                .With(
                    body,
                    new BoxCollider { Size = new(1.8f, 1.3f, 4.2f), Centre = new(0, 0.7f, 0) },
                    new Rolling { Body = body }
                )
                .WithChildren(
                    HighwayStage.Car(1, 0x3FDB5A),
                    new SceneObject("Front trigger") { LocalPosition = new(0, 1, 2.3f) }.With(
                        new SphereCollider { IsTrigger = true, Radius = 0.5f },
                        new StopCar()
                    )
                );
            cars.AddChild(car);
        }
    }

    /// <summary>Keeps a free body rolling forward at a walking pace.</summary>
    private sealed class Rolling : Component
    {
        public required Body Body;

        /// <summary>
        /// Sets the speed anew at each physics step, so contacts can't slow or turn the car for
        /// long. A kinematic body is left alone, which lets a stop made that way last.
        /// </summary>
        protected override void OnStep()
        {
            if (!Body.IsKinematic)
                (Body.Velocity, Body.AngularVelocity) = (Owner.Forward * 4, Vector3.Zero);
        }
    }

    private static SceneObject Creeper()
    {
        var start = HighwayStage.Post("Start marker", 1.6f, 0x2060FF).At(new(-5, 0, -6));
        var end = HighwayStage.Post("End marker", 1.6f, 0xFF2018).At(new(3, 0, 7));
        var police = new SceneObject("Police car");
        var look = police.AddChild(HighwayStage.Car(0, 0xF4F7FF));
        // The markers lie 8 apart in x and 13 in z, a heading of about 32 degrees. Only the look
        // is turned, so the moving parent keeps its own rotation.
        look.LocalAngles = new(0, 32, 0);
        look.AddChild(HighwayStage.Block("Light bar", new(0.5f, 0.15f, 0.3f), 0xFF2018).At(new(-0.3f, 1.42f, -0.2f)));
        look.AddChild(HighwayStage.Block("Light bar", new(0.5f, 0.15f, 0.3f), 0x2060FF).At(new(0.3f, 1.42f, -0.2f)));
        var lerping = new PoliceCarLerping
        {
            startMarker = start,
            endMarker = end,
            speed = 90,
        };
        // Setting the start time to now begins the creep again from the first marker every 12 s.
        // The clock is read inside the delegate, when the component already belongs to a world.
        police.With(lerping, new Every { Seconds = 12, Act = () => lerping.startTime = lerping.World.Clock.Time });
        return new SceneObject("Creeper").WithChildren(start, end, police);
    }
}
