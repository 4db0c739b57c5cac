using Skyrally.Content.Effects;
using Skyrally.Content.Environments;
using Skyrally.Engine.Graphics;

namespace Skyrally.Content.Highway.Roads;

/// <summary>Keeps the route laid ahead, and eases sky, sun and haze from one country to the next.</summary>
internal sealed class Climate(Route route, SceneObject traveller, Light sun) : Component
{
    /// <summary>How far ahead the route is known.</summary>
    public const float PlannedMetres = 380;

    private const float HazeFrom = 70;
    private const float HazeTo = 250;

    /// <summary>The light changes over this distance on either side of a border.</summary>
    private const float BlendMetres = 150;

    private const int Samples = 60;

    public static void Add(Scene scene, Route route, SceneObject traveller)
    {
        var sun = new Light { Kind = LightKind.Sun };
        scene.Atmosphere = new() { FogStart = HazeFrom, FogEnd = HazeTo };
        scene.Add(new SceneObject("Sun").With(sun, new Climate(route, traveller, sun)));
    }

    /// <summary>Gives a country that is driven on its own the weather that belongs to it.</summary>
    public static SceneObject WithWeather(SceneObject country)
    {
        var weather = country.Get<CountryChoice>().Kind switch
        {
            CountryKind.Snow => AirEffects.Snow(),
            CountryKind.Desert => AirEffects.Dust(),
            _ => null,
        };
        if (weather is not null)
            country.AddChild("Weather").With(weather, new BeforeTheCamera());
        return country;
    }

    protected override void OnStarted() => OnLateFrame();

    protected override void OnLateFrame()
    {
        float z = traveller.Position.Z;
        route.LayUpTo(z + PlannedMetres, Chance);
        if (route.At(z)?.Country is not { } here)
            return;
        var from = route.At(z - BlendMetres)?.Country ?? here;
        var to = route.At(z + BlendMetres)?.Country ?? here;
        int beyond = 0;
        for (int i = 0; i < Samples && from != to; i++)
            if (route.At(z + BlendMetres * (2f * i / Samples - 1))?.Country == to)
                beyond++;
        Blend(from.Biome, to.Biome, beyond / (float)Samples);
        World.Scene.Atmosphere.Sky.Layers = here.Sky.Layers;
    }

    private void Blend(Biome from, Biome to, float share)
    {
        var air = World.Scene.Atmosphere;
        air.Sky.Zenith = Rgba.Lerp(from.Zenith, to.Zenith, share);
        air.Sky.Horizon = Rgba.Lerp(from.Horizon, to.Horizon, share);
        air.Sky.Ground = Rgba.Lerp(from.Ground.Lush, to.Ground.Lush, share) * 0.6f;
        air.AmbientSky = Rgba.Lerp(from.AmbientSky, to.AmbientSky, share);
        air.AmbientGround = Rgba.Lerp(from.AmbientGround, to.AmbientGround, share);
        sun.Colour = Rgba.Lerp(from.Sunlight, to.Sunlight, share);
        sun.Intensity = Scalar.Lerp(from.SunIntensity, to.SunIntensity, share);
        Owner.Rotation = Rotations.Slerp(from.SunRotation, to.SunRotation, share);
    }

    private sealed class BeforeTheCamera : Component
    {
        protected override void OnLateFrame()
        {
            if (World.Graphics.MainCamera is { } camera)
                Owner.Pose = camera.Owner.Pose;
        }
    }
}
