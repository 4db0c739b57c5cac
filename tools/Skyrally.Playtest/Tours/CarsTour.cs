/*
 * Photographs cars and traffic one at a time on a small stage. OpenStage builds the sky, ground
 * and camera once, and both walks then add a vehicle, place the camera, run a frame, take the
 * picture and hide the vehicle. Vehicle and camera are children of the stage, so headings and
 * camera places are relative to it.
 */
using Skyrally.Content.Cars.Bodies;
using Skyrally.Content.Environments;
using Skyrally.Content.Highway.Traffic;
using Skyrally.Content.Modelling;
using Skyrally.Engine.Graphics;

namespace Skyrally.Playtest.Tours;

/// <summary>Every garage body from all round, and its coarser levels from behind.</summary>
internal static class CarsTour
{
    /// <summary>The car turns, in degrees, so that the sun stays behind the camera.</summary>
    private static readonly (string Name, float Heading, float EyeHeight, BodyDetail Detail)[] Views =
    [
        ("front", 142, 2, BodyDetail.Full),
        ("side", 90, 1.1f, BodyDetail.Full),
        ("rear", 30, 2.2f, BodyDetail.Full),
        ("medium", -12, 2.8f, BodyDetail.Medium),
        ("far", 35, 2.4f, BodyDetail.Far),
    ];

    public static void Walk(Tour tour)
    {
        var (game, stage, camera) = OpenStage(tour);
        foreach (var style in BodyStyles.Garage)
        foreach (var (name, heading, eyeHeight, detail) in Views)
        {
            var car = stage.AddChild(CarDisplay.Build(style, detail: detail));
            car.LocalAngles = new(0, heading, 0);
            camera.LocalPosition = new(0, eyeHeight, -8);
            // This point lies on the axis about which the stage turns, so it is the same in the
            // stage's terms and the world's.
            camera.Face(Vector3.UnitY * 0.55f);
            game.RunFrame();
            tour.Picture($"{style.Name.Replace(' ', '-').ToLowerInvariant()}-{name}");
            // The models share one spot, so this one would show through the next picture if it
            // stayed visible.
            car.Hide();
        }
    }

    /// <summary>Every vehicle of the highway's traffic, from the front and from behind.</summary>
    public static void WalkTraffic(Tour tour)
    {
        var (game, stage, camera) = OpenStage(tour);
        // Entries that share a name are pictured once, by the first of them, and in its first
        // paint. Of each view only the name and heading are used.
        foreach (var entry in TrafficFleet.Entries.DistinctBy(entry => entry.Name))
        foreach (var (name, heading, _, _) in Views.Where(view => view.Name is "front" or "rear"))
        {
            var vehicle = stage
                .AddChild(entry.Name)
                .With(new Model(entry.Body.Near, new() { Colour = Rgba.Hex(entry.Paints[0]) }));
            var size = entry.Body.Bounds.Size;
            vehicle.LocalAngles = new(0, heading, 0);
            // The distance grows with the body's diagonal, to frame small and large vehicles
            // alike. A body 2 wide, 3 high and 6 long has a diagonal of 7, so the camera stands
            // 13.3 back and looks at a height of 1.35.
            camera.LocalPosition = new(0, 2.8f, -1.9f * size.Length());
            camera.Face(Vector3.UnitY * size.Y * 0.45f);
            game.RunFrame();
            tour.Picture($"{entry.Name.Replace(' ', '-').ToLowerInvariant()}-{name}");
            vehicle.Hide();
        }
    }

    private static (TestGame Game, SceneObject Stage, SceneObject Camera) OpenStage(Tour tour)
    {
        // Turning the whole stage with the biome's sun keeps the light at the same angle to the
        // camera, whatever the sun's heading.
        var stage = new SceneObject("Stage") { LocalAngles = new(0, Biomes.Green.Sun.Heading + 30, 0) };
        var camera = stage.AddChild("Camera").With(new Camera { FieldOfView = 22 });
        var game = tour.Start(scene =>
        {
            Skies.Add(scene, Biomes.Green);
            var ground = new MeshBuilder().Paint(0x6A6C72).Box(new(0, -0.5f, 0), new(80, 1, 80)).Build();
            scene.Add(stage.With(new Model(ground, Materials.Plain)));
        });
        return (game, stage, camera);
    }
}
