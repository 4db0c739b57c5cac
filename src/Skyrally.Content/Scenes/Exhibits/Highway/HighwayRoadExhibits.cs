/*
 * Builds the scenes that show the highway's road, physics and chase components at work on a small
 * plot. Components that drive forward without end are put on a belt running back at the same
 * speed, so they stay in view while the road flows past. Private helper components push bodies,
 * pass on targets, or limit an effect to its plot. Timers repeat the drops and shuffles. As in any
 * lazy query, objects made in a `Select` are new on each pass, so those used more than once are
 * first fixed in a list or array.
 */
using Skyrally.Content.Modelling;
using Skyrally.Content.Screens.Kit;
using Skyrally.Engine.Graphics;
using Skyrally.Engine.Physics;
using Skyrally.Engine.Ui.Drawing;
using Skyrally.Engine.Ui.Layout;
using Skyrally.Game.Common;
using Skyrally.Game.Highway.Harrowline;
using Skyrally.Game.Highway.Roads;
using static Skyrally.Content.Screens.Kit.UiKit;

namespace Skyrally.Content.Scenes.Exhibits.Highway;

/// <summary>The highway's road recyclers, its small physics helpers and the chase car.</summary>
internal static class HighwayRoadExhibits
{
    /// <summary>
    /// Spacing of the pieces and also the spawner's `offset`. The two must agree, or pieces moved
    /// to the front would overlap or leave gaps.
    /// </summary>
    private const float PieceMetres = 5;
    /// <summary>
    /// Used for the belt running back and for the spawner driving forward. With different values
    /// the spawner would slowly leave the plot.
    /// </summary>
    private const float TreadmillSpeed = 6;

    /// <summary>
    /// One road piece is made per tint, so the number of tints sets the length of the road: 4
    /// pieces of 5 m cover 20 m.
    /// </summary>
    private static readonly uint[] PieceTints = [0x3A3F4A, 0x4A3F3A, 0x3A4A40, 0x45405A];

    public static IEnumerable<Exhibit> All =>
        [
            new(
                "RoadSpawner · SpawnManager",
                "Moves the road piece left behind to the front at each marker, so the road never ends",
                _ => Treadmill()
            ),
            new(
                "Move · PoolManager",
                "Lays a gate ahead of the car from a pool of reused ones, never the same colour twice running",
                _ => TileLayer()
            ),
            new("RoadDetection", "Stops a falling crate dead the moment it touches the road", _ => Drops()),
            new(
                "RandomGeneratesPoints",
                "Shuffles the pillars among their places each time it is told to",
                _ => Shuffle()
            ),
            new("HWLCar", "Drives on by itself, steers for the flag and swerves away from other cars", _ => Chasers()),
            new(
                "AutoAdjustRotation",
                "Holds the car's body steady while it scrapes along a side wall, and lets go as it leaves",
                _ => Scraping()
            ),
            new(
                "CurvedWorld",
                "Bends the world away beyond a set distance, as if the road ran over a crest and into a bend",
                _ => Bent()
            ),
        ];

