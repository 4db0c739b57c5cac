using Skyrally.Content.Highway;

namespace Skyrally.Playtest.Driving.Highway;

/// <summary>How a car expects to go along the road, whatever it does across it.</summary>
/// <param name="Body">Where the car is now.</param>
/// <param name="Target">The m/s that it is heading for.</param>
/// <param name="Rate">How fast it gets there, in metres a second squared.</param>
/// <param name="StraightSeconds">How long it is before the car can move sideways.</param>
internal readonly record struct Pace(Bounds Body, Vector3 Velocity, float Target, float Rate, float StraightSeconds = 0)
{
    public float SpeedAfter(float seconds) => Scalar.MoveTowards(Velocity.Z, Target, Rate * seconds);
}

/// <param name="AimX">Where across the road the car should shortly be.</param>
/// <param name="Harm">The cost of the hazards that even this way runs into; 0 if it is clear.</param>
internal readonly record struct Way(float AimX, float Harm);

/// <summary>
/// Finds the best way through the next few seconds. It prices every place across the road at every moment, and then
/// works back from the last moment over all the sideways moves that a car can make.
/// </summary>
internal sealed class LanePlanner
{
    private const float StepSeconds = 0.1f;
    private const int Steps = 32;
    private const int AimStep = 2;
    private const float CellMetres = 0.25f;
    private const int MiddleCell = (int)((HighwayLayout.HalfWidth - 0.75f) / CellMetres);
    private const int Cells = 2 * MiddleCell + 1;

    /// <summary>Cells a step. It changes by at most one from step to step.</summary>
    private const int FastestDrift = 2;

    // Metres beside a hazard within which it counts as hit, as too close to plan on, and as uncomfortable.
    private const float HitMargin = 0.25f;
    private const float CloseMargin = 0.5f;
    private const float ComfortMargin = 0.7f;

    // How much longer than it is a hazard is taken to be, at either end.
    private const float LengthMargin = 1;
    private const float TimeMargin = 1.5f * StepSeconds;

    /// <summary>Metres from the car's middle to the other's side, a little short of what the game allows.</summary>
    private const float NearMissMetres = 1.8f;

    /// <summary>So long before a hazard is reached, its lane begins to cost, so that no swerve is left until last.</summary>
    private const float WarySeconds = 0.6f;
    private const float WaryShare = 0.004f;
    private const float CloseShare = 0.1f;
    private const float DriftCost = 0.02f;
    private const float SwerveCost = 0.03f;
    private const float EdgeCost = 0.02f;

    private const float LeadSeconds = 0.8f;

    /// <summary>A slower car this close ahead holds the car up, which makes its lane cost a little while it does.</summary>
    private const float HoldUpMetres = 45;
    private const float HoldUpShare = 0.004f;

    /// <summary>Each step counts for this much of the one before, as it is less certain.</summary>
    private const float Trust = 0.95f;

    private readonly float[,] price = new float[Steps + 1, Cells];
    private readonly float[,] harm = new float[Steps + 1, Cells];
    private readonly float[,,] costToGo = new float[Steps + 1, Cells, 2 * FastestDrift + 1];

    private int straightSteps;

    public Way Plan(Pace pace, List<Sighting> sightings)
    {
        straightSteps = (int)MathF.Round(pace.StraightSeconds / StepSeconds);
        Array.Clear(price);
        Array.Clear(harm);
        foreach (var sighting in sightings)
            Price(sighting, pace);

        for (int step = Steps; step > 0; step--)
        for (int cell = 0; cell < Cells; cell++)
        {
            float here = price[step, cell] + harm[step, cell] + EdgeCost * MathF.Pow(XOf(cell) / XOf(0), 4);
            for (int drift = -FastestDrift; drift <= FastestDrift; drift++)
                costToGo[step, cell, drift + FastestDrift] =
                    here + (step < Steps ? Trust * BestMove(step, cell, drift).Cost : 0);
        }
        return Follow(pace);
    }

