/*
 * Follows the two events that scatter cash, the helicopter and the cash car, through their whole
 * timetable. Each test drives an emptied level with the accelerator held, waits for the event to
 * show, and then measures later stages from that moment by the scene's age. ChaseCash steers the
 * run until a condition holds, and the conditions read the event's own state. The helicopter test
 * also gathers facts through Watch along the way and judges them at the end.
 */
using Skyrally.Engine.Animation;
using Skyrally.Engine.Input;
using Skyrally.Engine.Physics;
using Skyrally.Game.Common;
using Skyrally.Game.HighwayLevels.Hazards;
using Skyrally.Game.HighwayLevels.Levels;
using Skyrally.Game.HighwayLevels.Mines;
using Skyrally.Game.HighwayLevels.Pickups;
using Skyrally.Game.HighwayLevels.Rides;
using Skyrally.Rig;

namespace Skyrally.Game.Tests.HighwayLevels;

public class CashEventTests
{
    private const int CashCarLevel = 13;

    /// <summary>Long enough for a mine dropped from the highest the helicopter climbs to have reached the road.</summary>
    private const float LandedSeconds = 3;

    [Theory]
    [InlineData(0)]
    [InlineData(7)]
    public void TheHelicopterDropsCashAheadWaitsToBeCaughtTwiceAndFliesOff(int car)
    {
        using var game = Driving(HeliCopterSpeedDown.DropsLevel, car: car);
        var drops = game.Highway.Events.HeliMinesDrop!;
        game.RunUntil(() => drops.IsShown, 30);
        float shownAt = game.World.Scene.Age;
        Assert.Equal(25, shownAt, 1);
        var helicopter = HeliCopterSpeedDown._instance!;
        // The sensor is the parent of the trigger with the helicopter's tag. Single makes the test
        // fail if there is none or more than one.
        var sensor = helicopter
            .Owner.FindAllBelow<BoxCollider>(includeHidden: true)
            .Single(trigger => trigger.Owner.Tag == Tags.OffHeli)
            .Owner.Parent!;
        float widest = 0;
        HashSet<float> sweeps = [];
        HashSet<Scattered> passed = [];
        HashSet<Scattered> cash = [];
        Dictionary<Blast, float> mines = [];
        bool isLeftLying = false,
            isAfloat = false;

        // The first stage ends 10 seconds after the helicopter appears, when its forward speed
        // drops to 0 and it waits for the car to catch up.
        game.ChaseCash(() => Watch() && helicopter.x == 0);
        Assert.Equal(shownAt + 10, game.World.Scene.Age, 0.1f);
        Assert.True(CashHandler.CashCounter >= 10 * MoneyPickup.PlainWorth);
        Assert.True(MetresAhead() > 0);

        float waitingAt = helicopter.Owner.Position.Z;
        game.ChaseCash(() => Watch() && helicopter.RePosition);
        // Being caught the first time moves it ahead by a fixed distance from where it waited,
        // with its sensor showing for the second catch.
        Assert.Equal(waitingAt + HeliCopterSpeedDown.AheadMetres, helicopter.Owner.Position.Z, 0.01f);
        Assert.True(sensor.IsShown);
        int caught = CashHandler.CashCounter;

        // The second catch hides the sensor but does not move the helicopter, so the car is now in
        // front of it. More cash must have been collected between the two.
        game.ChaseCash(() => Watch() && !sensor.IsShown);
        Assert.True(drops.IsShown && helicopter.RePosition && MetresAhead() < 0);
        Assert.Equal(waitingAt + HeliCopterSpeedDown.AheadMetres, helicopter.Owner.Position.Z, 0.01f);
        Assert.True(CashHandler.CashCounter > caught);

        // It flies off at 30 seconds and is hidden at 35, both counted from its appearance and not
        // from the catches.
        game.RunUntil(() => Watch() && helicopter.x == HeliCopterSpeedDown.FullSpeed, 20);
        Assert.Equal(shownAt + 30, game.World.Scene.Age, 0.1f);
        game.RunUntil(() => !drops.IsShown, 6);
        Assert.Equal(shownAt + 35, game.World.Scene.Age, 0.1f);
        // A set holds each sweep speed once, so two values mean that it moved sideways at the full
        // speed in one direction or the other and at no other speed.
        Assert.Equal([-HeliCopterSpeedDown.SweepSpeed, HeliCopterSpeedDown.SweepSpeed], sweeps.Order());
        Assert.InRange(widest, HeliCopterSpeedDown.SweepMetres - 0.5f, HeliCopterSpeedDown.SweepMetres + 0.1f);

        game.RunUntil(() => Watch() && game.LooseCash.Count == 0, 20);
        Assert.True(passed.Count > 0 && !isLeftLying);
        // Now and then a mine among the cash, which falls onto the road and lies there.
        Assert.InRange(mines.Count, 5, cash.Count / 4);
        Assert.False(isAfloat);

        // Called directly, this sets off an explosion 6 metres ahead of the player, wherever the
        // helicopter has got to.
        helicopter.MinesSpawner();
        var blast = game.World.Roots.Single(root => root.Name == "Explosion");
        Assert.Equal(game.HighwayPlayer.Owner.Position.Z + 6, blast.Position.Z, 0.01f);
        Assert.Empty(game.Faults);

        // Returns true so that it can stand first in a condition: the facts are gathered before
        // the part after && is tested, and the outcome is left to that part.
        bool Watch()
        {
            widest = MathF.Max(widest, MathF.Abs(helicopter.Owner.Position.X));
            sweeps.Add(helicopter.y);
            // Cash that is dropped behind the car, or that the car has passed, is gone by the next frame.
            float carZ = game.HighwayPlayer.Owner.Position.Z;
            // Add returns false for a bundle that was already behind the car at an earlier look,
            // so being seen there once is allowed and twice means it was left lying.
            foreach (var bundle in game.LooseCash.Where(cash => carZ - cash.Owner.Position.Z > Scattered.BehindMetres))
                isLeftLying |= !passed.Add(bundle);
            cash.UnionWith(game.LooseCash);
            float now = game.World.Scene.Age;
            foreach (var mine in game.World.FindAll<Blast>())
                if (!mines.TryAdd(mine, now) && now - mines[mine] > LandedSeconds)
                    isAfloat |= mine.Owner.Position.Y > 0.01f;
            return true;
        }

        float MetresAhead() => helicopter.Owner.Position.Z - game.HighwayPlayer.Owner.Position.Z;
    }

