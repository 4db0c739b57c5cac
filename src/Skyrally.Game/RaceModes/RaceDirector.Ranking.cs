using Skyrally.Game.RaceModes.Progress;
using Skyrally.Game.VehicleSupport.ComputerDrivers;

namespace Skyrally.Game.RaceModes;

// The field of cars and the loop that ranks it.
public abstract partial class RaceDirector
{
    private const float RankingSeconds = 0.1f;

    /// <summary>Every car of the race, the leader first once the ranking loop runs.</summary>
    public List<TrackPoint> PositionsOfVehicles = [];

    /// <summary>The waypoints of the track being raced.</summary>
    public DVK_AIWaypointsContainer4QX? WayPointContainer;

    public IEnumerator<Wait> ResetVehiclePosition()
    {
        do
        {
            yield return Wait.RealSeconds(RankingSeconds);
            SortField();
            WriteRanks();
        } while (!GameComplete);
    }

    /// <summary>Cars with equal keys keep their order, so the rows do not flicker.</summary>
    private void SortField()
    {
        var cars = PositionsOfVehicles;
        for (int next = 1; next < cars.Count; next++)
        for (int i = next; i > 0 && cars[i].CPI > cars[i - 1].CPI; i--)
            (cars[i], cars[i - 1]) = (cars[i - 1], cars[i]);
    }

    private void WriteRanks()
    {
        var rows = RankManager._instance.Alive();
        for (int i = 0; i < PositionsOfVehicles.Count; i++)
        {
            var car = PositionsOfVehicles[i];
            int rank = car.CurrentPosition = i + 1;
            car.rankingUI.rank.Write($"{rank}.");
            rows?.tempRank = rank;
            if (i < rows?.txtRanks.Count)
                rows.txtRanks[i].Write($"{rank}.{car.rankingUI.name.Text}");
        }
        rows?.ColourRows();
    }
}
