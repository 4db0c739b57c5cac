/*
 * Turns the gap ahead and any lane request into motion on each step. Ordinary cars take their
 * speed from Clearance, while the police car's desiredSpeed is left as others set it. SteerForLane
 * runs after the velocity is set, so the angle it picks takes effect on the next step.
 */
using Skyrally.Game.Highway.Director;

namespace Skyrally.Game.Highway.Traffic;

public sealed partial class KT_TrafficCar
{
    public enum ChangingLines
    {
        Straight,
        Right,
        Left,
    }

    /// <summary>
    /// A gap of 10 gives a Clearance of 0, 35 gives 0.5 and the free-road 50 gives 0.8, so a
    /// maximumSpeed of 10 then yields 8.
    /// </summary>
    private const float StandingGapMetres = 10;
    private const float FullSpeedGapMetres = 60;
    private const float LaneChangeDegrees = 5;
    private const float LaneReachedMetres = 0.1f;

    public ChangingLines changingLines;
    public int currentLine;
    public Quaternion steeringAngle = Quaternion.Identity;

    /// <summary>How clear the road ahead is, 0..1.</summary>
    public float Clearance => Scalar.InverseLerp(StandingGapMetres, FullSpeedGapMetres, distance);

    public void ChangeLines()
    {
        if (!UseLaneChanges)
            return;
        distance = FreeRoadMetres;
        if (changingLines == ChangingLines.Straight)
            changingLines = Chance.Integer(0, 2) == 0 ? ChangingLines.Left : ChangingLines.Right;
    }

    protected override void OnStep()
    {
        if (!UseLaneChanges)
            desiredSpeed = immobilized ? Scalar.Lerp(desiredSpeed, 0, Clock.StepLength) : maximumSpeed * Clearance;
        brakingOn = distance < FreeRoadMetres;

        // In two-way mode cars keep the yaw that ReAlignTraffic gave them, since steeringAngle
        // would turn oncoming ones round.
        bool steers = !immobilized && Director is not { mode: KT_GamePlayHandler.Mode.TwoWay };
        if (steers && Owner.Rotation != steeringAngle)
            Owner.Rotation = steeringAngle;
        rigid.Velocity = Owner.Forward * desiredSpeed;
        rigid.AngularVelocity = default;
        if (steers)
            SteerForLane();
    }

    private void SteerForLane()
    {
        if (changingLines == ChangingLines.Straight)
        {
            steeringAngle = Quaternion.Identity;
            return;
        }

        // Multiplying by side makes the distance left positive either way: going left from x 0 to
        // a lane at -3 leaves 3, while at -2.95 it leaves 0.05, which ends the change.
        int side = changingLines == ChangingLines.Left ? -1 : 1;
        int lane = currentLine + side;
        if (KT_TrafficPooling.Instance?.lines is not { } lanes || lane < 0 || lane >= lanes.Length)
            changingLines = ChangingLines.Straight;
        else if (side * (lanes[lane].Position.X - Owner.Position.X) > LaneReachedMetres)
            (steeringAngle, signalsOn) = (
                Rotations.Yaw(side * LaneChangeDegrees),
                side < 0 ? SignalsOn.Left : SignalsOn.Right
            );
        else
            (currentLine, signalsOn, changingLines) = (lane, SignalsOn.Off, ChangingLines.Straight);
    }
}
