namespace Skyrally.Game.Highway.Player;

public sealed partial class KT_PlayerHandler
{
    public int CrashCounter;
    public int BarrierCrashCounter;
    public int MessileCrashCounter;

    /// <summary>How many times a revive has been offered.</summary>
    public int revive;

    private void AnnounceDeath() => OnPlayerDied?.Invoke(this);
}