    /// <summary>A car slides from wall to wall; the panel names what its body is held in at each moment.</summary>
    private static SceneObject Scraping()
    {
        var walls = new[] { -4.5f, 4.5f }.Select(x =>
            HighwayStage
                .Block("Side wall", new(0.6f, 1.2f, 14), 0xF4F7FF)
                .At(new(x, 0, 0))
                .With(new BoxCollider { Size = new(0.6f, 1.2f, 14), Centre = new(0, 0.6f, 0) })
        );
        // Fixes one set of walls. Without it the loop below would tag walls that are then thrown
        // away, and the scene would get new, untagged ones.
        var wallList = walls.ToList();
        foreach (var wall in wallList)
            wall.Tag = Tags.SideWalls;
        var body = new Body { UsesGravity = false, Mass = 1200 };
        var car = new SceneObject("Car") { LocalPosition = new(0, 0.1f, 0) }
            .With(body, new BoxCollider { Size = new(1.8f, 1.3f, 4.2f), Centre = new(0, 0.7f, 0) })
            .WithChildren(
                HighwayStage.Car(2, 0x2C7BE5),
                new SceneObject("Side guard").With(
                    new BoxCollider { Size = new(2.1f, 0.6f, 3.6f), Centre = new(0, 0.7f, 0) },
                    new AutoAdjustRotation()
                )
            );
        // The text component goes to `Sliding`, which rewrites it, while its owner object goes
        // into the panel's column. Both belong to the same caption.
        var state = Caption("", 30).Tinted(UiTheme.Amber).Wide(460).Get<UiText>();
        var panel = Canvas(
            "Exhibit panel",
            Plate(
                    "Panel",
                    500,
                    130,
                    Stripe(UiTheme.Amber),
                    Column(Caption("THE BODY IS HELD IN", 24), state.Owner).Spaced(6).At(Anchor.Centre, 10, 0)
                )
                .At(Anchor.Right, -30, 10)
        );
        return new SceneObject("Scraping")
            .With(new Sliding { Body = body, State = state }, new ShownAtPlot { Panel = panel })
            .WithChildren([car, panel, .. wallList]);
    }

    /// <summary>Pushes the car to one side and then the other, and writes out what its body is held in.</summary>
    private sealed class Sliding : Component
    {
        /// <summary>
        /// Time spent pushing one way. Crossing from wall to wall is 6.3 at speed 3, or 2.1 s,
        /// which leaves about 1.4 s of scraping before the car turns back.
        /// </summary>
        private const float SideSeconds = 3.5f;

        public required Body Body;
        public required UiText State;

        private float elapsed;

        /// <summary>
        /// Runs with the physics steps so that the push is renewed before contacts can wear it
        /// down.
        /// </summary>
        protected override void OnStep()
        {
            elapsed += Clock.StepLength;
            // A full cycle is 7 s. At 8 s the remainder is 1, so the push is to the right; at 12 s
            // it is 5, so it is to the left.
            float side = elapsed % (2 * SideSeconds) < SideSeconds ? 1 : -1;
            Body.Velocity = new(side * 3, 0, 0);
            // Clears any spin picked up from the wall, so the car keeps its heading as it slides.
            Body.AngularVelocity = Vector3.Zero;
        }

        /// <summary>
        /// The named cases match exact values only. Anything else, such as a different axis, is
        /// shown under its own name in capitals.
        /// </summary>
        protected override void OnFrame() =>
            State.Text = Body.Frozen switch
            {
                Freeze.None => "NOTHING",
                Freeze.RotationZ => "ROLL  (IT HAS MET THE WALL)",
                Freeze.PositionY => "HEIGHT  (IT SCRAPES ALONG)",
                var other => other.ToString().ToUpperInvariant(),
            };
    }

    /// <summary>The bend holds for the whole view, so it is only in force while the visitor stands at this plot.</summary>
    private static SceneObject Bent()
    {
        // Starts switched off, so nothing is bent until `EnabledAtPlot` finds the visitor here.
        var bend = new RoadBend { Enabled = false };
        // Nine pairs from z -8 to z 9.6, red and white in turn, which makes the curve easy to see
        // along the road.
        var posts = Enumerable
            .Range(0, 9)
            .SelectMany(i =>
                new[] { -2.4f, 2.4f }.Select(x =>
                    HighwayStage.Post("Post", 1.6f, i % 2 == 0 ? 0xFF3040u : 0xF4F7FFu).At(new(x, 0, -8 + i * 2.2f))
                )
            );
        var road = HighwayStage.Road(4.2f, 20).At(new(0, 0, 1));
        return new SceneObject("Bent")
            .With(
                bend,
                new CurvedWorld { Curvature = new(1.2f, 1.6f, 0), Distance = 16 },
                new EnabledAtPlot { Part = bend }
            )
            .WithChildren([road, .. posts]);
    }

