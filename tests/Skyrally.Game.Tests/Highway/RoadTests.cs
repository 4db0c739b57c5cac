/*
 * Checks how endless roads are kept going and how they bend: pooled pieces, a trigger-driven
 * spawner, laid tiles, the bend itself and the chase car. Each test builds a small scene from
 * components, moves a reference or lets time run, and inspects where the pieces ended up. Piece
 * supplies road templates whose asphalt has a known length and whose hill is longer, so measuring
 * the wrong model shows up as gaps or wrong positions.
 */
using Skyrally.Content.Environments;
using Skyrally.Content.Modelling;
using Skyrally.Engine.Graphics;
using Skyrally.Engine.Physics;
using Skyrally.Game.Common;
using Skyrally.Game.Highway.Harrowline;
using Skyrally.Game.Highway.Roads;
using Skyrally.Rig;

namespace Skyrally.Game.Tests.Highway;

public sealed class RoadTests
{
    [Fact]
    public void PiecesOfUnequalLengthRecycleWithNoGapOrOverlap()
    {
        var car = new SceneObject("Car");
        var pool = new KT_RoadPooling
        {
            reference = car,
            roadObjects = [new(Piece(100)), new(Piece(20)), new(Piece(40))],
            roadAmountInPool = 3,
            asphaltLayer = LayerSet.Of(Layers.Road),
        };
        using var game = TestGame.Start(scene => scene.Add(pool));
        // The hill in each piece is three times as long, so these lengths can come only from the
        // model on the asphalt layer.
        Assert.Equal([100, 20, 40], pool.roadLength);

        // Steps of 17 up to 2000 imitate driving; after that, leaps of 900 check that the pool
        // catches up when several pieces fall behind in one frame.
        for (float z = 0; z < 5000; z += z < 2000 ? 17 : 900)
        {
            car.Position = new(0, 0, z);
            game.RunFrame();
            // Sorted by near edge, because recycling changes the order along the road but not the
            // order in the list.
            Bounds[] chain =
            [
                .. pool.roads.Select(road => road.Children[0].Get<Model>().Bounds).OrderBy(piece => piece.Min.Z),
            ];
            // Each piece must begin exactly where the one before it ends; a difference either way
            // is a gap or an overlap.
            Assert.Equal(chain[..^1].Select(piece => piece.Max.Z), chain[1..].Select(piece => piece.Min.Z));
            // The car must stand on the chain with at least 200 of road still ahead.
            Assert.InRange(z, chain[0].Min.Z, chain[^1].Max.Z - 200);
        }
    }

    /// <param name="x">Where the pieces' parent stands across the road; they keep to its frame.</param>
    [Theory]
    [InlineData(0)]
    [InlineData(40)]
    public void TheSpawnerMovesTheRearmostPieceToTheFront(float x)
    {
        var holder = new SceneObject("Holder") { Position = new(x, 0, 0) };
        // Deliberately out of order, so the spawner has to find the rearmost piece by position,
        // not by its place in the list.
        SceneObject[] roads =
        [
            .. new[] { 60, 0, 120 }.Select(z =>
                holder.AddChild(new SceneObject("Road") { LocalPosition = new(0, 0, z) })
            ),
        ];
        var spawner = new SceneObject("Spawner") { Position = new(x, 0, 0) }.With(
            new Body { IsKinematic = true },
            new BoxCollider { IsTrigger = true },
            new RoadSpawner { roads = [.. roads], speed = 10 },
            new SpawnManager()
        );
        using var game = TestGame.Start(scene =>
        {
            scene.Add(holder);
            scene.Add(spawner);
            scene.Add(new SceneObject(RoadSpawner.MarkerName) { Position = new(x, 0, 5) }.With(new BoxCollider()));
        });
        game.RunFor(1);
        // The single marker causes a single move: the piece at 0 goes one spacing beyond the
        // front, 120 + 60 = 180, and the others stay put.
        Assert.Equal([60, 180, 120], roads.Select(road => road.Position.Z));
        Assert.All(roads, road => Assert.Equal(x, road.Position.X));
    }

