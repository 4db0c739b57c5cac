using SkiaSharp;
using Skyrally.Engine.Graphics;

namespace Skyrally.Engine.Ui.Drawing;

/// <summary>A picture for a <see cref="UiImage"/>: a texture, or a drawing that is sharp at whatever size it is shown.</summary>
public sealed class Sprite
{
    /// <summary>Shows a whole texture, such as a camera's <see cref="RenderTarget"/>.</summary>
    public Sprite(Texture texture) => (Texture, Size) = (texture, new(texture.Width, texture.Height));

    /// <summary>A drawing, from its top left. It is not made until it is seen, and then once for each size.</summary>
    public Sprite(float width, float height, Action<SKCanvas> draw) => (Size, Draw) = (new(width, height), draw);

    public Vector2 Size { get; }

    /// <summary>If set, a rim this wide keeps its size and only the middle stretches.</summary>
    public float Border { get; init; }

    internal Texture? Texture { get; }
    internal Action<SKCanvas>? Draw { get; }
}