    /// <summary>
    /// Kept apart from the part it switches: it leaves itself enabled, so it can turn that part on
    /// again after turning it off.
    /// </summary>
    private sealed class EnabledAtPlot : Component
    {
        public required Component Part;

        protected override void OnLateFrame() => Part.Enabled = ShownAtPlot.IsWatched(this);
    }

    /// <summary>
    /// The pieces ride on a belt that runs towards the camera as fast as the spawner drives away, so the spawner and
    /// the car on it stay on the plot while the pieces flow past and leap to the front.
    /// </summary>
    private static SceneObject Treadmill()
    {
        var belt = new SceneObject("Belt").With(new Drifting { Velocity = -Vectors.Forward * TreadmillSpeed });
        // Centres at z -7.5, -2.5, 2.5 and 7.5, in order from back to front. The list matters,
        // since each pass over the query would add another set of pieces to the belt.
        var pieces = PieceTints.Select((tint, i) => belt.AddChild(Piece(tint, -7.5f + i * PieceMetres))).ToList();
        // A child of the belt, so its forward drive and the belt's backward run cancel out. The
        // kinematic body and trigger let it notice the marker colliders on the pieces.
        belt.AddChild(
            new SceneObject("Spawner").With(
                new Body { IsKinematic = true, UsesGravity = false },
                new BoxCollider { IsTrigger = true, Size = new(0.5f, 0.5f, 0.5f) },
                new RoadSpawner
                {
                    speed = TreadmillSpeed,
                    roads = pieces,
                    offset = PieceMetres,
                },
                new SpawnManager()
            )
        );
        // Belongs to the root and not to the belt, so it needs no drive of its own to stay on the
        // plot.
        var car = HighwayStage.Car(0, 0xE23B32);
        car.LocalPosition = new(1.1f, 0.05f, 1);
        return new SceneObject("Treadmill").WithChildren(belt, car);
    }

    /// <summary>As on the treadmill, the layer drives away as fast as its belt runs back, so it stays by the car.</summary>
    private static SceneObject TileLayer()
    {
        // Shared by belt and layer; the two must stay equal and opposite for the layer to keep its
        // place.
        const float speed = 10;
        var belt = new SceneObject("Belt").With(new Drifting { Velocity = -Vectors.Forward * speed });
        // The pool is on the belt as well, so gates placed beneath it are carried back past the
        // car.
        var pool = belt.AddChild("Pool").Add(new PoolManager());
        belt.AddChild("Layer", new(0, 0, -1))
            .Add(
                new Move
                {
                    Tiles = [Gate(0xFF3040), Gate(0x35D6FF), Gate(0xFFC229)],
                    speed = speed,
                    zPos = 33,
                }
            );
        var road = HighwayStage.Road(5.4f, 22);
        return new SceneObject("Tile layer")
            .With(new Framed { Pool = pool })
            .WithChildren(belt, road, HighwayStage.Car(0, 0xE23B32).At(new(1.2f, 0.05f, -1)));
    }

    /// <summary>
    /// The template holds a delegate, so each copy gets a newly built gate. The visible parts are
    /// under one `Look` child, which lets them be hidden while the gate object itself stays active
    /// for the pool.
    /// </summary>
    private static Template Gate(uint colour) =>
        new(() =>
            new SceneObject("Gate").WithChildren(
                new SceneObject(Framed.LookName).WithChildren(
                    HighwayStage.Block("Post", new(0.4f, 4, 0.4f), colour).At(new(-3, 0, 0)),
                    HighwayStage.Block("Post", new(0.4f, 4, 0.4f), colour).At(new(3, 0, 0)),
                    HighwayStage.Block("Beam", new(6.4f, 0.5f, 0.5f), colour).At(new(0, 4, 0))
                )
            )
        );

