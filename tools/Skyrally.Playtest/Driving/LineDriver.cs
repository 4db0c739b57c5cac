namespace Skyrally.Playtest.Driving;

/// <summary>Follows the road, takes the inside of bends, slows for the tight ones and goes round other cars.</summary>
internal sealed class LineDriver(RaceView race, Chance chance) : RaceDriver(race)
{
    private const float Wheelbase = 2.6f;
    private const float LookAheadMetres = 8;
    private const float LookAheadSeconds = 0.5f;

    /// <summary>Steering added for each radian a second by which the car turns too slowly.</summary>
    private const float TurnGain = 1.2f;

    // In metres a second squared.
    private const float CorneringGrip = 19;
    private const float Slowing = 12;

    private const float SafeLeadMetres = 15;
    private const float EdgeMargin = 1.8f;
    private const float PassingGap = 3.2f;
    private const float LaneStep = 0.5f;
    private const float LaneChangePerFrame = 0.07f;

    /// <summary>Each seed likes another part of the road.</summary>
    private readonly float favouriteLane = chance.Between(-2, 2);

    /// <summary>Metres to the right of the road's middle.</summary>
    private float lane = race.Player.Offset.X;

    public float LimitKmh { get; init; } = float.PositiveInfinity;

    protected override bool IsStuck => base.IsStuck || Me.Alignment < 0;

    /// <summary>Nitro never runs out and outruns any rival, so it is kept for gaining and holding the lead.</summary>
    private bool WantsNitro =>
        float.IsInfinity(LimitKmh) && Race.Rivals.Any(rival => rival.Metres > Me.Metres - SafeLeadMetres);

    protected override Wish Drive()
    {
        lane = Scalar.MoveTowards(lane, BestLane(), LaneChangePerFrame);
        float speed = Me.Car.rigid.Velocity.Length();
        float spare = MathF.Min(SafeSpeed(), LimitKmh / 3.6f) - speed;
        return new(Steering(speed), Gas: spare > 0, Brake: spare < -8, Nitro: spare > 8 && WantsNitro);
    }

    /// <summary>Steers along the arc that leads to a point ahead.</summary>
    private float Steering(float speed)
    {
        var car = Me.Car;
        var aim = Race.Course.Road.At(Me.Metres + LookAheadMetres + speed * LookAheadSeconds, lane).Position;
        var toAim = car.Owner.DirectionToLocal(aim - car.Owner.Position);
        float curvature = 2 * toAim.X / toAim.LengthSquared();
        float lacking = curvature * speed - car.rigid.AngularVelocity.Y;
        return curvature * Wheelbase * Scalar.ToDegrees / car.steerAngle + lacking * TurnGain;
    }

    private float SafeSpeed()
    {
        float leastSquared = float.PositiveInfinity;
        for (float ahead = 0; ahead < 150; ahead += 15)
        {
            float inBend = CorneringGrip / MathF.Abs(Race.Course.Road.Curvature(Me.Metres + ahead));
            leastSquared = MathF.Min(leastSquared, inBend + 2 * Slowing * ahead);
        }
        return MathF.Sqrt(leastSquared);
    }

    private float BestLane()
    {
        float edge = Race.Course.HalfWidth - EdgeMargin;
        float inside = Scalar.Clamp(favouriteLane + Race.Course.Road.Curvature(Me.Metres + 40) * 500, -edge, edge);
        var (best, leastCost) = (lane, float.MaxValue);
        for (float candidate = -edge; candidate <= edge; candidate += LaneStep)
        {
            float cost = MathF.Abs(candidate - inside) + MathF.Abs(candidate - lane) / 2 + Danger(candidate);
            if (cost < leastCost)
                (best, leastCost) = (candidate, cost);
        }
        return best;
    }

    /// <summary>Grows with each car that is in a lane, or alongside and in the way of getting there.</summary>
    private float Danger(float candidate)
    {
        const float CarLength = 6;
        float danger = 0;
        foreach (var rival in Race.Rivals)
        {
            float ahead = Me.Ahead(rival.Metres);
            if (ahead < -CarLength || ahead > 2 * CarLength + MathF.Max(0, Me.Pace - rival.Pace) * 2.5f)
                continue;
            danger += 20 * MathF.Max(0, PassingGap - MathF.Abs(candidate - rival.Offset.X));
            if (ahead < CarLength && (candidate < rival.Offset.X) != (Me.Offset.X < rival.Offset.X))
                danger += 100;
        }
        return danger;
    }
}
