/*
 * Checks that the highway can be built endlessly from separate stretches without gaps, snags or
 * scenery in the lanes. The first test reads the mesh vertices of each country's stretches
 * directly. The others run a game and move a car along the road: one sets its position frame by
 * frame, one lets the player's car drive over a border, and one presses a body against the rail.
 * In the two that build their own road, a level is shown before the car is added.
 */
using Skyrally.Content.Environments;
using Skyrally.Content.Highway;
using Skyrally.Content.Highway.Roads;
using Skyrally.Engine.Graphics;
using Skyrally.Engine.Physics;
using Skyrally.Game.Common;
using Skyrally.Game.Highway.Player;
using Skyrally.Game.Highway.Roads;
using Skyrally.Rig;

namespace Skyrally.Game.Tests.Content;

public sealed class HighwayRoadTests
{
    public static TheoryData<CountryKind> Countries => [.. Enum.GetValues<CountryKind>()];

    [Theory]
    [MemberData(nameof(Countries))]
    public void StretchesJoinInAnyOrderAndKeepOutOfTheLanes(CountryKind kind)
    {
        // One edge serves as the pattern for both ends of each stretch in each country. Because
        // they equal the same edge, any two stretches meet, whatever their order.
        var joint = Edge(Country.Of(CountryKind.Green).Stretches[0], 0);
        foreach (var stretch in Country.Of(kind).Stretches)
        {
            Assert.Equal(joint, Edge(stretch, 0));
            Assert.Equal(joint, Edge(stretch, Route.StretchMetres));
            float headroom = stretch.Plan.SpansRoad ? 5.5f : 40;
            // The box starts 0.2 above zero, so the road surface does not count as an obstacle.
            // Only vertices are tested against it. A stretch that spans the road need keep just
            // 5.5 clear, the rest 40.
            var lanes = new Bounds(new(-6, 0.2f, -50), new(6, headroom, 250));
            Assert.False(Corners(stretch).Any(lanes.Contains), stretch.Plan.Name);
        }

        // Without a material this yields the corners of each layer except painted shadows. With
        // one, it yields only the layers of that material.
        static IEnumerable<Vector3> Corners(Stretch stretch, Material? of = null) =>
            stretch
                .Parts.SelectMany(part => part)
                .Where(layer => of is null ? !layer.IsPaintedShadow : layer.Material == of)
                .SelectMany(layer => layer.Near.Vertices.ToArray(), (_, vertex) => vertex.Position);

        // Duplicates are dropped and the points sorted by X, then Y, so two edges match whatever
        // order their meshes list the vertices in. Z is compared exactly, so a vertex slightly off
        // the end is missed and the edges differ.
        static (float, float)[] Edge(Stretch stretch, float z) =>
            [
                .. Corners(stretch, Materials.Ground)
                    .Where(corner => corner.Z == z && corner.Y >= 0)
                    .Select(corner => (corner.X, corner.Y))
                    .Distinct()
                    .Order(),
            ];
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheChangingRoadVisitsEachCountryInTurnOverSolidGround(bool isOpenSky)
    {
        var car = new SceneObject("Car") { Tag = Tags.Player }.With(new Body { IsKinematic = true });
        car.AddChild("Hull", Vectors.Up).With(new BoxCollider()).Tag = Tags.Body;
        HighwayRoad? road = null;
        using var game = TestGame.Start(scene =>
        {
            road = new(scene) { Route = { IsOpenSky = isOpenSky } };
            road.Levels[3].Show();
            scene.Add(car);
        });
        List<Stretch> driven = [];
        // Moving 2 a frame gives 4700 frames, enough to pass the four borders expected below.
        for (float z = 0; z < 9400; z += 2)
        {
            car.Position = new(HighwayLayout.LaneX(0), 0, z);
            game.RunFrame();
            // The ray starts 1 above zero and is 1.01 long, so there must be ground 300 ahead of
            // the car no lower than 0.01 below zero.
            Assert.True(game.World.Physics.CastRay(new(5, 1, z + 300), -Vectors.Up, 1.01f, out _));
            Assert.NotNull(road?.Route.At(z + 300));
            // A stretch is noted only when it differs from the last one, so the many frames spent
            // on it give one entry.
            if (road.Route.At(z) is { } stretch && stretch != driven.LastOrDefault())
                driven.Add(stretch);
        }

        // Each stretch is paired with the next. Green, green, snow gives two pairs, and only the
        // second is a border.
        var borders = driven.Zip(driven.Skip(1)).Where(pair => pair.First.Country != pair.Second.Country).ToList();
        Assert.Equal(
            new[] { CountryKind.Snow, CountryKind.Desert, CountryKind.Green, CountryKind.Snow }.Select(Country.Of),
            borders.Select(pair => pair.Second.Country)
        );
        Assert.All(borders, pair => Assert.Same(pair.First.Plan, pair.Second.Plan));
        Assert.Equal(!isOpenSky, driven.Exists(stretch => stretch.Plan.SpansRoad));
    }

    [Fact]
    public void ThePlayersCarBringsOnTheSnowAtTheFirstBorder()
    {
        using var game = TestGame.Start(SceneNames.Highway).StartHighway();
        var frontier = game.Get<RandomEnvoirmentGenerations>();
        var car = game.Get<KT_PlayerHandler>().Owner;
        // The car is put 8 short of the border, so it has to cross by its own driving in the three
        // seconds that follow.
        car.Position = car.Position with { Z = frontier.Owner.Position.Z - 8 };
        game.RunFor(3);
        Assert.Equal(1, game.Saved(StoredKeys.EnvoirmentNo));
        Assert.Equal([false, true, false], frontier.Envoirments.Select(country => country.IsShown));
    }

    [Fact]
    public void ABodyPressedAgainstTheRailSlidesPastEveryJoin()
    {
        // Without gravity or rotation, contact with the road's colliders is what can change the
        // velocity set in each frame.
        var body = new Body
        {
            Mass = 1300,
            UsesGravity = false,
            Frozen = Freeze.Rotation,
        };
        var car = new SceneObject("Car") { Tag = Tags.Player, Position = new(6.5f, 0.8f, 0) };
        using var game = TestGame.Start(scene =>
        {
            new HighwayRoad(scene).Levels[0].Show();
            scene.Add(car.With(body, new BoxCollider { Size = new(1.9f, 1, 4.4f), Surface = Surfaces.Bodywork }));
        });

        while (car.Position.Z < 3000)
        {
            // The push of 6 towards the rail and the 60 forwards are renewed each frame. A snag
            // therefore shows as lost forward speed in the very frame it happens, and cannot build
            // up or be averaged away.
            body.Velocity = new(6, 0, 60);
            game.RunFrame();
            Assert.InRange(body.Velocity.Z, 57, 61);
        }
        // The box reaches 0.95 to each side of the centre, so its flank may end at most 0.25
        // beyond the rail's offset.
        Assert.InRange(car.Position.X, 6.5f, HighwayLayout.RailOffset - 0.7f);
    }
}
