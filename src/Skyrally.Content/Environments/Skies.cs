/*
 * Builds a biome's sky as unlit meshes round the origin, with light and haze worked into the
 * vertex colours. Add puts the sky, fog and sun into a scene and calls Make, which can also be
 * used alone. Make shares one set of sector builders between AddRange, run once for each mountain
 * range, and AddClouds, and turns those that were filled into layers behind the given backdrop.
 * All shapes come from the seed, so the same biome and seed give the same sky.
 */
using Skyrally.Content.Modelling;
using Skyrally.Engine.Graphics;

namespace Skyrally.Content.Environments;

/// <summary>Gives a scene its biome's sun, haze, clouds and distant mountains.</summary>
public static class Skies
{
    /// <summary>The distance of the nearest range; the others and the clouds stand at multiples of it.</summary>
    private const float Radius = 100;

    /// <summary>The sky is cut up like a cake, so that what is out of view is not drawn.</summary>
    private const int Sectors = 10;

    private const int SidesPerPeak = 6;
    private const int MountainRows = 5;

    /// <summary>The lowest that a range dips, and what a flank loses from side to side, as fractions of its height.</summary>
    private const float Saddle = 0.3f;
    private const float FlankFall = 0.125f;

    private static readonly Rgba SnowLit = Rgba.Hex(0xFFFCF4);
    private static readonly Rgba SnowShaded = Rgba.Hex(0xA9C3EC);

    /// <param name="backdrop">Further layers of the sky.</param>
    /// <returns>The sun.</returns>
    public static Light Add(Scene scene, Biome biome, int seed = 0, params (Mesh, Material)[] backdrop)
    {
        // The fog is full at the biome's visibility, which is also the draw distance Scenery gives
        // its props, so they vanish inside the haze.
        scene.Atmosphere = new()
        {
            Sky = Make(biome, seed, backdrop),
            AmbientSky = biome.AmbientSky,
            AmbientGround = biome.AmbientGround,
            FogStart = biome.Visibility / 8,
            FogEnd = biome.Visibility,
        };
        var sun = new Light
        {
            Kind = LightKind.Sun,
            Colour = biome.Sunlight,
            Intensity = biome.SunIntensity,
        };
        scene.Add(new SceneObject("Sun") { Rotation = biome.SunRotation }.With(sun));
        return sun;
    }

    /// <inheritdoc cref="Add" path="/param"/>
    public static Sky Make(Biome biome, int seed = 0, params (Mesh, Material)[] backdrop)
    {
        MeshBuilder[] sectors = [.. Enumerable.Range(0, Sectors).Select(_ => new MeshBuilder())];
        var material = new Material { IsLit = false, IsFogged = false };
        // The first range is the farthest: three of them stand at 300, 200 and 100, with the
        // clouds at 500. Each gets its own seed, or all would share one skyline.
        for (int i = 0; i < biome.Mountains.Count; i++)
            AddRange(sectors, biome, biome.Mountains[i], Radius * (biome.Mountains.Count - i), seed + i);
        AddClouds(sectors, biome, Radius * (biome.Mountains.Count + 2), new Chance(seed));
        return new()
        {
            Zenith = biome.Zenith,
            Horizon = biome.Horizon,
            SunGlow = biome.SunGlow,
            Ground = biome.Ground.Lush * 0.6f,
            Layers =
            [
                .. backdrop,
                .. sectors.Where(sector => !sector.IsEmpty).Select(sector => (sector.Build(), material)),
            ],
        };
    }

