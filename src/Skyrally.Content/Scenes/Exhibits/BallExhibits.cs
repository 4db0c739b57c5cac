/*
 * Shows the ball launcher in two exhibits that differ only in whether its balls carry a Nudger.
 * Launcher builds the barrel, muzzle, flash and ramp, and gives BallInstantiate a factory that
 * makes the balls. Each ball has a collider and a body to roll down the ramp, and a timer that
 * ends it.
 */
using Skyrally.Content.Modelling;
using Skyrally.Content.Screens.Kit;
using Skyrally.Engine.Graphics;
using Skyrally.Engine.Physics;
using Skyrally.Game.HighwayLevels.Mines;
using Skyrally.Game.RaceModes.TrackHelpers;

namespace Skyrally.Content.Scenes.Exhibits;

/// <summary>The ball launcher, and the ball that it throws.</summary>
internal static class BallExhibits
{
    private const float BallRadius = 0.6f;
    /// <summary>
    /// The length is measured along the ground, not along the slope. Ramp, muzzle and barrel are
    /// all placed from these two.
    /// </summary>
    private const float RampDrop = 2.6f,
        RampLength = 12;

    private static readonly Material Glowing = new() { Emission = Rgba.Hex(0xFF9A2E) };

    public static IEnumerable<Exhibit> All =>
        [
            new(
                "BallInstantiate",
                "Throws a ball from its muzzle every five seconds, with a flash",
                _ => Launcher(false)
            ),
            new("BallScript", "Keeps its rolling speed as the size of a nudge to either side", _ => Launcher(true)),
        ];

    /// <param name="nudged">Whether each ball is nudged left and right in turn, as buttons bound to it would.</param>
    private static SceneObject Launcher(bool nudged)
    {
        // Puts the muzzle at (0, 4, -4.5), which is 1.4 m above the height of the ramp's upper end
        // and 1.5 m in from it.
        var muzzle = new SceneObject("Muzzle") { LocalPosition = new(0, RampDrop + 1.4f, -RampLength / 2 + 1.5f) };
        var flash = new SceneObject("Flash")
            .With(new Model(new MeshBuilder().Paint(0xFFE2A0).Blob(Vector3.Zero, new(0.9f), 10, 6).Build(), Glowing))
            .Hidden();
        var barrel = new MeshBuilder()
            .Paint(0x2C3342)
            .Cylinder(new(0, RampDrop + 1.4f, -RampLength / 2 - 2), muzzle.LocalPosition, 0.85f, 14)
            .Paint(0xFFB31A)
            .Cylinder(muzzle.LocalPosition, muzzle.LocalPosition + new Vector3(0, 0, 0.3f), 0.95f, 14)
            .Paint(0x5A6272)
            .Box(new(0, (RampDrop + 1.6f) / 2, -RampLength / 2 - 2), new(1.2f, RampDrop + 1.6f, 1.2f));
        // The half turn makes the launcher's +z, down which it throws, point to the plot's -z.
        // Balls takes a function, so a nudged launcher gives each new ball a Nudger of its own.
        return new SceneObject("Ball launcher") { LocalAngles = new(0, 180, 0) }
            .With(
                new Model(barrel.Build(), new Material()),
                new BallInstantiate
                {
                    Balls = new(() => nudged ? Ball().With(new Nudger()) : Ball()),
                    Position = muzzle,
                    Explosion = flash,
                }
            )
            .WithChildren(muzzle.WithChildren(flash), Ramp());
    }

    /// <summary>A slope along +z, down which the balls roll towards the camera's side of the plot.</summary>
    private static SceneObject Ramp()
    {
        // A drop of 2.6 m over 12 m gives about 12.2 degrees and a deck about 12.28 m long.
        float slope = MathF.Atan2(RampDrop, RampLength) * 180 / MathF.PI;
        var size = new Vector3(4, 0.3f, MathF.Sqrt(RampDrop * RampDrop + RampLength * RampLength));
        var deck = new MeshBuilder()
            .Paint(0x2CC4E8)
            .Box(Vector3.Zero, size)
            .Paint(0xF4F7FF)
            .Box(new(-2.05f, 0.2f, 0), new(0.2f, 0.4f, size.Z))
            .Box(new(2.05f, 0.2f, 0), new(0.2f, 0.4f, size.Z));
        // Raising the middle by half the drop brings the lower end to the ground and the upper end
        // to 2.6 m. The collider has the size of the deck alone; the two rails are only drawn.
        return new SceneObject("Ramp") { LocalPosition = new(0, RampDrop / 2, 0), LocalAngles = new(slope, 0, 0) }.With(
            new Model(deck.Build(), new Material()),
            new BoxCollider { Size = size }
        );
    }

    /// <summary>
    /// Zero roughness keeps the drawn ball round, in line with its sphere collider of the same
    /// radius.
    /// </summary>
    private static SceneObject Ball() =>
        new SceneObject("Ball").With(
            new Model(
                new MeshBuilder().Paint(0xE23B32).Blob(Vector3.Zero, new(BallRadius), 14, 9, roughness: 0).Build(),
                new Material { Gloss = 0.6f }
            ),
            new SphereCollider { Radius = BallRadius },
            new Body { Mass = 20 },
            new BallScript(),
            new destroyAfter { destroyTime = 6 }
        );

    /// <summary>Presses the ball's left and right in turn.</summary>
    private sealed class Nudger : Component
    {
        private const float HoldSeconds = 1.2f;

        protected override void OnStep()
        {
            var ball = Owner.Get<BallScript>();
            // One cycle lasts 2.4 s: at 3.0 s the remainder is 0.6, so the ball goes left; at 1.5
            // s it goes right.
            if (Clock.Time % (2 * HoldSeconds) < HoldSeconds)
                ball.MoveLeft();
            else
                ball.MoveRight();
        }
    }
}
