using Skyrally.Content.Highway;
using Skyrally.Content.Highway.Pickups;
using Skyrally.Engine.Audio;
using Skyrally.Engine.Input;
using Skyrally.Engine.Maths;
using Skyrally.Engine.Scenes;
using Skyrally.Game.Common;
using Skyrally.Game.HighwayLevels.Hazards;
using Skyrally.Game.HighwayLevels.Mines;
using Skyrally.Rig;

namespace Skyrally.Game.Tests.HighwayLevels;

public class MineTests
{
    [Fact]
    public void ThePlaneIsAnnouncedAndLaysMinesFarAheadOfTheCarForItsTimeWhichAPauseHolds()
    {
        // A small device shows no advertisement over the pause.
        using var game = Driving(new() { MemoryMegabytes = 2048 });
        var (events, car, clock) = (game.Highway.Events, game.HighwayPlayer.Owner, game.World.Clock);
        game.RunUntil(() => events.AeroMinesAlert is { IsShown: true }, 25);
        float alerted = clock.Time;
        Assert.Empty(game.World.FindAll<Blast>(includeHidden: true));

        game.RunUntil(() => events.AeroDropMines is { IsShown: true }, 3);
        var (layer, alert) = (events.AeroDropMines!, events.AeroMinesAlert!);
        Assert.Equal(2, clock.Time - alerted, 0.05f);
        Assert.Equal(1, game.Saved(StoredKeys.BarrierDestroy));
        // Each lateral draw lays one, though one beside the road is gone before it is seen.
        var thrower = layer.Get<MinesThrowing>();
        List<float> draws = thrower.random == 0 ? [] : [thrower.random];
        Dictionary<Blast, Vector3> laid = [];
        game.FrameEnded += () =>
        {
            if (thrower.random != (draws.Count > 0 ? draws[^1] : 0))
                draws.Add(thrower.random);
            foreach (var mine in game.World.FindAll<Blast>(includeHidden: true))
                laid.TryAdd(mine, mine.Owner.Position - car.Position);
        };

        game.RunFor(3);
        game.Highway.Paused();
        int beforePause = laid.Count;
        game.RunFor(2);
        Assert.Equal(beforePause, laid.Count);
        Assert.True(layer.Get<SoundSource>().IsMuted);
        game.Highway.Paused();

        game.RunUntil(() => !layer.IsShown, 15);
        Assert.Equal(16, clock.Time - alerted, 0.05f);
        Assert.Equal((0, false), (game.Saved(StoredKeys.BarrierDestroy), alert.IsShown));
        int atTheEnd = draws.Count;
        game.RunFor(2);
        Assert.Equal(atTheEnd, draws.Count);
        Assert.InRange(atTheEnd, 14 / MinesThrowing.LaySeconds - 1, 14 / MinesThrowing.LaySeconds + 1);
        Assert.Equal(draws.Count(draw => MathF.Abs(car.Position.X + draw) <= 5.5f), laid.Count);
        Assert.All(
            laid.Values,
            offset =>
            {
                Assert.Equal(MinesThrowing.AheadMetres, offset.Z, 1.5f);
                Assert.Equal(-0.5f, offset.Y, 0.05f);
                Assert.InRange(offset.X, MinesThrowing.LeftmostMetres, MinesThrowing.RightmostMetres);
            }
        );
        Assert.Empty(game.Faults);
    }

    [Theory]
    [InlineData(5.6f, false)]
    [InlineData(5.5f, true)]
    [InlineData(-5.6f, false)]
    public void AMineThatFallsBesideTheRoadTakesItselfAway(float x, bool stays)
    {
        using var game = Driving();
        var mines = AfterTheDrop(game);
        var mine = Lay(game, mines, ahead: 150, x);
        game.RunFrame().RunFrame();
        Assert.Equal((stays, !stays), (mine.IsActive, mine.IsDestroyed));
    }

    [Fact]
    public void AMineOnTheRoadBlowsUpUnderTheCarAsABarrierCrashAndIsGoneSoonAfter()
    {
        using var game = Driving();
        var player = game.HighwayPlayer;
        AfterTheDrop(game);
        var mine = SteerOntoTheNextMine(game);
        Assert.Equal((1, false), (player.BarrierCrashCounter, player.IsWrecked));

        game.RunFor(0.1f);
        Assert.Equal((true, false), (mine.Owner.Children[0].IsShown, mine.Owner.FindChild("Look")?.IsShown));
        game.RunUntil(() => mine.IsDestroyed, 2.2f);
        Assert.Equal(1, player.BarrierCrashCounter);
        Assert.Empty(game.Faults);
    }

