using Skyrally.Engine.Physics;

namespace Skyrally.Game.Vehicle.Towing;

/// <summary>A trigger at a hitch. Where a car's hitch meets a trailer's, the trailer is hitched to that car.</summary>
public sealed class DVK_TrailerAttachPoint4QX : Component, ITriggerListener
{
    public void OnTriggerEntered(Collider other)
    {
        if (other.Owner.Find<DVK_TrailerAttachPoint4QX>() is null)
            return;
        if (other.Owner.FindAbove<DVK_CarControllerV34QX>() is not { } car)
            return;
        // A hierarchy that tows nothing, such as a second car, takes no notice.
        Owner.Root.Find<DVK_TruckTrailer4QX>()?.AttachTrailer(car);
    }
}
