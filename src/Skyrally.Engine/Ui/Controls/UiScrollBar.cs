using Skyrally.Engine.Ui.Layout;
using Skyrally.Engine.Ui.Pointers;

namespace Skyrally.Engine.Ui.Controls;

/// <summary>A handle that slides along the object's rectangle, from 0 at the left or the top to 1.</summary>
public sealed class UiScrollBar : UiControl, IDragListener
{
    /// <summary>Where the finger holds the handle, from its start, as a fraction of the bar.</summary>
    private float grip;

    /// <summary>Raised for changes made by code too.</summary>
    public event Action<float>? Changed;

    public UiAxis Axis { get; init; }
    public required UiRect Handle { get; init; }

    /// <summary>The handle's share of the bar.</summary>
    public float HandleLength
    {
        get;
        set
        {
            field = Scalar.Clamp(value, 0.08f, 1);
            ShowValue();
        }
    } = 0.25f;

    public float Value
    {
        get;
        set
        {
            if (field == Scalar.Clamp01(value))
                return;
            field = Scalar.Clamp01(value);
            ShowValue();
            Changed?.Invoke(field);
        }
    }

    private float HandleStart => Value * (1 - HandleLength);

    public override void OnPointerDown(Finger finger)
    {
        base.OnPointerDown(finger);
        grip = Along(finger) - HandleStart;
        if (grip >= 0 && grip <= HandleLength)
            return;
        grip = HandleLength / 2;
        OnDrag(finger);
    }

    public void OnDrag(Finger finger) => Value = Scalar.InverseLerp(0, 1 - HandleLength, Along(finger) - grip);

    protected override void OnCreated() => ShowValue();

    private float Along(Finger finger)
    {
        var fraction = Owner.Get<UiRect>().FractionAt(finger.Position);
        return Axis == UiAxis.Horizontal ? fraction.X : 1 - fraction.Y;
    }

    private void ShowValue()
    {
        float start = Axis == UiAxis.Horizontal ? HandleStart : 1 - HandleStart - HandleLength;
        Handle.AnchorMin = Vector2.Zero.WithElement((int)Axis, start);
        Handle.AnchorMax = Vector2.One.WithElement((int)Axis, start + HandleLength);
    }
}
