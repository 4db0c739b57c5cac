using Skyrally.Engine.Ui.Layout;
using Skyrally.Engine.Ui.Pointers;

namespace Skyrally.Content.Screens.Driving;

/// <summary>Shows how the device leans, and lets a pointer lean it where there is no sensor.</summary>
internal sealed class TiltPad : Component, IPointerDownListener, IPointerUpListener, IDragListener
{
    /// <summary>The lean at either edge of the pad, in radians.</summary>
    private const float FullLean = MathF.PI / 6;

    public required SceneObject Device;

    /// <summary>Keys lean the device gradually.</summary>
    public bool IsEased = true;

    public void OnPointerDown(Finger finger) => OnDrag(finger);

    public void OnDrag(Finger finger)
    {
        float lean = Scalar.Lerp(-FullLean, FullLean, Owner.Get<UiRect>().FractionAt(finger.Position).X);
        World.Input.FeedTilt(new(MathF.Sin(lean), -MathF.Cos(lean), 0));
    }

    public void OnPointerUp(Finger finger) => World.Input.FeedTilt(null);

    protected override void OnEnabled() => World.Input.IsTiltEased = IsEased;

    protected override void OnDisabled() => World.Input.IsTiltEased = true;

    protected override void OnFrame() =>
        Device.LocalAngles = new(0, 0, -MathF.Atan2(World.Input.Tilt.X, -World.Input.Tilt.Y) * Scalar.ToDegrees);
}
