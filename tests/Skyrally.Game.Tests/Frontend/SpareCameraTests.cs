/*
 * Exercises small front-end behaviours: clamped camera angles, a toy car's lanes, three camera
 * movers, a loading panel and a simple menu. Apart from the angle check, the tests build a small
 * scene in code, hand it to TestGame.Start, move time on with RunFor or RunFrame, and then read
 * the components' public state. The components are created before the game starts, so a test can
 * keep a reference and compare it afterwards. The two menu tests share the SimpleMenu helper,
 * which hands them a running game that they must dispose.
 */
using Skyrally.Content.Screens.Kit;
using Skyrally.Engine.Input;
using Skyrally.Engine.Ui.Drawing;
using Skyrally.Game.Common;
using Skyrally.Game.Frontend;
using Skyrally.Game.Frontend.Cameras;
using Skyrally.Game.Frontend.LoadingPanels;

namespace Skyrally.Game.Tests.Frontend;

public class SpareCameraTests
{
    /// <summary>
    /// The first two cases need the wrap: -370 becomes -10 and 370 becomes 10, whereas clamping
    /// alone would give -20 and 80. The next two lie within one turn, so they stop at the limits
    /// -20 and 80, and 45 passes through unchanged.
    /// </summary>
    [Theory]
    [InlineData(-370, -10)]
    [InlineData(370, 10)]
    [InlineData(-30, -20)]
    [InlineData(100, 80)]
    [InlineData(45, 45)]
    public void AnAngleIsWrappedOnceAndThenKeptWithinItsLimits(float angle, float kept)
    {
        // Both orbit classes have their own ClampAngle. Comparing them as one pair makes a change
        // to either one fail here unless the other still gives the same answer.
        Assert.Equal(
            (kept, kept),
            (DragMouseOrbit.ClampAngle(angle, -20, 80), CustomCamOrbit.ClampAngle(angle, -20, 80))
        );
    }

    /// <summary>
    /// The lanes lie at -2, 0 and 2. Extra taps at an edge are dropped, not stored up: in RRL the
    /// first R reaches 2, the second does nothing and L returns to 0, where an unbounded count
    /// would end at 2.
    /// </summary>
    [Theory]
    [InlineData("L", -2)]
    [InlineData("LLL", -2)]
    [InlineData("RRL", 0)]
    [InlineData("R", 2)]
    public void TheToyCarChangesLanesTowardTheHalfThatIsTapped(string taps, float lane)
    {
        var toy = new SceneObject("Toy");
        // The stage stands at x = 50, so lanes must be kept relative to the parent. A car moved in
        // world coordinates would end far from the expected local -2, 0 or 2.
        using var game = TestGame.Start(scene =>
            scene.Add(
                new SceneObject("Stage") { Position = new(50, 0, 0) }.WithChildren(
                    toy.With(new Car { turnspeed = 0.2f })
                )
            )
        );
        var width = game.World.Ui.ScreenSize.X;
        // A quarter and three quarters of the real screen width keep the taps clear of the middle,
        // whatever size the test screen has.
        foreach (char tap in taps)
            game.Tap(new Vector2(tap == 'L' ? width / 4 : width * 3 / 4, 300));
        // The lane change needs time to finish before the position is compared to within 0.01.
        game.RunFor(1);
        Assert.Equal(lane, toy.LocalPosition.X, 0.01f);
    }

