using Skyrally.Engine.Graphics;
using Skyrally.Engine.Graphics.Effects;

namespace Skyrally.Game.Vehicle.Lamps;

/// <summary>How a flare follows its light and dims with distance.</summary>
internal static class Glare
{
    /// <summary>The distance at which a flare has its nominal brightness.</summary>
    private const float NominalMetres = 4;

    public static void Show(Flare flare, Light light, float brightness, float metresAway)
    {
        if (metresAway > 0)
            flare.Brightness = MathF.Max(0, NominalMetres / metresAway * brightness * light.Intensity);
        flare.Colour = light.Colour;
    }
}
