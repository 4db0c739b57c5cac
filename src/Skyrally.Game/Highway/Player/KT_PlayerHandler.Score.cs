/*
 * Turns the player's driving into points, distance and records. In each frame of a running game
 * OnFrame refreshes speed and calls ScoreDriving, which adds distance, speed points and timed
 * stretches. In each physics step, unless the flying car or the UFO carries the car,
 * LookForNearMisses casts a ray to either side and hands a finished pass to CountNearMiss. Both
 * paths share the combo: a near miss raises it, while a hard contact or ComboSeconds without
 * another near miss sets it to zero.
 */
using Skyrally.Engine.Physics;
using Skyrally.Game.Highway.Director;
using Skyrally.Game.Highway.Timing;
using Skyrally.Game.Highway.Traffic;
using Skyrally.Game.HighwayLevels.Levels;

namespace Skyrally.Game.Highway.Player;

// Distance, speed, near misses and their combo.
public sealed partial class KT_PlayerHandler : IContactListener
{
    /// <summary>Metres from the car's middle within which traffic is passed closely.</summary>
    public const float NearMissMetres = 2;

    private const float PointsPerKmhSecond = 0.05f;
    private const float NearMissPoints = 100;
    private const float ComboPerMultiple = 1.5f;
    private const float HighestMultiple = 20;
    private const float ComboSeconds = 2;
    private const float HighBeamMetres = 40;
    private const float TrialBonusSeconds = 5;

    /// <summary>How far from the origin the car has come when the clock starts.</summary>
    public const float RunUpKilometres = 0.1950113f;

    public float score;

    /// <summary>What the HUD shows for the time-attack and bomb modes, which the menu never selects.</summary>
    public float timeLeft = 100,
        bombHealth = 100;

    /// <summary>km/h.</summary>
    public float speed;

    /// <summary>Kilometres driven while the clock runs.</summary>
    public float distance;
    public float highSpeedCurrent;
    public float highSpeedTotal;
    public float opposideDirectionCurrent;
    public float opposideDirectionTotal;
    public Vector3 previousPosition;
    public int nearMisses;
    public int combo;
    public int maxCombo;
    public float comboTime;

    /// <summary>The car that is being passed on that side; empty if there is none.</summary>
    public string currentTrafficCarNameLeft = "",
        currentTrafficCarNameRight = "";

    public static int minimumSpeedForGainScore => Settings._minimumSpeedForGainScore;
    public static int minimumSpeedForHighSpeed => Settings._minimumSpeedForHighSpeed;

    private static KT_CorvessaProperties Settings => KT_CorvessaProperties.Instance;

    /// <summary>Anything harder than a graze or a landing breaks the combo.</summary>
    public void OnContactBegan(Contact contact)
    {
        // Only velocity along the contact normals counts, so a level car that slides along an
        // upright wall at 30 while closing on it at 2 has an impact of 2. The contact must hold at
        // least one point.
        var (first, last, up) = (contact.Points[0].Normal, contact.Points[^1].Normal, Owner.Up);
        var impact = contact.RelativeVelocity * (1 - Along(up, first) - Along(up, last));
        if (MathF.Max(Along(impact, first), Along(impact, last)) >= Settings._minimumCollisionForGameOver)
            combo = 0;

        static float Along(Vector3 vector, Vector3 normal) => MathF.Abs(Vector3.Dot(vector, normal));
    }

    public void TargetLevel() => Director.CheckTask(TaskKind.NearMisses, ref PlayNearMissAnimationOnce);

    private void ScoreDriving()
    {
        MeasureDistance();
        // At 100 km/h this gives 5 points a second, whatever the frame rate.
        if (speed >= minimumSpeedForGainScore)
            score += speed * Clock.Delta * PointsPerKmhSecond;
        Time(speed >= minimumSpeedForHighSpeed, ref highSpeedCurrent, ref highSpeedTotal);
        // In two-way mode an X of zero or less is the wrong side, where half the high-speed
        // threshold is enough; 2f keeps fractions, so 75 gives 37.5.
        bool isAgainstTraffic = Director.mode == KT_GamePlayHandler.Mode.TwoWay && Owner.Position.X <= 0;
        Time(
            isAgainstTraffic && speed >= minimumSpeedForHighSpeed / 2f,
            ref opposideDirectionCurrent,
            ref opposideDirectionTotal
        );

        comboTime += Clock.Delta;
        if (comboTime >= ComboSeconds)
            combo = 0;
    }

    private void MeasureDistance()
    {
        if (Timer.instance.Alive() is not { timerIsRunning: true } clock)
            return;
        // previousPosition isn't moved while the clock stands, so the first running frame adds the
        // straight line from wherever it was last set. While DistanceStart is unset the run-up is
        // then taken off, once: 0.25 km becomes about 0.055, and less than the run-up becomes 0.
        distance += Vector3.Distance(Owner.Position, previousPosition) / 1000;
        previousPosition = Owner.Position;
        if (!clock.DistanceStart)
            (distance, clock.DistanceStart) = (MathF.Max(distance - RunUpKilometres, 0), true);
    }

    /// <summary>
    /// A break sets the current stretch back to zero but keeps the total.
    /// </summary>
    private void Time(bool goesOn, ref float stretch, ref float total) =>
        (stretch, total) = goesOn ? (stretch + Clock.Delta, total + Clock.Delta) : (0, total);

    private void LookForNearMisses()
    {
        WatchSide(Side.Left, -Owner.Right, ref currentTrafficCarNameLeft);
        WatchSide(Side.Right, Owner.Right, ref currentTrafficCarNameRight);
        if (carController.highBeamHeadLightsOn)
            TrafficToward(Owner.Forward, HighBeamMetres)?.Find<KT_TrafficCar>()?.ChangeLines();
    }

    /// <summary>A near miss counts as the other car is left behind.</summary>
    private void WatchSide(Side side, Vector3 outward, ref string beside)
    {
        // A pass ends when the name goes from filled to empty between two steps. If one car
        // directly replaces another, nothing is counted until the side is clear, so two cars nose
        // to tail make one near miss.
        bool wasBeside = beside != "";
        beside = TrafficToward(outward, NearMissMetres)?.Name ?? "";
        bool isExempt = KT_TrafficCar._instance.Alive() is { nearmissavoid: true };
        if (wasBeside && beside == "" && speed > minimumSpeedForGainScore && !isExempt)
            CountNearMiss(side);
    }

    private SceneObject? TrafficToward(Vector3 direction, float metres) =>
        World.Physics.CastRay(
            rigid.WorldCentreOfMass,
            direction,
            metres,
            out var hit,
            Settings.trafficCarsLayer,
            hitTriggers: false
        )
            ? hit.Object
            : null;

    private void CountNearMiss(Side side)
    {
        nearMisses++;
        combo++;
        (comboTime, maxCombo) = (0, Math.Max(maxCombo, combo));
        // The combo is already raised here: 1 is clamped up to a multiple of 1 for 100 points, 3
        // gives 200, and from 30 on it stays at 2000.
        float points = Scalar.Clamp(combo / ComboPerMultiple, 1, HighestMultiple) * NearMissPoints;
        score += points;
        if (Timer.instance.Alive() is { TimeTrails: true } clock)
        {
            clock.timeRemaining += TrialBonusSeconds;
            Director.Hud.TimerPlus5.Show();
        }
        TargetLevel();
        OnNearMiss?.Invoke(this, (int)points, side);
    }
}
