using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Skyrally.Engine.Graphics;

namespace Skyrally.Desktop.Rendering;

/// <summary>What the shaders know of a camera and its scene. Shaders/view.glsl has the same layout and the meanings.</summary>
[StructLayout(LayoutKind.Sequential)]
internal struct ViewUniforms
{
    public Matrix4x4 Projection;
    public InlineArray2<Matrix4x4> ShadowProjection;
    public Vector4 ShadowTexel;
    public Vector4 Forward;
    public Vector4 ToSun;
    public Vector4 SunLight;
    public Vector4 AmbientSky;
    public Vector4 AmbientGround;
    public Vector4 ShownZenith;
    public Vector4 ShownHorizon;
    public Vector4 ShownGround;
    public Vector4 ShownFog;
    public Vector4 FogRange;
    public Vector4 BendAhead;
    public Vector4 BendDrift;
    public InlineArray6<LampUniforms> Lamps;

    /// <summary>All but the projection and the shadows.</summary>
    public ViewUniforms(Camera camera, Lamps lamps)
    {
        var air = camera.World.Scene.Atmosphere;
        Forward = new(camera.Owner.Forward, camera.OrthographicSize is null ? 1 : 0);
        var (ahead, drift, start) = camera.Bend;
        (BendAhead, BendDrift) = (new(ahead, start), new(drift, 0));
        if (camera.World.Graphics.Sun is { } sun)
        {
            ToSun = new(-sun.Owner.Forward, air.Sky.SunGlow);
            SunLight = new(sun.Colour.ToLinear() * sun.Intensity, 0);
        }
        AmbientSky = new(air.AmbientSky.ToLinear() * air.AmbientIntensity, 0);
        AmbientGround = new(air.AmbientGround.ToLinear() * air.AmbientIntensity, 0);
        ShownZenith = air.Sky.Zenith.ToVector();
        ShownHorizon = air.Sky.Horizon.ToVector();
        ShownGround = air.Sky.Ground.ToVector();
        ShownFog = (air.FogColour ?? air.Sky.Horizon).ToVector();

        // Only the sky can hide the far plane; before a plain backdrop, haze there would merely stain the subject.
        float fogEnd = camera.Backdrop == Backdrop.Sky ? MathF.Min(air.FogEnd, camera.Far) : air.FogEnd;
        float fogStart = MathF.Min(air.FogStart, 0.9f * fogEnd);
        float perMetre = 1 / MathF.Max(fogEnd - fogStart, 0.01f);
        FogRange = float.IsFinite(fogEnd) ? new(perMetre, -fogStart * perMetre, 0, air.MistSlope) : default;

        FogRange.Z = lamps.Chosen.Length;
        for (int i = 0; i < lamps.Chosen.Length; i++)
            Lamps[i] = new(lamps.Chosen[i], camera.Owner.Position);
    }
}

/// <summary>A point or spot light as the shaders take it.</summary>
[StructLayout(LayoutKind.Sequential)]
internal readonly struct LampUniforms
{
    /// <summary>The share of a cone's width that is at full strength.</summary>
    private const float ConeCore = 0.45f;

    private readonly Vector4 place;
    private readonly Vector4 light;
    private readonly Vector4 cone;

    public LampUniforms(Light lamp, Vector3 eye)
    {
        place = new(lamp.Owner.Position - eye, 1 / (lamp.Range * lamp.Range));
        light = new(lamp.Colour.ToLinear() * lamp.Intensity, 1);
        if (lamp.Kind != LightKind.Spot)
            return;
        float halfAngle = lamp.SpotAngle / 2 * Scalar.ToRadians;
        float rim = MathF.Cos(halfAngle);
        float steepness = 1 / MathF.Max(MathF.Cos(halfAngle * ConeCore) - rim, 1e-4f);
        cone = new(-lamp.Owner.Forward * steepness, 0);
        light.W = -rim * steepness;
    }
}
