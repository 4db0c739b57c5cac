using Skyrally.Content.Effects;
using Skyrally.Content.Environments;
using Skyrally.Content.Modelling;
using Skyrally.Engine.Graphics;
using Skyrally.Engine.Graphics.Effects;

namespace Skyrally.Content.Career.Ufo;

/// <summary>
/// The flying saucer, about 12 m across: a silver disc with a glass dome on top, a ring of lights round its rim and a
/// glowing hatch underneath, and the beam that it shines down. Its origin is at the middle of its rim.
/// </summary>
internal static class Saucer
{
    public const float Radius = 5.9f;

    /// <summary>From the origin up to the floor under the dome, and down to the hatch.</summary>
    public const float DeckHeight = 0.8f,
        BellyDepth = 0.78f;

    public static readonly Rgba BeamColour = Rgba.Hex(0x7CFFB4);

    private const float DomeRadius = 2.9f;
    private const int Sides = 40;
    private const int RimLights = 16;
    private const float HatchRadius = 0.95f;
    private const float BeamFootRadius = 2.8f;

    private static readonly Coat Silver = Finished(0xC9D1DC, gloss: 0.9f, metal: 0.45f);
    private static readonly Coat Underside = Finished(0x6B7284, gloss: 0.5f, metal: 0.3f);
    private static readonly Coat Band = Finished(0x7A4DFF, gloss: 0.8f, metal: 0.2f, glow: 0.15f);
    private static readonly Coat Light = Finished(0x7CFFB4, glow: 1);
    private static readonly Coat Deck = Finished(0x262B38, gloss: 0.3f);

    /// <summary>The hull's outline from the hatch round the rim to the deck, as radius and height.</summary>
    private static readonly Vector2[] Outline =
    [
        new(0.02f, -BellyDepth),
        new(HatchRadius, -BellyDepth),
        new(HatchRadius + 0.12f, -0.7f),
        new(2.2f, -0.64f),
        new(2.5f, -0.63f),
        new(4.5f, -0.38f),
        new(5.55f, -0.1f),
        new(Radius, 0.05f),
        new(5.85f, 0.2f),
        new(5.3f, 0.36f),
        new(4.2f, 0.6f),
        new(3.2f, 0.77f),
        new(3.05f, DeckHeight),
        new(0.02f, DeckHeight),
    ];

    private static Mesh Hull => field ??= BuildHull();
    private static Mesh Dome => field ??= BuildDome();
    private static Mesh BeamCone => field ??= BuildBeam();
    private static Mesh Glow => field ??= BuildGlow();

    private static Material Glass =>
        field ??= new()
        {
            Colour = Rgba.Hex(0xA8ECFF, 0.3f),
            Blend = Blend.Alpha,
            Gloss = 1,
        };

    private static Coat Finished(uint rgb, float gloss = 0, float metal = 0, float glow = 0, bool ownColour = true) =>
        new(Rgba.Hex(rgb), Finish.Of(gloss, metal, glow, ownColour));

