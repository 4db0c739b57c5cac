/*
 * Keeps a number within two ends and shows it through an optional fill and handle. Presses and
 * drags become a fraction of the rectangle and then a value, and go through the same Value setter
 * as changes made by code. That setter rounds, clamps, redraws and raises Changed.
 */
using Skyrally.Engine.Ui.Drawing;
using Skyrally.Engine.Ui.Layout;
using Skyrally.Engine.Ui.Pointers;

namespace Skyrally.Engine.Ui.Controls;

/// <summary>A value between two ends that a pointer drags along the object's rectangle, rightward or upward.</summary>
public sealed class UiSlider : UiControl, IDragListener
{
    private float value;

    /// <summary>Raised for changes made by code too.</summary>
    public event Action<float>? Changed;

    public UiAxis Axis { get; init; }
    public bool WholeNumbers { get; init; }

    /// <summary>Filled as far as the value.</summary>
    public UiImage? Fill { get; init; }

    /// <summary>Anchored at the value.</summary>
    public UiRect? Handle { get; init; }

    public float Min
    {
        get;
        set
        {
            field = value;
            // Clamps the value again and redraws: raising Min to 5 turns a value of 3 into 5 and
            // raises Changed. Set the ends before Value, since with Max still 1 a value of 5 is
            // cut to 1.
            Value = Value;
        }
    }

    public float Max
    {
        get;
        set
        {
            field = value;
            Value = Value;
        }
    } = 1;

    public float Value
    {
        get => value;
        set
        {
            float before = this.value;
            // NaN leaves the old value. Rounding comes before clamping, so an end that is not
            // whole can still be reached.
            if (!float.IsNaN(value))
                this.value = Scalar.Clamp(WholeNumbers ? MathF.Round(value) : value, Min, Max);
            ShowValue();
            if (this.value != before)
                Changed?.Invoke(this.value);
        }
    }

    public override void OnPointerDown(Finger finger)
    {
        base.OnPointerDown(finger);
        OnDrag(finger);
    }

    public void OnDrag(Finger finger) =>
        Value = Scalar.Lerp(Min, Max, Owner.Get<UiRect>().FractionAt(finger.Position)[(int)Axis]);

    protected override void OnCreated() => ShowValue();

    private void ShowValue()
    {
        float fraction = Scalar.InverseLerp(Min, Max, value);
        Fill?.Fill = fraction;
        Handle?.AnchorMin = Handle.AnchorMax = Anchor.Centre.WithElement((int)Axis, fraction);
    }
}
