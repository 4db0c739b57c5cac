namespace Skyrally.Game.Common;

public static partial class Layers
{
    /// <summary>Coins and cash on the highway.</summary>
    public const int Money = 14;
}
