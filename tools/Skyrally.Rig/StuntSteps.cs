using Skyrally.Engine.Input;
using Skyrally.Engine.Physics;
using Skyrally.Game.Common;
using Skyrally.Game.RaceModes.Finish;
using Skyrally.Game.RaceModes.Stunt;

namespace Skyrally.Rig;

/// <summary>Short cuts through a stunt level, for tests and tours of what comes before and after the driving.</summary>
public static class StuntSteps
{
    private const float BesideRoadMetres = 70;

    extension(TestGame game)
    {
        public STGameManager Stunt => game.Get<STGameManager>();

        /// <summary>From the rivals panel to the moment when the player has the controls, skipping the intro.</summary>
        public TestGame StartStunt()
        {
            game.World.Preferences.SetInt(StoredKeys.FirstTimeControlsTask, 1);
            foreach (string button in (string[])["START", "SKIP"])
                game.RunUntil(() => game.IsShown(button)).RunFor(0.3f).Press(Control.Main);
            return game.RunUntil(() => game.Stunt.GameStart);
        }

        /// <summary>Drops the player's car beside the road, and waits until the fall has been answered.</summary>
        public TestGame Fall()
        {
            game.Stunt.PlayerCar.Owner.MoveLocally(new(BesideRoadMetres, 0, 0));
            return game.RunUntil(() => !game.Stunt.Screens.GamePlay.IsShown);
        }

        /// <summary>Reports rivals to the finish line, and sets the player's car rolling just before the win flag.</summary>
        public TestGame FinishStuntAs(int place)
        {
            foreach (var rival in game.Stunt.AICars.Take(place - 1))
                game.RunFor(0.2f).Get<Finish_Multiplayer>().OnTriggerEntered(rival.Get<MeshCollider>());
            var flag = game.Stunt.Stage.Level.Subtree().First(part => part.Tag == Tags.WinFlag);
            var car = game.Stunt.PlayerCar;
            car.Owner.Pose = flag.Pose.Moved(new(0, 0.7f, -8));
            car.rigid.Velocity = flag.Forward * 30;
            return game.RunUntil(() => game.Stunt.GameComplete);
        }
    }
}
