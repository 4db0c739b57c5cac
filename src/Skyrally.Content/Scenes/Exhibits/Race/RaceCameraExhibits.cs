/*
 * Builds a small scene for each camera component: a car laps a ring, a lens films it, and a screen
 * on the same plot shows what the lens sees. Each builder makes one picture and gives it to both
 * the lens and the screen, which is how the view reaches the plot. The private components at the
 * end supply what a race would: they set a flag, name a target, shake the camera or move a zoom
 * along. Those that look up a partner through Owner must sit on the same object as that partner.
 */
using Skyrally.Content.Modelling;
using Skyrally.Content.Screens.Kit;
using Skyrally.Engine.Graphics;
using Skyrally.Game.RaceModes.Cameras;
using Skyrally.Game.VehicleSupport.Cameras;
using static Skyrally.Content.Scenes.Exhibits.RaceYard;

namespace Skyrally.Content.Scenes.Exhibits.Race;

/// <summary>The race's spare cameras. Each feeds the screen on its plot, and its head shows where it is.</summary>
internal static class RaceCameraExhibits
{
    /// <summary>
    /// The lap, the aim of the fixed lenses and the directions of the spectator posts are all
    /// worked out from this point. The posts and lenses themselves have fixed places, so moving the
    /// ring turns the views but leaves the posts where they are.
    /// </summary>
    private static readonly Vector3 RingCentre = new(-2.5f, 0, 0.5f);
    private const float RingRadius = 4;

    /// <summary>
    /// Reading this makes a new list of entries, but a scene is built only inside its entry's
    /// function, and each run of that function makes fresh objects and a fresh picture.
    /// </summary>
    public static IEnumerable<Exhibit> All =>
        [
            new("CameraActiveTrue", "Switches a camera on late, and a while later widens its view", _ => LateCamera()),
            new(
                "CameraLerpOnComplete",
                "Slides the finish camera from one marker to the other once the race is over",
                _ => SlidingCamera()
            ),
            new(
                "Camera_BigScreens4QX",
                "Cuts the big screens between the camera posts and the one on the car",
                _ => SpectatorCamera()
            ),
            new("SmoothFollow1", "Trails the player's car, easing round after it as it turns", _ => TrailingCamera()),
            new("ShakeCamera", "Jitters a camera for a moment, and then puts it back at rest", _ => ShakenCamera()),
            new(
                "DVK_FOVForCinematicCamera4QX",
                "Hands a zoom that an animation plays to the cinematic camera above it",
                _ => ZoomedCamera()
            ),
        ];

    private static SceneObject Ring() => Lapping("Lapping car", 0xE23B32, RingCentre, RingRadius);

    /// <summary>A head on a post at the front left, looking over the ring.</summary>
    private static SceneObject Watching(SceneObject lens)
    {
        // The place is set before the aim, because the direction to a point depends on where the
        // lens is.
        lens.LocalPosition = new(-7, 3, -5);
        // The aim is (-2.5, 0.8, 0.5), about 7.1 away over the ground, so from a height of 3 the
        // lens looks slightly down on the lap.
        lens.Face(RingCentre + new Vector3(0, 0.8f, 0));
        return lens;
    }

    private static SceneObject LateCamera()
    {
        var picture = Picture();
        // The lens starts hidden, so the component that switches it on sits on the shown parent
        // and holds a reference to it.
        var lens = Watching(Lens("Late camera", picture, fieldOfView: 20)).Hidden();
        return new SceneObject("Late camera")
            .With(new CameraActiveTrue { Camera = lens })
            .WithChildren(Ring(), Post("Post", new(-7, 0, -5), 2.7f), lens, Screen(picture));
    }

    private static SceneObject SlidingCamera()
    {
        var picture = Picture();
        // These two points place the markers, the posts and the rail, so they stay in line. The
        // rail runs 0.4 lower, at a height of 2, just under the tops of the posts at 2.1.
        var (near, far) = (new Vector3(-7, 2.4f, -5), new Vector3(1, 2.4f, -5));
        var start = new SceneObject("Start marker") { LocalPosition = near };
        var end = new SceneObject("End marker") { LocalPosition = far };
        var lens = Lens("Finish camera", picture);
        lens.LocalPosition = near;
        return new SceneObject("Finish camera")
            .With(new RaceOver())
            .WithChildren(
                Ring(),
                start,
                end,
                Rail(near, far),
                Post("Start post", near with { Y = 0 }, 2.1f, 0x2CC4E8),
                Post("End post", far with { Y = 0 }, 2.1f, 0xFFB31A),
                lens.With(
                    new CameraLerpOnComplete
                    {
                        startMarker = start,
                        endMarker = end,
                        speed = 1.2f,
                    }
                ),
                Screen(picture)
            );
    }

