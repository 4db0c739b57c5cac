/*
 * Builds the meshes of a right-hand wheel and its brake caliper about the wheel's centre. Wheel
 * turns a profile of radii and heights round the y axis, adds spokes in the same upright position
 * and tips the whole on its side. Caliper is placed directly in the car's axes, so it is not
 * tipped. Both take their rim radius from the same product of wheel radius and rim size.
 */
using Skyrally.Content.Modelling;
using Skyrally.Engine.Graphics;

namespace Skyrally.Content.Cars.Bodies.Building;

/// <summary>Tyres, rims and brakes. They are drawn face up and then tipped to face +x.</summary>
internal static class WheelBuilder
{
    /// <summary>
    /// A turn of -90 degrees about z takes +y to +x, so heights in the profile become distances
    /// outward from the car.
    /// </summary>
    private static readonly Vector3 Tipped = new(0, 0, -90);

    public static Mesh Wheel(BodyStyle style, BodyDetail detail)
    {
        var (tyre, face, rim) = (style.WheelRadius, style.WheelWidth / 2, style.WheelRadius * style.Rim.Size);
        var lip = style.Rim.Lip ?? style.Rim.Coat;

        // Radius, height and the coat from there on.
        var profile = detail.Pick<(float Radius, float Y, Coat Coat)[]>(
            [
                (0, -face, Coats.Hollow),
                (tyre - 0.03f, -face, Coats.Rubber),
                (tyre, 0.035f - face, Coats.Rubber),
                (tyre, face - 0.04f, Coats.Rubber),
                (tyre - 0.028f, face, Coats.Rubber),
                (rim, face, lip),
                (rim - 0.018f, face - 0.006f, Coats.Plastic),
                (rim - 0.03f, face - 0.08f, Coats.Hollow),
                (rim * 0.74f, face - 0.075f, Coats.Steel),
                (0, face - 0.075f, Coats.Steel),
            ],
            [
                (0, -face, Coats.Rubber),
                (tyre, -face, Coats.Rubber),
                (tyre, face - 0.025f, Coats.Rubber),
                (rim, face, lip),
                (rim - 0.022f, face - 0.006f, Coats.Hollow),
                (0, face - 0.07f, Coats.Hollow),
            ],
            [
                (tyre, -face, Coats.Rubber),
                (tyre, face + 0.015f, Coats.Rubber),
                (rim * 0.8f, face + 0.02f, style.Rim.Coat),
                (0, face + 0.02f, lip),
            ]
        );
        var mesh = new MeshBuilder().Smooth(48);
        using (mesh.At(default, Tipped))
        {
            // Ring n runs from point n to the next and takes point n's coat. At Full, ring 5 is
            // the lip, from the rim's edge to 18 mm inside it.
            mesh.Lathe(
                [.. profile.Select(point => new Vector2(point.Radius, point.Y))],
                detail.Pick(26, 16, 8),
                (ring, _) => profile[ring].Coat
            );
            // At Far the profile already closes the wheel with a disc in the rim's coat.
            if (detail != BodyDetail.Far)
                AddSpokes(mesh.Paint(style.Rim.Coat), style.Rim, rim, face, detail == BodyDetail.Full);
        }
        return mesh.Build();
    }

    /// <summary>
    /// Below Full the mesh is empty but not null, so callers can append it without a check.
    /// </summary>
    public static Mesh Caliper(BodyStyle style, BodyDetail detail)
    {
        float rim = style.WheelRadius * style.Rim.Size;
        var mesh = new MeshBuilder().Paint(style.Rim.Caliper);
        if (detail == BodyDetail.Full)
            using (mesh.At(default, new(20, 0, 0)))
                mesh.Box(new(style.WheelWidth / 2 - 0.07f, 0, -rim * 0.66f), new(0.04f, rim * 0.7f, rim * 0.28f));
        return mesh.Build();
    }

    private static void AddSpokes(MeshBuilder mesh, RimStyle style, float rim, float face, bool isSolid)
    {
        float halfWidth = style.SpokeWidth * rim / 2;
        // A fork above 0 draws two arms from one root, so 5 spokes make 10 arms; otherwise there
        // is one arm.
        for (int spoke = 0; spoke < style.Spokes; spoke++)
            foreach (float fork in style.Fork > 0 ? (float[])[-style.Fork, style.Fork] : [0])
            {
                // The angle moves only the tip while the root stays put, so twisted spokes lean
                // instead of merely starting elsewhere.
                var (sin, cos) = MathF.SinCos((style.Twist + fork) * Scalar.ToRadians);
                var root = new Vector3(0, face - 0.022f, rim * 0.1f);
                // Stops 14 mm short of the rim and just below the lip's slope, which covers the
                // spoke's end.
                var tip = new Vector3(sin * (rim - 0.014f), face - 0.006f, cos * (rim - 0.014f));
                using (mesh.At(default, new(0, 360f * spoke / style.Spokes, 0)))
                    mesh.Loft([Section(root), Section(tip)]);
            }
        // The hub: two rings in the rim's coat and a carbon cap in the middle.
        if (isSolid)
            mesh.Lathe(
                [
                    new(rim * 0.26f, face - 0.04f),
                    new(rim * 0.2f, face - 0.008f),
                    new(rim * 0.11f, face - 0.008f),
                    new(0, face - 0.004f),
                ],
                8,
                (ring, _) => ring < 2 ? style.Coat : Coats.Carbon
            );

        Vector3[] Section(Vector3 at)
        {
            // Solid spokes get sloping flanks 30 mm deep; at Medium a flat strip of two points is
            // enough.
            var (side, depth) = (Vector3.UnitX * halfWidth, Vectors.Up * 0.03f);
            return isSolid
                ? [at - side * 1.2f - depth, at - side, at + side, at + side * 1.2f - depth]
                : [at - side, at + side];
        }
    }
}
