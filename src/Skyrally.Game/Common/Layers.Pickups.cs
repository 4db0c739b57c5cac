namespace Skyrally.Game.Common;

public static partial class Layers
{
    public const int Road = 11;

    /// <summary>Coins and cash on the highway.</summary>
    public const int Money = 14;
}
