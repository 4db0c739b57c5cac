namespace Skyrally.Game.Common;

// Each is 1 once a level, counted from 0, is open, which is when the one before it has been completed.
public static partial class StoredKeys
{
    public static string GreenUnlocked(int level) => $"Level{level}unlock";

    public static string SnowUnlocked(int level) => $"SnowLevel{level}unlock";

    public static string DesertUnlocked(int level) => $"DesertLevel{level}unlock";

    public static string StuntUnlocked(int level) => $"StuntLevel{level}unlock";
}
