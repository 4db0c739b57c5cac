/*
 * Composes still pictures of a car from scenes built in code. CutOut and OnLocation each give a
 * StillPicture a callback that fills its scene with sky, car and camera, and both take their light
 * from Country. OnLocation also gets a road from Roadscape and, depending on the PosterSet, a ramp
 * or other cars. Props have to join the scenery before its Build call, which puts it into the
 * scene.
 */
using Skyrally.Content.Cars;
using Skyrally.Content.Cars.Bodies;
using Skyrally.Content.Environments;
using Skyrally.Content.Environments.Roads;
using Skyrally.Content.Modelling;
using Skyrally.Content.Props;
using Skyrally.Content.Screens.Kit;
using Skyrally.Engine.Graphics;

namespace Skyrally.Content.Screens.Ads;

/// <summary>
/// Chooses what OnLocation adds to the road. OpenRoad matches neither of its branches, so the car
/// is there alone.
/// </summary>
internal enum PosterSet
{
    OpenRoad,
    Race,
    Traffic,
    Jump,
}

/// <summary>Photographs for the ads. The car is at the origin and drives along +z, toward the camera.</summary>
internal static class Posters
{
    private const float RoadMetres = 300;

    private static readonly Vector3[] RivalSpots = [new(-3.6f, 0, -2.5f), new(-1.4f, 0, -9), new(3, 0, -13)];
    private static readonly Vector3[] TrafficSpots = [new(-4, 0, -5), new(4, 0, -15), new(0, 0, -24), new(-4, 0, -17)];

    /// <summary>Turned so that the sun is behind the camera.</summary>
    public static Biome Country => Biomes.Green with { Sun = (38, 235) };

    public static StillPicture CutOut(CarSpec car) =>
        new(
            240,
            100,
            scene =>
            {
                Skies.Add(scene, Country);
                scene.Add(CarDisplay.Build(car.Style, detail: BodyDetail.Medium));
                var camera = new Camera
                {
                    FieldOfView = 13,
                    Backdrop = Backdrop.Colour,
                    BackdropColour = Rgba.Black.WithAlpha(0),
                };
                // The camera is almost 10 m off, and the narrow field of 13 degrees keeps the car
                // large with little perspective.
                Aim(scene, camera, from: new(7.5f, 1.9f, 6), at: new(0, 0.5f, 0));
            }
        );

    public static StillPicture OnLocation(CarSpec car, PosterSet set) =>
        new(
            960,
            480,
            scene =>
            {
                Skies.Add(scene, Country);
                var scenery = Roadscape(Country);
                var star = scene.Add(CarDisplay.Build(car.Style));
                var subject = new Vector3(-0.4f, 0.85f, 0);
                if (set == PosterSet.Jump)
                {
                    // The ramp's lip is at z = -4.5 and 1.1 m high, so the car at z = -0.3 has
                    // just flown off it, nose up and leaning.
                    scenery.Place(Ramp(), new(new(0, 0, -4.5f)));
                    (star.LocalPosition, star.LocalAngles) = (new(0, 1.25f, -0.3f), new(-9, 0, -10));
                    // Relies on the order in which CarDisplay.Build adds the car's children.
                    star.Children[0].Hide();
                    subject = new(-0.7f, 1.5f, -1);
                }
                if (set is PosterSet.Race or PosterSet.Traffic)
                    AddOthers(scene, car, set == PosterSet.Race ? RivalSpots : TrafficSpots);
                scene.Add(scenery.Build(isGroundSolid: false));
                Aim(scene, new() { FieldOfView = 30 }, from: new(4.2f, 1.35f, 6.4f), subject);
            }
        );

    public static Scenery Roadscape(Biome biome)
    {
        var road = new Road(new Spline([new(new(0, 0, -RoadMetres)), new(Vector3.Zero), new(new(0, 0, 30))]), lanes: 3);
        var land = new Landscape(
            new(-RoadMetres, -RoadMetres),
            new(72, 48),
            spot => 8 + 14 * Noise.Layered(spot.X / 150, spot.Y / 150, layers: 2, seed: 5)
        );
        land.Clear(road.Path, road.HalfWidth);
        var scenery = new Scenery(biome, land);
        road.Pave(scenery);
        Markings.Paint(scenery, road);
        Barriers.Rail(scenery, road, -1, 0, road.Length);
        Barriers.Rail(scenery, road, 1, 0, road.Length);
        Woodland.Grow(scenery, _ => false);
        return scenery;
    }

    /// <summary>A ramp that ends at its origin, with warning stripes on the face that the camera sees.</summary>
    public static Prop Ramp()
    {
        const int Stripes = 9;
        const float StripeMetres = 0.4f;
        const float Height = 1.1f;
        var mesh = new MeshBuilder();
        for (int stripe = 0; stripe < Stripes; stripe++)
        {
            // The integer division gives 4, so x runs from -1.6 to 1.6 round the origin. An even
            // number of stripes would sit half a stripe off centre.
            float x = (stripe - Stripes / 2) * StripeMetres;
            mesh.Paint(stripe % 2 == 0 ? UiTheme.Amber : UiTheme.Navy);
            // Each box hangs from its lip, which is the pivot of the tilt. At 14 degrees its 5 m
            // top falls about 1.2 m toward the back, so it starts just below the ground.
            using (mesh.At(new(x, Height, 0), new(-14, 0, 0)))
                mesh.Box(new(0, -Height, -2.5f), new(StripeMetres, 2 * Height, 5));
        }
        return new(mesh.Build());
    }

    private static void AddOthers(Scene scene, CarSpec star, Vector3[] spots)
    {
        // Zip stops at the shorter list: three spots take at most three other cars, in garage
        // order, and a small garage leaves spots empty.
        foreach (var (other, spot) in Garage.Cars.Where(car => car != star).Zip(spots))
            scene.Add(CarDisplay.Build(other.Style, detail: BodyDetail.Medium)).LocalPosition = spot;
    }

    public static void Aim(Scene scene, Camera camera, Vector3 from, Vector3 at) =>
        scene.Add(new SceneObject("Camera") { LocalPosition = from }.With(camera)).Face(at);
}
