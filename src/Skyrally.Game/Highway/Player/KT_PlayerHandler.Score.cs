namespace Skyrally.Game.Highway.Player;

public sealed partial class KT_PlayerHandler
{
    public float score;

    /// <summary>km/h.</summary>
    public float speed;

    /// <summary>Kilometres driven while the clock runs.</summary>
    public float distance;
    public float highSpeedCurrent;
    public float highSpeedTotal;
    public float opposideDirectionCurrent;
    public float opposideDirectionTotal;
    public Vector3 previousPosition;
    public int nearMisses;
    public int combo;
    public int maxCombo;
    public float comboTime;

    private void AnnounceNearMiss(int points, Side side) => OnNearMiss?.Invoke(this, points, side);
}
