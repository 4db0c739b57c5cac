using Skyrally.Game.Highway.Director;
using static Skyrally.Game.HighwayLevels.Levels.LevelTask;

namespace Skyrally.Game.HighwayLevels.Levels;

/// <summary>The country of a highway run, by its stored number.</summary>
public enum HighwayEnvironment
{
    Green,
    Snowy,
    Desert,
    Random,
}

/// <summary>Where a career level is driven, what happens in it and what it asks of the player.</summary>
public sealed record LevelRules
{
    /// <summary>What the clock allows for every level.</summary>
    public const float Seconds = 180;
    public const int MostStars = 3;

    public required HighwayEnvironment Environment { get; init; }
    public required string EventName { get; init; }

    /// <summary>One or two, each worth a star. A second takes the place of the star for finishing in time.</summary>
    public required LevelTask[] Tasks { get; init; }

    /// <summary>The routine that times the level's event. It starts with the scene, whose clock waits for the player.</summary>
    public Func<KT_GamePlayHandler, IEnumerator<Wait>>? Schedule { get; init; }

    /// <summary>Written over the objective panel's line for barriers.</summary>
    public string? BarrierLineText { get; init; }

    public bool HasTimeStar => Tasks.Length == 1;

    /// <summary>What the present run earns by finishing now.</summary>
    public int Stars => MostStars - Tasks.Count(task => !task.IsDone);

    public static IReadOnlyList<LevelRules> All { get; } =
    [
        new()
        {
            Environment = HighwayEnvironment.Desert,
            EventName = "FLY CAR",
            Tasks = [Coins(100)],
            Schedule = director => director.FlyCar(),
        },
        new()
        {
            Environment = HighwayEnvironment.Snowy,
            EventName = "UFO",
            Tasks = [Cash(100)],
            Schedule = director => director.UFO(),
        },
        new()
        {
            Environment = HighwayEnvironment.Desert,
            EventName = "AVOID MINES",
            Tasks = [Doublers(5)],
            Schedule = director => director.AeroMines(),
        },
        new()
        {
            Environment = HighwayEnvironment.Random,
            EventName = "AVOID MISSILE",
            Tasks = [NearMisses(5)],
            Schedule = director => director.HeliController(),
        },
        new()
        {
            Environment = HighwayEnvironment.Green,
            EventName = "POLICE CHASE",
            Tasks = [Coins(200)],
            Schedule = director => director.HoldPolice(),
        },
        new()
        {
            Environment = HighwayEnvironment.Desert,
            EventName = "TWO WAY CARS",
            Tasks = [Magnets(5)],
        },
        new()
        {
            Environment = HighwayEnvironment.Snowy,
            EventName = "AVOID MESSILE",
            Tasks = [NoCollision("AVOID COLLISION")],
            Schedule = director => director.CarAttackFromFrontFunction(),
        },
        new()
        {
            Environment = HighwayEnvironment.Random,
            EventName = "CAR SHOOTING",
            Tasks = [Coins(200), NoCollision("AVOID COLLISION")],
            Schedule = director => director.CarShooting(),
        },
        new()
        {
            Environment = HighwayEnvironment.Desert,
            EventName = "TRAIN COMING",
            Tasks = [NearMisses(5)],
            Schedule = director => director.TrainSpawn(),
        },
        new()
        {
            Environment = HighwayEnvironment.Green,
            EventName = "FLIP TRUCK",
            Tasks = [Nitros(10)],
            Schedule = director => director.FlipTruck(),
        },
        new()
        {
            Environment = HighwayEnvironment.Snowy,
            EventName = "COLLECT CASH",
            Tasks = [NearMisses(5)],
            Schedule = director => director.HeliDropMines_func(),
        },
        new()
        {
            Environment = HighwayEnvironment.Random,
            EventName = "DUO TRUCK",
            Tasks = [Coins(300)],
            Schedule = director => director.DuoTruck(),
        },
        new()
        {
            Environment = HighwayEnvironment.Desert,
            EventName = "SITE WORKING",
            Tasks = [NearMisses(5)],
        },
        new()
        {
            Environment = HighwayEnvironment.Green,
            EventName = "GUIDED MESSILE",
            Tasks = [Cash(200)],
            Schedule = director => director.CarShooting(),
        },
        new()
        {
            Environment = HighwayEnvironment.Snowy,
            EventName = "TRUCK MANIA",
            Tasks = [Coins(350), NoCollision("AVOID ANY COLLISIONS")],
            BarrierLineText = "REACH FINISH LINE",
        },
    ];

    /// <summary>Null outside the career.</summary>
    public static LevelRules? Of(int level) => level >= 0 && level < All.Count ? All[level] : null;
}
