/*
 * Stages small scenes of cars on a road and turns them into the textures that the mode cards show.
 * Each property calls Shot with a biome, a camera position, a point to look at, a table of cars
 * and sometimes a step that dresses the scene. Shot wraps these in a StillPicture, whose callback
 * lays the road, sky, cars and props and then aims the camera. The pictures are made by static
 * initialisers, so the order of the fields matters.
 */
using Skyrally.Content.Cars;
using Skyrally.Content.Cars.Bodies;
using Skyrally.Content.Environments;
using Skyrally.Content.Environments.Roads;
using Skyrally.Content.Modelling;
using Skyrally.Content.Props;
using Skyrally.Content.Screens.Ads;
using Skyrally.Engine.Graphics;

namespace Skyrally.Content.Screens.Menu;

/// <summary>The photographs on the mode cards. Each looks down a road along -z, with its star at the origin.</summary>
internal static class ModePictures
{
    /// <summary>Headings of a car that drives toward the camera, and away from it.</summary>
    private const float Coming = 0;
    /// <summary>
    /// The cameras stand at positive z, so a car with heading 0 faces them and one turned by 180
    /// shows its back.
    /// </summary>
    private const float Going = 180;
    private const float PixelsPerUnit = 1.5f;

    /// <summary>
    /// Must stay above the pictures. Static initialisers run from top to bottom and Shot reads
    /// Size, so a picture declared earlier would be made 0 by 0. With PixelsPerUnit at 1.5 a
    /// picture has 612 by 630 pixels.
    /// </summary>
    public static readonly Vector2 Size = new(408, 420);

    public static Texture Career { get; } =
        Shot(() => Sunset, new(3.4f, 1.1f, 7.2f), new(0, 1.3f, 0), [(2, 0, 0, Coming), (6, -3.4f, -13, Coming)], Cones);

    public static Texture Circuit { get; } =
        Shot(
            () => Posters.Country,
            new(2.6f, 3.1f, 8.4f),
            new(-0.4f, 1, -2),
            [
                (3, 0, 0, Coming),
                (5, -3.2f, -4.5f, Coming),
                (7, 1.2f, -8, Coming),
                (4, -2.8f, -14, Coming),
                (1, 1.6f, -19, Coming),
            ],
            (_, scenery) => Markings.Add(scenery, new MeshBuilder().Chequers(16, 3, 0.8f))
        );

    /// <summary>
    /// The table of cars is empty because Jump adds its own car, which needs a height and a tilt
    /// that the table cannot express.
    /// </summary>
    public static Texture Stunt { get; } =
        Shot(() => Posters.Country, new(4.4f, 0.9f, 7.6f), new(0, 2.1f, -0.6f), [], Jump);

    public static Texture OneWay { get; } =
        Shot(
            () => Snow,
            new(1.2f, 2.9f, 8.6f),
            new(0, 1.3f, -3),
            [(5, 0, 0, Going), (0, -4, -11, Going), (1, 3.6f, -17, Going), (2, 0, -27, Going), (3, -4, -38, Going)]
        );

    /// <summary>
    /// Oncoming cars stand at x 3.8 and 4, those going away at 0 and -0.5, so the two directions
    /// keep to their own sides.
    /// </summary>
    public static Texture TwoWay { get; } =
        Shot(
            () => Posters.Country,
            new(-1.8f, 2.6f, 8.6f),
            new(0.9f, 1.3f, -3),
            [(6, 0, 0, Going), (1, 3.8f, -7, Coming), (2, 4, -22, Coming), (0, -0.5f, -30, Going)]
        );

    public static Texture TimeTrial { get; } =
        Shot(() => Sunset, new(-3.4f, 1.3f, 7), new(0, 1.3f, 0), [(7, 0, 0, Going)]);

    private static Biome Snow => Biomes.Snow with { Sun = Posters.Country.Sun };

    private static Biome Sunset =>
        Posters.Country with
        {
            Zenith = Rgba.Hex(0x5B4FB0),
            Horizon = Rgba.Hex(0xFFB36B),
            Sunlight = Rgba.Hex(0xFFC08A),
            Sun = (24, 215),
        };

    /// <summary>
    /// Car is an index into Garage.Cars. The highest in use is 7, so the garage must hold at least
    /// eight cars.
    /// </summary>
    private static StillPicture Shot(
        Func<Biome> place,
        Vector3 from,
        Vector3 at,
        (int Car, float X, float Z, float Heading)[] cars,
        Action<Scene, Scenery>? dress = null
    ) =>
        new(
            (int)(Size.X * PixelsPerUnit),
            (int)(Size.Y * PixelsPerUnit),
            scene =>
            {
                var scenery = Posters.Roadscape(place());
                Skies.Add(scene, scenery.Biome);
                foreach (var (index, x, z, heading) in cars)
                {
                    // Only a car at exactly z 0, where the star stands, gets the full body. Those
                    // further down the road make do with medium detail.
                    var car = scene.Add(
                        CarDisplay.Build(Garage.Cars[index].Style, detail: z == 0 ? BodyDetail.Full : BodyDetail.Medium)
                    );
                    (car.LocalPosition, car.LocalAngles) = (new(x, 0, z), new(0, heading, 0));
                }
                // Dressing comes before the scenery is built, because Circuit and Jump add their
                // markings and ramp to the scenery itself.
                dress?.Invoke(scene, scenery);
                scene.Add(scenery.Build(isGroundSolid: false));
                Posters.Aim(scene, new() { FieldOfView = 38 }, from, at);
            }
        );

    private static void Cones(Scene scene, Scenery _)
    {
        // The row drifts inward as it recedes, from x 2.4 and z -1 to x 0.65 and z -18.5.
        for (int cone = 0; cone < 6; cone++)
            scene.Add(LooseProps.Cone.Build()).LocalPosition = new(2.4f - 0.35f * cone, 0, -1 - 3.5f * cone);
    }

    private static void Jump(Scene scene, Scenery scenery)
    {
        scenery.Place(Posters.Ramp(), new(new(0, 0, -4.5f)));
        var car = scene.Add(CarDisplay.Build(Garage.Cars[4].Style));
        (car.LocalPosition, car.LocalAngles) = (new(0, 1.9f, -0.6f), new(-8, 0, -20));
        // Its shadow.
        car.Children[0].Hide();
    }
}
