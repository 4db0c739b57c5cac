/*
 * Joins a race's director to the playtest's driver and its Marshal, leaving the course, the
 * wrong-way sign and, if need be, the driver to subclasses. Each Drive call refreshes the view of
 * the race, lets Marshal judge it, and then turns the driver's decision into input through hands.
 * The view, driver and Marshal are made on first use and then kept, so what they record at the
 * start depends on when that first use comes.
 */
using Skyrally.Game.RaceModes;
using Skyrally.Game.RaceModes.Finish;
using Skyrally.Game.Vehicle;
using Skyrally.Playtest.Driving;
using Skyrally.Playtest.Playing;

namespace Skyrally.Playtest.Modes;

/// <summary>A race against rivals along a road, driven and watched.</summary>
internal abstract class RaceAttempt(TestGame game, RaceDirector director, Player player) : Attempt(game)
{
    private readonly Hands hands = Hands.For(player.Scheme, game.World);

    public override bool IsOpenEnded => Temper == Temper.Wild;
    public override int RivalsStuck => Marshal.RivalsStuck;
    public override int LeftWorld => Marshal.LeftWorld;

    /// <summary>
    /// Null when there is no finish instance or the player's car is not in its list, where IndexOf
    /// gives -1. Index 0 becomes place 1.
    /// </summary>
    public override int? Place =>
        Finish_Multiplayer._instance?.carRanks.IndexOf(director.PlayerCar.Owner) is >= 0 and int index
            ? index + 1
            : null;

    public override string Remarks =>
        $"Started in place {Marshal.StartingPlace} and drove {Race.Player.Metres:0} m in {Marshal.Seconds:0} s. Rivals, in metres ahead: "
        + string.Join(", ", Race.Rivals.Select(rival => $"{rival.Metres - Race.Player.Metres:0}"));

    protected Temper Temper => player.Temper;

    /// <summary>From the first car to the last, when the drive ended.</summary>
    protected float FieldMetres => Race.Everyone.Max(car => car.Metres) - Race.Everyone.Min(car => car.Metres);

    protected abstract RaceCourse Course { get; }
    protected abstract bool IsWrongWayShown { get; }

    // These are made at the green light, when every car is on the grid.
    private RaceView Race =>
        field ??= new(Course, director.PlayerCar, director.AICars.Select(car => car.Get<DVK_CarControllerV34QX>()));
    private RaceDriver Driver => field ??= NewDriver(Race, player.Seed);
    /// <summary>
    /// Reading Remarks, RivalsStuck or LeftWorld makes it as well, and would fix the starting place
    /// and progress marks at that moment.
    /// </summary>
    private Marshal Marshal => field ??= new(Race);

    public override void Drive()
    {
        Race.Look();
        Marshal.Watch(IsWrongWayShown);
        hands.Do(Driver.Think(), director.PlayerCar.steerInput);
    }

    public override IEnumerable<string> Complaints(Outcome outcome) => Marshal.Complaints;

    protected virtual RaceDriver NewDriver(RaceView race, int seed) => RaceDriver.For(Temper, race, seed);

    protected override void LetGo() => hands.LetGo();
}
