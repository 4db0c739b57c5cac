/*
 * Slides its first child past a window along one axis. Drags, wheel notches and the glide after a
 * fling all go through ScrollBy, which turns a distance into a change of Position. Arrange then
 * turns Position into the content's place, and also works out the overflow that ScrollBy divides
 * by.
 */
using Skyrally.Engine.Ui.Layout;
using Skyrally.Engine.Ui.Pointers;

namespace Skyrally.Engine.Ui.Controls;

/// <summary>A window on to its first child, which is dragged, flung or wheeled past it. Its rectangle should clip.</summary>
public sealed class UiScrollView : UiLayout, IDragListener, IEndDragListener
{
    private const float UnitsPerNotch = 120;
    private const float GlideKeptPerFrame = 0.9f;

    /// <summary>In canvas units a frame.</summary>
    private float glide;
    private bool isHeld;
    private float overflow;

    public UiScrollView() => FitsContent = false;

    public UiAxis Axis { get; init; } = UiAxis.Vertical;
    public UiScrollBar? Bar { get; init; }

    /// <summary>From 0 at the start of the content to 1 at its end. With a bar, it is the bar's value.</summary>
    public float Position
    {
        get => Bar?.Value ?? field;
        set
        {
            field = Scalar.Clamp01(value);
            Bar?.Value = value;
        }
    }

    public void OnDrag(Finger finger)
    {
        var moved = finger.Delta / Owner.Scale.X;
        // Content follows the finger, so dragging left or up moves towards the end.
        float distance = Axis == UiAxis.Horizontal ? -moved.X : moved.Y;
        (isHeld, glide) = (true, (glide + distance) / 2);
        ScrollBy(distance);
    }

    public void OnEndDrag(Finger finger) => isHeld = false;

    protected override void OnFrame()
    {
        if (glide != 0 && !isHeld)
            ScrollBy(glide);
        // Fades while held too, so a finger that rests before letting go flings little. A glide of
        // 10 drops below 0.2 after 38 frames and is then stopped.
        glide = MathF.Abs(glide) < 0.2f ? 0 : glide * GlideKeptPerFrame;
    }

    protected override void OnDisabled() => glide = 0;

    internal void TurnWheel(float notches) => ScrollBy(-notches * UnitsPerNotch);

    internal override Vector2 Measure() => (Content?.WantedSize ?? default) + 2 * Padding;

    internal override void Arrange(UiArea area)
    {
        // Content shorter than the window is stretched to fill it, so the overflow is never
        // negative.
        var size = Vector2.Max(Measure(), area.Size);
        int along = (int)Axis;
        overflow = size[along] - area.Size[along];
        Bar?.HandleLength = size[along] > 0 ? area.Size[along] / size[along] : 1;
        var corner = area.Min;
        // Y grows upward while a vertical list starts at its top. With a window of 300 and content
        // of 1200, position 0 puts the corner 900 below the window's, so the tops meet.
        corner[along] -= overflow * (Axis == UiAxis.Horizontal ? Position : 1 - Position);
        Content?.PlaceIn(new UiArea(corner, corner + size).Inset(Padding));
    }

    private UiRect? Content => Owner.Children.Count > 0 ? MemberAt(0) : null;

    private void ScrollBy(float distance)
    {
        // Arranges first, as the overflow may be missing or out of date if the content has
        // changed.
        Arrange(Arrangement.Refresh(Owner));
        if (overflow > 0)
            Position += distance / overflow;
    }
}
