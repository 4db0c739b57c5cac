namespace Skyrally.Engine.Ui.Layout;

/// <summary>Places its object's shown children in place of their anchors. Their offsets still count.</summary>
public abstract class UiLayout : Component
{
    /// <summary>Kept free at each side (x), and at the top and the bottom (y).</summary>
    public Vector2 Padding { get; set; }

    /// <summary>Where the children gather when there is room to spare.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Centre;

    /// <summary>Grows the object's own rectangle to hold the children.</summary>
    public bool FitsContent { get; set; } = true;

    internal static bool TakesPart(UiRect rect) => rect is { IgnoresLayout: false, Owner.IsShown: true };

    /// <summary>The room that the children need, with the padding.</summary>
    internal abstract Vector2 Measure();

    internal abstract void Arrange(UiArea area);

    private protected UiRect? MemberAt(int index) =>
        Owner.Children[index].Find<UiRect>() is { } rect && TakesPart(rect) ? rect : null;

    /// <summary>The part of an area that the children take up.</summary>
    private protected UiArea Block(UiArea area)
    {
        var size = Measure();
        var corner = area.Min + (area.Size - size) * Alignment;
        return new UiArea(corner, corner + size).Inset(Padding);
    }
}

/// <summary>A row from left to right, or a column from the top down. Across it, children whose anchors part stretch.</summary>
public sealed class UiStack(UiAxis axis) : UiLayout
{
    public float Spacing { get; set; }

    internal override Vector2 Measure()
    {
        int along = (int)axis;
        Vector2 total = default;
        float gap = 0;
        for (int i = 0; i < Owner.Children.Count; i++)
        {
            if (MemberAt(i)?.WantedSize is not { } size)
                continue;
            total[along] += gap + size[along];
            total[1 - along] = MathF.Max(total[1 - along], size[1 - along]);
            gap = Spacing;
        }
        return total + 2 * Padding;
    }

    internal override void Arrange(UiArea area)
    {
        bool isRow = axis == UiAxis.Horizontal;
        int across = 1 - (int)axis;
        var (block, room) = (Block(area), area.Inset(Padding));
        float next = isRow ? block.Min.X : block.Max.Y;
        for (int i = 0; i < Owner.Children.Count; i++)
        {
            if (MemberAt(i) is not { } rect)
                continue;
            var size = rect.WantedSize;
            if (rect.AnchorMin[across] != rect.AnchorMax[across])
                size[across] = room.Size[across];
            var corner = room.Min + (room.Size - size) * Alignment;
            corner[(int)axis] = isRow ? next : next - size.Y;
            next += isRow ? size.X + Spacing : -size.Y - Spacing;
            rect.PlaceIn(new(corner, corner + size));
        }
    }
}

/// <summary>Equal cells, filled row by row from the top left.</summary>
public sealed class UiGrid(int columns, Vector2 cellSize) : UiLayout
{
    public Vector2 Spacing { get; set; }

    internal override Vector2 Measure()
    {
        int count = 0;
        for (int i = 0; i < Owner.Children.Count; i++)
            if (MemberAt(i) is not null)
                count++;
        var cells = new Vector2(Math.Min(count, columns), (count + columns - 1) / columns);
        return Vector2.Max(cells * (cellSize + Spacing) - Spacing, default) + 2 * Padding;
    }

    internal override void Arrange(UiArea area)
    {
        var first = Block(area).At(Anchor.TopLeft) - new Vector2(0, cellSize.Y);
        for (int i = 0, cell = 0; i < Owner.Children.Count; i++)
        {
            if (MemberAt(i) is not { } rect)
                continue;
            var corner = first + new Vector2(cell % columns, -(cell / columns)) * (cellSize + Spacing);
            rect.PlaceIn(new(corner, corner + cellSize));
            cell++;
        }
    }
}
