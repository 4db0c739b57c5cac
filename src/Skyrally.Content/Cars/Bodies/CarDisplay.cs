/*
 * Assembles a standing car from the meshes that CarBody keeps for its style. Build makes a scene
 * object with the merged car as one model and a shadow as its child. Merged copies the parts into
 * a new mesh, each at its mounting point, and ContactShadow makes the patch beneath from the
 * body's bounds alone.
 */
using Skyrally.Content.Environments;
using Skyrally.Content.Modelling;
using Skyrally.Engine.Graphics;

namespace Skyrally.Content.Cars.Bodies;

/// <summary>Cars that only stand there, for showrooms and pictures.</summary>
public static class CarDisplay
{
    /// <summary>The whole car is one model, on the object itself, whose material's colour is the paint.</summary>
    public static SceneObject Build(BodyStyle style, Rgba? paint = null, BodyDetail detail = BodyDetail.Full)
    {
        // The body is shared between callers with the same style, so the chosen paint goes into
        // this object's material and not into the meshes.
        var body = CarBody.Of(style);
        return new SceneObject(style.Name)
            .With(new Model(Merged(body, detail), new() { Colour = paint ?? body.Paint }))
            .WithChildren(new SceneObject("Shadow").With(new Model(ContactShadow(body), Materials.Shadow)));
    }

    /// <summary>Shell, lamps, wing and wheels as one mesh.</summary>
    public static Mesh Merged(CarBody body, BodyDetail detail)
    {
        var meshes = body.Meshes(detail);
        var whole = new MeshBuilder().Append(meshes.Shell);
        foreach (var lamp in meshes.Lamps)
            whole.Append(lamp);
        // The loose part is modelled about its hinge, so it has to be moved there; a body without
        // a hinge skips it.
        if (body.Hinge is { } hinge)
            using (whole.At(hinge))
                whole.Append(meshes.LoosePart);
        foreach (var centre in body.WheelCentres)
            using (whole.At(centre, scale: new(MathF.Sign(centre.X), 1, 1)))
                whole.Append(meshes.Wheel).Append(meshes.Caliper);
        return whole.Build();
    }

    /// <summary>A soft dark patch on the ground under a body, to be drawn with <see cref="Materials.Shadow"/>.</summary>
    public static Mesh ContactShadow(CarBody body) => ContactShadow(body.Bounds);

    /// <inheritdoc cref="ContactShadow(CarBody)"/>
    public static Mesh ContactShadow(Bounds bounds)
    {
        // Just clear of the ground, so that the two surfaces do not flicker through each other.
        const float Height = 0.015f;
        const int Sides = 16;
        var (centre, half) = (bounds.Centre, bounds.HalfSize);
        var patch = new MeshBuilder();
        int middle = patch.AddVertex(centre with { Y = Height }, Vectors.Up, Rgba.Black.WithAlpha(0.8f));
        foreach (var point in Outlines.Circle(1, Sides))
        {
            // The fourth root swells the circle toward a rounded rectangle: at 45 degrees, 0.707
            // becomes about 0.917 on both axes.
            var squared = Vector2.CopySign(Vector2.SquareRoot(Vector2.SquareRoot(Vector2.Abs(point))), point);
            // Dark just inside the outline and fully clear 0.3 m beyond it. For a half width of
            // 0.9, the fade runs from 0.78 to 1.2.
            foreach (var (margin, alpha) in (ReadOnlySpan<(float, float)>)[(-0.12f, 0.7f), (0.3f, 0)])
                patch.AddVertex(
                    new(squared.X * (half.X + margin), Height, centre.Z + squared.Y * (half.Z + margin)),
                    Vectors.Up,
                    Rgba.Black.WithAlpha(alpha)
                );
        }
        for (int side = 0; side < Sides; side++)
        {
            // The middle is vertex 0, followed by pairs of inner and outer points. The last side
            // starts at 31 and wraps round to 1.
            var (inner, next) = (1 + 2 * side, 1 + 2 * ((side + 1) % Sides));
            patch.AddTriangle(middle, inner, next);
            patch.AddTriangle(inner, inner + 1, next + 1);
            patch.AddTriangle(inner, next + 1, next);
        }
        return patch.Build();
    }
}
