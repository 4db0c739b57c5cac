/*
 * Builds three exhibits in which a camera moves about a car on a stand and its picture appears on
 * a monitor behind. Stand supplies the car and a pivot, and Lens supplies the camera body, the eye
 * and the monitor. Each exhibit then adds its own motion component to the lens, and a PlotScreen
 * that is given the eye. The eye is a child of the lens, so moving the lens is enough to move the
 * view.
 */
using Skyrally.Content.Cars;
using Skyrally.Content.Cars.Bodies;
using Skyrally.Content.Modelling;
using Skyrally.Engine.Graphics;
using Skyrally.Game.Frontend.Cameras;

namespace Skyrally.Content.Scenes.Exhibits;

/// <summary>
/// The garage's spare cameras. Each goes round a car on a stand, carrying a small camera body, and what it sees is
/// shown on the screen behind.
/// </summary>
internal static class CameraExhibits
{
    /// <summary>
    /// In the stand's own space, about the middle of the car; the pivot is placed here.
    /// </summary>
    private static readonly Vector3 Centre = new(0, 0.9f, 0);

    public static IEnumerable<Exhibit> All =>
        [
            new(
                "DragMouseOrbit",
                "Goes slowly round the car by itself; drag with the mouse to swing it round",
                _ => DragOrbit()
            ),
            new(
                "CustomCamOrbit · SmoothFollow",
                "The pivot turns by itself, and the camera trails it from behind and above",
                _ => Trailing()
            ),
            new("CameraLerp", "Glides the camera from its first place to the garage's, and back", _ => Gliding()),
        ];

    private static SceneObject DragOrbit()
    {
        var (stand, pivot) = Stand();
        var lens = Lens(out var monitor, out var eye);
        // Only the starting angles are set here; target and distance are given to the orbit
        // component.
        lens.LocalAngles = new(18, 35, 0);
        lens.Add(new DragMouseOrbit { target = pivot, distance = 7 });
        return stand.With(new PlotScreen { Screen = eye }).WithChildren(lens, monitor);
    }

    private static SceneObject Trailing()
    {
        var (stand, pivot) = Stand();
        var lens = Lens(out var monitor, out var eye);
        // Starts at the follow distance of 7 m, a little above the height that the component is
        // set to hold.
        lens.LocalPosition = new(0, 3, -7);
        lens.Add(
            new SmoothFollow
            {
                target = pivot,
                distance = 7,
                height = 2.5f,
                rotationDamping = 3,
                heightDamping = 2,
            }
        );
        // The pivot does the turning. The car is its sibling, not its child, so it stays still
        // while the lens swings round after the pivot.
        pivot.Add(new CustomCamOrbit());
        return stand.With(new PlotScreen { Screen = eye }).WithChildren(lens, monitor);
    }

    private static SceneObject Gliding()
    {
        var (stand, pivot) = Stand();
        var lens = Lens(out var monitor, out var eye);
        // Makes an unseen marker that faces the pivot. It is turned before it has a parent, using
        // the pivot's local position, so both are measured in the space of the stand that they end
        // up under.
        SceneObject Place(string name, Vector3 eye)
        {
            var place = new SceneObject(name) { LocalPosition = eye };
            place.Face(pivot.LocalPosition);
            return place;
        }
        var (front, side) = (Place("Front place", new(-3, 2.2f, -6)), Place("Side place", new(6.5f, 1.2f, 1.5f)));
        (lens.LocalPosition, lens.LocalRotation) = (front.LocalPosition, front.LocalRotation);
        // The lens already stands at the front marker, so the first glide has a definite start.
        // The markers are children of the stand, as the lens is, and share its space.
        lens.Add(
            new CameraLerp
            {
                ResetPosition = front,
                Garage = side,
                CameraTemp = side,
                CopyCameraPosition = lens,
            }
        );
        // PlaceChanger looks up the CameraLerp on its own object, so both must sit on the lens.
        lens.Add(new PlaceChanger());
        return stand.With(new PlotScreen { Screen = eye }).WithChildren(front, side, lens, monitor);
    }

