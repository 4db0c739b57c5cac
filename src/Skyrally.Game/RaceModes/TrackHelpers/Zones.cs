using Skyrally.Engine.Audio;
using Skyrally.Engine.Graphics;
using Skyrally.Engine.Physics;
using Skyrally.Game.Common;
using Skyrally.Game.Vehicle;
using Skyrally.Game.VehicleSupport.ComputerDrivers;
using Skyrally.Game.VehicleSupport.Registry;

namespace Skyrally.Game.RaceModes.TrackHelpers;

/// <summary>Presses the brake of any rival's driver inside it, which the driver does not pass on to the car.</summary>
public sealed class ApplyBrake : Component, ITriggerListener
{
    public void OnTriggerStayed(Collider other)
    {
        if (other.Owner.Tag == Tags.Rival)
            other.Owner.Find<DVK_AICarController4QX>()?.brakeInput = 1;
    }
}

/// <summary>Brakes the player's car while it is inside and too fast.</summary>
public sealed class PlayerSpeedController : Component, ITriggerListener
{
    /// <summary>Km/h.</summary>
    public float DesiredSpeed;

    public void OnTriggerStayed(Collider other)
    {
        if (
            other.Owner.Tag == Tags.Player
            && DVK_SceneManager4QX.Instance.activePlayerVehicle?.speed > DesiredSpeed
            && other.Owner.Find<DVK_CarControllerV34QX>() is { } car
        )
            (car.brakeInput, car.throttleInput) = (1, 0);
    }
}

/// <summary>Lights up, sounds and remembers its place the first time that it is reached.</summary>
public sealed class Checkpoint : Component, ITriggerListener
{
    public static Vector3 lastPoint;
    public static bool isRevive;

    public required Model objectToChangeColor;
    public string tagToCheck = "pickups";
    public Rgba activatedColor = new(0, 1, 0);
    public SoundSource? audioSource;

    public void OnTriggerEntered(Collider other)
    {
        if (other.Owner.Tag != tagToCheck)
            return;
        (isRevive, lastPoint) = (true, Owner.Position);
        audioSource?.Play();
        objectToChangeColor.Material = objectToChangeColor.Material.Copy();
        objectToChangeColor.Material.Emission = activatedColor;
        Owner.Get<BoxCollider>().Enabled = false;
    }

    protected override void OnStarted() => audioSource = Owner.Find<SoundSource>();
}
