/*
 * Builds the hall as coloured meshes that take no light, and sets the atmosphere of the scene it
 * is added to. Half places the same three meshes twice, once upright and once flipped in y, and
 * the part-transparent floor at y = 0 lets the flipped copy show as a reflection. The meshes are
 * made on first use and then kept, so later halls share them. Most shapes come down to Rings or
 * Sheet, which add vertices in a fixed order and leave the triangles to Join, while EachBay
 * repeats a shape around the wall.
 */
using Skyrally.Content.Modelling;
using Skyrally.Content.Props;
using Skyrally.Engine.Graphics;

namespace Skyrally.Content.Scenes.Showrooms;

/// <summary>
/// A round glass hall high above a city at dusk. Its light is painted in, and its floor is a tinted sheet over an
/// upside-down copy of it.
/// </summary>
internal static class Hall
{
    private const int Bays = 12;
    /// <summary>
    /// It has to divide Bays for even spacing: 12 / 3 gives four signs, at 0, 90, 180 and 270
    /// degrees.
    /// </summary>
    private const int BaysPerSign = 3;
    /// <summary>
    /// One side spans 5 degrees. TurntableLamps puts a lamp at every third side, so the count
    /// should stay a multiple of 3.
    /// </summary>
    private const int Sides = 72;
    private const float Radius = 15;
    private const float Height = 6.2f;
    /// <summary>
    /// This has to stay beyond the skyline, whose towers stand up to 64 out when their noise runs
    /// from 0 to 1, or the sky would hide them.
    /// </summary>
    private const float SkyRadius = 70;
    private const float TurntableRadius = 3.1f;

    /// <summary>
    /// The lettering's texture takes its proportions from this too, so a new size does not stretch
    /// the words.
    /// </summary>
    private static readonly Vector2 SignSize = new(6.6f, 1.9f);
    private static readonly Rgba Night = Rgba.Hex(0x0A1024);
    private static readonly Rgba Wall = Rgba.Hex(0x1B2A55);
    private static readonly Rgba Cyan = Rgba.Hex(0x5FE2FF);
    private static readonly Rgba Amber = Rgba.Hex(0xFFC229);

    private static readonly Material Painted = Unlit(Blend.Opaque);
    private static readonly Material Shine = Unlit(Blend.Additive);

    private static Mesh Building => field ??= BuildBuilding();
    private static Mesh Glows => field ??= BuildGlows();
    private static Mesh SignFaces => field ??= BuildSigns();
    private static Mesh Floor => field ??= BuildFloor();
    private static Material Lettering =>
        field ??= new()
        {
            IsLit = false,
            Texture = Signs.Sheet(SignSize.X / SignSize.Y, new Legend("SKYRALLY", 0x0E1838, 0xFFC229)),
        };

    /// <summary>Puts the hall in a scene, with the dusk sky and the ambient light that go with it.</summary>
    public static SceneObject AddTo(Scene scene)
    {
        // This replaces the scene's whole atmosphere, so settings made before the call are lost.
        // The ambient colours reach only lit models such as the cars, as the hall's own materials
        // ignore light.
        scene.Atmosphere = new()
        {
            Sky = new()
            {
                Zenith = Rgba.Hex(0x5C78C0),
                Horizon = Rgba.Hex(0xE4DAF4),
                Ground = Rgba.Hex(0x1B2A55),
                SunGlow = 0,
            },
            AmbientSky = Rgba.Hex(0xB4C2E6),
            AmbientGround = Rgba.Hex(0x7480B0),
        };
        return scene.Add(Build());
    }

    private static SceneObject Build()
    {
        // As a decal it is drawn before all else that is see-through.
        var polish = Unlit(Blend.Alpha);
        polish.IsDecal = true;
        return new SceneObject("Hall").WithChildren(
            Half("Above", 1),
            Half("Reflection", -1),
            new SceneObject("Floor").With(new Model(Floor, polish))
        );
    }