    /// <summary>A car on a low round stand, and a point in its middle for cameras to go round.</summary>
    private static (SceneObject Stand, SceneObject Pivot) Stand()
    {
        // Takes the fifth car, so the garage must list at least five.
        var car = CarDisplay.Build(Garage.Cars[4].Style);
        // Matches the height of the turntable's top, so the two must change together.
        car.LocalPosition = new(0, 0.18f, 0);
        car.LocalAngles = new(0, 30, 0);
        var pivot = new SceneObject("Pivot") { LocalPosition = Centre };
        return (Turntable("Stand").WithChildren(car, pivot), pivot);
    }

    /// <summary>A low round stand for a car, 0.18 m high.</summary>
    public static SceneObject Turntable(string name) =>
        new SceneObject(name).With(
            new Model(
                new MeshBuilder()
                    .Paint(0x2C3342)
                    .Cylinder(Vector3.Zero, new(0, 0.15f, 0), 3.4f, 32)
                    .Paint(0xFFC229)
                    .Cylinder(new(0, 0.15f, 0), new(0, 0.18f, 0), 3.1f, 32)
                    .Build(),
                new Material()
            )
        );

    /// <summary>A camera with a body that the visitor sees, the eye that draws, and the screen that shows its picture.</summary>
    private static SceneObject Lens(out SceneObject monitor, out SceneObject eye)
    {
        // This one texture joins the two halves: the eye's camera draws into it and the monitor's
        // glass shows it. Its 16:9 shape matches the 8 by 4.5 m screen, so the picture is not
        // stretched.
        var picture = RaceYard.Picture(640, 360);
        var body = new MeshBuilder()
            .Paint(0x20242C)
            .Box(new(0, 0, -0.1f), new(0.5f, 0.4f, 0.6f))
            .Cylinder(new(0, 0, 0.2f), new(0, 0, 0.45f), 0.16f, 12)
            .Paint(0xE23B32)
            .Box(new(0.15f, 0.24f, -0.2f), new(0.1f, 0.08f, 0.1f));
        var size = new Vector2(8, 4.5f);
        // The screen's lower edge is at 4.2 - 2.25 = 1.95 m, and the two posts below are sized
        // from that to reach the ground.
        var centre = new Vector3(0, 4.2f, 9.5f);
        var frame = new MeshBuilder()
            .Paint(0x20242C)
            .Box(centre + new Vector3(0, 0, 0.12f), new(size.X + 0.4f, size.Y + 0.4f, 0.2f))
            .Paint(0x5A6272)
            .Box(new(-2.5f, (centre.Y - size.Y / 2) / 2, centre.Z + 0.2f), new(0.3f, centre.Y - size.Y / 2, 0.3f))
            .Box(new(2.5f, (centre.Y - size.Y / 2) / 2, centre.Z + 0.2f), new(0.3f, centre.Y - size.Y / 2, 0.3f));
        var glass = new MeshBuilder().Picture(centre, size, Vector2.Zero, Vector2.One);
        // The glass is unlit, so the picture keeps its own brightness whatever the light on the
        // plot.
        monitor = new SceneObject("Monitor").With(
            new Model(frame.Build(), new Material()),
            new Model(glass.Build(), new Material { Texture = picture, IsLit = false }) { CastsShadow = false }
        );
        // It draws the yard a second time, so it looks only while the visitor is at its plot.
        eye = new SceneObject("Eye") { IsShown = false }.With(
            new Camera
            {
                Target = picture,
                CanBeMain = false,
                Depth = -1,
                Far = 40,
            }
        );
        // The eye starts hidden; callers pass it to a PlotScreen, while the body stays in view on
        // the lens.
        return new SceneObject("Lens").With(new Model(body.Build(), new Material())).WithChildren(eye);
    }

    /// <summary>Sends a <see cref="CameraLerp"/> to its other place every few seconds, as the garage's buttons do.</summary>
    private sealed class PlaceChanger : Component
    {
        private const float StaySeconds = 3;

        /// <summary>
        /// The place to go to next, 0 or 1; Go flips it after use.
        /// </summary>
        private int place;

        protected override void OnStarted()
        {
            // The first move comes at once and the repeats start 3 s later, so LerpTrue is set at
            // 0 s, GaragePosition at 3 s and LerpTrue again at 6 s.
            Go();
            CallRepeatedly(Go, StaySeconds, StaySeconds);
        }

        private void Go()
        {
            // Both flags are written together, so exactly one of them is true after each call.
            var glide = Owner.Get<CameraLerp>();
            (glide.LerpTrue, glide.GaragePosition) = (place == 0, place == 1);
            place = 1 - place;
        }
    }
}
