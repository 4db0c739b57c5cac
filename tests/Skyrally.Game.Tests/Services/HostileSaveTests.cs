using System.Reflection;
using Skyrally.Engine.Input;
using Skyrally.Engine.Storage;
using Skyrally.Game.Common;

namespace Skyrally.Game.Tests.Services;

/// <summary>
/// A save that a hand or another program has spoilt: every key that the game keeps holds the wrong type, a huge or a
/// negative number, or an index far out of range. The game must still reach the menu, and start every mode.
/// </summary>
public sealed class HostileSaveTests
{
    private static readonly string[] RaceScenes = [SceneNames.Highway, SceneNames.Circuit, SceneNames.Stunt];

    /// <summary>
    /// Every key that the game names, every level's unlock key, and whatever else a new player's first start and a
    /// look at each mode leave in the save.
    /// </summary>
    private static readonly Lazy<string[]> Keys = new(() =>
    {
        var keys = typeof(StoredKeys)
            .GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(field => field.IsLiteral && field.FieldType == typeof(string))
            .Select(field => (string)field.GetRawConstantValue()!)
            .ToHashSet();
        foreach (int level in Enumerable.Range(1, 20))
            keys.UnionWith([
                StoredKeys.GreenUnlocked(level),
                StoredKeys.SnowUnlocked(level),
                StoredKeys.DesertUnlocked(level),
                StoredKeys.StuntUnlocked(level),
                $"CircuitLevel{level}unlock",
            ]);
        using var first = TestGame.Start(SceneNames.Loading);
        foreach (string button in (string[])["AGREE", "ACCEPT", "CLAIM", "COLLECT"])
            first.RunUntil(() => first.CanTap(button)).RunFor(1).Press(Control.Main);
        first.RunUntil(() => first.World.Scene.Number == SceneNumbers.Menu, 2).RunFor(1);
        var save = first.World.Preferences.Snapshot();
        keys.UnionWith(save.Keys);
        foreach (string scene in RaceScenes)
        {
            using var race = TestGame.Start(scene, save);
            keys.UnionWith(race.RunFor(6).World.Preferences.Snapshot().Keys);
        }
        return [.. keys];
    });

    public static TheoryData<string> Spoilt =>
        ["text", "huge", "most negative", "minus one", "far out", "not a number"];

    private static StoredValue Value(string kind) =>
        kind switch
        {
            "text" => "nonsense",
            "huge" => int.MaxValue,
            "most negative" => int.MinValue,
            "minus one" => -1,
            "far out" => 1e30f,
            _ => float.NaN,
        };

    [Theory]
    [MemberData(nameof(Spoilt))]
    public void ASpoiltSaveStillReachesTheMenuAndEveryMode(string kind)
    {
        var save = Keys.Value.ToDictionary(key => key, _ => Value(kind));
        Assert.Contains(StoredKeys.CurrentlySelected, save.Keys);
        Assert.Contains(StoredKeys.CircuitLevel, save.Keys);

        using (var start = TestGame.Start(SceneNames.Loading, new(save)))
        {
            Assert.True(
                start.TryRunUntil(
                    () =>
                    {
                        start.Press(Control.Main);
                        return start.World.Scene.Number == SceneNumbers.Menu;
                    },
                    30
                ),
                $"stuck in {start.World.Scene.Name}"
            );
            start.RunFor(2);
            foreach (string button in (string[])["RACE", "CIRCUIT"])
                if (start.CanTap(button))
                    start.Tap(button).RunFor(1);
            start.Press(Control.Main).RunFor(2);
            Assert.Empty(start.Faults);
        }

        foreach (string scene in RaceScenes)
        {
            using var race = TestGame.Start(scene, new(save));
            race.RunFor(4);
            for (int i = 0; i < 6; i++)
                race.Press(Control.Main).RunFor(0.5f);
            race.Hold(Control.Gas).RunFor(5);
            Assert.Equal(scene, race.World.Scene.Name);
            Assert.Empty(race.Faults);
        }
    }
}
