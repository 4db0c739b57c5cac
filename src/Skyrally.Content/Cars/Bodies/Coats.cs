/*
 * Holds the shared finishes for bodywork, wheels and lamps. Nearly all come from Own, directly or
 * through Gloss, which marks their colour as their own; the two paints are built without that
 * mark, so the material's colour reaches them.
 */
using Skyrally.Content.Modelling;
using Skyrally.Engine.Graphics;

namespace Skyrally.Content.Cars.Bodies;

/// <summary>What cars are finished in. Only the paints take the material's colour.</summary>
public static class Coats
{
    public static readonly Coat Paint = new(Rgba.White, Finish.Of(gloss: 1, metal: 0.28f));
    /// <summary>
    /// Each channel is 102 of 255, or 0.4, which leaves this a darker shade than Paint under the
    /// same material.
    /// </summary>
    public static readonly Coat ShadedPaint = new(Rgba.Hex(0x666666), Finish.Of(gloss: 0.4f));
    public static readonly Coat Glass = Own(0x14243A, gloss: 1, metal: 0.15f);
    public static readonly Coat Hollow = Own(0x08090B);
    public static readonly Coat Plastic = Own(0x23252A, gloss: 0.3f);
    public static readonly Coat Carbon = Own(0x17181D, gloss: 0.65f);
    public static readonly Coat Rubber = Own(0x222326, gloss: 0.2f);
    public static readonly Coat Steel = Own(0x5A5E66, gloss: 0.5f, metal: 0.3f);
    public static readonly Coat Chrome = Own(0xD2D8E2, gloss: 0.85f, metal: 0.45f, glow: 0.03f);
    public static readonly Coat Gold = Own(0xE8B23C, gloss: 0.7f, metal: 0.3f, glow: 0.06f);
    public static readonly Coat White = Gloss(0xF4F4F0);
    public static readonly Coat Plate = Own(0xF2EFE0, glow: 0.2f);
    public static readonly Coat Neon = Own(0x28E8F0, gloss: 0.6f, glow: 0.5f);

    // A mark in one of these four goes to the lamp's own mesh.
    public static readonly Coat HeadLamp = Own(0xDCEAFF, gloss: 0.9f, glow: 0.4f);
    public static readonly Coat BrakeLamp = Own(0xE0121A, gloss: 0.5f, glow: 0.55f);
    public static readonly Coat ReverseLamp = Own(0xD5DAE0, gloss: 0.8f, glow: 0.15f);
    public static readonly Coat Indicator = Own(0xF08A14, gloss: 0.8f, glow: 0.2f);

    /// <summary>
    /// For glossy colours that must stay the same whatever the car's paint.
    /// </summary>
    public static Coat Gloss(uint rgb) => Own(rgb, gloss: 0.85f);

    /// <summary>
    /// Anything left out is 0, so Hollow, given only a colour, has no gloss, metal or glow.
    /// </summary>
    public static Coat Own(uint rgb, float gloss = 0, float metal = 0, float glow = 0) =>
        new(Rgba.Hex(rgb), Finish.Of(gloss, metal, glow, ownColour: true));
}
