namespace Skyrally.Engine.Ui.Layout;

/// <summary>
/// Gives an object a rectangle within its parent's, in the units of a 1920×1080 screen. The object stands at the
/// pivot, and its own rotation and scale turn and stretch the rectangle; its world space is the screen's pixels.
/// </summary>
public sealed class UiRect : Component
{
    private Vector3? placedAt;
    private Vector2 offset;

    /// <summary>With <see cref="AnchorMax"/>, the part of the parent that the rectangle hangs on, as fractions.</summary>
    public Vector2 AnchorMin { get; set; } = Anchor.Centre;
    public Vector2 AnchorMax { get; set; } = Anchor.Centre;
    public Vector2 Pivot { get; set; } = Anchor.Centre;

    /// <summary>Added to the span of the anchors: the whole size where they meet, minus the margins where they part.</summary>
    public Vector2 Size { get; set; }

    /// <summary>From the anchors to the pivot. Moving the object itself changes it too.</summary>
    public Vector2 Offset
    {
        get
        {
            AbsorbMove();
            return offset;
        }
        set
        {
            AbsorbMove();
            offset = value;
        }
    }

    /// <summary>Keeps pointers from what is behind. An object that listens to pointers does so anyway.</summary>
    public bool BlocksPointers { get; set; }

    /// <summary>Cuts off whatever lies outside, for the eye and for pointers.</summary>
    public bool ClipsChildren { get; set; }

    /// <summary>Goes by its anchors even within a row, column or grid.</summary>
    public bool IgnoresLayout { get; set; }

    /// <summary>The rectangle in the object's own space.</summary>
    public UiArea Area
    {
        get
        {
            Arrangement.Refresh(Owner);
            return PlacedArea;
        }
    }

    /// <summary>Where the pivot is, in pixels from the screen's bottom left.</summary>
    public Vector2 ScreenPosition => ScreenPoint(Pivot);

    internal UiArea PlacedArea { get; private set; }

    /// <summary>Tells a pointer that what it holds was hidden, even if it is back by the next frame.</summary>
    internal int TimesHidden { get; private set; }

    /// <summary>The size asked for, grown to hold the children where a layout is to fit them.</summary>
    internal Vector2 WantedSize =>
        Owner.Find<UiLayout>() is { FitsContent: true } layout ? Vector2.Max(Size, layout.Measure()) : Size;

    /// <summary>A rectangle that covers its parent's.</summary>
    public static UiRect Stretched() => new() { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One };

    /// <summary>The pixel at a fraction of the rectangle.</summary>
    public Vector2 ScreenPoint(Vector2 fraction) => Owner.PointToWorld(new(Area.At(fraction), 0)).AsVector2();

    /// <summary>The reverse of <see cref="ScreenPoint"/>.</summary>
    public Vector2 FractionAt(Vector2 pixel) => Area.FractionOf(Owner.PointToLocal(new(pixel, 0)).AsVector2());

    protected override void OnDisabled() => TimesHidden++;

    internal void PlaceByAnchors(UiArea parent)
    {
        var span = new UiArea(parent.At(AnchorMin), parent.At(AnchorMax));
        var size = span.Size + Size;
        if (Owner.Find<UiLayout>() is { FitsContent: true } layout)
            size = Vector2.Max(size, layout.Measure());
        Place(span.At(Pivot), size);
    }

    internal void PlaceIn(UiArea cell) => Place(cell.At(Pivot), cell.Size);

    private void Place(Vector2 origin, Vector2 size)
    {
        var position = new Vector3(origin + Offset, 0);
        if (position != Owner.LocalPosition)
            Owner.LocalPosition = position;
        placedAt = position;
        PlacedArea = new(-Pivot * size, (Vector2.One - Pivot) * size);
    }

    private void AbsorbMove()
    {
        if (placedAt is not { } placed || placed == Owner.LocalPosition)
            return;
        offset += (Owner.LocalPosition - placed).AsVector2();
        placedAt = Owner.LocalPosition;
    }
}
