namespace Skyrally.Game.Common;

public static partial class Layers
{
    public const int Traffic = 8;

    /// <summary>The sensors of traffic cars, which near-miss rays do not meet.</summary>
    public const int TrafficCarVolume = 9;

    /// <summary>The colliders of the player's highway car.</summary>
    public const int HighwayPlayer = 12;

    /// <summary>Barriers and whatever else, besides traffic, the flickering car passes through.</summary>
    public const int Obstacles = 13;

    /// <summary>The ramps of trucks, which a flipping car passes through.</summary>
    public const int Ramps = 15;

    /// <summary>The trains and the lane they run in, which traffic and pickups meet and the player's car does not.</summary>
    public const int Railway = 19;
}
