using Skyrally.Content.Modelling;

namespace Skyrally.Content.Props;

/// <summary>Things to drive up. Each starts at its origin and rises along +z; profiles are distances and heights.</summary>
public static class Ramps
{
    /// <summary>The radius of the curve that eases a car onto a jump, in metres.</summary>
    private const float EaseRadius = 30;
    private const float EaseStepDegrees = 2.5f;
    private const float TrimMetres = 0.5f;

    private static Rgba Concrete => Rgba.Hex(0xD5D2C8);

    /// <summary>A jump that curves up to an angle and then runs straight to its lip.</summary>
    public static Vector2[] Jump(float degrees, float lipHeight)
    {
        int steps = (int)MathF.Ceiling(degrees / EaseStepDegrees);
        List<Vector2> profile = [];
        for (int i = 0; i <= steps; i++)
        {
            var (sin, cos) = MathF.SinCos(degrees * Scalar.ToRadians * i / steps);
            profile.Add(new Vector2(sin, 1 - cos) * EaseRadius);
        }
        return
        [
            .. profile,
            new(profile[^1].X + (lipHeight - profile[^1].Y) / MathF.Tan(degrees * Scalar.ToRadians), lipHeight),
        ];
    }

    /// <summary>An even climb, a level top and an even descent.</summary>
    public static Vector2[] Hill(float grade, float climbMetres, float topMetres)
    {
        const int bands = 8;
        Vector2[] climb =
        [
            .. Enumerable.Range(0, bands + 1).Select(i => new Vector2(1, grade) * climbMetres * i / bands),
        ];
        return
        [
            .. climb,
            .. Enumerable.Reverse(climb).Select(point => point with { X = 2 * climbMetres + topMetres - point.X }),
        ];
    }

    /// <summary>A solid under a profile, with striped edges.</summary>
    public static Prop Build(Vector2[] profile, float width, Rgba deck, Rgba trim)
    {
        float half = width / 2;
        var mesh = new MeshBuilder().Paint(Concrete);
        mesh.Loft(
            Sections(-half, -half + TrimMetres, half - TrimMetres, half),
            capped: true,
            painter: (band, face) =>
                face switch
                {
                    0 or 4 => Concrete,
                    2 => deck * (band % 2 == 0 ? 1 : 0.94f),
                    _ => band % 2 == 0 ? trim : Rgba.White,
                }
        );
        var solid = new MeshBuilder().Loft(Sections(-half, half), capped: true).Build();
        return new(mesh.Build()) { Solid = solid, Shadows = [Prop.CornersOf(solid)] };

        Vector3[][] Sections(params float[] across) =>
            [
                .. profile.Select(point =>
                    (Vector3[])
                        [
                            new(-half, -0.3f, point.X),
                            .. across.Select(x => new Vector3(x, point.Y, point.X)),
                            new(half, -0.3f, point.X),
                        ]
                ),
            ];
    }
}
