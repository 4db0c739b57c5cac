namespace Skyrally.Engine.Ui.Layout;

/// <summary>An upright rectangle, with +y up.</summary>
public readonly record struct UiArea(Vector2 Min, Vector2 Max)
{
    public static UiArea Unit => new(Vector2.Zero, Vector2.One);

    public Vector2 Size => Max - Min;
    public Vector2 Centre => (Min + Max) / 2;
    public bool IsEmpty => Max.X <= Min.X || Max.Y <= Min.Y;

    /// <summary>The point at a fraction of the width and height, from the bottom left.</summary>
    public Vector2 At(Vector2 fraction) => Min + Size * fraction;

    /// <summary>The reverse of <see cref="At"/>.</summary>
    public Vector2 FractionOf(Vector2 point) => (point - Min) / Vector2.Max(Size, new(1e-6f));

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    public UiArea Within(UiArea other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public UiArea Inset(Vector2 margin) => new(Min + margin, Max - margin);
}

/// <summary>Places within a rectangle, as fractions: for anchors, pivots and alignment.</summary>
public static class Anchor
{
    public static Vector2 TopLeft => new(0, 1);
    public static Vector2 Top => new(0.5f, 1);
    public static Vector2 TopRight => new(1, 1);
    public static Vector2 Left => new(0, 0.5f);
    public static Vector2 Centre => new(0.5f, 0.5f);
    public static Vector2 Right => new(1, 0.5f);
    public static Vector2 BottomLeft => new(0, 0);
    public static Vector2 Bottom => new(0.5f, 0);
    public static Vector2 BottomRight => new(1, 0);
}

/// <summary>A direction on the screen. The values index a <see cref="Vector2"/>.</summary>
public enum UiAxis
{
    Horizontal,
    Vertical,
}
