namespace Skyrally.Game.Common;

public static partial class Layers
{
    public const int Road = 11;

    /// <summary>Coins and cash on the highway.</summary>
    public const int Money = 14;

    /// <summary>The solid part of cash that is thrown onto the road, which meets only the road and its walls.</summary>
    public const int LooseCash = 18;
}
