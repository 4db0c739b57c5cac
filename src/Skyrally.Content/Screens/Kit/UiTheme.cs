using Skyrally.Engine.Ui.Drawing;

namespace Skyrally.Content.Screens.Kit;

/// <summary>The colours, typefaces and lean that every screen shares.</summary>
public static class UiTheme
{
    /// <summary>The lean of plates and buttons, which is that of the headings.</summary>
    public const float Slant = 0.2f;

    public static readonly Rgba Ink = Rgba.Hex(0x0A1024);
    public static readonly Rgba Navy = Rgba.Hex(0x1B2A55);
    public static readonly Rgba Steel = Rgba.Hex(0x3D5596);
    public static readonly Rgba Mist = Rgba.Hex(0xB9C7E6);
    public static readonly Rgba Paper = Rgba.Hex(0xF4F7FF);

    /// <summary>For the main action and for rewards.</summary>
    public static readonly Rgba Amber = Rgba.Hex(0xFFC229);

    /// <summary>For nitro.</summary>
    public static readonly Rgba Cyan = Rgba.Hex(0x35D6FF);

    public static readonly Rgba Red = Rgba.Hex(0xFF5148);
    public static readonly Rgba Green = Rgba.Hex(0x52E07C);

    /// <summary>Navy that lets a little of the road through.</summary>
    public static readonly Rgba Glass = Navy.WithAlpha(0.9f);

    /// <summary>Shades for the foot of a plate: a cool one for navy and a warm one for amber.</summary>
    public static readonly Rgba CoolShade = new(0.55f, 0.55f, 0.62f);
    public static readonly Rgba WarmShade = new(1, 0.78f, 0.4f);

    public static Typeface Heading { get; } = Embedded("Heading.ttf");
    public static Typeface Body { get; } = Embedded("Body.ttf");

    private static Typeface Embedded(string name) =>
        new(() => typeof(UiTheme).Assembly.GetManifestResourceStream(name) ?? throw new FileNotFoundException(name));
}
