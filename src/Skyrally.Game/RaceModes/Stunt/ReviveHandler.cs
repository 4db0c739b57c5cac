using Skyrally.Game.Highway.Player;

namespace Skyrally.Game.RaceModes.Stunt;

/// <summary>Answers the button that declines the offer to revive.</summary>
public sealed class ReviveHandler : Component
{
    public void Updater()
    {
        KT_PlayerHandler._instance.Alive()?.DeclineRevive();
        if (STGameManager._instance.Alive() is not { } director)
            return;
        director.NoOfRespawn = 0;

        // The routine hides the panel that this is on, and would end with it.
        director.StartRoutine(director.LevelFailedPanel());
    }
}
