/*
 * Walks each canvas's tree of objects and turns it into textured triangles in the overlay. A Brush
 * carries the transform, tint, glow and clip down the tree. It is a struct passed by value, so
 * what an object changes reaches its own graphics and children but not its siblings. For each
 * object the painter sets up the brush, draws the graphics, narrows the clip, places the children
 * and then descends, so later children lie over earlier ones.
 */
using Skyrally.Engine.Graphics;
using Skyrally.Engine.Ui.Controls;
using Skyrally.Engine.Ui.Layout;

namespace Skyrally.Engine.Ui.Drawing;

/// <summary>Something on a UI object that is drawn in its rectangle, before the object's children.</summary>
public abstract class UiGraphic : Component
{
    public Rgba Colour { get; set; } = Rgba.White;

    internal abstract void Draw(Brush brush, UiArea area);
}

/// <summary>Draws into the overlay in one object's space, under the fades and clips of all above it.</summary>
internal record struct Brush(Overlay Overlay, Atlas Atlas)
{
    public Matrix3x2 ToScreen { get; set; }
    public Rgba Tint { get; set; } = Rgba.White;

    /// <summary>How much colours are brightened, from 0.</summary>
    public float Glow { get; set; }

    public PixelArea? Clip { get; set; }

    /// <summary>
    /// Measures the transformed axes, so turning does not change the result; under uneven scaling
    /// the larger scale counts.
    /// </summary>
    public readonly float PixelsPerUnit =>
        MathF.Max(new Vector2(ToScreen.M11, ToScreen.M12).Length(), new Vector2(ToScreen.M21, ToScreen.M22).Length());

    /// <summary>Shifts an upright brush so that a point falls between pixels, which keeps small pictures crisp.</summary>
    public void SnapToPixel(Vector2 point)
    {
        var pixel = Vector2.Transform(point, ToScreen);
        // A point that lands at 10.3 shifts the brush by -0.3. A turned or skewed brush is left
        // alone, as its edges do not follow the pixel grid.
        if (ToScreen is { M12: 0, M21: 0 })
            ToScreen *= Matrix3x2.CreateTranslation(Vector2.Round(pixel) - pixel);
    }

    public readonly OverlayVertex Corner(Vector2 point, Vector2 uv, Rgba colour) =>
        new(Vector2.Transform(point, ToScreen), uv, colour * (1 + Glow) * Tint);

    public readonly void Quad(Texture texture, UiArea area, UiArea uv, Rgba bottom, Rgba top)
    {
        var first = Corner(area.Min, uv.Min, bottom);
        var second = Corner(area.At(Anchor.BottomRight), uv.At(Anchor.BottomRight), bottom);
        var third = Corner(area.Max, uv.Max, top);
        var fourth = Corner(area.At(Anchor.TopLeft), uv.At(Anchor.TopLeft), top);
        // Two triangles share the diagonal from first to third. Differing bottom and top colours
        // blend into a vertical gradient.
        Overlay.AddTriangles(texture, Clip, first, second, third, first, third, fourth);
    }
}

/// <summary>Turns the canvases into the overlay's triangles.</summary>
internal sealed class Painter
{
    private readonly Atlas atlas = new();

    public void Paint(List<UiCanvas> canvases, Overlay overlay)
    {
        overlay.Clear();
        // Trimming has to come before any drawing, since it may wipe pages that triangles already
        // added would refer to.
        atlas.Trim();
        foreach (var canvas in canvases)
            Paint(canvas.Owner, canvas.FitScreen(), new(overlay, atlas), Matrix3x2.Identity);
    }

    /// <param name="feedback">The swell or squeeze of a control under a pointer, which leaves its pose alone.</param>
    private static void Paint(SceneObject target, UiArea area, Brush brush, Matrix3x2 feedback)
    {
        if (target.Find<UiGroup>() is { Enabled: true } group)
            brush.Tint *= Rgba.White.WithAlpha(Scalar.Clamp01(group.Opacity));
        // Skips the whole branch, so children under a fully faded group are not placed either.
        if (brush.Tint.A <= 0)
            return;

        ref readonly var pose = ref target.Matrix;
        // Keeps the X and Y parts of the pose and drops depth.
        var toScreen = new Matrix3x2(pose.M11, pose.M12, pose.M21, pose.M22, pose.M41, pose.M42);
        if (target.Find<UiControl>() is { } control)
        {
            // Scales about the control's centre on screen. The product applies this control's
            // scale first and then those of the controls around it, so a nested control moves with
            // its parent.
            feedback = Matrix3x2.CreateScale(control.Swell, Vector2.Transform(area.Centre, toScreen)) * feedback;
            brush.Glow = control.Glow;
            brush.Tint *= control.Tint;
        }
        brush.ToScreen = toScreen * feedback;

        for (int i = 0; i < target.Components.Count; i++)
            if (target.Components[i] is UiGraphic { Enabled: true, Colour.A: > 0 } graphic && !area.IsEmpty)
                graphic.Draw(brush, area);

        // Narrowed only after the object's own graphics are drawn, so the clip binds its children
        // and not itself.
        if (target.Find<UiRect>() is { ClipsChildren: true })
            brush.Clip = Narrowed(brush, area);
        // Must run before the loop, which reads each child's PlacedArea.
        Arrangement.PlaceChildren(target, area);
        // A child with its own canvas is left out here; canvases are painted from the list given
        // to Paint, free of this object's tint and clip.
        for (int i = 0; i < target.Children.Count; i++)
            if (target.Children[i] is { IsActive: true } child && child.Find<UiCanvas>() is null)
                Paint(child, child.Find<UiRect>()?.PlacedArea ?? area, brush, feedback);
    }

    private static PixelArea Narrowed(Brush brush, UiArea area)
    {
        var (from, to) = (Vector2.Transform(area.Min, brush.ToScreen), Vector2.Transform(area.Max, brush.ToScreen));
        // Sorts the corners again, because a mirrored transform swaps them, and rounds to whole
        // pixels.
        var pixels = new UiArea(Vector2.Round(Vector2.Min(from, to)), Vector2.Round(Vector2.Max(from, to)));
        if (brush.Clip is { } outer)
            pixels = pixels.Within(new(new(outer.X, outer.Y), new(outer.X + outer.Width, outer.Y + outer.Height)));
        // Clips that do not overlap would give a negative size; zero lets nothing through.
        var size = Vector2.Max(pixels.Size, default);
        return new((int)pixels.Min.X, (int)pixels.Min.Y, (int)size.X, (int)size.Y);
    }
}
