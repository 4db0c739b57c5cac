using Skyrally.Engine.Input;
using Skyrally.Engine.Ui.Layout;

namespace Skyrally.Engine.Ui.Pointers;

/// <summary>
/// Lets the steering keys and the stick drag a finger round the rim of an on-screen wheel. The finger goes on until the
/// object has turned as far as is wanted, so whatever turns the object is left to do so.
/// </summary>
public sealed class WheelKeys : SteeringKeys
{
    private const float DegreesPerFrame = 13.5f;
    private const float RimFraction = 0.4f;

    /// <summary>In degrees. A wheel tells left from right by the finger's side, so no move may cross the upright.</summary>
    private const float UprightMargin = 0.1f;

    /// <summary>Both in degrees clockwise, and not wrapped: the finger from the top, the wheel from its rest.</summary>
    private float bearing;
    private float turned;

    /// <summary>The wheel's turn at full lock, in degrees.</summary>
    public float FullLock { get; init; } = 270;

    internal override void Advance()
    {
        turned += Scalar.AngleBetween(turned, -Owner.LocalAngles.Z);
        var input = World.Input;
        float steering = input.Value(Control.SteerRight) - input.Value(Control.SteerLeft);
        if (steering == 0 || !World.Ui.CanReach(Owner))
        {
            Finger.Cancel();
            return;
        }
        if (!Finger.IsDown)
        {
            bearing = 90;
            Finger.Press(OnRim(), Owner);
        }

        float step = Scalar.Clamp(steering * FullLock - turned, -DegreesPerFrame, DegreesPerFrame);
        // Only the end of a drag frees a wheel, so even a grip that need not turn it has to stir.
        if (!Finger.IsDragging && MathF.Abs(step) < UprightMargin)
            step = UprightMargin;
        float toUpright = (step > 0 ? 180 - Scalar.Wrap(bearing, 180) : Scalar.Wrap(bearing, 180)) - UprightMargin;
        bearing += toUpright > UprightMargin ? Scalar.Clamp(step, -toUpright, toUpright) : step;
        Finger.Move(OnRim());
    }

    private Vector2 OnRim()
    {
        var rect = Owner.Get<UiRect>();
        var (x, y) = MathF.SinCos(bearing * Scalar.ToRadians);
        return rect.ScreenPosition + new Vector2(x, y) * rect.Area.Size.X * Owner.Scale.X * RimFraction;
    }
}
