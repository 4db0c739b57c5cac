using Skyrally.Content.Stunts.Look;

namespace Skyrally.Content.Stunts;

// The pieces with a gap. Each brings its own checkpoint and run-up, and is cut to the speeds that reach its lip.
public sealed partial class Layout
{
    private const float LandingHalfWidth = 11;
    private const float RunUpMetres = 160;
    private const float LipMetres = 14;

    /// <summary>A hop is taken at this share of the cap. The sign before it allows a little more.</summary>
    private const float HopPace = 0.58f;
    private const float HopAllowance = 1.12f;
    private const float HopBendRadius = 62;
    private const float HopBendDegrees = 50;
    private const float HopBanking = 9;

    /// <summary>The share of a reset car's speed at the lip that just clears a gap.</summary>
    internal float Demand { get; init; }

    /// <summary>A ramp, a gap and a landing slope.</summary>
    /// <param name="degrees">The ramp's angle.</param>
    /// <param name="fall">Metres from the lip down to the landing's edge.</param>
    /// <param name="rings">How many hang along the flight.</param>
    public Layout Jump(float degrees = 11, float fall = 2, int rings = 0)
    {
        Checkpoint();
        Run(RunUpMetres);
        return Leap(degrees, fall, rings);
    }

    /// <summary>The road just ends, and goes on further down.</summary>
    public Layout Cliff(float fall, int rings = 0) => Jump(degrees: 1, fall, rings);

    /// <summary>A long plunge into a great ramp.</summary>
    public Layout MegaRamp(float plunge = 24, float degrees = 17, int rings = 0)
    {
        Checkpoint();
        Tilt(Eased(-plunge));
        WithCoins(() => Run(70));
        return Leap(degrees, fall: 4, rings);
    }

    /// <summary>Two gaps with hardly a breath between them.</summary>
    public Layout DoubleJump(int rings = 0) => Jump(degrees: 9, rings: rings).Leap(degrees: 11, fall: 2, rings);

    /// <summary>A steep ramp to a short landing in a sharp bend, which a car at full speed flies clean over.</summary>
    /// <param name="side">1 if the bend goes to the right, -1 if to the left.</param>
    public Layout Hop(int side)
    {
        Climb(degrees: 17, metres: 35);
        limit = HopPace * motion.Cap;
        Checkpoint();
        Run(RunUpMetres / 3);
        SpeedSigns.Add((Here, limit * HopAllowance));
        Run(RunUpMetres / 2);
        speed.Most = limit * HopAllowance;
        TakeOff(degrees: 26);
        (speed.Usual, speed.Most) = (limit, limit * HopAllowance);
        Fly(fall: -1.5f, rings: 1, slope: 0);
        Use(DeckPattern.Road, LandingHalfWidth);
        float half = HopBendRadius * MathF.Pow(motion.Scale, 2.1f) * HopBendDegrees / 2 * Scalar.ToRadians;
        Advance(half, pitch, side * HopBendDegrees / 2, -side * HopBanking);
        limit = float.PositiveInfinity;
        Advance(half, pitch, side * HopBendDegrees / 2);
        return Straight(SettlingMetres);
    }

    /// <summary>The landing steepens with the flight, so that nobody comes down hard.</summary>
    private Layout Leap(float degrees, float fall, int rings)
    {
        TakeOff(degrees);
        Fly(fall, rings, slope: Eased(-(0.5f * degrees + 0.7f * fall + 1)));
        Use(DeckPattern.Road);
        Run(20);
        Tilt(0);
        return this;
    }

    private void TakeOff(float degrees)
    {
        Use(DeckPattern.Road);
        if (pitch < 0)
            Tilt(0);
        Use(DeckPattern.TakeOff);
        Tilt(Eased(degrees));
        Advance(LipMetres, pitch);
    }

    /// <summary>Leaves a gap that the slowest car clears, then lays a slope as far as the fastest one flies.</summary>
    private void Fly(float fall, int rings, float slope)
    {
        const float margin = 1.06f;
        var (lip, ahead) = (place, Direction(heading, 0));
        var edge = Touchdown(Demand * speed.Least, new(0, -fall), 0)[^1];
        var usual = Touchdown(speed.Usual, edge, slope);
        var furthest = Touchdown(margin * speed.Most, edge, slope)[^1];
        Decorate(Array.ConvertAll(usual, InWorld), rings);

        Use(null);
        halfWidth = LandingHalfWidth;
        foreach (var point in Touchdown(Demand * speed.Least, new(0, -fall), 0))
            if (
                point == edge
                || MathF.Min(point.X - Vector3.Dot(place - lip, ahead), edge.X - point.X) > RungMetres / 2
            )
            {
                place = InWorld(point);
                AddRung();
            }

        // No engine pulls in the air, and the landing costs a little.
        var airborne = speed;
        pitch = slope;
        Use(DeckPattern.Landing, LandingHalfWidth);
        Advance(Vector2.Distance(edge, furthest), pitch);
        speed = (0.9f * airborne.Least, airborne.Usual, MathF.Max(airborne.Most, speed.Most));

        Vector3 InWorld(Vector2 point) => lip + ahead * point.X + Vectors.Up * point.Y;
    }

    /// <summary>A flight from here until it comes down on the line through a point.</summary>
    private Vector2[] Touchdown(float speed, Vector2 through, float slope)
    {
        float gradient = MathF.Tan(slope * Scalar.ToRadians);
        List<Vector2> arc = [Vector2.Zero];
        foreach (var point in motion.Flight(speed, pitch))
        {
            bool isFalling = point.Y < arc[^1].Y;
            arc.Add(point);
            if (isFalling && point.X > through.X && point.Y <= through.Y + gradient * (point.X - through.X))
                break;
        }
        return [.. arc];
    }

    private void Decorate(Vector3[] flight, int rings)
    {
        const int coins = 5;
        const float share = 0.6f;
        CoinArcs.Add([.. Enumerable.Range(1, coins).Select(i => Along(share * i / coins) + Vectors.Up)]);
        for (int i = 1; i <= rings; i++)
            Rings.Add(new(Along(share * i / (rings + 0.5f)) + Vectors.Up, heading));

        Vector3 Along(float fraction) => flight[(int)(fraction * flight.Length)];
    }
}
