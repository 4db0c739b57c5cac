namespace Skyrally.Playtest.Driving;

internal enum Temper
{
    Skilled,
    Slow,
    Wild,
}

/// <summary>The mind of a driver in a race. It only looks and wishes; <see cref="Hands"/> do the rest.</summary>
internal abstract class RaceDriver(RaceView race)
{
    private const float CrawlMetresPerSecond = 2;
    private const int PatienceFrames = 3 * Clock.FramesPerSecond;

    private int stuckFrames;

    protected RaceView Race => race;
    protected Runner Me => race.Player;

    public static RaceDriver For(Temper temper, RaceView race, int seed) =>
        temper switch
        {
            Temper.Wild => new WildDriver(race, new(seed)),
            Temper.Slow => new LineDriver(race, new(seed)) { LimitKmh = 70 },
            _ => new LineDriver(race, new(seed)),
        };

    protected virtual bool IsStuck => Me.Car.rigid.Velocity.Length() < CrawlMetresPerSecond;

    public Wish Think()
    {
        stuckFrames = IsStuck ? (stuckFrames + 1) % (PatienceFrames + 1) : 0;
        return Drive() with { Reset = stuckFrames == PatienceFrames };
    }

    protected abstract Wish Drive();
}

/// <summary>Holds the gas and steers at random.</summary>
internal sealed class WildDriver(RaceView race, Chance chance) : RaceDriver(race)
{
    private float steering;
    private int framesLeft;

    protected override Wish Drive()
    {
        if (--framesLeft < 0)
        {
            // Straight runs in between build up the speed with which the walls are then hit.
            steering = chance.Happens(0.4f) ? 0 : chance.Between(-1, 1);
            framesLeft = chance.Integer(15, 150);
        }
        return new(steering, Gas: true, Nitro: true);
    }
}