    /// <summary>The lamps in the turntable's rim, which show it turning.</summary>
    public static Model TurntableLamps()
    {
        // Lamps sit 15 degrees apart at radius 2.9, the middle of the dark band that BuildFloor
        // paints from 2.75 to 3.05. The mesh is built anew on each call and does not turn by
        // itself: the caller adds the motion.
        var mesh = new MeshBuilder().Paint(Amber);
        for (int i = 0; i < Sides; i += 3)
            using (mesh.At(new Pose(default, i * 360f / Sides)))
                mesh.Box(new(0, 0, TurntableRadius - 0.2f), new(0.34f, 0.012f, 0.035f));
        return new(mesh.Build(), Painted) { CastsShadow = false };
    }

    /// <summary>
    /// Two-sided, because the flip in y reverses the winding of the reflected half, and because
    /// Join then need not care which way its triangles face.
    /// </summary>
    private static Material Unlit(Blend blend) =>
        new()
        {
            IsLit = false,
            IsFogged = false,
            IsTwoSided = true,
            Blend = blend,
        };

    private static SceneObject Half(string name, float way) =>
        new SceneObject(name) { LocalScale = new(1, way, 1) }.With(
            new Model(Building, Painted) { CastsShadow = false },
            new Model(SignFaces, Lettering) { CastsShadow = false },
            new Model(Glows, Shine)
        );

    private static Mesh BuildBuilding()
    {
        var mesh = new MeshBuilder();
        // Colours blend between the circles of one call, so a hard edge needs a new call that
        // starts at the same height in another colour. Nothing is drawn from 0.48 up to 5.5: that
        // gap is the glass, and the skyline shows through it.
        Rings(mesh, (Radius, 0, Night), (Radius, 0.42f, Wall));
        Rings(mesh, (Radius, 0.42f, Cyan), (Radius, 0.48f, Cyan));
        Rings(mesh, (Radius, Height - 0.7f, Amber), (Radius, Height - 0.63f, Amber));
        Rings(
            mesh,
            (Radius, Height - 0.63f, Wall * 1.3f),
            (Radius, Height, Wall),
            (9, Height, Night),
            (0, Height, Night)
        );
        foreach (float radius in (ReadOnlySpan<float>)[4, 7.5f, 11])
            Rings(mesh, (radius, Height - 0.3f, Wall * 2.2f), (radius + 0.2f, Height - 0.36f, Wall * 1.6f));
        // The half-bay offset puts the pillars at 15, 45, 75 degrees and so on, between the thin
        // bars and the signs, which stand at whole bays. A pillar's inner face is at 14.4, and its
        // light strip reaches 14.36 so that it shows in front.
        EachBay(
            mesh,
            1,
            0.5f,
            () =>
            {
                mesh.Paint(Wall * 0.75f).Box(new(0, Height / 2, Radius - 0.3f), new(0.8f, Height, 0.6f));
                mesh.Paint(Rgba.Hex(0xE4F8FF))
                    .Box(new(0, Height / 2 - 0.2f, Radius - 0.62f), new(0.11f, Height - 1.4f, 0.04f));
                mesh.Paint(Wall).Box(new(0, Height - 0.1f, Radius / 2 + 2), new(0.3f, 0.2f, Radius - 4));
            }
        );
        EachBay(mesh, 1, 0, () => mesh.Paint(Night).Box(new(0, Height / 2, Radius), new(0.07f, Height, 0.07f)));
        EachBay(mesh, BaysPerSign, 0, () => SignWall(mesh));
        Skyline(mesh);
        return mesh.Build();
    }