    private static float XOf(int cell) => (cell - MiddleCell) * CellMetres;

    private static int Whole(float value, int limit) => Math.Clamp((int)MathF.Round(value), -limit, limit);

    private static void Add(float[,] field, int step, float x, float reach, float cost)
    {
        int last = Math.Min((int)MathF.Floor((x + reach) / CellMetres) + MiddleCell, Cells - 1);
        for (int cell = Math.Max((int)MathF.Ceiling((x - reach) / CellMetres) + MiddleCell, 0); cell <= last; cell++)
            field[step, cell] += cost;
    }

    private static int Moved(int cell, int drift) => Math.Clamp(cell + drift, 0, Cells - 1);

    private void Price(Sighting thing, Pace pace)
    {
        var touching = thing.Bounds.HalfSize + pace.Body.HalfSize;
        float ahead = thing.Bounds.Centre.Z - pace.Body.Centre.Z;
        for (int step = 1; step <= Steps; step++)
        {
            float closing = pace.SpeedAfter(step * StepSeconds) - thing.Velocity.Z;
            float before = ahead;
            ahead -= closing * StepSeconds;
            float x = thing.Bounds.Centre.X + thing.Velocity.X * step * StepSeconds;
            bool isPassed = before > 0 && ahead <= 0;
            if (thing.Worth >= 0)
            {
                if (isPassed)
                    Add(price, step, x, touching.X - ComfortMargin, -thing.Worth);
                continue;
            }

            // Whatever can only be hit for a while is kept clear of from a little before, or the way out is left too late.
            if (thing.Deadly is var (from, to) && (step * StepSeconds < from - LeadSeconds || step * StepSeconds > to))
                continue;
            float gap = MathF.Abs(ahead) - touching.Z - LengthMargin - MathF.Abs(closing) * TimeMargin;
            if (gap < 0)
                Add(harm, step, x, touching.X + HitMargin, -thing.Worth);
            if (gap < MathF.Abs(closing) * TimeMargin)
                Add(price, step, x, touching.X + CloseMargin, -thing.Worth * CloseShare);
            if (gap < MathF.Max(0, closing * MathF.Sign(ahead) * WarySeconds))
                Add(price, step, x, touching.X + ComfortMargin, -thing.Worth * WaryShare);
            if (isPassed)
                Add(price, step, x, thing.Bounds.HalfSize.X + NearMissMetres, -thing.NearMissWorth);
            float slower = pace.Target - thing.Velocity.Z;
            if (ahead > 0 && gap < HoldUpMetres && slower > 0)
                Add(price, step, x, touching.X, -thing.Worth * HoldUpShare * slower / pace.Target);
        }
    }

    private (int Drift, float Cost) BestMove(int step, int cell, int drift)
    {
        if (step < straightSteps)
            return (0, costToGo[step + 1, cell, FastestDrift]);
        var best = (Drift: 0, Cost: float.MaxValue);
        for (int next = Math.Max(drift - 1, -FastestDrift); next <= Math.Min(drift + 1, FastestDrift); next++)
        {
            float cost =
                costToGo[step + 1, Moved(cell, next), next + FastestDrift]
                + DriftCost * Math.Abs(next)
                + SwerveCost * Math.Abs(next - drift);
            if (cost < best.Cost)
                best = (next, cost);
        }
        return best;
    }

    private Way Follow(Pace pace)
    {
        int cell = MiddleCell + Whole(pace.Body.Centre.X / CellMetres, MiddleCell);
        int drift = Whole(pace.Velocity.X * StepSeconds / CellMetres, FastestDrift);
        var (aim, total) = (0f, 0f);
        for (int step = 1; step <= Steps; step++)
        {
            drift = BestMove(step - 1, cell, drift).Drift;
            cell = Moved(cell, drift);
            total += harm[step, cell] * MathF.Pow(Trust, step);
            if (step == AimStep)
                aim = XOf(cell);
        }
        return new(aim, total);
    }
}