    [Fact]
    public void ThePivotTurnsByItselfAndTheFollowerTrailsItFromBehind()
    {
        var pivot = new SceneObject("Pivot").With(new CustomCamOrbit());
        // The high damping values let the follower close up on the turning pivot within the second
        // that is run, so its place can be predicted with small tolerances.
        var follower = new SmoothFollow
        {
            target = pivot,
            distance = 6,
            height = 2,
            rotationDamping = 50,
            heightDamping = 50,
        };
        using var game = TestGame.Start(scene =>
        {
            scene.Add(pivot);
            scene.Add(new SceneObject("Camera").With(follower));
        });
        game.RunFor(1);
        var orbit = pivot.Get<CustomCamOrbit>();
        // The orbit adds 0.3 a frame without input, so 60 frames give 18. The tolerance of 0.5
        // leaves room for one frame more or less.
        Assert.Equal(0.3f * 60, orbit.x, 0.5f);
        Assert.Equal(2, follower.height);
        // Forward is turned by the pivot's present yaw and followed backwards for the distance of
        // 6. Height is left out here and checked separately as 2 above the pivot.
        var behind = pivot.Position - Rotations.Yaw(pivot.Angles.Y).Turn(Vectors.Forward) * 6;
        Assert.Equal(behind.X, follower.Owner.Position.X, 0.3f);
        Assert.Equal(behind.Z, follower.Owner.Position.Z, 0.3f);
        Assert.Equal(pivot.Position.Y + 2, follower.Owner.Position.Y, 0.1f);
    }

    [Fact]
    public void TheGlideGoesHomeAndSwitchesTheDragOrbitOffThenGoesToTheGarage()
    {
        var home = new SceneObject("Home") { Position = new(0, 2, -6) };
        // The garage is turned by -90 degrees so that the last check proves the camera takes over
        // the rotation as well as the position.
        var garage = new SceneObject("Garage") { Position = new(6, 1, 0), Angles = new(0, -90, 0) };
        var centre = new SceneObject("Car");
        var lens = new SceneObject("Lens").With(new DragMouseOrbit { target = centre });
        // LerpTrue selects the glide to ResetPosition first, although CameraTemp already names the
        // garage. The test later clears LerpTrue and sets GaragePosition to send the camera the
        // other way.
        var glide = new CameraLerp
        {
            ResetPosition = home,
            Garage = garage,
            CameraTemp = garage,
            CopyCameraPosition = lens,
            LerpTrue = true,
        };
        var camera = new SceneObject("Camera").With(glide);
        using var game = TestGame.Start(scene =>
            scene.Add(new SceneObject("Rig").WithChildren(home, garage, centre, lens, camera))
        );
        game.RunFor(2);
        Assert.True(Vector3.Distance(home.Position, camera.Position) < 0.01f);
        // The drag orbit sits on the lens, not on the gliding camera, so the glide has to reach it
        // through CopyCameraPosition.
        Assert.False(lens.Get<DragMouseOrbit>().Enabled);

        (glide.LerpTrue, glide.GaragePosition) = (false, true);
        game.RunFor(2);
        Assert.True(Vector3.Distance(garage.Position, camera.Position) < 0.01f);
        // A quaternion and its negative describe the same rotation, so a dot product near -1 is as
        // good a match as one near 1.
        Assert.True(Quaternion.Dot(garage.Rotation, camera.Rotation) is > 0.999f or < -0.999f);
    }

    /// <summary>
    /// Modes 0 and 2 share the highway scene, while 3 and 4 have scenes of their own. The mode is
    /// read from the saved SelectMode value.
    /// </summary>
    [Theory]
    [InlineData(0, SceneNames.Highway)]
    [InlineData(2, SceneNames.Highway)]
    [InlineData(3, SceneNames.Circuit)]
    [InlineData(4, SceneNames.Stunt)]
    public void TheMenuLoadingPanelOpensTheChosenModeOnceItIsFull(int mode, string scene)
    {
        var percent = UiKit.Heading("").Get<UiText>();
        // Just short of full, so the first frame can show 99% and prove that the panel does not
        // load early.
        var bar = new UiImage { Fill = 0.99f };
        using var game = TestGame.Start(
            fixture =>
                fixture.Add(
                    UiKit.Canvas(
                        "Screen",
                        percent.Owner,
                        new SceneObject("Bar").With(bar, new LoadingMainMenu { loading_text = percent })
                    )
                ),
            new() { [StoredKeys.SelectMode] = mode }
        );
        var panel = game.Get<LoadingMainMenu>();
        game.RunFrame();
        Assert.Equal(("99%", false), (percent.Text, panel.LoadNextLevel));

        // Counting begins after the game has started, which leaves the test's own first scene out.
        // The half second below covers many frames, so a panel that asked for its scene on more
        // than one of them would push the count past 1.
        int loads = 0;
        game.World.SceneLoaded += _ => loads++;
        bar.Fill = 1;
        game.RunFor(0.5f);
        Assert.Equal((scene, 1), (game.World.Scene.Name, loads));
    }

