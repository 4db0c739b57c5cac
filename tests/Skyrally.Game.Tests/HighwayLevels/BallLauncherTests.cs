/*
 * Checks a launcher that throws balls on a timer, and the ball's own speed and sideways movement.
 * Both tests build a tiny scene by hand, with only the parts the component needs, and then advance
 * the game's time. The launcher test watches how many balls exist and whether the flash shows,
 * while the ball test sets the body's velocity and reads back what the ball makes of it.
 */
using Skyrally.Engine.Physics;
using Skyrally.Engine.Scenes;
using Skyrally.Game.HighwayLevels.Mines;
using Skyrally.Rig;

namespace Skyrally.Game.Tests.HighwayLevels;

public class BallLauncherTests
{
    [Fact]
    public void TheLauncherThrowsABallAtItsMuzzleEveryFiveSecondsWithAFlashForTheFirstSecond()
    {
        var muzzle = new SceneObject("Muzzle") { Position = new(2, 3, 4) };
        var flash = new SceneObject("Flash");
        using var game = TestGame.Start(scene =>
            scene.Add(
                new SceneObject("Launcher")
                    .With(
                        new BallInstantiate
                        {
                            Balls = new(() => new SceneObject("Ball").With(new BallScript())),
                            Position = muzzle,
                            Explosion = flash,
                        }
                    )
                    .WithChildren(muzzle, flash)
            )
        );
        int Balls() => game.World.FindAll<BallScript>().Count;

        game.RunFrame();
        Assert.Equal(1, Balls());
        Assert.Equal(muzzle.Position, game.World.Find<BallScript>()!.Owner.Position);
        Assert.True(flash.IsShown);
        // The checks straddle the two limits: at about 1.1 seconds the flash is out, at 4.9 there
        // is still one ball, and at 5.1 the second has come with a new flash.
        game.RunFor(1.1f);
        Assert.False(flash.IsShown);
        game.RunFor(3.8f);
        Assert.Equal(1, Balls());
        game.RunFor(0.2f);
        Assert.Equal(2, Balls());
        Assert.True(flash.IsShown);
    }

    /// <summary>
    /// A forward speed of 4 is kept, 25 is cut to the cap, and -3 stays negative, so the cap works
    /// on the upper side only in these cases.
    /// </summary>
    [Theory]
    [InlineData(4, 4)]
    [InlineData(25, BallScript.MostSpeed)]
    [InlineData(-3, -3)]
    public void TheBallKeepsItsForwardSpeedCappedAndIsNudgedByItToEitherSide(float forward, float speed)
    {
        var body = new Body { UsesGravity = false };
        var ball = new BallScript();
        using var game = TestGame.Start(scene =>
            scene.Add(new SceneObject("Ball").With(body, new SphereCollider(), ball))
        );
        body.Velocity = new(0, 0, forward);
        game.RunFrame();
        Assert.Same(body, ball.Ball_Rigid);
        Assert.Equal(speed, ball.Speed, 0.01f);

        // Stopping the body first means that the sign of X can come only from the nudge. Speed is
        // set by hand because the body no longer has any forward speed to take it from.
        body.Velocity = Vector3.Zero;
        ball.Speed = 5;
        ball.MoveRight();
        game.RunFor(0.02f);
        Assert.True(body.Velocity.X > 0);
        body.Velocity = Vector3.Zero;
        ball.Speed = 5;
        ball.MoveLeft();
        game.RunFor(0.02f);
        Assert.True(body.Velocity.X < 0);
    }
}
