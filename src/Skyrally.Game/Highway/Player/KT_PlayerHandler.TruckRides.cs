using Skyrally.Engine.Animation;
using Skyrally.Engine.Physics;
using Skyrally.Game.Common;
using Skyrally.Game.Highway.Traffic;
using Skyrally.Game.HighwayLevels.Boost;
using Skyrally.Game.HighwayLevels.Pickups;
using Skyrally.Game.HighwayLevels.Rides;
using Skyrally.Game.HighwayLevels.Trucks;

namespace Skyrally.Game.Highway.Player;

// The flip over the ramp truck, and the ride aboard the carrier.
public sealed partial class KT_PlayerHandler
{
    public const string FlipFlag = "flip";
    public const float BoardingSeconds = 5;
    public const float CarrierSeconds = 40;

    private const float CarrierReturnSeconds = 45;
    private const float CarrierReturnMetres = 400;
    private const float CarrierReturnHeight = -0.55f;

    /// <summary>m/s² for each second of a step's length.</summary>
    private const float RampPush = 2500;

    /// <summary>The carrier as the player drives it. It carries a disabled <see cref="CarTranslate"/>.</summary>
    public SceneObject? DummyTruck;

    /// <summary>Takes the car aboard and sets it down again.</summary>
    public Animator? ResetTruck;

    /// <summary>The likeness of the car that stands on the carrier's deck.</summary>
    public SceneObject? DummyCarOfTruck;

    /// <summary>The carrier's flames.</summary>
    public SceneObject? NitroOffForDummyTruck;

    /// <summary>Points out the carrier's ramp.</summary>
    public SceneObject? ArrowDummyTruck;

    /// <summary>Throws traffic out of the carrier's way.</summary>
    public SceneObject? DestroyCarsCollider;

    private bool hasPushedThisStep;

    private static HideDuoTruck? Convoy => HideDuoTruck._instance.Alive();

    public IEnumerator<Wait> ReleaseCarFromTruck(float wait)
    {
        if (wait > 0)
            yield return Wait.Seconds(wait);
        if (!DuoTruck)
            yield break;

        DuoTruck = false;
        World.Preferences.SetInt(StoredKeys.BarrierDestroy, 0);
        CustomBoost._instance.Alive()?.Enabled = true;
        ShowNosButton();
        ResetTruck?.Enabled = false;
        DummyTruck?.Find<CarTranslate>()?.Enabled = true;
        ArrowDummyTruck?.Show();
        NitroOffForDummyTruck?.Hide();
        Chase?.AirParticles?.Hide();
        Director.Events.PlayerTransfromToTruckAnimation?.Hide();
        DestroyCarsCollider?.Show();
        ShowOwnCar(true);
        BringCameraBack();
        yield return Wait.Seconds(2);

        RideCamera?.Enabled = false;
        yield return Wait.Seconds(5);

        DummyTruck?.Hide();
        DummyTruck?.Find<CarTranslate>()?.Enabled = false;
        DestroyCarsCollider?.Hide();
        ShowNosButton();
        PickUpsCollections._instance.Alive()?.FalseAllSideBarriers();
    }

    private IEnumerator<Wait> Flip(KT_TrafficCar? truck)
    {
        Director.ReturnCamera();
        once = true;
        truck?.bodyCollider.Owner.Hide();
        World.Physics.IgnoreLayerPair(Layers.HighwayPlayer, Layers.Ramps);
        FlipAnimation?.Enabled = true;
        FlipAnimation?.Set(FlipFlag, true);
        Wheels?.Ordinary.Hide();
        Wheels?.Flipping.Show();
        Chase?.AirParticles?.Show();
        Nos?.Show();
        yield return Wait.Seconds(1);

        once = false;
        FlipParticle?.Show();
        Chase?.AirParticles?.Hide();
        Nos?.Hide();
        ShowNosButton();
        yield return Wait.Seconds(1);

        FlipParticle?.Hide();
        yield return Wait.Seconds(1.5f);

        World.Physics.IgnoreLayerPair(Layers.HighwayPlayer, Layers.Ramps, false);
        truck?.bodyCollider.Owner.Show();
    }

    /// <summary>Each of the car's colliders asks for this, and it is given once a step.</summary>
    private void PushUpRamp()
    {
        Convoy?.BX?.Enabled = false;
        if (!hasPushedThisStep)
            rigid.AddForce(Vectors.Forward * (RampPush * Clock.Delta), ForceKind.Acceleration);
        hasPushedThisStep = true;
    }

    private IEnumerator<Wait> RideCarrier(KT_TrafficCar? truck)
    {
        // The cockpit view would look out from inside the truck's frame.
        Director.ReturnCamera();
        Chase?.ChangeCameraBtn?.Hide();
        Convoy?.BX?.Enabled = false;
        truck?.BodyCollides?.Hide();
        DuoTruck = true;
        World.Preferences.SetInt(StoredKeys.BarrierDestroy, 1);
        PutNitroAway();
        CustomBoost._instance.Alive()?.Enabled = false;
        SendCameraOut();
        ArrowDummyTruck?.Hide();
        NitroOffForDummyTruck?.Show();
        DestroyCarsCollider?.Show();
        Chase?.AirParticles?.Show();
        DummyTruck?.Show();
        yield return Wait.Seconds(0.1f);

        Convoy?.DuoTruck?.Hide();
        ShowOwnCar(false);
        ResetTruck?.Enabled = true;
        AllowControls(false);
        yield return Wait.Seconds(BoardingSeconds);

        AllowControls(true);
        StartRoutine(ReleaseCarFromTruck(CarrierSeconds));
        yield return Wait.Seconds(CarrierReturnSeconds);

        truck?.Owner.Position = new(Owner.Position.X, CarrierReturnHeight, Owner.Position.Z + CarrierReturnMetres);
        DummyCarOfTruck?.Show();
        Chase?.ChangeCameraBtn?.Show();
        Convoy?.RandomFunctionality();
    }

    /// <summary>Also undoes what the dropped rest of the ride would have undone.</summary>
    private void CutCarrierRideShort()
    {
        Convoy?.DuoTruck?.Hide();
        AllowControls(true);
        Chase?.ChangeCameraBtn?.Show();
        StartRoutine(ReleaseCarFromTruck(0));
    }

    private IEnumerator<Wait> LeaveDownforce()
    {
        downforce = false;
        yield return Wait.Seconds(4);
        HideInCarrier._instance.Alive()?.OffGameObject();
    }

    private static void AllowControls(bool isAllowed)
    {
        foreach (var button in Director.Screens.ControlButtons)
        {
            button.Interactable = isAllowed;
            button.Owner.Find<HardBrake>()?.Enabled = isAllowed;
        }
        // A brake that is switched off while it is held never hears of the release.
        HardBrake.isPressed &= isAllowed;
    }
}
