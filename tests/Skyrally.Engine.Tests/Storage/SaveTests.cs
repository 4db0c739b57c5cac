/*
 * Checks that preferences survive restarts, damaged files, interrupted writes and rival copies of
 * the game. Play stands for one whole run: it loads the save through an AutoSave, applies a change
 * and writes on closing. Tests about timing keep one AutoSave open instead and drive it with Pass,
 * which moves the manual clock. All files lie in a scratch folder that is disposed with the test.
 */
using Skyrally.Engine.Platform;
using Skyrally.Engine.Storage;

namespace Skyrally.Engine.Tests.Storage;

public sealed class SaveTests : IDisposable
{
    private const string Older = """{"ints": {"Cash": 1}}""";
    private const string Newer = """{"ints": {"Cash": 2}}""";
    /// <summary>
    /// Both closing braces are missing, as when a write is cut short, so it cannot be parsed.
    /// </summary>
    private const string Truncated = """{"ints": {"Cash": 3""";

    private readonly ScratchFolder folder = new();
    private readonly ManualTime time = new();
    private readonly World world = new();

    private string Save => folder["save.json"];

    public void Dispose() => folder.Dispose();

    [Fact]
    public void EveryKindOfValueSurvivesARestart()
    {
        // Values that are easily confused or lost in text: a float without a fraction must not
        // return as an int, nor the text 7 as a number.
        Dictionary<string, StoredValue> values = new()
        {
            ["int"] = int.MinValue,
            ["whole float"] = 3f,
            ["tiny"] = 1.2345678e-30f,
            ["infinite"] = float.NegativeInfinity,
            ["not a number"] = float.NaN,
            ["\"name\"\n"] = "Zoë \\ 🏁\0",
            ["number as text"] = "7",
        };
        Play(saved => saved.SetAll(values.Append(new("deleted", 1))));
        Play(saved => saved.Delete("deleted"));

        var loaded = Play();
        Assert.Equal(values, loaded.Snapshot());
        // Asking for a value as the wrong kind gives the fallback and converts nothing.
        Assert.Equal((-1, -1f), (loaded.GetInt("whole float", -1), loaded.GetFloat("int", -1)));
    }

    [Fact]
    public void HalfACharacterInANameDoesNotStopTheSave()
    {
        // One flag takes two UTF-16 units, so this slice is a lone surrogate, which has no valid
        // UTF-8 form.
        Play(saved => saved.SetAll([new("name", "🏁"[..1]), new("Cash", 5)]));
        Assert.Equal(5, Play().GetInt("Cash"));
    }

    [Theory]
    [InlineData("")]
    [InlineData(Truncated)]
    [InlineData("\0\0\u00ff garbage")]
    [InlineData("[]")]
    [InlineData("""{"ints": {"Cash": 99999999999}}""")]
    [InlineData("""{"strings": {"name": null}}""")]
    [InlineData("""{"another program": {"x": 1}}""")]
    public void ADamagedSaveIsSetAsideAndThePreviousCopyLoaded(string damaged)
    {
        Play(saved => saved.SetInt("Cash", 1));
        Play(saved => saved.SetInt("Cash", 2));
        // After the two runs above the previous copy holds 1. The second round finds 1 again only
        // if the damaged file never replaced that copy, and both damaged files must be kept under
        // names of their own.
        for (int round = 0; round < 2; round++)
        {
            File.WriteAllText(Save, damaged);
            Assert.Equal(1, Play(saved => saved.SetInt("Coins", 5)).GetInt("Cash"));
        }
        Assert.Equal([damaged, damaged], folder.Texts("*.damaged-*"));
    }

    [Theory]
    [InlineData(null, null, Truncated, 0)] // during the very first write
    [InlineData(Newer, Older, Truncated, 2)] // during a later one
    [InlineData(Newer, null, Older, 2)] // after dropping the previous copy
    [InlineData(Newer, Newer, Older, 2)] // after making the new previous copy
    [InlineData(null, Newer, Older, 2)] // between two renames, where replacing takes two
    [InlineData(Truncated, Truncated, null, 0)] // and a disk that mangled both
    public void WhateverAKillLeavesLoadsAndSavesAgain(string? save, string? previous, string? temporary, int cash)
    {
        foreach (var (suffix, text) in new[] { ("", save), (".previous", previous), (".writing", temporary) })
            if (text is not null)
                File.WriteAllText(Save + suffix, text);
        // A lock file left by a killed game must not count as a claim.
        File.WriteAllText(Save + ".lock", "");

        // Loads what the kill left and saves over it, so leftovers must not hinder the write
        // either. Where 2 is loaded, the next run finds 12.
        Play(saved => saved.SetInt("Cash", saved.GetInt("Cash") + 10));

        Assert.Equal(cash + 10, Play().GetInt("Cash"));
    }

