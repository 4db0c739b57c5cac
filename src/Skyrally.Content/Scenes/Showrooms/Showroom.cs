/*
 * Sets up the hall, a turntable carrying the cars for sale, purchase smoke, and a camera with
 * three rival controllers. The mover flies the camera between viewpoints and starts in charge,
 * while the orbit and the long lens start disabled. After construction, Follow must be called to
 * add the ShowroomViews component, which watches the screens and switches between the controllers.
 * It sits on the viewpoints object, so that turning or scaling its owner carries the viewpoints
 * along.
 */
using Skyrally.Content.Cars;
using Skyrally.Content.Cars.Bodies;
using Skyrally.Content.Effects;
using Skyrally.Content.Props;
using Skyrally.Content.Screens.Kit;
using Skyrally.Engine.Graphics;
using Skyrally.Engine.Graphics.Effects;
using Skyrally.Game.Frontend.Cameras;
using Skyrally.Game.Frontend.Shop;

namespace Skyrally.Content.Scenes.Showrooms;

/// <summary>What stands behind the menu: the hall, the cars on its turntable, and the camera.</summary>
public sealed class Showroom
{
    /// <summary>
    /// A full turn takes 40 seconds.
    /// </summary>
    private const float TurnDegreesPerSecond = -9;

    /// <summary>Unlike a decal, it is drawn after the floor.</summary>
    private static readonly Material Shadow = new() { Blend = Blend.Alpha, IsLit = false };

    private readonly SceneObject viewpoints = new("Viewpoints");
    private readonly NewGarageLerper mover;
    private readonly SmoothOrbitCam orbit;
    private readonly Platformer_Rotator longLens;

    public Showroom(Scene scene)
    {
        Hall.AddTo(scene);
        // The stands share the turntable's centre and start hidden, so whatever picks a car has to
        // show one and hide the last. They must exist before the turntable, which takes them as
        // children.
        Cars = [.. Garage.Cars.Select(OnSale)];
        var turntable = scene.Add(
            new SceneObject("Turntable") { LocalAngles = new(0, 245, 0) }
                .With(Hall.TurntableLamps(), new Turning { DegreesPerSecond = new(0, TurnDegreesPerSecond, 0) })
                .WithChildren(Cars.Select(car => car.Owner))
        );
        Smoke = scene.Add(PurchaseSmoke());

        var home = ShowroomViews.Home;
        var lens = new Camera
        {
            Far = 200,
            Backdrop = Backdrop.Colour,
            BackdropColour = UiTheme.Ink,
            Bloom = new(),
        };
        Camera = scene.Add(new SceneObject("Camera") { Pose = home }.With(lens));
        // The light hangs under the viewpoints so that it swings round with the camera and keeps
        // lighting the side in view.
        viewpoints
            .AddChild(new SceneObject("Key light") { LocalAngles = new(42, 28, 0) })
            .Add(new Light { Kind = LightKind.Sun, Intensity = 1.25f });
        // The camera and the menu view both start at home, with main set, which matches the view
        // ShowroomViews starts with. It acts only on a change of view, so a different start here
        // would not be corrected. The garage view gets its pose when that change comes.
        mover = Camera.Add(
            new NewGarageLerper
            {
                MainMenuPosition = viewpoints.AddChild(new SceneObject("Menu view") { Pose = home }),
                GaragePosition = viewpoints.AddChild("Garage view"),
                CurrentPosition = Camera,
                vehicleRoot = turntable,
                cameraRotateSpeed = 3,
                main = true,
            }
        );
        // The garage's free orbit and the close look's long lens take over from the mover once it has arrived.
        var centre = turntable.AddChild(new SceneObject("Orbit centre") { LocalPosition = new(0, 0.5f, 0) });
        // A narrow window can double the garage view's distance, from about 5.1 to 10.3, which
        // still fits under distanceMax.
        orbit = Camera.Add(
            new SmoothOrbitCam
            {
                Enabled = false,
                target = centre,
                xSpeed = 1,
                ySpeed = 1,
                distanceMin = 3.5f,
                distanceMax = 11,
                yMinLimit = 2,
                yMaxLimit = 40,
                GroundHoverDistance = 0.8f,
                enableAutomaticOrbiting = true,
                orbitingSpeed = 0.12f,
                UiBlocksInteraction = true,
            }
        );
        longLens = Camera.Add(
            new Platformer_Rotator
            {
                Enabled = false,
                target = turntable,
                cameraRotateSpeed = 2,
            }
        );
        scene.Add(viewpoints);
    }

    public SceneObject Camera { get; }
    public PurchaseAbleItem[] Cars { get; }

    /// <summary>Billows round the turntable while it is shown.</summary>
    public SceneObject Smoke { get; }

    /// <summary>Has the camera follow the garage's screen and the car-focus view as they come and go.</summary>
    public void Follow(StoreHandlerV3 shop, SceneObject garage, SceneObject focus) =>
        viewpoints.Add(
            new ShowroomViews
            {
                Mover = mover,
                Orbit = orbit,
                LongLens = longLens,
                Shop = shop,
                Garage = garage,
                Focus = focus,
            }
        );

    /// <summary>
    /// The car's meshes wait until its stand is shown, which spares building the whole range at the
    /// start. Add returns the item, and its Owner is the stand.
    /// </summary>
    private static PurchaseAbleItem OnSale(CarSpec spec) =>
        new SceneObject(spec.ShopName)
            .Hidden()
            .BuiltWhenShown(stand => stand.WithChildren(Mirrored(spec)))
            .Add(new PurchaseAbleItem { CarName = spec.Name.ToUpperInvariant(), item_Price = spec.Price });

    private static SceneObject Mirrored(CarSpec spec)
    {
        var car = CarDisplay.Build(spec.Style);
        // This counts on the first child of the built car being its shadow.
        car.Children[0].Get<Model>().Material = Shadow;
        // The flipped copy below the floor is one merged model of medium detail. It shares the
        // car's material, so the two match.
        var reflection = new Model(CarDisplay.Merged(spec.Body, BodyDetail.Medium), car.Get<Model>().Material)
        {
            CastsShadow = false,
        };
        return car.WithChildren(new SceneObject("Reflection") { LocalScale = new(1, -1, 1) }.With(reflection));
    }

    /// <summary>
    /// The tilt lays the flat 5 by 4 box level over the turntable. A single burst of 26 puffs lives
    /// 1.5 seconds, is densest after about 0.2, and runs on real time rather than the game's clock.
    /// </summary>
    private static SceneObject PurchaseSmoke() =>
        new SceneObject("Purchase smoke") { LocalAngles = new(-90, 0, 0) }
            .Hidden()
            .With(
                new ParticleEmitter(EffectMaterials.Dot)
                {
                    UsesRealTime = true,
                    Loops = false,
                    Bursts = [new(0, 26)],
                    Box = new(5, 4, 0),
                    Lifetime = 1.5f,
                    StartSpeed = 0.6f,
                    StartSize = 1.1f,
                    StartColour = UiTheme.Paper.WithAlpha(0.3f),
                    AlphaOverLife = Curve.Linear((0, 0), (0.15f, 1), (1, 0)),
                }
            );
}