    /// <summary>Shows the pool's gates only over their plot, since the layer lays them far ahead.</summary>
    private sealed class Framed : Component
    {
        /// <summary>
        /// Ties `Gate` to this component: the child is built under this name and found by it, so
        /// both must use the constant.
        /// </summary>
        public const string LookName = "Look";

        public required PoolManager Pool;

        /// <summary>
        /// Runs late in the frame, after the ordinary frame updates, so the gates are judged by
        /// where they have ended up.
        /// </summary>
        protected override void OnLateFrame()
        {
            foreach (var gate in Pool.pool.Values.SelectMany(copies => copies))
                gate.FindChild(LookName)?.IsShown = gate.Position.Z - Owner.Position.Z is > -14 and < 11;
        }
    }

    private static SceneObject Piece(uint tint, float z)
    {
        // The slab is 4.95 long on a 5 m spacing, which leaves a thin joint between pieces. The
        // painted lines begin at 0.06, exactly the slab's top, so they lie on it and not inside
        // it.
        var mesh = new MeshBuilder()
            .Paint(tint)
            .Box(new(0, 0.03f, 0), new(5.4f, 0.06f, PieceMetres - 0.05f))
            .Paint(0xF4F7FF)
            .Box(new(0, 0.07f, 0), new(0.18f, 0.02f, 2))
            .Box(new(-2.55f, 0.07f, 0), new(0.14f, 0.02f, PieceMetres - 0.05f))
            .Box(new(2.55f, 0.07f, 0), new(0.14f, 0.02f, PieceMetres - 0.05f));
        // The marker takes its name from `RoadSpawner`, so a rename there carries over. It sits at
        // the centre of its piece and travels with it.
        return new SceneObject("Road piece") { LocalPosition = new(0, 0, z) }
            .With(new Model(mesh.Build(), new Material()))
            .WithChildren(
                new SceneObject(RoadSpawner.MarkerName).With(new BoxCollider { Size = new(0.3f, 0.3f, 0.3f) })
            );
    }

    /// <summary>Crates fall in turn onto the road on the left and onto the paving on the right.</summary>
    private static SceneObject Drops()
    {
        var road = HighwayStage.Road(4.6f, 9).At(new(-2.6f, 0, 0));
        // The layer and collider are given to the left side only, so the crates on the right have
        // no road to touch.
        road.Layer = Layers.Road;
        road.Add(new BoxCollider { Size = new(4.6f, 0.1f, 9), Centre = new(0, 0.05f, 0) });
        // Holds the crates alone, so each round can clear them without touching the road or the
        // dropper.
        var crates = new SceneObject("Crates");
        var dropper = new SceneObject("Dropper").With(
            new Every
            {
                Seconds = 4,
                FirstSeconds = 0.1f,
                Act = Drop,
            }
        );
        return new SceneObject("Drops").WithChildren(road, crates, dropper);

        // Clears the last round before dropping three new pairs, so there are never more than six
        // crates placed by one round.
        void Drop()
        {
            // Goes through a copy, since destroying crates may alter the list of children.
            foreach (var crate in crates.Children.ToList())
                crate.Destroy();
            for (int i = 0; i < 3; i++)
            {
                // Start heights are 5, 5.8 and 6.6, so the crates land one after another. The same
                // heights and depths on both sides make the two columns comparable.
                crates.AddChild(Crate(new(-2.6f, 5 + i * 0.8f, -2.5f + i * 2.5f), 0xC8862E));
                crates.AddChild(Crate(new(2.6f, 5 + i * 0.8f, -2.5f + i * 2.5f), 0x5C8FD8));
            }
        }
    }