    /// <summary>A new saucer, whose rim lights run round it.</summary>
    public static SceneObject Build()
    {
        var saucer = new SceneObject("Saucer").With(new Model(Hull, Materials.Plain));
        saucer.AddChild("Dome", Vectors.Up * DeckHeight).Add(new Model(Dome, Glass));
        var lights = new Flare[RimLights];
        for (int i = 0; i < RimLights; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / RimLights);
            lights[i] = saucer
                .AddChild("Rim light", new(cos * (Radius + 0.05f), 0.06f, sin * (Radius + 0.05f)))
                .Add(LampEffects.Glow(BeamColour, size: 1.1f));
        }
        saucer.AddChild("Hatch light", Vectors.Up * -(BellyDepth + 0.1f)).Add(LampEffects.Glow(BeamColour, 2.6f));
        return saucer.With(new RunningLights(lights));
    }

    /// <summary>The beam, one metre long from the hatch down, to be stretched to the road; and its glow on the road.</summary>
    /// <param name="material">Its own, whose colour's alpha sets how strongly it shines.</param>
    public static (SceneObject Beam, SceneObject Glow) Beam(Material material) =>
        (
            new SceneObject("Beam").With(new Model(BeamCone, material)),
            new SceneObject("Beam glow").With(new Model(Glow, material))
        );

    /// <summary>For a beam and its glow.</summary>
    public static Material BeamMaterial() =>
        new()
        {
            Colour = BeamColour,
            Blend = Blend.Additive,
            IsLit = false,
            IsTwoSided = true,
            IsFogged = false,
        };

    /// <summary>Motes that float up through a beam that is <paramref name="height"/> tall.</summary>
    public static ParticleEmitter Motes(float height) =>
        new(EffectMaterials.Glow)
        {
            IsLocal = true,
            Rate = 24,
            Capacity = 40,
            Lifetime = 1.6f,
            Box = new(3.4f, 0.4f, 3.4f),
            BoxCentre = Vectors.Up * 0.3f,
            Spread = 20,
            StartSpeed = 0.4f,
            StartSize = 0.35f,
            StartColour = Rgba.Hex(0xD8FFE8),
            Gravity = Vectors.Up * (height / 1.6f),
            SizeOverLife = Curve.Linear((0, 0.4f), (0.3f, 1), (1, 0.2f)),
            AlphaOverLife = Curve.Linear((0, 0), (0.2f, 1), (0.8f, 0.8f), (1, 0)),
        };

    private static Mesh BuildHull()
    {
        var mesh = new MeshBuilder().Smooth(40);
        var rings = Array.ConvertAll(Outline, at => Outlines.Ring(at.X, Sides, at.Y));
        mesh.Loft(
            rings,
            closed: true,
            painter: (section, _) =>
                section switch
                {
                    0 => Light,
                    1 or 2 => Deck,
                    3 => Light,
                    4 or 5 => Underside,
                    6 or 7 => Band,
                    12 => Deck,
                    _ => Silver,
                }
        );
        // Ribs that hold the dome.
        for (int rib = 0; rib < 4; rib++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * (rib + 0.5f) / 4);
            var way = new Vector3(cos, 0, sin);
            var points = Enumerable
                .Range(0, 7)
                .Select(step => step * MathF.PI / 2 / 6)
                .Select(angle =>
                    way * (DomeRadius * MathF.Cos(angle)) + Vectors.Up * (DeckHeight + DomeRadius * MathF.Sin(angle))
                )
                .ToArray();
            mesh.Paint(Silver);
            for (int i = 1; i < points.Length; i++)
                mesh.Cylinder(points[i - 1], points[i], 0.06f, 5);
        }
        mesh.Paint(Light)
            .Cylinder(Vectors.Up * (DeckHeight + DomeRadius), Vectors.Up * (DeckHeight + DomeRadius + 0.5f), 0.05f, 5);
        return mesh.Build();
    }

    private static Mesh BuildDome()
    {
        const int Steps = 8;
        var profile = Enumerable
            .Range(0, Steps + 1)
            .Select(step => step * MathF.PI / 2 / Steps)
            .Select(angle => new Vector2(
                MathF.Max(DomeRadius * MathF.Cos(angle), 0.02f),
                DomeRadius * MathF.Sin(angle)
            ))
            .ToArray();
        return new MeshBuilder().Smooth(60).Paint(Rgba.White).Lathe(profile, Sides).Build();
    }

    /// <summary>Brightest at the hatch, and fading toward the road; a hollow cone with a brighter core.</summary>
    private static Mesh BuildBeam()
    {
        const int Bands = 8;
        var mesh = new MeshBuilder();
        foreach (
            var (foot, top, strength) in (ReadOnlySpan<(float, float, float)>)
                [(BeamFootRadius, HatchRadius, 0.35f), (1.1f, 0.55f, 0.5f)]
        )
        {
            var rings = Enumerable
                .Range(0, Bands + 1)
                .Select(band => (float)band / Bands)
                .Select(down => Outlines.Ring(Scalar.Lerp(top, foot, down), 24, -down))
                .ToArray();
            mesh.Loft(
                rings,
                closed: true,
                painter: (section, _) =>
                    new Coat(Rgba.White.WithAlpha(strength * (1 - (section + 0.5f) / Bands * 0.75f)))
            );
        }
        return mesh.Build();
    }

    /// <summary>A round patch of light on the road, bright in the middle.</summary>
    private static Mesh BuildGlow()
    {
        const float Height = 0.03f;
        var mesh = new MeshBuilder();
        int middle = mesh.AddVertex(Vectors.Up * Height, Vectors.Up, Rgba.White.WithAlpha(0.7f));
        var rim = Outlines.Ring(BeamFootRadius + 1.2f, Sides, Height);
        int first = -1;
        foreach (var point in rim)
        {
            int index = mesh.AddVertex(point, Vectors.Up, Rgba.White.WithAlpha(0));
            first = first < 0 ? index : first;
        }
        for (int side = 0; side < Sides; side++)
            mesh.AddTriangle(middle, first + side, first + (side + 1) % Sides);
        return mesh.Build();
    }

    /// <summary>Sends a wave of light round the rim, over and over.</summary>
    private sealed class RunningLights(Flare[] lights) : Component
    {
        private const float TurnsPerSecond = 0.8f;

        protected override void OnFrame()
        {
            for (int i = 0; i < lights.Length; i++)
            {
                float wave = MathF.Cos(MathF.Tau * ((float)i / lights.Length - TurnsPerSecond * Clock.Time));
                lights[i].Brightness = 0.3f + 0.7f * MathF.Max(wave, 0);
            }
        }
    }
}
