/*
 * Builds the start scene: advertising with its consent question, sky and road, three parked cars,
 * a swaying camera, then the title and daily reward screens. The title screen comes before the
 * daily reward because its loader supplies the callback for going back.
 */
using Skyrally.Content.Cars;
using Skyrally.Content.Cars.Bodies;
using Skyrally.Content.Environments;
using Skyrally.Content.Screens.Ads;
using Skyrally.Content.Screens.StartUp;
using Skyrally.Content.Sounds;
using Skyrally.Engine.Animation;
using Skyrally.Engine.Graphics;

namespace Skyrally.Content.Scenes;

/// <summary>Where the game starts: the title over three cars on a country road, and the first-run questions.</summary>
public static class LoadingScene
{
    /// <summary>
    /// One full sway, out and back: 12 seconds each way.
    /// </summary>
    private const float DriftSeconds = 24;

    /// <summary>
    /// The first car is the one nearest the camera, so it alone gets full detail; the two behind it
    /// make do with medium.
    /// </summary>
    private static readonly (int Car, Vector3 Spot, BodyDetail Detail)[] LineUp =
    [
        (7, new(0.3f, 0, 0), BodyDetail.Full),
        (5, new(-3.5f, 0, -2.2f), BodyDetail.Medium),
        (3, new(1.9f, 0, -6.5f), BodyDetail.Medium),
    ];

    public static void Build(Scene scene)
    {
        AdServices.Add(scene, asksConsent: true);
        Skies.Add(scene, Posters.Country);
        scene.Add(Posters.Roadscape(Posters.Country).Build(isGroundSolid: false));
        foreach (var (car, spot, detail) in LineUp)
            scene.Add(CarDisplay.Build(Garage.At(car).Style, detail: detail)).LocalPosition = spot;
        AddCamera(scene);

        var loader = TitleScreen.Add(scene, UiSounds.Click);
        DailyRewardScreen.Add(scene, loader.DailyRewardBack);
    }

    /// <summary>It sways slowly round the leading car.</summary>
    private static void AddCamera(Scene scene)
    {
        // The camera hangs off a boom at the origin, so turning the boom carries it round the cars
        // at a constant distance while it keeps facing the middle.
        var camera = new SceneObject("Camera") { LocalPosition = new(3.3f, 1.15f, 7.4f) };
        camera.With(new Camera { FieldOfView = 40 }).Face(new(0, 1, 0));
        var boom = new SceneObject("Boom").WithChildren(camera);
        // The yaw goes from 0 to 9 degrees at 12 seconds and is back at 0 at 24. Equal first and
        // last keys let the loop restart without a jump.
        var sway = new KeyedClip { Loops = true }.Number(
            degrees => boom.LocalAngles = new(0, degrees, 0),
            (0, 0),
            (DriftSeconds / 2, 9, Ease.InOut),
            (DriftSeconds, 0, Ease.InOut)
        );
        scene.Add(boom.With(new Animator(sway)));
    }
}