    private static void SignWall(MeshBuilder mesh)
    {
        // Depths are layered to keep surfaces from flickering through one another: wall at 14.45,
        // tiles at 14.4, sign at 14.35. The wall's side edges, 3.6 out, end inside the pillars on
        // either hand.
        const float Depth = Radius - 0.55f;
        const float Half = 3.6f;
        Sheet(mesh, new(-Half, 0, Depth), new(Half, Height, Depth), Rgba.Hex(0x27418A), Night);
        for (int i = -5; i <= 5; i++)
            using (mesh.At(new Vector3(i * 0.56f, 2.35f, Depth - 0.05f), new(0, 0, -12)))
                mesh.Paint(Math.Abs(i) < 2 ? Amber : Wall * 2.2f).Box(default, new(0.3f, 0.3f, 0.02f));
    }

    private static void Skyline(MeshBuilder mesh)
    {
        const int Towers = 110;
        var haze = Rgba.Hex(0x6A4A9C);
        for (int i = 0; i < Towers; i++)
        {
            // One number drives distance, height and haze together, so the farther towers are also
            // taller on average and paler.
            float far = Noise.Speckle(i, 1);
            float depth = 38 + 26 * far;
            float half = 1 + 1.1f * Noise.Speckle(i, 2);
            float top = 3 + 10 * MathF.Pow(Noise.Speckle(i, 3), 2) + 2 * far;
            var face = Rgba.Lerp(Rgba.Hex(0x141C48), haze, far * 0.7f);
            using var turned = mesh.At(new Pose(default, i * 360f / Towers));
            Sheet(mesh, new(-half, 0, depth), new(half, top, depth), Rgba.Lerp(face, haze, 0.4f), face);
            // Rows start at 1.24 and stop half a unit short of the roof. A tower 3 high gets rows
            // 2, 3 and 4, the last at 2.48.
            for (int floor = 2; floor * 0.62f < top - 0.5f; floor++)
            for (int column = 0; column < 4; column++)
            {
                float luck = Noise.Speckle(i, floor, column + 7);
                if (luck > 0.3f)
                    continue;
                // The four columns start at -0.8, -0.36, 0.08 and 0.52 of the half width and are
                // 0.28 wide, so the last ends at 0.8 and the margins match. The 0.1 brings them in
                // front of the tower's face.
                var corner = new Vector3(half * (column * 0.44f - 0.8f), floor * 0.62f, depth - 0.1f);
                var light = Rgba.Lerp(face, luck < 0.07f ? Cyan : Rgba.Hex(0xFFD68A), 0.9f - 0.4f * far);
                Sheet(mesh, corner, corner + new Vector3(half * 0.28f, 0.24f, 0), light, light);
            }
        }
        Rings(
            mesh,
            (SkyRadius, 0, Rgba.Hex(0xFFB45E)),
            (SkyRadius, 5, Rgba.Hex(0xF4806E)),
            (SkyRadius, 11, Rgba.Hex(0x8E52A8)),
            (SkyRadius, 19, Rgba.Hex(0x2C3A8C)),
            (SkyRadius, 60, Night)
        );
    }

    private static Mesh BuildGlows()
    {
        var mesh = new MeshBuilder();
        var (bright, gone) = (Cyan.WithAlpha(0.4f), Cyan.WithAlpha(0));
        EachBay(
            mesh,
            1,
            0.5f,
            () =>
                mesh.Mirrored(() =>
                {
                    // The quarter turn stands the sheet upright beside the pillar's light strip,
                    // with the same length of 4.8. Mirrored adds the other side, so the glow fades
                    // out both ways.
                    using (mesh.At(new Vector3(0, Height / 2 - 0.2f, Radius - 0.7f), new(0, 0, 90)))
                        Sheet(mesh, new(0.7f - Height / 2, 0, 0), new(Height / 2 - 0.7f, 0.4f, 0), bright, gone);
                })
        );
        return mesh.Build();
    }

    private static Mesh BuildSigns()
    {
        var mesh = new MeshBuilder().Paint(Rgba.White);
        EachBay(
            mesh,
            BaysPerSign,
            0,
            () => mesh.Picture(new(0, 3.8f, Radius - 0.65f), SignSize, Vector2.Zero, Vector2.One)
        );
        return mesh.Build();
    }

