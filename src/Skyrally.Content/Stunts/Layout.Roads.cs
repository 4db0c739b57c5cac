using Skyrally.Content.Stunts.Look;

namespace Skyrally.Content.Stunts;

public enum Hurdle
{
    Skittles,
    Crates,
    Barrels,
}

// The pieces on which the wheels stay down. Each begins and ends level; metres are those of the slowest car.
public sealed partial class Layout
{
    internal const float StartMetres = 72;
    internal const float RunOutMetres = 96;

    private const float PlatformHalfWidth = 11;
    private const float BendHalfWidth = 10;
    private const float BridgeHalfWidth = 4;
    private const float BankingMetres = 45;

    /// <summary>The steering looks far ahead, so it needs this much road to settle after a bend.</summary>
    private const float SettlingMetres = 50;

    public Layout Straight(float metres)
    {
        Use(DeckPattern.Road);
        Run(metres);
        return this;
    }

    public Layout Coins(float metres = 70) => WithCoins(() => Straight(metres));

    /// <summary>A slope that is held for some metres between its crest and its dip.</summary>
    public Layout Drop(float degrees, float metres) => WithCoins(() => Slope(-degrees, metres, DeckPattern.Road));

    public Layout Climb(float degrees, float metres) => Slope(degrees, metres, DeckPattern.Road);

    /// <summary>A climb that shoves the player's car up it.</summary>
    public Layout PushUp(float degrees, float metres) => Slope(degrees, metres, DeckPattern.PushUp);

    /// <summary>Humps, one after the other.</summary>
    public Layout Waves(int count, float degrees = 7)
    {
        Use(DeckPattern.Road);
        for (int i = 0; i < 2 * count; i++)
            Tilt(Eased(i % 2 == 0 ? degrees : -degrees));
        Tilt(0);
        return this;
    }

    /// <param name="degrees">To the right; negative to the left.</param>
    public Layout Turn(float degrees, float banking = 14) => Bend(degrees, radius: 150, banking, DeckPattern.Road);

    /// <summary>A wide bend without rails.</summary>
    public Layout Ledge(float degrees)
    {
        Checkpoint();
        return Bend(degrees, radius: 210, banking: 10, DeckPattern.Road, hasRails: false);
    }

    /// <summary>A bend on which the deck stands up like a wall.</summary>
    public Layout WallRide(float degrees) => Bend(degrees, radius: 125, banking: 34, DeckPattern.Road);

    /// <summary>A full circle, which passes over or under its own beginning.</summary>
    /// <param name="side">1 to the right, -1 to the left.</param>
    /// <param name="slope">Degrees upwards.</param>
    public Layout Spiral(int side, float slope)
    {
        Use(DeckPattern.Road, BendHalfWidth);
        Tilt(Eased(slope));
        Bend(side * 360, radius: 105, banking: 22, DeckPattern.Road);
        Tilt(0);
        return this;
    }

    public Layout Tunnel(float metres)
    {
        Use(DeckPattern.Tunnel);
        return WithCoins(() => Run(metres));
    }

    public Layout TunnelTurn(float degrees) => Bend(degrees, radius: 160, banking: 12, DeckPattern.Tunnel);

    public Layout Bridge(float metres)
    {
        Checkpoint();
        Run(SettlingMetres);
        Use(DeckPattern.Road, BridgeHalfWidth);
        Advance((halfWidth - BridgeHalfWidth) / Taper, pitch);
        Use(DeckPattern.Bridge, BridgeHalfWidth, hasRails: false);
        WithCoins(() => Run(metres));
        return Straight(SettlingMetres);
    }

    /// <summary>A straight with a row of things to scatter for each kind given.</summary>
    public Layout Hurdles(params Hurdle[] rows)
    {
        foreach (var kind in rows)
        {
            Straight(30);
            HurdleRows.Add((Here, kind));
            Straight(20);
        }
        return this;
    }

    /// <summary>A straight through a row of hoops.</summary>
    public Layout Hoops(int count)
    {
        const float height = 3.5f;
        return WithCoins(() =>
        {
            for (int i = 0; i < count; i++)
            {
                Straight(24);
                Rings.Add(new(place + Vectors.Up * height, heading));
            }
        });
    }

    internal Layout Start()
    {
        Advance(StartMetres, 0);
        speed.Least = speed.Usual = 0;
        return Straight(30);
    }

    internal Layout Finish()
    {
        Straight(SettlingMetres);
        Use(DeckPattern.Platform, PlatformHalfWidth + 2);
        Advance(RunOutMetres + 3 * RungMetres, 0);
        return this;
    }

    private Layout Slope(float degrees, float metres, DeckPattern pattern)
    {
        Use(DeckPattern.Road);
        Tilt(Eased(degrees));
        Use(pattern);
        Run(metres);
        Use(DeckPattern.Road);
        Tilt(0);
        return this;
    }

    /// <summary>The banking comes and goes at half the curvature.</summary>
    private Layout Bend(float degrees, float radius, float banking, DeckPattern pattern, bool hasRails = true)
    {
        const float bankingPerLength = 16;
        Use(pattern, BendHalfWidth, hasRails);
        float degreesPerMetre = Scalar.ToDegrees / (radius * MathF.Pow(motion.Scale, 1.4f));
        float easing = BankingMetres * motion.Scale * MathF.Max(1, banking / bankingPerLength);
        float eased = MathF.Min(easing * degreesPerMetre, MathF.Abs(degrees));
        var (side, held) = (MathF.Sign(degrees), MathF.Abs(degrees) - eased);
        Advance(easing, pitch, side * eased / 2, -side * banking);
        Advance(held / degreesPerMetre, pitch, side * held, bank);
        Advance(easing, pitch, side * eased / 2);
        return this;
    }

    private Layout WithCoins(Action piece)
    {
        int from = Here;
        piece();
        CoinLines.Add((from, Here));
        return this;
    }
}
