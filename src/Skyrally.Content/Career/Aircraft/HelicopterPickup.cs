using Skyrally.Content.Highway;
using Skyrally.Engine.Audio;
using Skyrally.Engine.Physics;
using Skyrally.Game.Highway.Director;
using Skyrally.Game.Highway.Player;

namespace Skyrally.Content.Career.Aircraft;

/// <summary>
/// Brings the flying car's helicopter in from beside the road and holds it low over the car's lane ahead, drifting back
/// toward the car until the car drives under it. A car that misses it is overtaken, and met again in its new lane.
/// </summary>
internal sealed class HelicopterPickup : Component
{
    /// <summary>It comes in from beside the road, ahead, and turns into the car's lane as it settles.</summary>
    private const float ArriveSeconds = 4;
    private const float ArriveAheadMetres = 100;
    private const float ArriveAsideMetres = 40;
    private const float ArriveHeight = 9;
    private const float ArriveDegrees = -70;
    private const float StationMetres = 55;

    /// <summary>In m/s, against the car.</summary>
    private const float ClosingSpeed = 8,
        OvertakingSpeed = 22,
        LeavingSpeed = 25;

    /// <summary>Across the road, in m/s.</summary>
    private const float DriftSpeed = 2.5f;
    private const float PassedMetres = 12;
    private const float LastCallMetres = 700;
    private const float LeavingSeconds = 6;

    private enum Stage
    {
        Arriving,
        Waiting,
        Overtaking,
        Leaving,
    }

    /// <summary>What is seen of the helicopter, and its hovering height.</summary>
    public required SceneObject Look;

    /// <summary>Open only while the helicopter waits, so that it does not sweep up the car as it flies over.</summary>
    public required BoxCollider Trigger;
    public required float Height;
    public required SceneObject Banner;
    public float FinishZ = float.PositiveInfinity;

    private Stage stage;
    private float time;
    private float gap;
    private float rise;
    private float x;
    private float lane;
    private float drift;
    private float yaw;

    protected override void OnEnabled()
    {
        (stage, time, gap, rise) = (Stage.Arriving, 0, ArriveAheadMetres, ArriveHeight);
        lane = KT_PlayerHandler._instance.Alive() is { } player ? NearestLane(player.Owner.Position.X) : 0;
        x = lane + ArriveAsideMetres;
        Look.Show();
        Banner.Show();
    }

    protected override void OnFrame()
    {
        if (KT_PlayerHandler._instance.Alive() is not { } player)
            return;
        if (player.CarFly)
        {
            // The ride has a helicopter of its own, which takes over from this one where it is.
            Look.Hide();
            Owner.Get<SoundSource>().IsMuted = true;
            return;
        }
        float dt = Clock.Delta;
        time += dt;
        var car = player.Owner.Position;
        if (stage != Stage.Leaving && car.Z > FinishZ - LastCallMetres)
            (stage, time) = (Stage.Leaving, 0);
        Fly(dt, car.X);
        if (stage == Stage.Leaving && time > LeavingSeconds)
            Owner.Hide();

        float bob = 0.18f * MathF.Sin(1.6f * time);
        Owner.Position = new(x, 0, car.Z + gap);
        Look.LocalPosition = Vectors.Up * (Height + rise + bob);
        float pitch = stage switch
        {
            Stage.Arriving => 12 * (1 - Scalar.SmoothStep(0.5f, 1, time / ArriveSeconds)),
            Stage.Overtaking or Stage.Leaving => 12,
            _ => -3,
        };
        Look.LocalAngles = new(pitch, yaw, Scalar.Clamp(-4 * drift, -25, 25));
        Trigger.Enabled = stage == Stage.Waiting;
        if (stage is Stage.Waiting or Stage.Overtaking && KT_GamePlayHandler.Instance is { gameStarted: true })
            Clearway.ClearUnseen(x, car.Z);
    }

    private void Fly(float dt, float carX)
    {
        switch (stage)
        {
            case Stage.Arriving:
                float share = Scalar.Clamp01(time / ArriveSeconds);
                float settled = 1 - (1 - share) * (1 - share);
                gap = Scalar.Lerp(ArriveAheadMetres, StationMetres, settled);
                (x, drift) = (Scalar.Lerp(lane + ArriveAsideMetres, lane, settled), -ArriveAsideMetres * (1 - share));
                rise = ArriveHeight * (1 - Scalar.SmoothStep(0, 1, share));
                yaw = ArriveDegrees * (1 - Scalar.SmoothStep(0.2f, 1, share));
                if (time >= ArriveSeconds)
                    stage = Stage.Waiting;
                return;
            case Stage.Waiting:
                gap -= ClosingSpeed * dt;
                rise = Scalar.MoveTowards(rise, 0, 2 * dt);
                if (gap < -PassedMetres)
                    stage = Stage.Overtaking;
                break;
            case Stage.Overtaking:
                gap += OvertakingSpeed * dt;
                rise = Scalar.MoveTowards(rise, gap < 15 ? 4 : 0, 3 * dt);
                if (gap > 0)
                    lane = NearestLane(carX);
                if (gap >= StationMetres)
                    stage = Stage.Waiting;
                break;
            case Stage.Leaving:
                gap += LeavingSpeed * dt;
                rise += 5 * dt;
                break;
        }
        drift = Scalar.Clamp(lane - x, -DriftSpeed, DriftSpeed);
        x += drift * dt;
    }

    private static float NearestLane(float x) =>
        HighwayLayout.LaneX(
            Scalar.Clamp(
                (int)MathF.Floor((x + HighwayLayout.HalfWidth) / HighwayLayout.LaneWidth),
                0,
                HighwayLayout.Lanes - 1
            )
        );
}