    [Fact]
    public void APauseSilencesTheHelicopterAndResumingBringsItBack()
    {
        // A small device shows no advertisement over the pause.
        using var game = Driving(HeliCopterSpeedDown.DropsLevel, new() { MemoryMegabytes = 2048 });
        var events = game.Highway.Events;
        game.RunUntil(() => events.HeliMinesDrop!.IsShown, 30).RunFor(2);
        var rotor = events.HeliCashThrow!;
        Assert.True(rotor.IsPlaying);

        // The same call pauses and resumes, so the second one brings the rotor's sound back.
        game.Highway.Paused();
        game.RunFor(0.2f);
        Assert.False(rotor.IsPlaying);
        game.Highway.Paused();
        game.RunFor(0.2f);
        Assert.True(rotor.IsPlaying);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(7)]
    public void TheCashCarComesUpThrowsCashThatCountsAndDrivesOff(int garageCar)
    {
        using var game = Driving(CashCarLevel, car: garageCar);
        var (events, player) = (game.Highway.Events, game.HighwayPlayer);
        var (car, thrower, banner) = (events.CashCarActive!, events.cashThroughAnims!, events.CashCarUI!);
        // The van is looked up with hidden objects included, because the car is not shown until
        // its event begins.
        var van = car.FindBelow<AmbulanceCarTransform>(includeHidden: true)!.Owner;
        Assert.False(car.IsShown || thrower.IsShown);

        game.RunUntil(() => car.IsShown, 90);
        float calledAt = game.World.Scene.Age;
        Assert.True(banner.IsShown && car.Get<Animator>().Enabled);
        game.RunUntil(() => thrower.IsShown, 5);
        // The animation brings the car up for 4 seconds. It must then be switched off, as the
        // throwing starts and the van keeps its own distance ahead.
        Assert.Equal(calledAt + 4, game.World.Scene.Age, 0.1f);
        Assert.False(car.Get<Animator>().Enabled);
        float ahead = van.Position.Z - player.Owner.Position.Z;
        Assert.InRange(ahead, 10, 30);

        game.ChaseCash(() => game.Highway.animationclose);
        Assert.Equal(calledAt + 20, game.World.Scene.Age, 0.1f);
        Assert.True(CashHandler.CashCounter >= 5 * MoneyPickup.PlainWorth);
        // The cash collected must also be what the level's first task counts.
        Assert.Equal(CashHandler.CashCounter, LevelRules.Of(CashCarLevel)!.Tasks[0].Count);
        Assert.True(AmbulanceCarTransform.disappearNow && !banner.IsShown);

        game.RunUntil(() => !car.IsShown, 11);
        Assert.Equal(calledAt + 30, game.World.Scene.Age, 0.1f);
        Assert.False(AmbulanceCarTransform.disappearNow);
        // At the end the van has gained over 200 metres on its earlier lead, which shows that it
        // drove away and was not just hidden.
        Assert.True(van.Position.Z - player.Owner.Position.Z > ahead + 200);
        game.RunUntil(() => game.LooseCash.Count == 0, 20);
        Assert.Empty(game.Faults);
    }

    private static TestGame Driving(int level, RigOptions? options = null, int car = 0) =>
        TestGame
            .Start(SceneNames.Highway, HighwaySteps.CareerSave(level, car), options)
            .StartHighway()
            .EmptyHighway()
            .Hold(Control.Gas);
}
