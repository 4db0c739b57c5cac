/*
 * Tries small scene components in bare scenes: turning props, timed hiding, a sweeping light and
 * two cameras that orbit a target. A test builds the scene around the component, runs the game for
 * a set time and compares the angle reached with rate times time. Pointer input goes in through
 * game.Drag or game.Point, and memory size through the platform, with isGoodDevice as a static
 * switch beside it.
 */
using Skyrally.Content.Screens.Kit;
using Skyrally.Engine.Input;
using Skyrally.Engine.Ui.Pointers;
using Skyrally.Game.Services;
using Skyrally.Game.VehicleSupport.Decoration;
using Skyrally.Game.VehicleSupport.Samples;

namespace Skyrally.Game.Tests.VehicleSupport;

public sealed class DecorationTests
{
    [Theory]
    [InlineData(2700, false)]
    [InlineData(2701, true)]
    public void BalloonsCircleOnlyWhereThereIsMemoryToSpare(int megabytes, bool turns)
    {
        var stand = new SceneObject("Balloons").With(new BaloonCircularMotion());
        using var game = TestGame.Start(scene => scene.Add(stand));
        game.Platform.MemoryMegabytes = megabytes;
        game.RunFor(1);
        // Half a radian in one second, about 28.6 degrees; 2700 megabytes is not yet enough.
        Assert.Equal(turns ? 0.5f * Scalar.ToDegrees : 0, stand.Angles.Y, 0.5f);
    }

    /// <summary>
    /// Being marked good or having 2248 megabytes is enough by itself to let the props turn.
    /// </summary>
    [Theory]
    [InlineData(2247, false, false)]
    [InlineData(2247, true, true)]
    [InlineData(2248, false, true)]
    public void PropsTurnOnGoodDevicesAboutTheWorldAndTheirOwnAxes(int megabytes, bool isGood, bool turns)
    {
        var spinner = new SceneObject("Spinner").With(new RotateMotion { Center = true, Y = 30 });
        var swinger = new SceneObject("Swinger") { Position = new(5, 0, 0) }.With(
            new RotateMotion { Up = true, Speed = 1 }
        );
        using var game = TestGame.Start(scene => scene.Add(new SceneObject("Props").WithChildren(spinner, swinger)));
        (game.Platform.MemoryMegabytes, AdsCallingManager.isGoodDevice) = (megabytes, isGood);
        game.RunFor(1);
        Assert.Equal(turns ? 30 : 0, spinner.Angles.Y, 0.5f);
        Assert.Equal(turns ? Scalar.ToDegrees : 0, swinger.Angles.Y, 0.5f);
        // Away from the origin, the swinger must turn on the spot rather than circle the world's
        // centre.
        Assert.Equal(new Vector3(5, 0, 0), swinger.Position);
    }

    [Fact]
    public void LightsSweepAndHintsHideOnTimeOrWhenAsked()
    {
        var light = new SceneObject("Light").With(new LightRotate { speed = 20 });
        var timed = new SceneObject("Timed").With(new FalseGameObject { Time = 2 });
        var asked = new SceneObject("Asked");
        var hider = new DisableTimmer { Anim = asked };
        using var game = TestGame.Start(scene =>
            scene.Add(new SceneObject("Yard").WithChildren(light, timed, asked).With(hider))
        );
        game.RunFor(1.9f);
        Assert.True(timed.IsActive && asked.IsActive);
        hider.Starter();
        game.RunFor(0.2f);
        Assert.False(timed.IsActive || asked.IsActive);
        // Both runs add up to 2.1 seconds, at 20 degrees a second.
        Assert.Equal(42, light.Angles.Y, 1);
    }

    [Fact]
    public void ADragStopsTheShowroomCircleForASecondAndPitchIsHeld()
    {
        var centre = new SceneObject("Centre") { Position = new(0, 1, 0) };
        var orbit = new DVK_Camera4QXCarSelection4QX { target = centre, xSpeed = 20 };
        var camera = new SceneObject("Camera") { Angles = new(10, 30, 0) }.With(orbit);
        var relay = new DragRelay();
        relay.Dragged += orbit.OnDrag;
        using var game = TestGame.Start(scene =>
            scene.Add(
                new SceneObject("Rig").WithChildren(
                    centre,
                    camera,
                    UiKit.Canvas("Screen", UiKit.Group("Drag").With(relay))
                )
            )
        );
        game.RunFor(1);
        // Left to itself the orbit gains 10 in a second, half of xSpeed.
        Assert.Equal(30 + 10, orbit.x, 0.5f);

        var middle = game.World.Ui.ScreenSize / 2;
        game.Drag(middle, middle + new Vector2(50, -100));
        float dragged = orbit.x;
        Assert.Equal((false, 80), (orbit.selfTurn, orbit.y));
        // 50 pixels at 20 * 0.02 add 20 to the 40 reached so far, with one more allowed.
        Assert.InRange(dragged, 40 + 50 * 20 * 0.02f, 41 + 50 * 20 * 0.02f);
        Assert.Equal(orbit.distance, Vector3.Distance(camera.Position, centre.Position), 0.01f);

        // The pause counts from the drag: nothing moves for 0.9 seconds, and by 1.2 the circle is
        // turning again.
        game.RunFor(0.9f);
        Assert.Equal(dragged, orbit.x);
        game.RunFor(0.3f);
        Assert.True(orbit.selfTurn && orbit.x > dragged + 0.5f);
    }

    /// <summary>
    /// Both rows move 20 up, so the sideways distance alone decides: 4 across is a tap, 20 a drag.
    /// </summary>
    [Theory]
    [InlineData(4, 20, false)]
    [InlineData(20, 20, true)]
    public void AMenuCameraReleaseTellsATapFromADrag(float acrossPixels, float upPixels, bool lingers)
    {
        var centre = new SceneObject("Centre");
        var orbit = new RG_RotateAround { target = centre, rotationSpeed = 1 };
        using var game = TestGame.Start(scene =>
            scene.Add(new SceneObject("Rig").WithChildren(centre, new SceneObject("Camera").With(orbit)))
        );
        var from = game.World.Ui.ScreenSize / 2;
        game.Point(PointerPhase.Down, from).Point(PointerPhase.Move, from + new Vector2(acrossPixels, upPixels) / 2);
        Assert.True(RG_RotateAround.isDrag);
        game.Point(PointerPhase.Up, from + new Vector2(acrossPixels, upPixels));
        Assert.Equal((lingers, acrossPixels), (RG_RotateAround.isDrag, orbit.xMouseMoved));
        // After a drag the flag outlives the release for a moment, and is gone 0.1 seconds later.
        game.RunFor(0.1f);
        Assert.False(RG_RotateAround.isDrag);
        float x = orbit.x;
        game.RunFor(1);
        // The free orbit gains 250 * 0.02 = 5 a second at a rotationSpeed of 1.
        Assert.Equal(x + 250 * 0.02f, orbit.x, 0.1f);
    }
}
