using Skyrally.Engine.Graphics;
using Skyrally.Game.Vehicle.Skids;

namespace Skyrally.Content.Effects;

/// <summary>The marks that tyres leave. They only darken the ground, so each takes the hue of what it lies on.</summary>
public static class SkidMarks
{
    private const float Grooves = 4;

    public static Template Manager =>
        field ??= new(() => new SceneObject("Skid marks").With(new DVK_SkidmarksManager4QX()));

    /// <summary>Black rubber on a hard road.</summary>
    public static Template Rubber => field ??= Marks("Rubber", darkness: 0.9f, grooveDepth: 0.3f);

    /// <summary>Torn turf.</summary>
    public static Template Ruts => field ??= Marks("Ruts", darkness: 0.65f, grooveDepth: 0.2f);

    /// <summary>The tread's print in sand or snow.</summary>
    public static Template Prints => field ??= Marks("Prints", darkness: 0.4f, grooveDepth: 0.5f);

    private static Template Marks(string name, float darkness, float grooveDepth)
    {
        var material = new Material
        {
            Texture = new Texture(64, 4).Fill(uv => Rgba.White.WithAlpha(darkness * Tread(uv.X, grooveDepth))),
            Blend = Blend.Alpha,
            IsLit = false,
            IsDecal = true,
            IsTwoSided = true,
        };
        return new(() => new SceneObject(name).With(new Model(new(), material), new DVK_Skidmarks4QX()));
    }

    /// <summary>How hard the tyre presses, from 0 to 1, at a fraction of the way across it.</summary>
    private static float Tread(float across, float grooveDepth) =>
        Scalar.SmoothStep(0.5f, 0.36f, MathF.Abs(across - 0.5f))
        * (1 - grooveDepth * MathF.Pow(MathF.Cos(MathF.PI * Grooves * across), 4));
}
