using Skyrally.Game.Common;
using Skyrally.Game.RaceModes.Progress;

namespace Skyrally.Game.RaceModes.Finish;

/// <summary>Lists the player and the rivals before a race, and then offers the start button.</summary>
public sealed class RaceStartPanelController : RaceTable
{
    public static RaceStartPanelController? _instance;

    public required SceneObject driverDataParent;

    /// <summary>A row with a <see cref="DriverData"/>, whose first child is hidden until it is revealed.</summary>
    public required Template driverDataPrefab;

    /// <summary>The start button, hidden until the last row is in.</summary>
    public required SceneObject start;

    /// <summary>The player's row, then the rivals'.</summary>
    public readonly List<DriverData> driverDatas = [];

    /// <summary>Real seconds before the rows are made.</summary>
    public float OpeningDelay;

    protected override void OnStarted()
    {
        _instance = this;
        StartRoutine(Fill());
    }

    private IEnumerator<Wait> Fill()
    {
        yield return Wait.RealSeconds(OpeningDelay);
        AddDriver(Director.PlayerProgress.rankingUI.carName, World.Preferences.DriverName).SetPlayerColor();
        for (int i = 0; i < Director.NoOfAICars; i++)
            AddDriver(Director.AICars[i].Get<TrackPoint>().rankingUI.carName, Director.carsDriverNames[i]);
        foreach (var row in driverDatas)
        {
            Reveal(row);
            Click();
            yield return Wait.RealSeconds(animationDelay);
        }
        start.Show();
    }

    private DriverData AddDriver(string carName, string driverName)
    {
        var row = AddRow<DriverData>(driverDataPrefab, driverDataParent, driverDatas.Count);
        driverDatas.Add(row);
        row.SetDriverRank_Name(driverDatas.Count, carName, driverName);
        return row;
    }
}
