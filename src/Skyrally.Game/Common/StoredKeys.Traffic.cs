namespace Skyrally.Game.Common;

public static partial class StoredKeys
{
    /// <summary>0 while a run's traffic is first placed, and 1 after that.</summary>
    public const string TrafficSpawn = "TrafficSpawn";
}