    [Fact]
    public void TilesAreLaidAlongTheLayersParentAndKeptBesideThePool()
    {
        // The parent is shifted and turned a quarter, so tiles laid in world space would miss the
        // local positions and directions expected below.
        var holder = new SceneObject("Holder") { Position = new(40, 0, 10), LocalAngles = new(0, 90, 0) };
        var layer = new Move { Tiles = [Piece(50), Piece(50)], zPos = 5 };
        holder.AddChild("Pool").Add(new PoolManager());
        holder.AddChild("Layer").Add(layer);
        using var game = TestGame.Start(scene => scene.Add(holder));
        game.RunFrame();
        var laid = holder.Children.Where(child => child.IsShown && child.Name == "Piece").ToList();
        Assert.All(
            laid,
            tile => Assert.Equal(0, Vectors.Angle(tile.LocalRotation.Turn(Vectors.Forward), Vectors.Forward), 0.01f)
        );
        // The first tile starts at zPos and the next follows one asphalt length on: 5, then 5 + 50
        // = 55.
        Assert.Equal([5, 55], laid.Select(tile => MathF.Round(tile.LocalPosition.Z)).Order());
        Assert.All(laid, tile => Assert.Equal(0, tile.LocalPosition.X, 0.001f));
    }

    [Fact]
    public void TilesNeverRepeatAndAreHiddenBehindTheCamera()
    {
        var layer = new Move { Tiles = [Piece(50), Piece(50), Piece(50)], speed = 300 };
        var pool = new PoolManager();
        using var game = TestGame.Start(scene => scene.Add(new SceneObject("Layer").With(pool, layer, new Camera())));
        for (int i = 0; i < 30; i++)
        {
            // Noted before waiting: zPos grows when a tile is laid, so its change marks the moment
            // to compare the new tile with the last.
            var (tile, z) = (layer.prevRand, layer.zPos);
            game.RunUntil(() => layer.zPos > z);
            Assert.NotSame(tile, layer.prevRand);
        }
        // Stopping the layer first keeps its position steady while the copies are judged.
        layer.speed = 0;
        game.RunFrame();
        Assert.All(
            pool.pool.Values.SelectMany(copies => copies),
            copy => Assert.Equal(copy.Position.Z + 25 >= layer.Owner.Position.Z, copy.IsShown)
        );
    }

    [Fact]
    public void TheRoadBendsEveryWayAndNeverJumps()
    {
        var bend = new RoadBend();
        using var game = TestGame.Start(scene =>
            scene.Add(new SceneObject("Bend").With(bend, new Curved { MyCurved = bend }))
        );
        // Starts with a zero entry, so a jump in the very first frame is caught too.
        List<Vector2> sizes = [default];
        game.FrameEnded += () => sizes.Add(new(bend.LeftRight, bend.UpDown));
        game.RunFor(400);
        // The bend must reach both limits sideways, but up and down it goes from 0 to 0.5 and
        // never below.
        Assert.Equal((-0.5f, 0.5f), (sizes.Min(size => size.X), sizes.Max(size => size.X)));
        Assert.Equal((0, 0.5f), (sizes.Min(size => size.Y), sizes.Max(size => size.Y)));
        // At 0.002 a frame at most, a full swing from -0.5 to 0.5 takes 500 frames or more.
        Assert.InRange(sizes.Zip(sizes.Skip(1), Vector2.Distance).Max(), 0, 0.002f);
    }

    [Fact]
    public void TheChaseCarTurnsToItsTargetUnlessACarIsInTheWay()
    {
        HWLCar Car() =>
            new()
            {
                targetPosition = new(500, 0, 0),
                speed = 1,
                speedVariation = 0,
            };
        var (free, blocked) = (Car(), Car());
        using var game = TestGame.Start(scene =>
        {
            scene.Add(new SceneObject("Free") { Position = new(0, 0, 50) }.With(free));
            scene.Add(blocked);
            // The box spans 0 to 2 across and 1.5 to 3.5 ahead of the blocked car, on the side of
            // its target. Its own HWLCar is disabled, so it marks a car without driving off.
            scene.Add(
                new SceneObject("Other") { Position = new(1, 0, 2.5f) }.With(
                    new BoxCollider { Size = new(2) },
                    new HWLCar { Enabled = false }
                )
            );
        });
        game.RunFor(0.05f);
        // Both targets lie to the right. The free car turns that way, while the blocked one must
        // turn left, away from the obstacle.
        Assert.True(free.currentRotation > 0 && blocked.currentRotation < 0);
    }

    /// <summary>
    /// The asphalt is added first because one test reads it as the first child.
    /// </summary>
    private static Template Piece(float length) =>
        new(() =>
        {
            var piece = new SceneObject("Piece");
            var asphalt = piece.AddChild("Asphalt").With(Slab(length));
            asphalt.Layer = Layers.Road;
            piece.AddChild("Hill").With(Slab(3 * length));
            return piece;
        });

    /// <summary>
    /// Centred at half its length, so the slab runs forward from the piece's origin: a length of
    /// 100 covers 0 to 100.
    /// </summary>
    private static Model Slab(float length) =>
        new(new MeshBuilder().Box(new(0, 0, length / 2), new(10, 1, length)).Build(), Materials.Plain);
}