    private static void AddRange(MeshBuilder[] sectors, Biome biome, MountainRange range, float radius, int seed)
    {
        int sides = range.Peaks * SidesPerPeak;
        // The top row stands about 1.3 radii out, so with this factor a full summit appears about
        // range.Degrees above the horizon.
        float tallest = radius * 1.3f * MathF.Tan(range.Degrees * Scalar.ToRadians);
        var towardSun = -biome.SunRotation.Turn(Vectors.Forward);
        // The extra column repeats the first, through the remainder below, so that the ring closes
        // without a gap.
        var points = new Vector3[MountainRows + 1, sides + 1];
        for (int row = 0; row <= MountainRows; row++)
        for (int side = 0; side <= sides; side++)
            points[row, side] = Point(row, side % sides);
        for (int row = 0; row < MountainRows; row++)
        for (int side = 0; side < sides; side++)
        {
            // Whole-number division maps the sides evenly onto sectors, and as side stays below
            // sides the result stays below Sectors.
            Facet(sectors[side * Sectors / sides], points[row, side], points[row + 1, side], points[row + 1, side + 1]);
            Facet(sectors[side * Sectors / sides], points[row, side], points[row + 1, side + 1], points[row, side + 1]);
        }

        Vector3 Point(int row, int side)
        {
            float climb = row / (float)MountainRows;
            // Shifts points sideways to break up the grid, by up to 0.42 of a side at the foot but
            // only 0.07 at the top. Below half a side, neighbours cannot change places.
            float along = side + 0.7f * (Noise.Speckle(row, side, seed) - 0.5f) * (1.2f - climb);
            var (sin, cos) = MathF.SinCos(MathF.Tau * along / sides);
            float ridge = Ridge(along);
            float rough = Noise.Speckle(side, row, seed + 60) - 0.5f;
            // Spurs reach out toward the eye from under the peaks.
            float reach = radius * (1 + 0.3f * climb - 0.25f * (ridge - 0.5f) * (1.2f - climb) + 0.03f * rough);
            return new(
                sin * reach,
                row == 0 ? -0.1f * radius : tallest * climb * (ridge + 0.11f * rough * (range.IsTableland ? 0.15f : 1)),
                cos * reach
            );
        }

        // The skyline, 0..1, as the highest of the nearby peaks, each of which falls away in straight flanks.
        float Ridge(float side)
        {
            float highest = Saddle;
            // Looks at the peak of this group of sides and at one on either hand, since flanks
            // reach into the neighbours' groups.
            for (int peak = (int)side / SidesPerPeak - 1; peak <= (int)side / SidesPerPeak + 1; peak++)
            {
                // Only the noise uses the wrapped number. The summit keeps the unwrapped one, so
                // that distances stay right across the seam, where peak -1 is the last peak.
                int wrapped = (peak + range.Peaks) % range.Peaks;
                float summit = peak * SidesPerPeak + (int)(Noise.Speckle(wrapped, 0, seed + 20) * (SidesPerPeak - 1));
                float height = Scalar.Lerp(0.5f, 1, Noise.Speckle(wrapped, 1, seed + 20));
                float flank = MathF.Abs(side - summit);
                // A table mountain keeps its height to the edge, and then drops sheer.
                float fall = range.IsTableland ? (flank > 1.6f ? 1 : 0) : FlankFall * flank;
                highest = MathF.Max(highest, height - fall);
            }
            return highest;
        }

        void Facet(MeshBuilder mesh, Vector3 a, Vector3 b, Vector3 c)
        {
            var normal = Vector3.Cross(b - a, c - a).Normalized();
            // Light is judged against the range's own face, so that no side of the horizon is flatly lit or dark.
            var face = (Vectors.Up - (a with { Y = 0 }).Normalized()).Normalized();
            float sideways = Vector3.Dot(normal, Vector3.Cross(face, Vectors.Up).Normalized());
            float light = 0.5f + 1.1f * Vector3.Dot(normal - face * 0.8f, towardSun) + 0.3f * sideways;
            // The facet's mean height as a share of the tallest, shifted by up to 0.08 either way
            // so that the snow line is ragged. One verdict for the whole facet keeps its colour
            // even.
            bool isSnow =
                (a.Y + b.Y + c.Y) / (3 * tallest) + 0.16f * (Noise.Speckle((int)(a.X + b.X), (int)(b.Z + c.Z)) - 0.5f)
                > range.SnowLine;
            var colour = isSnow
                ? Rgba.Lerp(SnowShaded, SnowLit, light + 0.15f)
                : Rgba.Lerp(range.Shaded, range.Lit, light);
            mesh.AddTriangle(Corner(a), Corner(b), Corner(c));

            int Corner(Vector3 point)
            {
                // Mist hides the foot and is gone at 0.6 of the tallest height. The square root
                // clears it quickly: a quarter of the way up, half the facet's own colour shows.
                // Haze then caps that share, at 0.7 for a haze of 0.3.
                float clear = Scalar.InverseLerp(biome.MistSlope, 0.6f * tallest / radius, point.Y / radius);
                return mesh.AddVertex(
                    point,
                    normal,
                    Rgba.Lerp(biome.Horizon, colour, MathF.Sqrt(clear) * (1 - range.Haze))
                );
            }
        }
    }

    /// <summary>
    /// All draws come from one chance in a fixed order, so an added or moved draw changes every
    /// cloud after it.
    /// </summary>
    private static void AddClouds(MeshBuilder[] sectors, Biome biome, float radius, Chance chance)
    {
        for (int i = 0; i < biome.Clouds.Count; i++)
        {
            var cloud = new MeshBuilder();
            for (int puff = -2; puff <= 2; puff++)
            {
                // Puffs shrink from the middle outward, by factors of 1, 0.73 and 0.46.
                float size = chance.Between(0.8f, 1.2f) * (1 - 0.27f * Math.Abs(puff));
                var centre = new Vector3(puff * 0.8f, size * 0.3f, chance.Between(-0.3f, 0.3f));
                cloud.Blob(
                    centre,
                    new Vector3(1, 0.95f, 0.9f) * size,
                    6,
                    Math.Abs(puff) < 2 ? 3 : 2,
                    0.07f,
                    chance.Integer(0, 99)
                );
            }
            var shape = cloud.Build();
            foreach (ref var vertex in shape.Vertices)
            {
                // Flattens the underside: -0.5 becomes -0.1, while heights above 0 stay. The light
                // below uses the flattened height.
                vertex.Position.Y = MathF.Max(vertex.Position.Y, vertex.Position.Y * 0.2f);
                float light = 0.25f + 0.7f * vertex.Position.Y + 0.25f * vertex.Normal.Y + 0.12f * vertex.Normal.X;
                vertex.Colour = Rgba.Lerp(biome.Clouds.Shaded, biome.Clouds.Lit, light);
            }
            // Each cloud strays by at most 0.7 of its slot, so clouds keep their order round the
            // sky: with 12 of them, up to 21 of 30 degrees.
            float heading = 360 * (i + chance.Fraction() * 0.7f) / biome.Clouds.Count;
            float elevation = i % 2 == 0 ? chance.Between(14, 19) : chance.Between(21, 28);
            var direction = Rotations.FromAngles(-elevation, heading, 0).Turn(Vectors.Forward);
            var scale =
                new Vector3(chance.Between(1, 1.25f) * biome.CloudSize, MathF.Sqrt(biome.CloudSize), 1)
                * radius
                * chance.Between(0.03f, 0.055f);
            var mesh = sectors[i * Sectors / biome.Clouds.Count];
            using (mesh.At(direction * radius, new(-elevation * 0.7f, heading, 0), scale))
                mesh.Append(shape);
        }
    }
}