    /// <summary>
    /// There are four quality images, 0 to 3. Index 2 moves the mark, while index 4 has no image
    /// and leaves the earlier choice of 1 in place.
    /// </summary>
    [Theory]
    [InlineData(2, 2)]
    [InlineData(4, 1)]
    public void TheSimpleMenuMarksTheQualityThatIsChosen(int index, int marked)
    {
        var (menu, game) = SimpleMenu();
        using var _ = game;
        // Choosing 1 first gives the out-of-range case a known choice to keep, and gives the valid
        // case an old mark that must be cleared.
        menu.QualitySettingsHandler(1);
        menu.QualitySettingsHandler(index);
        Assert.Equal(
            [.. Enumerable.Range(0, 4).Select(i => i == marked)],
            menu.qualityImages.Select(image => image.IsShown)
        );
        // The saved number and the level in use must agree, also after an index that was refused.
        Assert.Equal((marked, marked), (game.Saved(StoredKeys.SimpleMenuQuality), game.World.Graphics.QualityLevel));
    }

    [Fact]
    public void TheSimpleMenuKeepsTheScreenAwakeAndSwitchesTheSoundByItsOwnKey()
    {
        var (menu, game) = SimpleMenu();
        using var _ = game;
        // The menu does its first-run work within this frame: it stores the has-run mark, turns
        // the volume to 1 and shows the main menu.
        game.RunFrame();
        Assert.True(game.Platform.IsScreenKeptAwake);
        Assert.Equal(
            (1, 1f, true),
            (game.Saved(StoredKeys.SimpleMenuHasRun), game.World.Audio.ListenerVolume, menu.MainMenu.IsShown)
        );

        menu.MusicOff();
        game.RunFrame();
        // The first picture stands for sound off and the second for sound on, so switching off
        // must swap them as well as silence the listener.
        Assert.Equal(
            (0f, true, false),
            (game.World.Audio.ListenerVolume, menu.music[0].IsShown, menu.music[1].IsShown)
        );
        Assert.False(menu.Settings.IsShown);
    }

    /// <summary>
    /// Returns the menu with the game that runs it. The caller owns the game and has to dispose it,
    /// which is why both tests bind it to a using variable.
    /// </summary>
    private static (MyUI Menu, TestGame Game) SimpleMenu()
    {
        SceneObject Part(string name) => new(name);
        var menu = new MyUI
        {
            MainMenu = Part("Main menu"),
            Garage = Part("Garage"),
            Level = Part("Level"),
            Settings = Part("Settings"),
            Loading = Part("Loading"),
            music = [Part("Off"), Part("On")],
            qualityImages = [.. Enumerable.Range(0, 4).Select(i => Part($"Quality {i}"))],
        };
        // The objects the menu refers to are also added as its children, so that they belong to
        // the running scene and not just to the menu's fields.
        var game = TestGame.Start(scene =>
            scene.Add(
                new SceneObject("Menu")
                    .With(menu)
                    .WithChildren([
                        menu.MainMenu,
                        menu.Garage,
                        menu.Level,
                        menu.Settings,
                        menu.Loading,
                        .. menu.music,
                        .. menu.qualityImages,
                    ])
            )
        );
        return (menu, game);
    }
}
