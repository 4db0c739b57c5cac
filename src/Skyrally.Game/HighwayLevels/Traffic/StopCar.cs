using Skyrally.Engine.Physics;
using Skyrally.Game.Common;
using Skyrally.Game.Highway.Driving;

namespace Skyrally.Game.HighwayLevels.Traffic;

/// <summary>Stops a scripted car where it is once the player's car has reached it.</summary>
public sealed class StopCar : Component, ITriggerListener
{
    public void OnTriggerEntered(Collider other)
    {
        if (other.Owner.Tag != Tags.Pickups)
            return;
        Owner.FindAbove<Body>()?.IsKinematic = true;
        Owner.FindAbove<DVK_CarControllerV3>()?.Enabled = false;
    }
}
