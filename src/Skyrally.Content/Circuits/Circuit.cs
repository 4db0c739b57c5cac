using Skyrally.Content.Circuits.Dressings;
using Skyrally.Content.Circuits.Trackside;
using Skyrally.Engine.Graphics;

namespace Skyrally.Content.Circuits;

/// <summary>A built circuit, in two objects that are yet to be added to a scene.</summary>
/// <param name="Track">The road, its walls and all the scenery.</param>
/// <param name="Arrows">The direction arrows before the bends.</param>
public sealed record Circuit(SceneObject Track, SceneObject Arrows)
{
    /// <summary>Colours are stored with about this gamma, and light is added up without it.</summary>
    private const float Gamma = 2.2f;

    public static Circuit Build(CircuitPlan plan)
    {
        var site = new CircuitSite(plan);
        Tarmac.Lay(site);
        Walls.Raise(site);
        StartArea.Add(site);
        Hoardings.Add(site);
        plan.Landmark.Build?.Invoke(site, site.LandmarkPose);
        site.Dressing.Dress(site);
        site.Root.WithChildren(TrackCrew.Build(site));
        var scenery = site.Scenery.Build(isGroundSolid: false);
        Walls.Mark(scenery);
        return new(site.Root.WithChildren(scenery), DirectionArrows.Build(site));
    }

    /// <summary>Gives a scene the circuit's atmosphere, at the ambient intensity of the race, and returns its sun.</summary>
    public static Light AddSky(Scene scene, CircuitPlan plan)
    {
        var dressing = Dressing.Of(plan);
        var sun = dressing.AddSky(scene, plan.Corners.Count);
        var air = scene.Atmosphere;
        float dimming = MathF.Pow(dressing.AmbientIntensity, -1 / Gamma);
        (air.AmbientSky, air.AmbientGround) = (air.AmbientSky * dimming, air.AmbientGround * dimming);
        air.AmbientIntensity = dressing.AmbientIntensity;
        return sun;
    }
}
