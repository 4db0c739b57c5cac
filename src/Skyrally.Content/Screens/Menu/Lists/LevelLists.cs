/*
 * Builds the level screens for career, circuit and stunt play out of one LevelList type, giving it
 * a title, a set of cards, and the director's calls for choosing a level and going back. A
 * selector component that holds the list's bar is then added to the root of the list. Circuit and
 * stunt lists take their done marks from stored preferences while they are built, whereas the
 * career list only has its open names hidden.
 */
using Skyrally.Content.Screens.Menu.Art;
using Skyrally.Game.Common;
using Skyrally.Game.Frontend.Menu;

namespace Skyrally.Content.Screens.Menu.Lists;

/// <summary>The three lists of levels. Their columns suit the places to which the scrollers send them.</summary>
internal static class LevelLists
{
    public static LevelList Career(MenuFrame frame)
    {
        var list = new LevelList(
            frame,
            "Career",
            "Level",
            CareerCards.All,
            (menu, level) => menu.LevelSelectionFunction(level),
            menu => menu.LevelSelectionBack()
        );
        Array.ForEach(list.OpenNames, name => name.Hide());
        list.Root.Add(new JungleSelector { GreenLevelSelectionBar = list.Bar });
        return list;
    }

    public static LevelList Circuits(MenuFrame frame, World world)
    {
        var list = new LevelList(
            frame,
            "Circuit",
            "Track",
            CircuitCards.All,
            (menu, track) => menu.CircuitLevelSelectionBtn(track),
            menu => menu.CircuitRacingBack()
        );
        MarkDone(list, world, StoredKeys.CircuitUnlocked);
        list.Root.Add(new CircuitSelector { CircuitLevelSelectionBar = list.Bar });
        return list;
    }

    public static LevelList Stunts(MenuFrame frame, World world)
    {
        var list = new LevelList(
            frame,
            "Stunt",
            "Level",
            StuntCards.All,
            (menu, level) => menu.StuntLevelSelectionBtn(level),
            menu => menu.StuntModeSelectionBack()
        );
        MarkDone(list, world, StoredKeys.StuntUnlocked);
        list.Root.Add(new StuntSelector { StuntLevelSelectionBar = list.Bar });
        return list;
    }

    /// <summary>The director marks only career levels as done.</summary>
    private static void MarkDone(LevelList list, World world, Func<int, string> unlockKey)
    {
        // Marks count from 0 but the keys from 1, so the first mark reads unlockKey(1). A mark
        // shows only for a stored value of exactly 1.
        foreach (var (level, mark) in list.DoneMarks.Index())
            mark.IsShown = world.Preferences.GetInt(unlockKey(level + 1)) == 1;
    }
}
