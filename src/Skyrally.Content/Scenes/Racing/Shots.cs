using Skyrally.Engine.Animation;
using Skyrally.Engine.Graphics;
using Skyrally.Game.RaceModes.Circuit;

namespace Skyrally.Content.Scenes.Racing;

/// <summary>The camera moves before and after a race. Those here are placed from the origin of the player's car.</summary>
internal static class Shots
{
    /// <summary>The field of view at which the last shot hands over to the chase camera.</summary>
    public const float ChaseDegrees = 68;

    private const float ViewMetres = 1500;
    private const float WinSweepSeconds = 5.5f;
    private const float CircleSeconds = 50;

    /// <summary>Down over the grid, along the player's flank, and round into the chase view.</summary>
    private static readonly (Framing From, Framing To)[] IntroMoves =
    [
        (new(new(4.8f, 4, 47), new(3, -0.6f, 22), 42), new(new(3.2f, 2.2f, 43), new(2.5f, 0.3f, 14), 42)),
        (new(new(1.6f, 0, 5), new(0, 0.1f, 0.8f), 42), new(new(3.7f, 0.25f, 3), new(0, 0.05f, 0.1f), 42)),
        (
            new(new(-2.6f, 0.1f, -3.6f), new(0, 0.3f, 1), 52),
            new(new(0, 2.75f, -5.6f), new(0, 0.7f, 2.5f), ChaseDegrees)
        ),
    ];

    /// <summary>What is seen behind the panels before the start, while the game's clock stands still.</summary>
    public static SceneObject Opening()
    {
        Framing left = new(new(-4.5f, 1.9f, -7.5f), new(0, 1.6f, 12), 55);
        var right = left with { Eye = new(4.5f, 2.6f, -7.5f) };
        return Shot(
            "Opening view",
            CircleSeconds,
            progress => Framing.Lerp(left, right, 0.5f - 0.5f * MathF.Cos(progress * MathF.Tau)),
            isEndless: true
        );
    }

    public static SceneObject[] Intro() =>
        [
            .. IntroMoves.Select(move =>
                Shot(
                        "Intro shot",
                        StartingAnimationController.ShotSeconds,
                        progress => Framing.Lerp(move.From, move.To, Ease.Out.At(progress))
                    )
                    .Hidden()
            ),
        ];

    /// <summary>Swings from behind the car to its nose as it slows down.</summary>
    public static SceneObject Win() =>
        Shot(
                "Win view",
                WinSweepSeconds,
                progress => Around(Scalar.Lerp(165, 28, Ease.Out.At(progress)), 5.6f, Scalar.Lerp(1.6f, 0.8f, progress))
            )
            .Hidden();

    /// <summary>Circles the car for as long as the result panels are up.</summary>
    public static SceneObject Result() =>
        Shot("Result view", CircleSeconds, progress => Around(28 - 360 * progress, 6.2f, 1.5f), isEndless: true)
            .Hidden();

    /// <summary>Ends one shot as another begins, so that only one is ever drawn.</summary>
    public static void Cut(SceneObject from, SceneObject to) => to.Add(new Replaces { Earlier = from });

    /// <summary>A camera that is drawn in front of the chase view.</summary>
    public static Camera Lens() =>
        new()
        {
            Depth = 1,
            Near = 0.15f,
            Far = ViewMetres,
        };

    private static SceneObject Hidden(this SceneObject shot)
    {
        shot.Hide();
        return shot;
    }

    private static Framing Around(float bearing, float metres, float height) =>
        new(Rotations.Yaw(bearing).Turn(new(0, height, metres)), Vectors.Up * 0.55f, 50);

    public static SceneObject Shot(string name, float seconds, Func<float, Framing> framingAt, bool isEndless = false)
    {
        var camera = Lens();
        var shot = new SceneObject(name);
        var clip = new KeyedClip { Loops = isEndless }.Number(Frame, (0, 0), (seconds, 1));
        Frame(0);
        return shot.With(camera, new Animator(clip) { UsesRealTime = isEndless });

        void Frame(float progress)
        {
            var (eye, target, degrees) = framingAt(progress);
            (shot.LocalPosition, shot.LocalRotation, camera.FieldOfView) = (
                eye,
                Rotations.Facing(target - eye),
                degrees
            );
        }
    }

    public readonly record struct Framing(Vector3 Eye, Vector3 Target, float Degrees)
    {
        public static Framing Lerp(Framing from, Framing to, float fraction) =>
            new(
                Vectors.Lerp(from.Eye, to.Eye, fraction),
                Vectors.Lerp(from.Target, to.Target, fraction),
                Scalar.Lerp(from.Degrees, to.Degrees, fraction)
            );
    }

    private sealed class Replaces : Component
    {
        public required SceneObject Earlier;

        protected override void OnEnabled() => Earlier.Hide();
    }
}
