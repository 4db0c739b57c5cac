/*
 * Covers small scene components that grade the device, switch time and sound, blend a colour, move
 * objects and blink a lamp. Each test puts one component on an object, starts a game around it,
 * lets time pass and compares the result. The grading tests go through Start, which also sets the
 * device's memory. The others build their scene directly and rely on the component acting once the
 * game runs.
 */
using Skyrally.Engine.Graphics;
using Skyrally.Game.Common;
using Skyrally.Game.Services.Device;
using Skyrally.Game.Services.Utilities;

namespace Skyrally.Game.Tests.Services;

public class SceneUtilityTests
{
    [Theory]
    [InlineData(900, false, 0, 0)]
    [InlineData(1200, false, 1, 0)]
    [InlineData(1536, false, 2, 1)]
    [InlineData(2501, false, 3, 1)]
    [InlineData(900, true, 5, 2)]
    public void TheDeviceIsGradedByItsMemoryWhenTheGraderIsMade(int megabytes, bool simulated, int level, int quality)
    {
        // Starting the game is enough to grade the device. The last row has the same 900 MB as the
        // first yet gets level 5, so simulateAndTest overrides the memory.
        using var game = Start(megabytes, new deviceinfo { simulateAndTest = simulated });
        Assert.Equal((level, quality), (deviceinfo.deviceLevel, game.World.Graphics.QualityLevel));
    }

    [Theory]
    [InlineData(1200, false, 0)]
    [InlineData(1201, true, 0)]
    [InlineData(2500, true, 0)]
    [InlineData(2501, true, 1)]
    public void TheCustomQualityHidesTheDetailsOfTheSmallestDevices(int megabytes, bool detailed, int quality)
    {
        var details = new SceneObject("Details");
        var grader = new deviceinfo { detailes = details };
        using var game = Start(megabytes, grader, details);
        // Unlike the grading above, this has to be called. Its limits belong to the lower side:
        // 1200 MB still hides the details and 2500 still gives quality 0, while 1201 and 2501 step
        // up.
        grader.CustomQualitySetings();
        Assert.Equal(
            (detailed, quality, quality),
            (details.IsShown, game.World.Graphics.QualityLevel, game.Saved(StoredKeys.DeviceQuality))
        );
    }

    /// <summary>
    /// Each row gives the switch, the clock scale set beforehand, then the expected scale, listener
    /// pause and volume.
    /// </summary>
    public static TheoryData<string, float, float, bool, float> Clocks =>
        new()
        {
            { nameof(TimeScale), 1, 0, false, 1 },
            { $"{nameof(ManageTime)} in use", 1, 0, false, 1 },
            { $"{nameof(ManageTime)} unused", 1, 1, false, 1 },
            { $"{nameof(audiopause)} in use", 0.5f, 1, true, 1 },
            { nameof(SoundOff), 1, 1, false, 0 },
        };

    [Theory]
    [MemberData(nameof(Clocks))]
    public void TheTimeAndSoundSwitchesHoldTheirSettings(
        string utility,
        float scaleBefore,
        float scale,
        bool isPaused,
        float volume
    )
    {
        // The ending "in use" turns into the use flag of ManageTime, and audiopause takes whatever
        // name is left.
        Component switcher = utility switch
        {
            nameof(TimeScale) => new TimeScale(),
            nameof(SoundOff) => new SoundOff(),
            _ when utility.StartsWith(nameof(ManageTime)) => new ManageTime { use = utility.EndsWith("in use") },
            _ => new audiopause { use = true },
        };
        using var game = TestGame.Start(scene => scene.Add(new SceneObject("Switch").With(switcher)));
        var audio = game.World.Audio;
        // Left alone otherwise, since a switch that acts only when it starts has acted already.
        if (scaleBefore != 1)
            game.World.Clock.Scale = scaleBefore;
        // The listener starts out paused for SoundOff alone, so that row shows it lifting the
        // pause as well as muting. For audiopause it is set to running after the start, so the
        // switch must pause it during the frames below.
        audio.IsListenerPaused = utility == nameof(SoundOff);
        game.RunFor(0.3f);
        Assert.Equal((scale, isPaused, volume), (game.World.Clock.Scale, audio.IsListenerPaused, audio.ListenerVolume));
    }

