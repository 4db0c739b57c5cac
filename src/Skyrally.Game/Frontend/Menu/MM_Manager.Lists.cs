using Skyrally.Game.Common;

namespace Skyrally.Game.Frontend.Menu;

// The locks, marks and highlights of the level lists. The first level of a list is always open.
public sealed partial class MM_Manager
{
    private const int EnvironmentChoices = 4;

    /// <summary>From the second level on.</summary>
    public required SceneObject[] Locks,
        WhiteTextsForLevels,
        CircuitLevelsLock,
        StuntLevelsLock;

    /// <summary>One for each level.</summary>
    public required SceneObject[] Completed,
        LevelSelector,
        CircuitLevelSelectors,
        StuntLevelSelectors;

    /// <summary>Empty in a menu without the snow and desert lists.</summary>
    public SceneObject[] LocksSnow = [],
        CompletedSnow = [],
        WhiteTextsForSnowLevels = [],
        LocksDesert = [],
        CompletedDesert = [],
        WhiteTextsForDesertLevels = [];

    public void GreenLevelsUnlocks()
    {
        // The progress stands one past the last level once all of them are done.
        if (Preferences.GetInt(StoredKeys.Levels) >= 0)
            LevelSelector[Scalar.Clamp(Preferences.GetInt(StoredKeys.GreenProgress), 0, LevelSelector.Length - 1)]
                .Show();
        ShowCareerList(StoredKeys.GreenUnlocked, Locks, Completed, WhiteTextsForLevels);
    }

    public void SnowLevelsUnlocks() =>
        ShowCareerList(StoredKeys.SnowUnlocked, LocksSnow, CompletedSnow, WhiteTextsForSnowLevels);

    public void DesertLevelsUnlocks() =>
        ShowCareerList(StoredKeys.DesertUnlocked, LocksDesert, CompletedDesert, WhiteTextsForDesertLevels);

    public void CircuitLevelsUnlocks() =>
        ShowRaceList(StoredKeys.CircuitUnlocked, CircuitLevelsLock, CircuitLevelSelectors);

    public void StuntLevelsUnlocks() => ShowRaceList(StoredKeys.StuntUnlocked, StuntLevelsLock, StuntLevelSelectors);

    /// <summary>A tester's shortcut: moves the career on as if the chosen level had been completed.</summary>
    public void TestSelector()
    {
        if (
            Preferences.GetInt(StoredKeys.SelectEnvoirment) is < 0 or >= EnvironmentChoices
            || Preferences.GetInt(StoredKeys.Levels) < loadlevelforrestartgreen
        )
            return;
        Preferences.SetInt(StoredKeys.GreenProgress, ++loadlevelforrestartgreen);
        World.Log.Info($"{loadlevelforrestartgreen}");
    }

    private void ShowLevelLists()
    {
        GreenLevelsUnlocks();
        SnowLevelsUnlocks();
        DesertLevelsUnlocks();
        CircuitLevelsUnlocks();
        StuntLevelsUnlocks();
    }

    private void ShowCareerList(Func<int, string> key, SceneObject[] locks, SceneObject[] marks, SceneObject[] names)
    {
        for (int level = 0; level < marks.Length; level++)
        {
            if (Preferences.GetInt(key(level + 1)) != 1)
                continue;
            marks[level].Show();
            if (level >= locks.Length)
                continue;
            locks[level].Hide();
            names[level].Show();
        }
    }

    private void ShowRaceList(Func<int, string> key, SceneObject[] locks, SceneObject[] highlights)
    {
        int furthest = 0;
        for (int level = 1; level <= locks.Length; level++)
        {
            if (Preferences.GetInt(key(level)) != 1)
                continue;
            locks[level - 1].Hide();
            furthest = level;
        }
        ShowOnly(highlights, furthest);
    }
}