    private static SceneObject Crate(Vector3 at, uint colour)
    {
        const float size = 1.1f;
        var body = new Body { Mass = 40 };
        var crate = new SceneObject("Crate") { LocalPosition = at, LocalAngles = new(25, 35, 15) }.With(
            new Model(
                new MeshBuilder()
                    .Paint(colour)
                    .Box(Vector3.Zero, new(size))
                    .Paint(0x3A2A18)
                    .Box(Vector3.Zero, new(size + 0.04f, 0.16f, size + 0.04f))
                    .Build(),
                new Material()
            ),
            new BoxCollider { Size = new(size) },
            body
        );
        // A spin to begin with, so that a crate halted on the road is easy to tell from one that
        // tumbles on.
        body.AngularVelocity = new(2, 1, -1.5f);
        // The feeler's radius is 0.825: beyond the faces at 0.55 but short of the corners at about
        // 0.95. A crate coming down flat is thus noticed before its face touches, while a corner
        // can arrive first.
        return crate.WithChildren(
            new SceneObject("Feeler").With(
                new SphereCollider { IsTrigger = true, Radius = size * 0.75f },
                new RoadDetection { rb = body }
            )
        );
    }

    private static SceneObject Shuffle()
    {
        uint[] colours = [0xFF3040, 0xFFC229, 0x3FDB5A, 0x35D6FF, 0xB43CFF];
        // Made into an array because the shuffler and the scene must hold the same pillars.
        var pillars = colours
            .Select(
                (colour, i) =>
                {
                    var pillar = HighwayStage.Block("Pillar", new(1.2f, 1.4f + i * 0.5f, 1.2f), colour);
                    // Pillars stand 2.6 apart from x -5 to x 5.4, with z switching between -1 and
                    // 1.5. Heights grow from 1.4 to 3.4, so a change of places shows in size as
                    // well as colour.
                    pillar.LocalPosition = new(-5 + i * 2.6f, 0, (i % 2) * 2.5f - 1);
                    return pillar;
                }
            )
            .ToArray();
        var shuffler = new RandomGeneratesPoints { cube = pillars };
        return new SceneObject("Shuffle")
            .With(shuffler, new Every { Seconds = 2, Act = shuffler.Starter })
            .WithChildren(pillars);
    }

    private static SceneObject Chasers()
    {
        var flag = HighwayStage.Post("Flag", 2.4f, 0xFFC229);
        // Each entry gives car index, paint, place and heading. The cars start in opposite corners
        // facing opposite ways, so their paths to the flag bring them near each other.
        var cars = new[] { (0, 0xE23B32u, new Vector3(-6, 0, -4), 0f), (2, 0x2C7BE5u, new(6, 0, 4), 180f) }
            .Select(entry =>
            {
                var (index, paint, at, heading) = entry;
                var car = new SceneObject("Chase car") { LocalPosition = at, LocalAngles = new(0, heading, 0) };
                // The visible car is a child passed on as `chassis`, separate from the parent that
                // carries the body and collider.
                var look = car.AddChild(HighwayStage.Car(index, paint));
                return car.With(
                    new Body { IsKinematic = true, UsesGravity = false },
                    new BoxCollider { Size = new(1.9f, 1.4f, 4.3f), Centre = new(0, 0.7f, 0) },
                    new HWLCar
                    {
                        speed = 5,
                        speedVariation = 1.5f,
                        rotateSpeed = 60,
                        chassis = look,
                        detectDistance = 5,
                    }
                );
            })
            .ToArray();
        return new SceneObject("Chase").With(new AimedAtFlag { Flag = flag }).WithChildren([flag, .. cars]);
    }

    /// <summary>Points every chase car of the plot at the flag, wherever the plot lies.</summary>
    private sealed class AimedAtFlag : Component
    {
        public required SceneObject Flag;

        /// <summary>
        /// Copies the flag's world position each frame, since the plot's place isn't known while
        /// the scene is being built. Looking the cars up anew also takes in any added or removed
        /// later.
        /// </summary>
        protected override void OnFrame()
        {
            foreach (var car in Owner.FindAllBelow<HWLCar>())
                car.targetPosition = Flag.Position;
        }
    }
}
