using Skyrally.Engine.Storage;
using Skyrally.Game.Common;
using Skyrally.Game.Highway.Director;
using Skyrally.Game.Highway.Player;

namespace Skyrally.Rig;

/// <summary>Short cuts through a highway run, for tests and tours of what comes before and after the driving.</summary>
public static class HighwaySteps
{
    /// <summary>A save with which the highway opens on a career level, counted from 0, in one of the garage's cars.</summary>
    public static Dictionary<string, StoredValue> CareerSave(int level, int car = 0) =>
        new()
        {
            [StoredKeys.SelectMode] = (int)PlayMode.Career,
            [StoredKeys.Levels] = level,
            [StoredKeys.PlayerActive] = car,
        };

    extension(TestGame game)
    {
        public KT_GamePlayHandler Highway => game.Get<KT_GamePlayHandler>();
        public KT_PlayerHandler HighwayPlayer => game.Get<KT_PlayerHandler>();

        /// <summary>Through any objective panel and the countdown to the moment when the player has the controls.</summary>
        public TestGame StartHighway()
        {
            game.World.Preferences.SetInt(StoredKeys.FirstTimeControlsTask, 1);
            if (game.Highway is { Career.ObjectivePanel: var objectives, gameStarted: false } director)
            {
                if (game.RunFrame().RunFrame().RunFrame().Highway == director && objectives.IsShown)
                    director.Continue();
            }
            return game.RunUntil(
                () => game.Highway is { gameStarted: true, Screens.gameplayCanvas.IsActive: true },
                15
            );
        }

        /// <summary>A crash into traffic or a barrier, with no more of its kind to be forgiven.</summary>
        public TestGame Wreck(bool intoBarrier = false)
        {
            var player = game.HighwayPlayer;
            if (intoBarrier)
                player.BarrierCrashCounter = KT_PlayerHandler.ForgivenBarrierCrashes;
            else
                player.CrashCounter = KT_PlayerHandler.ForgivenTrafficCrashes;
            player.StartRoutine(intoBarrier ? player.GameOverKinematic() : player.Crashed());
            return game.RunFrame();
        }
    }
}
