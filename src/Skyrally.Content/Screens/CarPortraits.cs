/*
 * Hands out one cached sprite for each BodyStyle object. Of looks the style up and, the first
 * time, wraps a still picture whose scene Stage fills with the car, a sun and a camera.
 */
using System.Collections.Concurrent;
using Skyrally.Content.Cars.Bodies;
using Skyrally.Engine.Graphics;
using Skyrally.Engine.Ui.Drawing;

namespace Skyrally.Content.Screens;

/// <summary>Three-quarter views of the cars on a clear ground, twice as wide as high.</summary>
public static class CarPortraits
{
    private const int Width = 880;

    /// <summary>
    /// Keys compare by reference, so equal styles in separate objects get a picture each. Entries
    /// stay for good.
    /// </summary>
    private static readonly ConcurrentDictionary<BodyStyle, Sprite> Taken = new(ReferenceEqualityComparer.Instance);

    public static Sprite Of(BodyStyle style) =>
        Taken.GetOrAdd(style, _ => new(new StillPicture(Width, Width / 2, scene => Stage(scene, style))));

    private static void Stage(Scene scene, BodyStyle style)
    {
        // The camera is at negative z, so this turn brings the car's +z nose round toward it.
        scene.Add(CarDisplay.Build(style)).LocalAngles = new(0, 232, 0);
        scene.Add(
            new SceneObject("Sun") { LocalAngles = new(48, 25, 0) }.With(
                new Light { Kind = LightKind.Sun, Intensity = 1.5f }
            )
        );
        var lens = new Camera
        {
            FieldOfView = 17,
            Backdrop = Backdrop.Colour,
            BackdropColour = Rgba.Clear,
        };
        scene
            .Add(new SceneObject("Camera") { LocalPosition = new(-0.1f, 2.3f, -9) }.With(lens))
            .Face(new(-0.1f, 0.5f, 0));
    }
}
