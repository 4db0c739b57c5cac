using Skyrally.Engine.Physics;
using Skyrally.Game.RaceModes.Circuit;
using Skyrally.Game.RaceModes.Stunt;
using Skyrally.Game.Vehicle;
using Skyrally.Game.VehicleSupport.TouchControls;

namespace Skyrally.Game.VehicleSupport.Cameras;

// In a race the rig sets the field of view by speed, and on a circuit it is the rig that makes nitro push the car.
public sealed partial class DVK_Camera4QX
{
    private const float NarrowsAboveKmh = 80;
    private const float NitroCapKmh = 250;

    /// <summary>Times the frame's length, in metres a second squared.</summary>
    private const float NitroPush = 400;
    private const float WidestView = 100;

    // In degrees: the least that the view may be, and what it eases toward.
    private static readonly (float Least, float Goal) SlowView = (50, 80);
    private static readonly (float Least, float Goal) FastView = (50, 55);
    private static readonly (float Least, float Goal) NitroView = (60, 80);

    public DVK_UIController4QX? NosBtn;

    private void FollowCircuitRace(GameManager director, DVK_CarControllerV34QX car)
    {
        bool isNitroHeld = NosBtn is { pressing: true };
        bool isPushing = isNitroHeld && car.speed < NitroCapKmh && car.RearRightWheelCollider.isGrounded;
        if (isPushing)
            car.rigid.AddLocalForce(Vectors.Forward * NitroPush * Clock.Delta, ForceKind.Acceleration);

        if (!director.IkCamera4QX)
        {
            if (isNitroHeld && car.speed < NitroCapKmh)
                EaseView(NitroView);
            else if (!isNitroHeld && car.speed < NarrowsAboveKmh)
                EaseView(SlowView);
            else if (
                !isNitroHeld
                && car.speed > NarrowsAboveKmh
                && director is { GameComplete: false, HasAmpleMemory: true }
            )
                EaseView(FastView);
        }

        bool isBurning = isNitroHeld && !director.Screens.Brake.pressing;
        director.Sounds.NitroSound.Enabled = isBurning;
        director.PlayerProgress.Nos?.IsShown = isBurning;
    }

    private void FollowStunt(STGameManager director, DVK_CarControllerV34QX car)
    {
        bool isBoosting = NosBtn is { pressing: true } && car.isGrounded;
        if (!director.IkCamera4QX && (!isBoosting || car.speed < car.maxspeed))
            EaseView(isBoosting ? NitroView : FastView);
        director.PlayerTriggers.CarBoost.IsShown = isBoosting && !director.Screens.Brake.pressing;
    }

    private void EaseView((float Least, float Goal) view)
    {
        float degrees = Scalar.Clamp(thisCam.FieldOfView, view.Least, WidestView);
        thisCam.FieldOfView = Scalar.Lerp(degrees, view.Goal, Clock.Delta);
    }
}
