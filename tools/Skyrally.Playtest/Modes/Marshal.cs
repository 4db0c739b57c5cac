/*
 * Turns frame-by-frame readings of a race into at most one complaint for each kind of trouble and
 * car. Watch works out whether a condition holds and passes the answer to Note, which keeps the
 * start of each unbroken spell in since and writes to seen once the spell outlasts its allowance.
 * The counts and Complaints read only seen. Time advances by one frame per call of Watch, so a
 * skipped or doubled call would stretch or shrink every allowance.
 */
using Skyrally.Game.RaceModes.Progress;
using Skyrally.Playtest.Driving;

namespace Skyrally.Playtest.Modes;

/// <summary>Watches a race for stuck and lost cars, and for a screen that disagrees with the road.</summary>
internal sealed class Marshal(RaceView race)
{
    // How long each thing may last before it counts, in seconds.
    private const float StuckSeconds = 15;
    private const float OutsideSeconds = 8;
    private const float MisrankedSeconds = 2;
    private const float WrongSignSeconds = 4;

    private const float ProgressMetres = 5;
    private const float OutsideMetres = 3;

    /// <summary>Ranks go by waypoints, so cars closer than this may be either way round.</summary>
    private const float ClearLeadMetres = 30;
    private const float ClearPace = 8;

    private readonly Dictionary<Runner, float> furthest = race.Rivals.ToDictionary(car => car, car => car.Metres);
    private readonly Dictionary<(Trouble, Runner), float> since = [];
    private readonly Dictionary<(Trouble Kind, Runner), string> seen = [];

    private enum Trouble
    {
        Stuck,
        OutOfTheWorld,
        RankedTooLow,
        WrongWaySignForNothing,
        WrongWaySignMissing,
    }

    /// <summary>Of racing.</summary>
    public float Seconds { get; private set; }
    /// <summary>
    /// Taken once, when the object is made, so it has to be made while the cars stand on the grid.
    /// Two rivals ahead give place 3, and a rival exactly level does not count as ahead.
    /// </summary>
    public int StartingPlace { get; } = 1 + race.Rivals.Count(rival => rival.Metres > race.Player.Metres);
    public int RivalsStuck => Count(Trouble.Stuck);
    public int LeftWorld => Count(Trouble.OutOfTheWorld);
    public IEnumerable<string> Complaints => seen.Values;

    /// <summary>Call it in every frame of racing.</summary>
    public void Watch(bool isWrongWayShown)
    {
        Seconds += 1f / Clock.FramesPerSecond;
        foreach (var rival in race.Rivals)
        {
            // The gain is measured from the last mark and not from the last frame, so a slow car
            // still clears it: a little over 5 m in 15 s will do. Rolling back and regaining the
            // same road does not.
            bool hasGained = rival.Metres > furthest[rival] + ProgressMetres;
            if (hasGained)
                furthest[rival] = rival.Metres;
            Note(Trouble.Stuck, rival, !hasGained && IsRacing(rival), StuckSeconds);
        }
        foreach (var car in race.Everyone)
        {
            bool isOutside =
                MathF.Abs(car.Offset.X) > race.Course.Bounds + OutsideMetres || car.Offset.Y < -OutsideMetres;
            Note(Trouble.OutOfTheWorld, car, isOutside, OutsideSeconds);
            Note(Trouble.RankedTooLow, car, IsRankedTooLow(car), MisrankedSeconds);
        }
        var me = race.Player;
        // A pace between -8 and 8 sets off neither sign check, so a car that stands or turns round
        // is left alone.
        bool isGoingBack = me.Pace < -ClearPace && me.Alignment < 0;
        Note(Trouble.WrongWaySignForNothing, me, isWrongWayShown && me.Pace > ClearPace, WrongSignSeconds);
        Note(Trouble.WrongWaySignMissing, me, !isWrongWayShown && isGoingBack, WrongSignSeconds);
    }

    private static int Rank(Runner runner) => runner.Car.Owner.Get<TrackPoint>().CurrentPosition;

    private bool IsRacing(Runner runner) => runner.Metres < race.Course.Metres;

    /// <summary>
    /// A lower rank is better. A car at 500 m with rank 3 is too low if one still racing at 460 m
    /// has rank 2, but not if that one is at 480 m, within the 30 m lead.
    /// </summary>
    private bool IsRankedTooLow(Runner car) =>
        race.Everyone.Any(other =>
            IsRacing(other) && other.Metres < car.Metres - ClearLeadMetres && Rank(other) < Rank(car)
        );

    private int Count(Trouble kind) => seen.Keys.Count(key => key.Kind == kind);

    /// <summary>
    /// The first true frame only stores the time. A single false frame drops it, so short spells
    /// never add up, and the first message for a kind and car is kept.
    /// </summary>
    private void Note(Trouble kind, Runner car, bool isSo, float allowedSeconds)
    {
        if (!isSo)
            since.Remove((kind, car));
        else if (!since.TryAdd((kind, car), Seconds) && Seconds - since[(kind, car)] > allowedSeconds)
            seen.TryAdd(
                (kind, car),
                $"{kind}: {car.Car.Owner.Name} after {Seconds:0} s, at {car.Metres:0} m, {car.Offset:0.0} off the middle."
            );
    }
}
