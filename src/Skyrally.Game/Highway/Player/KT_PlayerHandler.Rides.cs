using Skyrally.Engine.Graphics;
using Skyrally.Engine.Physics;
using Skyrally.Game.Common;
using Skyrally.Game.Highway.Cameras;
using Skyrally.Game.Highway.Traffic;
using Skyrally.Game.HighwayLevels.Boost;
using Skyrally.Game.HighwayLevels.Hazards;
using Skyrally.Game.HighwayLevels.Pickups;
using Skyrally.Game.HighwayLevels.Rides;

namespace Skyrally.Game.Highway.Player;

// The triggers of the career's events, and the steps that their rides have in common.
public sealed partial class KT_PlayerHandler : ITriggerListener
{
    private const float LaneShiftSlowness = 5;

    /// <summary>Hidden during a ride, along with <see cref="ItemsFalseWhileTruck"/> and the ordinary wheels.</summary>
    public Model? CarBody;
    public List<SceneObject> ItemsFalseWhileTruck = [];

    /// <summary>The dust of a landing.</summary>
    public SceneObject? FlipParticle;

    /// <summary>The ends of the shift along a subway.</summary>
    public SceneObject? startMarker,
        endMarker;
    public float startTime;
    public float journeyLength;

    /// <summary>The sequence of the latest ride, which the finish may cut short.</summary>
    private Routine? ride;
    private bool isNearFinish;

    /// <summary>Each of the car's colliders meets the cash helicopter's trigger, in one step, and it moves away at the first.</summary>
    private float cashHelicopterMetAt = float.NegativeInfinity;

    public bool IsRiding => CarFly || DuoTruck || SpaceShip;

    private static KT_CarCamera? Chase => KT_CarCamera.instance.Alive();

    private static AeroLerper? RideCamera => Chase?.DuoTruckCamera;

    public void OnTriggerEntered(Collider other)
    {
        switch (other.Owner.Tag)
        {
            case Tags.FlipRamp when !once && !IsRiding:
                StartRoutine(Flip(other.Owner.FindAbove<KT_TrafficCar>()));
                break;
            case Tags.CarrierRamp:
                BeginRide(RideCarrier(other.Owner.FindAbove<KT_TrafficCar>()));
                break;
            case Tags.Fly:
                BeginRide(Fly(other.Owner));
                break;
            case Tags.SpaceShip when !Director.LevelComplete:
                BeginRide(RideSpaceShip(other.Owner));
                break;
            case Tags.OffHeli when Clock.Time > cashHelicopterMetAt:
                cashHelicopterMetAt = Clock.Time;
                OffHeli(other.Owner);
                break;
            case Tags.BeforeFinish:
                DisableAllFunctionalitiesBeforeCompleteLevel();
                break;
            case Tags.TrainSound or Tags.TrainSoundOff or Tags.WarningOff or Tags.TrainRandom:
                MeetTrainTrigger(other.Owner);
                break;
        }
    }

    public void OnTriggerStayed(Collider other)
    {
        switch (other.Owner.Tag)
        {
            case Tags.SubwayPoint:
                ShiftAlongSubway();
                break;
            case Tags.PushToGround:
                downforce = true;
                break;
            case Tags.FlipForce:
                PushUpRamp();
                break;
            case Tags.DrawRide:
                Convoy?.RandomFunctionality();
                break;
            case Tags.Train when speed < TrainPushBelowKmh:
                RushPastTrain();
                break;
        }
    }

    public void OnTriggerExited(Collider other)
    {
        switch (other.Owner.Tag)
        {
            case Tags.PushToGround:
                StartRoutine(LeaveDownforce());
                break;
            case Tags.FlipRamp:
                rigid.Frozen &= ~(Freeze.RotationX | Freeze.RotationY | Freeze.RotationZ);
                break;
            case Tags.Train:
                StartRoutine(LeaveTrain());
                break;
        }
    }

    /// <summary>Ends any ride at once, and drops the rest of its sequence.</summary>
    public void DisableAllFunctionalitiesBeforeCompleteLevel()
    {
        // Each of the car's colliders meets the trigger.
        if (isNearFinish)
            return;
        isNearFinish = true;
        if (IsRiding)
            ride?.Stop();
        if (CarFly)
            StartRoutine(ReleaseFlyCar());
        if (DuoTruck)
            CutCarrierRideShort();
        if (SpaceShip)
            StartRoutine(ReleaseSpaceShip());
    }

    /// <summary>Sends the cash helicopter on ahead the first time that the car catches it, and then lets it be.</summary>
    private static void OffHeli(SceneObject trigger)
    {
        if (HeliCopterSpeedDown._instance.Alive() is not { } helicopter)
            return;
        if (helicopter.RePosition)
            trigger.Parent?.Hide();
        else
            helicopter.RePositionFlyHeli();
    }

    private void BeginRide(IEnumerator<Wait> sequence)
    {
        if (!IsRiding && !isNearFinish)
            ride = StartRoutine(sequence);
    }

    private void ShowOwnCar(bool isSeen)
    {
        CarBody?.Enabled = isSeen;
        Wheels?.Ordinary.IsShown = isSeen;
        foreach (var item in ItemsFalseWhileTruck)
            item.IsShown = isSeen;
    }

    private static void PutNitroAway()
    {
        CustomBoost.isPressed = false;
        Director.Hud.Nosbtn.Hide();
    }

    private static void ShowNosButton()
    {
        if (PickUpsCollections.nos)
            Director.Hud.Nosbtn.Show();
    }

    private static void SendCameraOut()
    {
        if (RideCamera is { } camera)
            (camera.Enabled, camera.PlayerToAero, camera.AeroToPlayer) = (true, true, false);
    }

    private static void BringCameraBack()
    {
        if (RideCamera is { } camera)
            (camera.PlayerToAero, camera.PlayerToFly, camera.AeroToPlayer) = (false, false, true);
    }

    private void ShiftAlongSubway()
    {
        if (startMarker is null || endMarker is null || journeyLength <= 0)
            return;
        float share = (Clock.Time - startTime) * speed * Clock.Delta / journeyLength / LaneShiftSlowness;
        var start = startMarker.Position;
        Owner.Position = start with { X = Scalar.Lerp(start.X, endMarker.Position.X, share) };
    }
}
