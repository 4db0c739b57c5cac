using Skyrally.Engine.Graphics;
using Skyrally.Engine.Ui.Drawing;
using Skyrally.Engine.Ui.Layout;

namespace Skyrally.Content.Screens.Kit;

/// <summary>
/// The themed elements that screens are declared from; bring them in with <c>using static</c>. Each is a
/// <see cref="SceneObject"/>, measured for a screen of 1920×1080 and adjusted by <see cref="Declarations"/>.
/// </summary>
public static partial class UiKit
{
    private const float Gap = 20;
    private const float PanelSlant = 0.06f;

    public static SceneObject Canvas(string name, params IEnumerable<SceneObject> children) =>
        new SceneObject(name).With(new UiCanvas()).WithChildren(children);

    /// <summary>An unseen holder that covers its parent, until it is given a size.</summary>
    public static SceneObject Group(string name, params IEnumerable<SceneObject> children) =>
        new SceneObject(name).With(UiRect.Stretched()).WithChildren(children);

    /// <summary>An unseen holder of a fixed size; empty, it is a gap.</summary>
    public static SceneObject Box(string name, float width, float height, params IEnumerable<SceneObject> children) =>
        new SceneObject(name).With(new UiRect { Size = new(width, height) }).WithChildren(children);

    public static SceneObject Row(params IEnumerable<SceneObject> children) =>
        Box("Row", 0, 0, children).With(new UiStack(UiAxis.Horizontal) { Spacing = Gap });

    public static SceneObject Column(params IEnumerable<SceneObject> children) =>
        Box("Column", 0, 0, children).With(new UiStack(UiAxis.Vertical) { Spacing = Gap });

    public static SceneObject Grid(int columns, Vector2 cellSize, params IEnumerable<SceneObject> children) =>
        Box("Grid", 0, 0, children).With(new UiGrid(columns, cellSize) { Spacing = new(Gap) });

    /// <summary>A card in the middle of a dimmed screen, which keeps pointers and keys from all behind it.</summary>
    public static SceneObject Panel(string name, params IEnumerable<SceneObject> children) =>
        Group(name, Card(children)).With(new UiImage { Colour = UiTheme.Ink.WithAlpha(0.42f) }).Blocking();

    /// <summary>A leaning navy sheet that grows round a column of elements.</summary>
    public static SceneObject Card(params IEnumerable<SceneObject> children) =>
        Box(
                "Card",
                0,
                0,
                Sheet("Shadow", Shapes.Blur, UiTheme.Ink.WithAlpha(0.45f)).Stretched(-52, -62, -44, -30),
                Sheet("Edge", Shapes.Plate, UiTheme.Amber)
                    .Stretched(-14, 0, 60, 0)
                    .Set<UiImage>(edge => edge.Shade = UiTheme.WarmShade),
                Sheet("Face", Shapes.Plate, UiTheme.Navy).Set<UiImage>(face => face.Shade = UiTheme.CoolShade),
                Sheet("Frame", Shapes.Frame, UiTheme.Steel.WithAlpha(0.5f))
            )
            .With(new UiStack(UiAxis.Vertical) { Spacing = 24, Padding = new(84, 56) })
            .WithChildren(children)
            .Blocking();

    /// <summary>A small leaning plate, as on the HUD.</summary>
    public static SceneObject Plate(string name, float width, float height, params IEnumerable<SceneObject> children) =>
        Box(name, width, height, children).With(Leaning(Shapes.Plate, UiTheme.Glass, UiTheme.CoolShade));

    /// <summary>A stripe down the left edge of a plate.</summary>
    public static SceneObject Stripe(Rgba colour) =>
        new SceneObject("Stripe").With(
            new UiRect
            {
                AnchorMin = Anchor.BottomLeft,
                AnchorMax = Anchor.TopLeft,
                Size = new(16, 0),
                Offset = new(4, 0),
            },
            Leaning(Shapes.Plate, colour, Rgba.White)
        );

    public static SceneObject Divider() =>
        Box("Divider", 0, 3).With(new UiImage { Colour = UiTheme.Steel.WithAlpha(0.6f) }).FullWidth();

    public static SceneObject Image(string name, Sprite? sprite, Rgba colour) =>
        Group(name).With(new UiImage { Sprite = sprite, Colour = colour });

    public static SceneObject Icon(Sprite icon, float size = 56) =>
        Box("Icon", size, size).With(new UiImage { Sprite = icon, KeepsShape = true });

    /// <summary>A framed texture, such as a minimap's or a mirror's <see cref="RenderTarget"/>.</summary>
    public static SceneObject Picture(string name, Texture texture, float width, float height) =>
        Box(name, width, height, Image("Frame", Shapes.Frame, UiTheme.Paper).Stretched(-4, -4))
            .With(new UiImage { Sprite = new(texture) });

    public static SceneObject Title(string text) => Heading(text, 84).Named("Title").Wide(520).FullWidth();

    /// <summary>One line in the heading face, for names and numbers. Like all text, it shrinks to fit its box.</summary>
    public static SceneObject Heading(string text, float size = 44) =>
        Text(
            new(UiTheme.Heading)
            {
                Text = text,
                Size = size,
                Colour = UiTheme.Paper,
                Shadow = UiTheme.Ink.WithAlpha(0.55f),
            }
        );

    /// <summary>A heading that can be read straight against the scenery.</summary>
    public static SceneObject Shout(string text, float size = 96) =>
        Heading(text, size).Tinted(UiTheme.Amber).Set<UiText>(shout => shout.Outline = UiTheme.Ink);

    /// <summary>A quiet line in the heading face, that names something else.</summary>
    public static SceneObject Caption(string text, float size = 30) =>
        Text(
            new(UiTheme.Heading)
            {
                Text = text,
                Size = size,
                Colour = UiTheme.Mist,
            }
        );

    /// <summary>Sentences, wrapped within a box.</summary>
    public static SceneObject Paragraph(string text, float width = 640, float height = 110) =>
        Text(
                new(UiTheme.Body)
                {
                    Text = text,
                    Size = 32,
                    Colour = UiTheme.Mist,
                    Wraps = true,
                }
            )
            .Sized(width, height);

    /// <summary>The box starts as wide as the text; one that will change should be given a width or stretched.</summary>
    private static SceneObject Text(UiText text) =>
        Box("Text", MathF.Max(text.NaturalWidth + 2, text.Size), text.Size * (1 + 1.2f * text.Text.Count('\n')))
            .With(text);

    private static UiImage Leaning(Sprite shape, Rgba colour, Rgba shade) =>
        new()
        {
            Sprite = shape,
            Colour = colour,
            Shade = shade,
            Slant = UiTheme.Slant,
        };

    private static SceneObject Sheet(string name, Sprite shape, Rgba colour) =>
        Image(name, shape, colour).Floating().Set<UiImage>(sheet => sheet.Slant = PanelSlant);
}
