namespace Skyrally.Game.Common;

// The triggers that start, steer and end the career's rides.
public static partial class Tags
{
    public const string Fly = "Fly";
    public const string SpaceShip = "SpaceShip";
    public const string SubwayPoint = "subwaypoint";

    /// <summary>Lies across the road a little ahead of the cash helicopter, which moves on when the car gets there.</summary>
    public const string OffHeli = "OffHeli";

    /// <summary>Lies across the road shortly before the finish line.</summary>
    public const string BeforeFinish = "DisableAllFunctionalitiesBeforeCompleteLevel";
}