    [Fact]
    public void ChangesAreWrittenOnceASecondAndAtSceneChanges()
    {
        world.Catalogue.Add(new(0, "menu", _ => { }));
        using var autoSave = new AutoSave(world, Save, time);

        int CashOnDiskAfter(double seconds, int cash)
        {
            world.Preferences.SetInt("Cash", cash);
            Pass(autoSave, seconds);
            return CashOnDisk();
        }

        // After 1 second the 1 is written. At 0.9 seconds more the 2 still waits, and at 1.1 the 3
        // goes out in its place.
        Assert.Equal([1, 1, 3], [CashOnDiskAfter(1, 1), CashOnDiskAfter(0.9, 2), CashOnDiskAfter(0.2, 3)]);
        world.OpenScene("menu");
        // The scene change lets one write through without any time passing; the 5 after it has to
        // wait again.
        Assert.Equal([4, 4], [CashOnDiskAfter(0, 4), CashOnDiskAfter(0, 5)]);
    }

    [Fact]
    public void AFailedWriteLosesNothingIsShownOnceAndIsTriedAgain()
    {
        File.WriteAllText(Save, Older);
        List<string> notices = [];
        List<LogLevel> logged = [];
        world.Platform.Notices.Posted += notices.Add;
        world.Log.Written += (level, _) => logged.Add(level);
        using var autoSave = new AutoSave(world, Save, time);

        // A folder with the temporary file's name makes the write fail for as long as it exists.
        var obstacle = Directory.CreateDirectory(Save + ".writing");
        world.Preferences.SetInt("Cash", 2);
        Pass(autoSave, 1);
        Pass(autoSave, 1);
        Assert.Equal(1, CashOnDisk());
        // Two attempts have failed by now, but the player is told once and the log has one error.
        Assert.Single(notices);
        Assert.Equal([LogLevel.Error], logged);

        obstacle.Delete();
        Pass(autoSave, 1);
        Assert.Equal(2, CashOnDisk());
    }

    [Fact]
    public void ASecondCopyIsTurnedAwayUntilTheFirstHasEnded()
    {
        using (new AutoSave(world, Save))
        {
            world.Preferences.SetInt("Cash", 2);
            Assert.Throws<SaveInUseException>(() => Play());
        }
        Assert.Equal(2, Play().GetInt("Cash"));
    }

    [Fact]
    public void ACopyThatStartedWithoutItsClaimKeepsWhatAnotherSavedMeanwhile()
    {
        File.WriteAllText(Save, Older);
        // A folder in the lock's place lets the first game start without a claim, and removing it
        // lets the second one take it.
        var obstacle = Directory.CreateDirectory(Save + ".lock");
        using (new AutoSave(world, Save))
        {
            obstacle.Delete();
            Play(saved => saved.SetInt("Cash", 2));
            // On closing, only this change may be laid over the file. Writing everything the first
            // game had loaded would put Cash back to 1.
            world.Preferences.SetInt("Coins", 5);
        }
        var loaded = Play();
        Assert.Equal((2, 5), (loaded.GetInt("Cash"), loaded.GetInt("Coins")));
    }

    /// <summary>Starts a game on the save, lets it make changes, and ends it.</summary>
    private Preferences Play(Action<Preferences>? change = null)
    {
        var game = new World();
        // Disposed on return, which writes the changes and gives up the claim; the preferences
        // handed back remain readable.
        using var autoSave = new AutoSave(game, Save);
        change?.Invoke(game.Preferences);
        return game.Preferences;
    }

    private void Pass(AutoSave autoSave, double seconds)
    {
        time.Seconds += seconds;
        autoSave.BetweenFrames();
        // Comes last so that callers can read the disk straight afterwards.
        autoSave.FinishWriting();
    }

    /// <summary>
    /// Reads the file directly, since another AutoSave would be turned away while the first is
    /// open.
    /// </summary>
    private int CashOnDisk() => SaveFormat.Parse(File.ReadAllText(Save))["Cash"].Int ?? 0;

    private sealed class ManualTime : TimeProvider
    {
        public double Seconds { get; set; }

        /// <summary>
        /// Rounds because a sum such as 1 + 0.9 may fall just short of a whole tick, which a bare
        /// cast would cut off.
        /// </summary>
        public override long GetTimestamp() => (long)Math.Round(Seconds * TimestampFrequency);
    }
}
