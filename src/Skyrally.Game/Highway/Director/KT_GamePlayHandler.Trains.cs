/*
 * Shows the objects listed in the scene's events: the oncoming trains when their routine runs, the
 * road works only on level index 12.
 */
namespace Skyrally.Game.Highway.Director;

// The oncoming trains, and the road works.
public sealed partial class KT_GamePlayHandler
{
    public IEnumerator<Wait> TrainSpawn()
    {
        foreach (var train in Events.TrainSpawnFromFront)
            train.Show();
        yield break;
    }

    private void ShowSiteWorks()
    {
        if (levelSelected == RoadWorksLevel)
            foreach (var works in Events.SiteWorks)
                works.Show();
    }
}
