using Skyrally.Engine.Storage;
using Skyrally.Engine.Ui.Layout;
using Skyrally.Game.Common;

namespace Skyrally.Playtest.Monkeying;

/// <summary>Checks what must hold whatever the player does: no debt, no progress lost, and always a way on.</summary>
internal sealed class Keeper
{
    /// <summary>Longer than any cut-scene or loading panel.</summary>
    private const float SecondsWithNoControl = 45;

    /// <summary>Long enough for random taps to have tried all that a screen offers.</summary>
    private const float SecondsOnOneScreen = 180;

    private static readonly string[] Balances = [StoredKeys.Cash, StoredKeys.Coins];

    private readonly TestGame game;
    private Dictionary<string, StoredValue> progress = [];
    private HashSet<SceneObject> lastControls = [];
    private long revision = -1;
    private float lastChange;

    public Keeper(TestGame game)
    {
        this.game = game;
        NoteScene(game.World.Scene);
        game.World.SceneLoaded += NoteScene;
        game.FrameEnded += CheckSave;
    }

    /// <summary>The names of the scenes that were entered, in the order of their first visits.</summary>
    public List<string> Scenes { get; } = [];
    public List<string> Complaints { get; } = [];
    public int Harms { get; private set; }
    public bool IsAtDeadEnd { get; private set; }

    /// <summary>Gives the controls that can be reached, and notices when they have been the same for too long.</summary>
    public List<SceneObject> LookAround()
    {
        var controls = game.World.FindAll<UiRect>().Select(rect => rect.Owner).Where(game.World.Ui.CanReach).ToList();
        if (!lastControls.SetEquals(controls))
            (lastControls, lastChange) = ([.. controls], game.Seconds);
        if (game.Seconds - lastChange > (controls is [] ? SecondsWithNoControl : SecondsOnOneScreen))
        {
            IsAtDeadEnd = true;
            Complain($"no way on from [{string.Join(", ", controls)}]");
        }
        return controls;
    }

    /// <summary>Open levels, owned and claimed cars, and the counts of levels done.</summary>
    public static bool IsProgress(string key, StoredValue value) =>
        value.String == StoredKeys.Purchased
        || key.EndsWith("unlock", StringComparison.Ordinal)
        || key.StartsWith(StoredKeys.CarClaimed(1), StringComparison.Ordinal)
        || key is StoredKeys.CarRewardAfterThreeLevels or StoredKeys.GreenProgress or StoredKeys.FirstTimeInstall;

    /// <summary>Whether a stored value of progress went back: it may only stay or grow.</summary>
    public static bool IsLoss(StoredValue before, StoredValue after) => after != before && !(after.Int > before.Int);

    private void NoteScene(Scene scene)
    {
        lastChange = game.Seconds;
        if (!Scenes.Contains(scene.Name))
            Scenes.Add(scene.Name);
    }

    private void CheckSave()
    {
        var save = game.World.Preferences;
        if (save.Revision == revision)
            return;
        revision = save.Revision;
        foreach (string key in Balances.Where(key => save.GetInt(key) < 0))
            Harm($"{key} is {save.GetInt(key)}");

        var now = save.Snapshot();
        foreach (var (key, before) in progress)
        {
            var after = now.GetValueOrDefault(key);
            if (IsLoss(before, after))
                Harm($"{key} fell from {before} to {after}");
        }
        progress = now.Where(entry => IsProgress(entry.Key, entry.Value)).ToDictionary();
    }

    private void Harm(string what)
    {
        Harms++;
        Complain(what);
    }

    private void Complain(string what) =>
        Complaints.Add($"At {game.Seconds:0} s in \"{game.World.Scene.Name}\": {what}.");
}
