using Skyrally.Game.RaceModes.Finish;

namespace Skyrally.Game.RaceModes;

// What the finish line asks of a director.
public abstract partial class RaceDirector
{
    /// <summary>Shows and fills the result table.</summary>
    public virtual void EnableDecisionpanel(bool isWon, List<SceneObject> carRanksInfo)
    {
        CommonScreens.decisionPanel.Show();
        levelStatus = isWon;
        CommonScreens.decisionPanel.Get<RaceFinishDecision>().Init(NoOfAICars + 1, carRanksInfo, rankingtime);
    }

    /// <param name="finishers">How many cars the finish line has recorded.</param>
    internal abstract bool IsWin(int finishers);

    /// <summary>Stops the clock and clears the screen, whatever the result.</summary>
    internal abstract void EndRace();

    internal abstract IEnumerator<Wait> PlayDefeat();

    /// <summary>What comes before the result table.</summary>
    internal abstract IEnumerator<Wait> PlayVictory(int finishers);
}
