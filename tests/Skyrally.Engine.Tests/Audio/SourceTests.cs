/*
 * Checks when a source counts as playing, with no mixer open, so that game frames alone decide.
 * Nearly all tests play unheard, a half-second clip that throws if its samples are made, which
 * shows that the timing rests on the clip's length and not on its sound. Playing adds a source
 * that starts at once; the tests then run the world and ask IsPlaying.
 */
using Skyrally.Engine.Audio;
using Skyrally.Engine.Platform;

namespace Skyrally.Engine.Tests.Audio;

public class SourceTests
{
    private readonly World world = TestWorld.Create();
    private readonly SoundClip unheard = new("unheard", 0.5f, _ => throw new InvalidOperationException("Synthesised."));

    /// <summary>
    /// At 60 frames a second the 0.5 s clip lasts 30 frames, and double pitch halves that to 15.
    /// Stopped game time changes nothing.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 30)]
    [InlineData(2, 1, 15)]
    [InlineData(1, 0, 30)]
    public void AClipEndsByRealTimeAndPitchWithoutADevice(float pitch, float timeScale, int frames)
    {
        world.Clock.Scale = timeScale;
        var source = world.Scene.Add(new SoundSource { Clip = unheard, Pitch = pitch });
        source.Play();
        // One frame short of the end it must still be playing, which pins the end to a single
        // frame.
        world.RunFrames(frames - 1);
        Assert.True(source.IsPlaying);
        world.RunFrame();
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void PitchZeroALoopAndTheListenersPauseKeepASourcePlaying()
    {
        var stalled = Playing(new() { Pitch = 0 });
        var looping = Playing(new() { Loops = true });
        world.RunFor(1);
        Assert.True(stalled.IsPlaying && looping.IsPlaying);

        world.Audio.IsListenerPaused = true;
        var paused = Playing(new());
        var exempt = Playing(new() { IgnoresListenerPause = true });
        world.RunFor(1);
        Assert.Equal((true, false), (paused.IsPlaying, exempt.IsPlaying));

        world.Audio.IsListenerPaused = false;
        // The paused source kept its place at the start, so it needs its full half second now.
        world.RunFor(0.5f);
        Assert.False(paused.IsPlaying);
    }

    [Fact]
    public void ASuspensionHoldsEvenASourceThatIgnoresTheListenersPause()
    {
        var (held, exempt) = (Playing(new() { IgnoresListenerPause = true }), Playing(new()));
        (world.IsSuspended, exempt.Owner.IgnoresSuspension) = (true, true);
        world.RunFor(1);
        // Only its owner's IgnoresSuspension let a source run to its end; the held one still
        // counts as playing.
        Assert.Equal((true, false), (held.IsPlaying, exempt.IsPlaying));
    }

    [Fact]
    public void HidingASourceStopsItAndShowingItStartsOnlyItsOwnClipAgain()
    {
        var source = Playing(new());
        source.PlayOnce(new("long", 5, _ => { }));
        source.Owner.Hide();
        // Play has no effect while the owner is hidden.
        source.Play();
        Assert.False(source.IsPlaying);

        source.Owner.Show();
        Assert.True(source.IsPlaying);
        // Were the 5 s one-shot taken up again as well, the source would still be playing after
        // this.
        world.RunFor(0.5f);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void AOneShotNeverLoopsAndAClipAtAPointClearsItselfAway()
    {
        var source = world.Scene.Add(new SoundSource { Loops = true });
        source.PlayOnce(unheard);
        world.Audio.PlayAt(unheard, Vector3.One);
        world.RunFor(0.4f);
        // The second root is the object that PlayAt made to carry its sound. It goes once the clip
        // has ended.
        Assert.Equal((true, 2), (source.IsPlaying, world.Roots.Count));
        world.RunFor(0.2f);
        Assert.Equal((false, 1), (source.IsPlaying, world.Roots.Count));
    }

    [Fact]
    public void AClipThatCannotBeMadeIsAFaultAndNotACrash()
    {
        var faulty = new World();
        List<LogLevel> levels = [];
        faulty.Log.Written += (level, _) => levels.Add(level);
        // Gives the world something that wants the samples, so that the clip is really made and
        // throws.
        _ = new SoundRecorder(faulty);
        faulty.Audio.PlayAt(unheard, Vector3.Zero);
        faulty.RunFrames(5);
        // One fault in five frames: the failure is reported once and not again in each frame.
        Assert.Equal([LogLevel.Fault], levels);
    }

    private SoundSource Playing(SoundSource source)
    {
        (source.Clip, source.PlaysOnEnable) = (unheard, true);
        // Adding it starts it, so a caller sets pitch, looping and the like in the initializer.
        return world.Scene.Add(source);
    }
}