    private static Mesh BuildFloor()
    {
        const float Rim = TurntableRadius;
        var (plate, stone) = (Rgba.Hex(0x56679A, 0.66f), Rgba.Hex(0x16224A, 0.76f));
        var mesh = new MeshBuilder();
        // Alpha sets how much of the reflection the floor hides. Circles 0.01 apart give a crisp
        // edge where a wider gap would give a gradient, and radii must rise from the centre
        // outwards.
        Rings(
            mesh,
            (0, 0, Rgba.Hex(0x9DAED6, 0.62f)),
            (Rim - 0.36f, 0, plate),
            (Rim - 0.35f, 0, Night.WithAlpha(0.85f)),
            (Rim - 0.05f, 0, Night.WithAlpha(0.85f)),
            (Rim - 0.04f, 0, Cyan),
            (Rim + 0.02f, 0, Rgba.White),
            (Rim + 0.04f, 0, Rgba.Hex(0x2C8CC8, 0.85f)),
            (Rim + 0.5f, 0, Rgba.Hex(0x213A74, 0.8f)),
            (Rim + 2.5f, 0, stone),
            (Radius, 0, stone.WithAlpha(0.55f))
        );
        var joint = Cyan.WithAlpha(0.16f);
        foreach (float radius in (ReadOnlySpan<float>)[6.5f, 10.5f])
            Rings(mesh, (radius, 0, joint), (radius + 0.06f, 0, joint));
        return mesh.Build();
    }

    /// <summary>Adds something, given as it stands along +z, to every so many bays.</summary>
    private static void EachBay(MeshBuilder mesh, int every, float offset, Action add)
    {
        // With every = 3 and offset = 0 the shape lands at 0, 90, 180 and 270 degrees. The turn is
        // undone after each call of add, so the turns do not pile up.
        for (int bay = 0; bay < Bays; bay += every)
            using (mesh.At(new Pose(default, (bay + offset) * 360 / Bays)))
                add();
    }

    /// <summary>An upright rectangle whose colour changes from its foot to its head.</summary>
    private static void Sheet(MeshBuilder mesh, Vector3 low, Vector3 high, Rgba foot, Rgba head)
    {
        // The order is foot pair, then head pair, both from low X to high X, as Join expects.
        int first = mesh.AddVertex(low, Vectors.Up, foot);
        mesh.AddVertex(low with { X = high.X }, Vectors.Up, foot);
        mesh.AddVertex(high with { X = low.X }, Vectors.Up, head);
        mesh.AddVertex(high, Vectors.Up, head);
        Join(mesh, first, first + 2);
    }

    /// <summary>Joins coloured circles about the y axis.</summary>
    private static void Rings(MeshBuilder mesh, params ReadOnlySpan<(float Radius, float Y, Rgba Colour)> rings)
    {
        // A circle takes Sides + 1 vertices, the last at the same place as the first, to close the
        // seam.
        for (int ring = 0; ring < rings.Length; ring++)
        for (int side = 0; side <= Sides; side++)
        {
            var (radius, y, colour) = rings[ring];
            int at = mesh.AddVertex(
                Rotations.Yaw(side % Sides * 360f / Sides).Turn(new(0, y, radius)),
                Vectors.Up,
                colour
            );
            // With 73 vertices to a circle, at - 74 is the previous side on the previous circle
            // and at - 1 the previous side on this one. This relies on AddVertex handing out
            // consecutive numbers, so nothing else may add vertices in between.
            if (ring > 0 && side > 0)
                Join(mesh, at - Sides - 2, at - 1);
        }
    }

    /// <summary>Fills the gap between two pairs of consecutive vertices.</summary>
    private static void Join(MeshBuilder mesh, int first, int second)
    {
        // For Rings' first gap, with 0 and 73, this gives the triangles 0, 73, 1 and 1, 73, 74,
        // both wound the same way.
        mesh.AddTriangle(first, second, first + 1);
        mesh.AddTriangle(first + 1, second, second + 1);
    }
}