    [Fact]
    public void WhileTheMinesAreFallingOneThatIsHitBlowsUpWithoutCostingACrash()
    {
        using var game = Driving();
        game.RunUntil(() => game.Highway.Events.AeroDropMines is { IsShown: true }, 25);
        var mine = Lay(game, MinesThrowing._instance!.Mines, ahead: 30, game.HighwayPlayer.Owner.Position.X);
        game.RunUntil(() => mine.Get<Blast>().IsGoingOff, 2).RunFor(0.1f);
        Assert.Equal((0, true), (game.HighwayPlayer.BarrierCrashCounter, mine.Children[0].IsShown));
        game.RunUntil(() => mine.IsDestroyed, 2.2f);
    }

    [Fact]
    public void ACarThatKeepsClearOfTheFieldPassesUnharmedAndLeavesNothingBehind()
    {
        using var game = Driving();
        int objects = Count(game);
        AfterTheDrop(game);
        Assert.True(Count(game) > objects + 10);

        // The mines fell about where the car was as they were laid, and none reaches the far lane.
        KeepTo(game, HighwayLayout.LaneX(0));
        game.RunUntil(() => game.World.Find<Blast>(includeHidden: true) is null, 30);
        game.RunUntil(() => Count(game) == objects, 12);
        Assert.Equal(0, game.HighwayPlayer.BarrierCrashCounter);
        Assert.Empty(game.Faults);
    }

    [Fact]
    public void ABarrierBrokenWhileTheMinesFallSetsOffABlastJustAheadOfTheCar()
    {
        using var game = Driving();
        var car = game.HighwayPlayer.Owner;
        game.RunUntil(() => game.Highway.Events.AeroDropMines is { IsShown: true }, 25);
        game.Lay(RoadItems.Barrier(), ahead: 30);
        game.RunUntil(() => DestroyHurdle.CrashCounter == 1, 2);
        float carZ = car.Position.Z;

        var blast = game.RunFrame().World.Roots.Single(root => root.Name == "Explosion");
        Assert.Equal(carZ + 6, blast.Position.Z, 1.5f);
        Assert.Equal(0, game.HighwayPlayer.BarrierCrashCounter);
        game.RunUntil(() => blast.IsDestroyed, 3);
    }

    private static TestGame Driving(RigOptions? options = null) =>
        TestGame
            .Start(SceneNames.Highway, HighwaySteps.CareerSave(MinesThrowing.MinesLevel), options)
            .StartHighway()
            .EmptyHighway()
            .Hold(Control.Gas);

    /// <summary>Runs until the plane has gone, and gives the mines that it laid.</summary>
    private static Template AfterTheDrop(TestGame game)
    {
        var events = game.Highway.Events;
        game.RunUntil(() => events.AeroDropMines is { IsShown: true }, 25);
        game.RunUntil(() => events.AeroDropMines is { IsShown: false }, 15);
        return MinesThrowing._instance!.Mines;
    }

    private static SceneObject Lay(TestGame game, Template mines, float ahead, float x)
    {
        var car = game.HighwayPlayer.Owner.Position;
        return game.World.Spawn(mines, new Pose(new(x, car.Y - 0.5f, car.Z + ahead)));
    }

    private static int Count(TestGame game) => game.World.Objects(includeHidden: true).Count();

    /// <summary>Steers onto the nearest mine ahead, as a careless driver might, until it goes off.</summary>
    private static Blast SteerOntoTheNextMine(TestGame game)
    {
        var car = game.HighwayPlayer.Owner;
        var mine = game.World.FindAll<Blast>().MinBy(blast => blast.Owner.Position.Z)!;
        var letGo = KeepTo(game, mine.Owner.Position.X);
        game.RunUntil(() => mine.IsGoingOff, 20);
        letGo();
        Assert.InRange(mine.Owner.Position.Z - car.Position.Z, -1, 4);
        return mine;
    }

    /// <summary>Steers toward a line along the road from one frame to the next, until told to let go.</summary>
    private static Action KeepTo(TestGame game, float x)
    {
        var car = game.HighwayPlayer.Owner;
        game.FrameEnded += Steer;
        return () =>
        {
            game.FrameEnded -= Steer;
            game.Hold(Control.SteerLeft, false).Hold(Control.SteerRight, false);
        };

        void Steer()
        {
            float miss = x - car.Position.X;
            game.Hold(Control.SteerRight, miss > 0.3f).Hold(Control.SteerLeft, miss < -0.3f);
        }
    }
}
