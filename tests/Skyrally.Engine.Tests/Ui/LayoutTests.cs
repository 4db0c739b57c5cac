/*
 * Checks where the UI puts things, in screen pixels. The tests build objects under the bench's
 * canvas and read the result through UiSystem.MiddleOf, UiRect or the overlay's vertices. Only the
 * fill test runs frames; the others read positions straight after a change, so layout has to be up
 * to date by then.
 */
using Skyrally.Engine.Graphics;
using Skyrally.Engine.Ui;
using Skyrally.Engine.Ui.Drawing;
using Skyrally.Engine.Ui.Layout;

namespace Skyrally.Engine.Tests.Ui;

public sealed class LayoutTests : UiBench
{
    /// <summary>
    /// The scale is the smaller of width / 1920 and height / 1080. At 960 by 720 it is 0.5, so the
    /// plate's middle lies (40 + 50) * 0.5 = 45 from the right and (20 + 40) * 0.5 = 30 from the
    /// top.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 1830, 1020)]
    [InlineData(960, 720, 915, 690)]
    [InlineData(5040, 2160, 4860, 2040)]
    public void ACornerStaysInItsCornerAtAnyShapeOfWindow(int width, int height, float x, float y)
    {
        var corner = Anchor.TopRight;
        var rect = new UiRect
        {
            AnchorMin = corner,
            AnchorMax = corner,
            Pivot = corner,
            Size = new(100, 80),
            Offset = new(-40, -20),
        };
        var plate = Canvas.AddChild("Plain group").AddChild("Plate").With(rect);
        World.Graphics.ScreenSize = (width, height);
        Assert.Equal(new(x, y), UiSystem.MiddleOf(plate));
    }

    [Fact]
    public void MovingTheObjectMovesItsRectangleForGood()
    {
        var square = Canvas.AddChild(Square("Square", 200, 200));
        square.Position = new(UiSystem.MiddleOf(square) + new Vector2(30, 0), 0);
        Assert.Equal(new(230, 200), UiSystem.MiddleOf(square));
        // Both anchors are at the parent's bottom left, so the offset equals the middle.
        Assert.Equal(new(230, 200), square.Get<UiRect>().Offset);
    }

    [Fact]
    public void ColumnsAndGridsGrowRoundTheirShownChildren()
    {
        var grid = Square("Grid")
            .With(new UiGrid(2, new(100)) { Spacing = new(10) })
            .WithChildren(Square("A"), Square("B"), Square("C"));
        var (top, hidden) = (Square("Top"), Square("Hidden"));
        hidden.Hide();
        var column = Square("Column", 500, 500).With(new UiStack(UiAxis.Vertical) { Spacing = 20, Padding = new(5) });
        Canvas.AddChild(column.WithChildren(top, hidden, grid));

        // The grid is 210 square, two cells and a gap each way. Padding makes the column 220 wide,
        // and 5 + 100 + 20 + 210 + 5 = 340 high; the hidden child adds neither height nor spacing.
        Assert.Equal(new(220, 340), column.Get<UiRect>().Area.Size);
        Assert.Equal(new(500, 615), UiSystem.MiddleOf(top));
        Assert.Equal([new(445, 495), new(555, 495), new(445, 385)], grid.Children.Select(UiSystem.MiddleOf));
    }

    [Theory]
    [InlineData(FillDirection.Rightward, 150, 150, 175, 250)]
    [InlineData(FillDirection.Downward, 150, 225, 250, 250)]
    [InlineData(FillDirection.Round, 200, 200, 250, 250)]
    public void AQuarterFilledImageCoversAQuarter(
        FillDirection direction,
        float left,
        float bottom,
        float right,
        float top
    )
    {
        var image = new UiImage
        {
            Sprite = new(new Texture(4, 4)),
            Fill = 0.25f,
            FillDirection = direction,
        };
        Canvas.AddChild(Square("Image", 200, 200).With(image));
        World.RunFrame();
        Assert.True(World.Graphics.Overlay.Vertices.IsEmpty);

        // Only a frame that is given a callback, even an empty one, fills the overlay.
        World.RunFrame(() => { });
        var corners = World
            .Graphics.Overlay.Vertices.ToArray()
            .Select(corner => Vector2.Round(corner.Position))
            .ToList();
        Assert.Equal(
            (new Vector2(left, bottom), new Vector2(right, top)),
            (corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max))
        );
    }
}
