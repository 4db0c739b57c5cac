namespace Skyrally.Game.RaceModes;

// Advertisements and analytics, which only good devices get.
public abstract partial class RaceDirector
{
    protected static bool IsGoodDevice => true;

    protected void LogEvent(string name) => World.Platform.Analytics.Record(name);

    protected static void ShowSecondInterstitial() { }

    protected void LoadingTrue() => CommonScreens.Loading.Show();
}
