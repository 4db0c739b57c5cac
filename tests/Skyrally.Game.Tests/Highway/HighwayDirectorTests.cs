using Skyrally.Engine.Input;
using Skyrally.Game.Common;
using Skyrally.Game.Highway.Director;
using Skyrally.Game.Highway.Driving;
using Skyrally.Game.Highway.Traffic;
using Skyrally.Rig;

namespace Skyrally.Game.Tests.Highway;

public class HighwayDirectorTests
{
    [Fact]
    public void AnEmptySaveGivesAnEndlessRunThatCanBeDriven()
    {
        using var game = TestGame.Start(SceneNames.Highway).RunFor(7.5f);
        var (director, car) = (game.Highway, game.Get<DVK_CarControllerV3>());
        Assert.Equal(
            (PlayMode.Endless, 15, false),
            (director.SelectModeNumber, director.levelSelected, car.canControl)
        );

        game.StartHighway().Hold(Control.Gas).RunUntil(() => car.speed > 90);
        Assert.Contains(game.Get<KT_TrafficPooling>()._trafficCars, other => other.Owner.IsActive);
        Assert.InRange(game.HighwayPlayer.distance, 0, 0.2f);
    }
}
