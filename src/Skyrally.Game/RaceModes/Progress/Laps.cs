using Skyrally.Game.RaceModes.Circuit;

namespace Skyrally.Game.RaceModes.Progress;

/// <summary>How long each circuit's race is, and how many waypoints prove that the player has been round.</summary>
public static class Laps
{
    /// <summary>By track: the waypoints after which the lap line is armed, and those after which the barrier goes.</summary>
    public static IReadOnlyList<(int LapLine, int Barrier)> Thresholds { get; } =
    [(100, 50), (300, 130), (300, 130), (250, 130), (100, 80), (250, 130), (265, 80), (100, 80), (265, 80), (100, 80)];

    public static bool IsTrack(int track) => track >= 0 && track < Thresholds.Count;

    public static bool AreTwo(int track) => track >= GameManager.FirstTwoLapTrack;
}
