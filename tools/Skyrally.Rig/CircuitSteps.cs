using Skyrally.Engine.Input;
using Skyrally.Engine.Physics;
using Skyrally.Game.Common;
using Skyrally.Game.RaceModes.Circuit;
using Skyrally.Game.RaceModes.Finish;
using Skyrally.Game.RaceModes.Progress;

namespace Skyrally.Rig;

/// <summary>Short cuts through a circuit race, for tests and tours of what comes before and after the driving.</summary>
public static class CircuitSteps
{
    extension(TestGame game)
    {
        public GameManager Circuit => game.Get<GameManager>();

        /// <summary>From the objective panel to the beginning of the intro.</summary>
        public TestGame StartIntro()
        {
            game.RunFrame().Press(Control.Main);
            game.RunUntil(() => game.Circuit.Screens.Rivals.start.IsActive).RunFor(0.5f);
            return game.Press(Control.Main);
        }

        /// <summary>From the objective panel to the moment when the player has the controls.</summary>
        public TestGame StartRace()
        {
            game.World.Preferences.SetInt(StoredKeys.FirstTimeControlsTask, 1);
            return game.StartIntro().RunUntil(() => game.Circuit.GameStart);
        }

        /// <summary>Reports cars to the finish line as if they had done their laps, the player last.</summary>
        public TestGame FinishAs(int place)
        {
            foreach (var car in game.Circuit.AICars.Take(place - 1).Append(game.Circuit.PlayerCar.Owner))
            {
                car.Get<TrackPoint>().GameFinish = true;
                game.RunFor(0.2f).Get<Finish_Multiplayer>().OnTriggerEntered(car.Get<MeshCollider>());
            }
            return game;
        }
    }
}
