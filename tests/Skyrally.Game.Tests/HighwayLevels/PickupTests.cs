using Skyrally.Content.Highway.Pickups;
using Skyrally.Engine.Input;
using Skyrally.Game.Common;
using Skyrally.Game.Highway.Driving;
using Skyrally.Game.HighwayLevels.Hazards;
using Skyrally.Game.HighwayLevels.Pickups;
using Skyrally.Rig;

namespace Skyrally.Game.Tests.HighwayLevels;

public class PickupTests
{
    [Fact]
    public void MoneyIsDoubledForTenSecondsAndBankedAsPickedUp_AndNothingCountsOnceBanked()
    {
        using var game = Cruising();
        DriveOver(game, RoadItems.CoinRow());
        Assert.Equal((30, "30"), (CoinsHandler.CoinCounter, game.Highway.Hud.coins.Text));

        game.Lay(RoadItems.Doubler(), 10);
        float since = game.RunUntil(() => PickUpsCollections.active2x).Seconds;
        DriveOver(game, RoadItems.Doubler());
        DriveOver(game, RoadItems.CashRow());
        Assert.Equal((30, 2), (CashHandler.CashCounter, Handler2X.Counter2x));

        Assert.Equal(10, game.RunUntil(() => !PickUpsCollections.active2x, 11).Seconds - since, 0.1);
        DriveOver(game, RoadItems.CashRow());
        game.Highway.Bank();
        Assert.Equal((45, 30), (game.Saved(StoredKeys.Cash), game.Saved(StoredKeys.Coins)));
        DriveOver(game, RoadItems.CoinRow());
        Assert.Equal((30, "30"), (CoinsHandler.CoinCounter, game.Highway.Hud.coins.Text));

        game.World.ReloadScene();
        game.RunFor(0.2f);
        Assert.Equal((0, 0, 0), (CashHandler.CashCounter, CoinsHandler.CoinCounter, Handler2X.Counter2x));
    }

    [Fact]
    public void AMagnetDrawsCoinsFromOtherLanesAndASecondOneRestartsIt()
    {
        using var game = Cruising();
        DriveOver(game, RoadItems.CoinRow(), aside: -7);
        Assert.Equal(0, CoinsHandler.CoinCounter);

        DriveOver(game, RoadItems.Magnet());
        DriveOver(game, RoadItems.CoinRow(), aside: -7);
        Assert.Equal(30, CoinsHandler.CoinCounter);

        game.Lay(RoadItems.Magnet(), 10);
        float since = game.RunUntil(() => MagnetHandler.MagnetCounter == 2).Seconds;
        Assert.Equal("09", game.RunFrame().Highway.Hud.magnetui.Text);
        Assert.Equal(10, game.RunUntil(() => !PickUpsCollections.isMagnet, 11).Seconds - since, 0.1);
    }

    [Fact]
    public void EveryBarrierIsAnnouncedAndCostsOneCrash()
    {
        using var game = Cruising();
        var hud = game.Highway.Hud;
        DriveOver(game, RoadItems.Barrier(), aside: 3.5f);
        for (int broken = 1; broken <= 2; broken++)
        {
            var barrier = game.RunFor(2).Lay(RoadItems.Barrier(), 140);
            game.RunUntil(() => hud.IsDangerShown);
            Assert.True(barrier.Position.Z - game.HighwayPlayer.Owner.Position.Z > 100);

            game.RunUntil(() => !hud.IsDangerShown).RunFor(0.5f);
            Assert.Equal((broken, broken), (DestroyHurdle.CrashCounter, game.HighwayPlayer.BarrierCrashCounter));
        }
    }

    [Fact]
    public void OutsideTheCareerABrokenBarrierStandsAgainWithoutItsSolidPart()
    {
        using var game = Cruising();
        var (player, barrier) = (game.HighwayPlayer, game.Lay(RoadItems.Barrier(), 60));
        var boards = barrier.FindBelow<DestroyHurdle>()!;
        game.RunUntil(() => DestroyHurdle.CrashCounter == 1, 3);
        Assert.Equal(1, player.BarrierCrashCounter);

        game.RunUntil(() => boards.Owner.IsShown, 7);
        Assert.False(boards.RoadHurdleCollider.IsShown);
        barrier.Position = player.Owner.Position with { Y = 0 } + Vectors.Forward * 60;
        game.RunUntil(() => DestroyHurdle.CrashCounter == 2, 3);
        Assert.Equal(1, player.BarrierCrashCounter);
    }

    [Fact]
    public void EveryKilometreHoldsTheMixWithNothingNearABarrierAndNothingNewMade()
    {
        using var game = TestGame.Start(SceneNames.Highway).RunFor(0.2f).EmptyHighway();
        var mix = new PickupMix(CoinRows: 9, CashRows: 0, Nitros: 4, Magnets: 2, Doublers: 0, Barriers: 5);
        var root = HighwayPickups.Add(game.World.Scene, mix).Owner;
        int objects = root.Subtree(includeHidden: true).Count();
        var traveller = game.Highway.player = game.World.Scene.Add(new SceneObject("Traveller"));
        SortedDictionary<float, string> seen = [];
        for (float z = 0; z < 21_000; z += 35)
        {
            traveller.Position = new(0, 0, z);
            game.RunFrame();
            foreach (var item in root.Children.Where(item => item.IsShown))
                seen[item.Position.Z] = item.Name;
        }

        Assert.All(
            seen.Values.Take(400).Chunk(20),
            kilometre => Assert.Equal([5, 4, 9, 2], kilometre.Order().CountBy(name => name).Select(kind => kind.Value))
        );
        Assert.All(
            seen.Keys.Zip(seen.Keys.Skip(1)),
            pair => Assert.True(pair.Second - pair.First > RoadItems.RowMetres)
        );
        Assert.Equal(objects, root.Subtree(includeHidden: true).Count());
    }

    internal static TestGame Cruising()
    {
        var game = TestGame.Start(SceneNames.Highway).StartHighway().EmptyHighway().Hold(Control.Gas);
        return game.RunUntil(() => game.Get<DVK_CarControllerV3>().speed > 100, 20);
    }

    private static void DriveOver(TestGame game, SceneObject item, float aside = 0)
    {
        float end = game.Lay(item, 25, aside).Position.Z + RoadItems.RowMetres + 5;
        game.RunUntil(() => game.HighwayPlayer.Owner.Position.Z > end);
    }
}
