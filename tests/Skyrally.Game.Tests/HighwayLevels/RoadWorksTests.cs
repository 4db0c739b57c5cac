using Skyrally.Content.Highway.Pickups;
using Skyrally.Engine.Audio;
using Skyrally.Engine.Input;
using Skyrally.Game.Common;
using Skyrally.Game.Highway.Cameras;
using Skyrally.Game.Highway.Director;
using Skyrally.Game.Highway.Traffic;
using Skyrally.Game.HighwayLevels.Traffic;
using Skyrally.Rig;

namespace Skyrally.Game.Tests.HighwayLevels;

public class RoadWorksTests
{
    private const int Level = KT_GamePlayHandler.RoadWorksLevel;

    [Fact]
    public void TheWorksCloseTheirLanesToTrafficAndPickups()
    {
        using var game = Start(withTraffic: true);
        var sites = game.Highway.Events.SiteWorks;
        Assert.True(sites.Count >= 5 && sites.TrueForAll(site => site.IsShown));
        var (cars, pickups) = (game.Get<KT_TrafficPooling>()._trafficCars, game.Get<HighwayPickups>().Owner.Children);
        var (carsIn, pickupsIn) = (0, 0);
        game.FrameEnded += () =>
        {
            foreach (var closed in sites.Select(WorksSteps.Closure))
            {
                bool IsIn(Vector3 at) => closed.Contains(at with { Y = closed.Centre.Y });
                carsIn += cars.Count(car => car.Owner.IsActive && IsDriving(car) && IsIn(car.Owner.Position));
                pickupsIn += pickups.Count(item =>
                    item.IsShown && (IsIn(item.Position) || IsIn(item.Position + Vectors.Forward * RoadItems.RowMetres))
                );
            }
        };
        for (int site = 0; site < 3; site++)
            game.DriveToWorks(inTheirLane: false, metres: -180);
        Assert.Equal((0, 0), (carsIn, pickupsIn));
        Assert.Equal(0, game.HighwayPlayer.BarrierCrashCounter);
        Assert.Empty(game.Faults);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheLanesBeforeTheWorksWarnAndRunningIntoThemIsABarrierCrash(bool isInCockpit)
    {
        using var game = Start();
        var (player, alert) = (game.HighwayPlayer, game.Highway.Hud.DangerAlertUI);
        var viewButton = game.Get<KT_CarCamera>().ChangeCameraBtn!;
        if (isInCockpit)
            game.Highway.ChangeCamera();
        var works = game.NextWorks;
        game.DriveToWorks(inTheirLane: true, metres: 130);
        Assert.False(alert.IsShown);
        game.DriveToWorks(inTheirLane: true, until: () => alert.IsShown);
        Assert.InRange(game.MetresToWorks, 95, 120);
        Assert.True(player.Train);

        game.DriveToWorks(inTheirLane: true, until: () => player.BarrierCrashCounter > 0);
        Assert.False(player.Train || player.IsWrecked || game.Highway.IKCamera);
        Assert.Equal(isInCockpit, !viewButton.IsShown);
        game.RunFor(2.1f);
        Assert.True(viewButton.IsShown);
        Assert.False(alert.IsShown);

        // Each site arms the alert again, and the first is run into only once.
        game.DriveToWorks(inTheirLane: true, until: () => game.NextWorks != works);
        Assert.False(alert.IsShown || player.Train);
        game.DriveToWorks(inTheirLane: true, until: () => alert.IsShown);
        Assert.Equal(1, player.BarrierCrashCounter);
        Assert.Empty(game.Faults);
    }

    [Fact]
    public void APauseSilencesTheAlarmAtTheWorksAndResumingBringsItBack()
    {
        using var game = Start(options: new() { MemoryMegabytes = 2048 });
        var alert = game.Highway.Hud.DangerAlertUI;
        game.DriveToWorks(inTheirLane: true, until: () => alert.IsShown).RunFor(0.2f);
        var alarm = alert.Get<SoundSource>();
        Assert.True(alarm.IsPlaying);

        game.Highway.Paused();
        game.RunFor(0.2f);
        Assert.False(alarm.IsPlaying);
        game.Highway.Paused();
        game.RunFor(0.2f);
        Assert.True(alarm.IsPlaying);
    }

    private static bool IsDriving(KT_TrafficCar car) => car.BodyCollides?.Find<pushCar>() is not { Job: true };

    private static TestGame Start(bool withTraffic = false, RigOptions? options = null)
    {
        var game = TestGame.Start(SceneNames.Highway, HighwaySteps.CareerSave(Level), options).StartHighway();
        return (withTraffic ? game : game.EmptyHighway()).Hold(Control.Gas);
    }
}
