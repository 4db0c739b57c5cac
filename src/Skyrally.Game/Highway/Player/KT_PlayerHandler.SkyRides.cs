/*
 * Runs the rides in the flying car and the UFO as timed sequences. BeginRide starts Fly or
 * RideSpaceShip from a trigger; each swaps the car for its craft through Board, raises CarFly or
 * SpaceShip, waits out the ride and then steps through its ending, where the flag falls and Alight
 * swaps back. If the finish comes during a ride, that sequence is stopped and the public release
 * method runs the ending alone, marked as cut short. While either flag is up, no other ride begins
 * and near misses aren't looked for.
 */
using Skyrally.Engine.Animation;
using Skyrally.Game.Highway.Traffic;
using Skyrally.Game.HighwayLevels.Boost;
using Skyrally.Game.HighwayLevels.Trucks;

namespace Skyrally.Game.Highway.Player;

// The flying car and the UFO. Each one's animator plays its start, is held for the ride, and then plays its end.
public sealed partial class KT_PlayerHandler
{
    /// <summary>
    /// The waits follow one another, so in a full ride CarFly stays up for 2 + 20 + 0.5 = 22.5
    /// seconds, and SpaceShip for 1 + 40 + 0.5 = 41.5.
    /// </summary>
    public const float TakeOffSeconds = 2;
    public const float FlightSeconds = 20;
    public const float BeamUpSeconds = 1;
    public const float SpaceShipSeconds = 40;
    public const float SetDownSeconds = 0.5f;

    /// <summary>Carries an animator and a sound source.</summary>
    public SceneObject? UFO;

    /// <summary>Lands the flying car ahead of its time.</summary>
    public IEnumerator<Wait> ReleaseFlyCar() => Land(isCutShort: true);

    /// <summary>Has the UFO set the car down ahead of its time.</summary>
    public IEnumerator<Wait> ReleaseSpaceShip() => LeaveSpaceShip(isCutShort: true);

    private IEnumerator<Wait> Fly(SceneObject trigger)
    {
        trigger.Hide();
        Chase?.CarFlyingParticles?.Show();
        Chase?.AirParticles?.Show();
        Board(FlyingCar);
        CarFly = true;
        PassThroughThings(true);
        yield return Wait.Seconds(TakeOffSeconds);

        FlyingCar?.Find<Animator>()?.Enabled = false;
        if (RideCamera is { } camera)
            camera.Enabled = camera.PlayerToFly = true;
        Director.Events.FlyCarHeli?.Hide();
        yield return Wait.Seconds(FlightSeconds);

        // Stepped through here, not started as a routine of its own, so that stopping the ride
        // also stops a landing under way and the cut-short landing doesn't run beside it.
        for (var landing = Land(isCutShort: false); landing.MoveNext(); )
            yield return landing.Current;
    }

    private IEnumerator<Wait> Land(bool isCutShort)
    {
        FlyingCar?.Find<Animator>()?.Enabled = true;
        Chase?.CarFlyingParticles?.Hide();
        Chase?.AirParticles?.Hide();
        Director.Events.FlyCarHeli?.Hide();
        yield return Wait.Seconds(SetDownSeconds);

        // Once this is false the finish no longer sees a flight to stop, and the rest of the
        // landing runs to its end.
        CarFly = false;
        Alight(FlyingCar);
        PassThroughThings(false);
        VisvualBrake._instance.Alive()?.Vibrate();
        yield return Wait.Seconds(0.1f);

        BringCameraBack();
        ShowNosButton();
        if (isCutShort && NeedsCockpitView)
            Director.ChangeCamera();
        else
            Chase?.ChangeCameraBtn?.Show();
        yield return Wait.Seconds(5);

        // The ride camera has to stay enabled through the wait above, while AeroToPlayer is set.
        if (RideCamera is { } camera)
            camera.Enabled = camera.AeroToPlayer = false;
    }

    /// <summary>The car is carried off the road, so that it passes through traffic and obstacles as it flies.</summary>
    private IEnumerator<Wait> RideSpaceShip(SceneObject trigger)
    {
        Convoy?.BX?.Enabled = false;
        trigger.FindAbove<KT_TrafficCar>()?.BodyCollides?.Hide();
        Director.Sounds.CarSounds.Hide();
        Chase?.AirParticles?.Hide();
        Board(UFO);
        SpaceShip = true;
        PassThroughThings(true);
        SendCameraOut();
        Convoy?.SpaceShip?.Hide();
        yield return Wait.Seconds(BeamUpSeconds);

        UFO?.Find<Animator>()?.Enabled = false;
        yield return Wait.Seconds(SpaceShipSeconds);

        for (var leaving = LeaveSpaceShip(isCutShort: false); leaving.MoveNext(); )
            yield return leaving.Current;
    }

    private IEnumerator<Wait> LeaveSpaceShip(bool isCutShort)
    {
        UFO?.Find<Animator>()?.Enabled = true;
        yield return Wait.Seconds(SetDownSeconds);

        SpaceShip = false;
        Alight(UFO);
        PassThroughThings(false);
        BringCameraBack();
        yield return Wait.Seconds(0.5f);

        FlipParticle?.Hide();
        Chase?.ChangeCameraBtn?.Show();
        // Once the level is complete, the car sounds hidden at the start of the ride stay hidden.
        if (!Director.LevelComplete)
            Director.Sounds.CarSounds.Show();
        if (isCutShort && NeedsCockpitView)
            Director.ChangeCamera();
        ShowNosButton();
        if (!isCutShort && Director is { IsCareer: true, levelSelected: HideDuoTruck.TruckManiaLevel })
            Convoy?.RandomFunctionalityAfterUFO();
    }

    private static bool NeedsCockpitView => Director is { IsLowEndDevice: true, Cameras.normalcamera.Enabled: false };

    private void Board(SceneObject? craft)
    {
        Director.LeaveCockpit();
        Chase?.ChangeCameraBtn?.Hide();
        PutNitroAway();
        Nos?.Hide();
        SpeedStreaks?.Hide();
        ShowOwnCar(false);
        craft?.Show();
    }

    /// <summary>
    /// Undoes only the swap made by Board; the camera and nitro buttons are left to each ending,
    /// which deals with them after a further wait.
    /// </summary>
    private void Alight(SceneObject? craft)
    {
        craft?.Hide();
        ShowOwnCar(true);
        FlipParticle?.Show();
    }
}
