using Skyrally.Engine.Ui.Drawing;
using Skyrally.Game.Common;
using Skyrally.Game.RaceModes.Progress;

namespace Skyrally.Game.RaceModes;

// Putting the cars of a race into the ranking.
public abstract partial class RaceDirector
{
    public TrackPoint PlayerProgress => field ??= PlayerCar.Owner.Get<TrackPoint>();

    /// <summary>Lists the rivals and then the player, and shows a rank row for each.</summary>
    protected void EnterField()
    {
        PositionsOfVehicles = [.. AICars.Select(rival => rival.Get<TrackPoint>()), PlayerProgress];
        foreach (var row in CommonScreens.RankTexts.Take(NoOfAICars + 1))
        {
            row.Show();
            RankManager._instance.Alive()?.txtRanks.Add(row.Children[0].Get<UiText>());
        }
    }

    protected void NameDrivers()
    {
        for (int i = 0; i < NoOfAICars; i++)
        {
            AICars[i].Get<TrackPoint>().rankingUI.Init(i + 1, carsDriverNames[i]);
            AICars[i].Show();
        }
        PlayerProgress.rankingUI.Init(1, Preferences.DriverName);
    }
}
