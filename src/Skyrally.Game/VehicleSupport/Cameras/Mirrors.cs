using Skyrally.Engine.Graphics;
using Skyrally.Game.Vehicle;

namespace Skyrally.Game.VehicleSupport.Cameras;

/// <summary>Makes a rear-view mirror of the camera on its object, which draws only while its car can be driven.</summary>
public abstract class RearViewMirror : Component
{
    protected Camera cam => field ??= Owner.Get<Camera>();

    private CarBase? carController => field ??= Owner.FindAbove<CarBase>();

    protected override void OnCreated() => cam.IsMirrored = true;

    protected override void OnFrame() => cam.Enabled = carController is { canControl: true };
}

/// <summary>The mirror of a race car, drawn after the main view.</summary>
public sealed class DVK_Mirror4QX : RearViewMirror
{
    protected override void OnEnabled() => cam.Depth = 1;
}