    private static SceneObject SpectatorCamera()
    {
        var picture = Picture();
        var car = Ring();
        // Camera_BigScreens4QX is given the car and an interval but no list of views, so the seat
        // on the car and the points on the posts take their names from its own constants. Other
        // names would break that tie.
        var onboard = car.AddChild(Camera_BigScreens4QX.OnboardName, new(0, 2.2f, -4.5f));
        // One step forward and 0.3 down tilts the onboard view by about 17 degrees.
        onboard.Face(onboard.LocalPosition + new Vector3(0, -0.3f, 1));
        var spots = new Vector3[] { new(-7.5f, 0, -4), new(2, 0, -5.5f), new(-7, 0, 6) };
        // This query builds the posts while it is walked. It is walked once, in the list of
        // children below; a second walk would build a second set.
        var posts = spots.Select(
            (spot, i) =>
            {
                var post = Post($"Post {i + 1}", spot, 2.4f);
                var point = post.AddChild(Camera_BigScreens4QX.PointName, new(0, 2.6f, 0));
                // The with applies to the difference alone, before the sum. For the first spot the
                // offset is (5, 0, 4.5), which becomes (5, -1.5, 4.5), so the point looks across
                // to the ring and a little down.
                point.Face(point.Position + (RingCentre - spot) with { Y = -1.5f });
                return post.WithChildren(Marker());
            }
        );
        var lens = Lens("Spectator camera", picture).With(new Camera_BigScreens4QX { player = car, interval = 3 });
        return new SceneObject("Big screens").WithChildren([car, .. posts, Screen(picture), lens]);

        static SceneObject Marker() =>
            new SceneObject("Lamp") { LocalPosition = new(0, 2.4f, 0) }.With(
                Slab(new(0.35f, 0.35f, 0.35f), 0xFFC229, new() { Emission = Rgba.Hex(0x8A6A10) })
            );
    }

    private static SceneObject TrailingCamera()
    {
        var picture = Picture();
        var car = Ring();
        var lens = Lens("Chase camera", picture, fieldOfView: 55);
        lens.LocalPosition = RingCentre + new Vector3(0, 4, -6);
        lens.With(new SmoothFollow1 { distance = 6, height = 1 }, new Aim { Car = car });
        return new SceneObject("Chase camera").WithChildren(car, lens, Screen(picture));
    }

    private static SceneObject ShakenCamera()
    {
        var picture = Picture();
        // Watching has to place the lens before resetPos copies its position below, or the shake
        // would bring the camera to rest in the wrong place.
        var lens = Watching(Lens("Shaken camera", picture, fieldOfView: 40));
        return new SceneObject("Shaken camera").WithChildren(
            Ring(),
            Post("Post", new(-7, 0, -5), 2.7f),
            lens.With(
                new ShakeCamera
                {
                    actualShakeTimer = 0.9f,
                    resetPos = lens.LocalPosition,
                    x = 0.03f,
                    y = 0.03f,
                    z = 0.01f,
                },
                new Knock()
            ),
            Screen(picture)
        );
    }

    /// <summary>
    /// The zoom travels upwards: Zoom writes FOV on the child, the component beside it hands that
    /// to the cinematic camera on the lens, and FromTheRig copies targetFOV into the real camera.
    /// The child must therefore hang below the lens.
    /// </summary>
    private static SceneObject ZoomedCamera()
    {
        var picture = Picture();
        var lens = Watching(Lens("Cinematic camera", picture)).With(new DVK_CinematicCamera4QX(), new FromTheRig());
        lens.AddChild("Zoom").With(new DVK_FOVForCinematicCamera4QX(), new Zoom());
        return new SceneObject("Cinematic camera").WithChildren(
            Ring(),
            Post("Post", new(-7, 0, -5), 2.7f),
            lens,
            Screen(picture)
        );
    }

    /// <summary>The rail between the finish camera's markers.</summary>
    private static SceneObject Rail(Vector3 near, Vector3 far) =>
        new SceneObject("Rail").With(
            new Model(
                new MeshBuilder()
                    .Paint(0x8A909C)
                    .Cylinder(near - new Vector3(0, 0.4f, 0), far - new Vector3(0, 0.4f, 0), 0.07f, 8)
                    .Build(),
                new Material()
            )
        );

    /// <summary>Says that the race is over, as the finish would.</summary>
    private sealed class RaceOver : Component
    {
        /// <summary>
        /// Do is a static member, so no reference to the camera is needed, and the flag is seen by
        /// each CameraLerpOnComplete that reads it, not just the one on this plot.
        /// </summary>
        protected override void OnStarted() => CameraLerpOnComplete.Do = true;
    }

    /// <summary>Points a chase camera at the car on its own plot, as the yard has several tagged as the player's.</summary>
    private sealed class Aim : Component
    {
        public required SceneObject Car;

        /// <summary>
        /// The short wait puts this after the start of the components, so Car remains the target
        /// even if the follower picks one for itself as it starts.
        /// </summary>
        protected override void OnStarted() => CallLater(() => Owner.Get<SmoothFollow1>().target = Car, 0.1f);
    }

    /// <summary>Shakes the camera now and then, as a hazard would.</summary>
    private sealed class Knock : Component
    {
        protected override void OnStarted()
        {
            var shaker = Owner.Get<ShakeCamera>();
            // The shaker's own x, y and z are read at each call, so the strength is set in one
            // place, where the exhibit is built.
            CallRepeatedly(() => shaker.Shake(shaker.x, shaker.y, shaker.z), 1, 2.5f);
        }
    }

    /// <summary>Plays a zoom in and out, as an animation would.</summary>
    private sealed class Zoom : Component
    {
        /// <summary>
        /// The sine swings the angle between 18 and 58, once in about 4.8 seconds.
        /// </summary>
        protected override void OnFrame() =>
            Owner.Get<DVK_FOVForCinematicCamera4QX>().FOV = 38 + 20 * MathF.Sin(Clock.Time * 1.3f);
    }

    /// <summary>Takes the cinematic camera's field of view into the lens, as the player's camera rig would.</summary>
    private sealed class FromTheRig : Component
    {
        /// <summary>
        /// Zoom writes in OnFrame, and copying in the late pass keeps this read behind that write.
        /// </summary>
        protected override void OnLateFrame() =>
            Owner.Get<Camera>().FieldOfView = Owner.Get<DVK_CinematicCamera4QX>().targetFOV;
    }
}
