using Skyrally.Content.Highway.Pickups;
using Skyrally.Engine.Input;
using Skyrally.Game.Highway.Traffic;
using Skyrally.Game.HighwayLevels.Police;

namespace Skyrally.Rig;

/// <summary>Ways into and out of the police chase, for tests and tours.</summary>
public static class PoliceSteps
{
    extension(TestGame game)
    {
        public PoliceCarController Police => game.Get<PoliceCarController>();

        /// <summary>Takes the pickups away and makes ghosts of the traffic, which has to stay to call the police.</summary>
        public TestGame ClearTheWay()
        {
            game.Get<HighwayPickups>().Owner.Hide();
            foreach (var car in game.Get<KT_TrafficPooling>()._trafficCars)
            {
                car.OffColliderForDestroyCarMode();
                car.BodyCollides?.Hide();
                car.MeshRenderer.Hide();
            }
            return game;
        }

        public TestGame SpeedUntilChased() =>
            game.Hold(Control.Gas).RunUntil(() => game.Highway.Events.PoliceChaseUI is { IsShown: true }, 30);

        /// <summary>Waits for a good lead, and drives over some nitro.</summary>
        public TestGame BoostAway()
        {
            game.RunUntil(() => game.Police.DistanceFromPlayer > PoliceCarController.EscapeMetres, 20);
            game.Lay(RoadItems.Nitro(), ahead: 10);
            return game.RunUntil(() => game.Highway.EscapeTrue);
        }

        public TestGame BrakeUntilBusted() =>
            game.Hold(Control.Gas, false)
                .Hold(Control.Brake)
                .RunUntil(() => game.Highway.bustedOncecalls, 30)
                .Hold(Control.Brake, false);
    }
}
