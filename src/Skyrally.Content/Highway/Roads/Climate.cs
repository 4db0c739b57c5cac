using Skyrally.Content.Effects;
using Skyrally.Content.Environments;
using Skyrally.Engine.Graphics;
using Skyrally.Engine.Graphics.Effects;
using Skyrally.Game.Highway.Cameras;

namespace Skyrally.Content.Highway.Roads;

/// <summary>Keeps the route laid ahead, and eases sky, sun and haze from one country to the next.</summary>
internal sealed class Climate(Route route, SceneObject traveller, Light sun) : Component
{
    /// <summary>How far ahead the route is known.</summary>
    public const float PlannedMetres = 380;

    /// <summary>The mountains stand in mist up to this slope from the eye, and the road's scenery comes out of it.</summary>
    public const float MistSlope = 0.055f;

    private const float HazeFrom = 70;
    private const float HazeTo = 250;

    /// <summary>The light changes over this distance on either side of a border.</summary>
    private const float BlendMetres = 150;

    /// <summary>How far ahead of the camera the weather is, on the whole, while it falls.</summary>
    private const float WeatherLead = 30;

    private const int Samples = 150;

    public static void Add(Scene scene, Route route, SceneObject traveller)
    {
        var sun = new Light { Kind = LightKind.Sun };
        scene.Atmosphere = new()
        {
            FogStart = HazeFrom,
            FogEnd = HazeTo,
            MistSlope = MistSlope,
        };
        scene.Add(new SceneObject("Sun").With(sun, new Climate(route, traveller, sun)));
    }

    /// <summary>Gives a country that is driven on its own the weather that belongs to it.</summary>
    public static SceneObject WithWeather(SceneObject country, Route route)
    {
        var weather = country.Get<CountryChoice>().Kind switch
        {
            CountryKind.Snow => AirEffects.Snow(),
            CountryKind.Desert => AirEffects.Dust(),
            _ => null,
        };
        if (weather is not null)
            country.AddChild("Weather").With(weather, new BeforeTheCamera(route));
        return country;
    }

    protected override void OnStarted() => OnLateFrame();

    protected override void OnLateFrame()
    {
        float z = traveller.Position.Z;
        route.LayUpTo(z + PlannedMetres, Chance);
        if (KT_CarCamera.instance.Alive() is { } camera)
            foreach (var weather in (ReadOnlySpan<SceneObject?>)[camera.Rain, camera.Snow, camera.Dust])
                Shelter(weather, route);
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

    private static void Shelter(SceneObject? weather, Route route) =>
        weather?.Find<ParticleEmitter>()?.IsEmitting = !route.IsInTunnel(weather.Position.Z + WeatherLead);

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

    private sealed class BeforeTheCamera(Route route) : Component
    {
        protected override void OnLateFrame()
        {
            if (World.Graphics.MainCamera is { } camera)
                Owner.Pose = camera.Owner.Pose;
            Shelter(Owner, route);
        }
    }
}