    /// <summary>
    /// A single blend grows by speed times seconds and stops at the end: 0.5 × 1 = 0.5, and 0.5 × 3
    /// = 1.5 is held at 1. The repeating rows fit a sine: sin 1 is about 0.84, and sin 4 is about
    /// -0.76, held at 0.
    /// </summary>
    [Theory]
    [InlineData(false, 0.5f, 1, 0.5f)]
    [InlineData(false, 0.5f, 3, 1)]
    [InlineData(true, 1, 1, 0.84f)]
    [InlineData(true, 1, 4, 0)]
    public void ThePaintBlendsOnceOrToAndFro(bool repeatable, float speed, float seconds, float share)
    {
        var paint = new Material();
        var lerper = new ColorLerper
        {
            StartColor = Rgba.Black,
            EndColor = Rgba.White,
            Speed = speed,
            repeatable = repeatable,
        };
        using var game = TestGame.Start(scene =>
            scene.Add(new SceneObject("Box").With(new Model(new(), paint), lerper))
        );
        game.RunFor(seconds);
        // Red alone is enough, since all three channels rise together from black to white.
        Assert.Equal(share, paint.Colour.R, 0.02f);
    }

    [Fact]
    public void TheMoversGoAtTheirSetPaces()
    {
        var wheel = new SceneObject("Wheel").With(new RotationHelper { multiplier = 3 });
        var cart = new SceneObject("Cart") { Position = new(1, 0, 0), Angles = new(0, 90, 0) }.With(
            new DummyClass { speed = 4 }
        );
        using var game = TestGame.Start(scene => scene.Add(new SceneObject("Movers").WithChildren(wheel, cart)));
        game.RunFor(1);
        // A multiplier of 3 gives 30 degrees in one second, so each unit is worth 10 degrees a
        // second.
        Assert.Equal(30, wheel.LocalAngles.X, 0.5f);
        Assert.Equal(new(1, 0, 4), cart.Position, (a, b) => Vector3.Distance(a, b) < 0.1f);
    }

    /// <summary>
    /// As a flash the lamp stays lit for _lightTime, 0.3 seconds. Otherwise that setting does not
    /// count and it stays lit for 4.
    /// </summary>
    [Theory]
    [InlineData(true, new[] { 0.3f, 0.3f })]
    [InlineData(false, new[] { 4f })]
    public void TheLampComesOnEveryFewSecondsAsAFlashOrForAWhile(bool flashes, float[] litSeconds)
    {
        var lamp = new SceneObject("Light") { IsShown = false };
        using var game = TestGame.Start(scene =>
            scene.Add(new SceneObject("Post").With(new ONOFF { Light = flashes, _lightTime = 0.3f }).WithChildren(lamp))
        );
        List<float> spans = [];
        float since = 0;
        bool wasLit = false;
        // Watches for changes at the end of each frame. The span is added when the lamp goes dark,
        // before since is moved on; the other way round each span would be zero. Lit at 5.0 and
        // dark at 5.3 gives 0.3.
        game.FrameEnded += () =>
        {
            if (lamp.IsShown != wasLit && !lamp.IsShown)
                spans.Add(game.Seconds - since);
            if (lamp.IsShown != wasLit)
                (since, wasLit) = (game.Seconds, lamp.IsShown);
        };
        game.RunUntil(() => spans.Count >= litSeconds.Length, limitSeconds: 12);
        // Rounding to a tenth absorbs the frame or so by which a span can miss its set length.
        Assert.Equal(litSeconds, spans.Take(litSeconds.Length).Select(span => MathF.Round(span, 1)));
    }

    /// <summary>
    /// Puts the component on an object with the others as its children, in a scene started by name
    /// on a device with the given memory.
    /// </summary>
    private static TestGame Start(int megabytes, Component component, params SceneObject[] others)
    {
        var fixture = new SceneDefinition(
            int.MaxValue,
            "fixture",
            scene => scene.Add(new SceneObject("Grader").With(component).WithChildren(others))
        );
        return TestGame.Start(
            fixture.Name,
            null,
            new() { MemoryMegabytes = megabytes, Prepare = game => game.World.Catalogue.Add(fixture) }
        );
    }
}
