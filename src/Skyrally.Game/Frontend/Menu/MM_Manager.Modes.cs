/*
 * Leads the player from the mode panel to a list and on to the garage, storing each choice in
 * Preferences as it is made. ModeSelectionBtn stores the mode and ShowListOf opens its list;
 * picking a level then stores it and calls EnterGarage. Going back, GarageBack uses ShowListOf
 * too, so the pairing of mode, list and state is kept in one place. Each step must set a along
 * with the panels, or the back key would act for the wrong screen.
 */
using Skyrally.Game.Common;

namespace Skyrally.Game.Frontend.Menu;

// Choosing a mode, and then a level or a kind of endless drive.
public sealed partial class MM_Manager
{
    /// <summary>The level that stands for an endless drive.</summary>
    public const int EndlessLevel = 15;

    public required SceneObject ModeSelection;
    public required SceneObject EndlessModeSelection;
    public required SceneObject LevelSelectionGreen;
    public required SceneObject CircuitLevelSelection;
    public required SceneObject StuntLevelSelection;

    /// <summary>Panels that no step opens, so a menu can do without them.</summary>
    public SceneObject? Envoirment,
        LevelSelectionSnow,
        LevelSelectionDesert;

    public bool TimeTrailsFunctionality;

    /// <summary>The scroll bar of that career list has been placed.</summary>
    public bool GreenScrollerResetJob,
        SnowScrollerResetJob,
        DesertScrollerResetJob;

    public void Race() => Go(MainMenu, ModeSelection, MenuState.Modes);

    public void ModeSelectionBack() => Go(ModeSelection, MainMenu, MenuState.Home);

    public void ModeSelectionBtn(PlayMode mode)
    {
        Preferences.SetInt(StoredKeys.SelectMode, (int)mode);
        ModeSelection.Hide();
        PlayClickSound();
        if (mode == PlayMode.Endless)
        {
            // An endless drive has no level of its own, so the three career level keys all get 15
            // and none keeps an earlier choice.
            Preferences.SetInt(StoredKeys.Levels, EndlessLevel);
            Preferences.SetInt(StoredKeys.SnowLevels, EndlessLevel);
            Preferences.SetInt(StoredKeys.DesertLevels, EndlessLevel);
            Preferences.SetInt(StoredKeys.SelectedModeReaction, 0);
            Preferences.SetInt(StoredKeys.BarrierDestroy, 0);
        }
        ShowListOf(mode);
    }

    /// <summary>
    /// Stores the choice only; no panel or state changes.
    /// </summary>
    public void EnvoirmentSelection(int selection)
    {
        Preferences.SetInt(StoredKeys.SelectEnvoirment, selection);
        PlayClickSound();
    }

    public void EnvoirmentSelectionBack() => Go(Envoirment, ModeSelection, MenuState.Modes);

    /// <summary>Chooses the plain one-way drive, which <see cref="Traffic"/> or <see cref="TimeTrails"/> may then vary.</summary>
    public void EndlessModeSelectionBtn()
    {
        EndlessModeSelection.Hide();
        ShowGarage(true);
        // Both variations are cleared here, so Traffic(true) or TimeTrails must be called after
        // this method; called before, their stored choice would be overwritten.
        Traffic(false);
        Preferences.SetInt(StoredKeys.TimeTrails, 0);
        a = MenuState.EndlessGarage;
    }

    /// <summary>
    /// Stores 1 for two-way and 0 for one-way.
    /// </summary>
    public void Traffic(bool isTwoWay) => Preferences.SetInt(StoredKeys.SelectedModeIndex, isTwoWay ? 1 : 0);

    public void TimeTrails() => SetTimeTrial(true);

    public void EndlessModeSelectionBack()
    {
        // Leaving the endless choice drops the time trial, so it does not carry over into another
        // mode.
        SetTimeTrial(false);
        Go(EndlessModeSelection, ModeSelection, MenuState.Modes);
    }

    /// <summary>
    /// Steps from the endless garage to the endless choice, one panel short of what
    /// EndlessModeSelectionBack does, and without a click.
    /// </summary>
    public void EndlessModeSelectionBackBtn()
    {
        ShowGarage(false);
        ShowListOf(PlayMode.Endless);
    }

    public void LevelSelectionFunction(int level)
    {
        // EnterGarage plays the click, so none is played here.
        Preferences.SetInt(StoredKeys.Levels, level);
        CloseCareerLists();
        EnterGarage(MenuState.CareerGarage);
    }

    public void LevelSelectionNext()
    {
        // Writes back the value just read, which leaves the level as it was but makes sure that
        // the key exists.
        Preferences.SetInt(StoredKeys.Levels, Preferences.GetInt(StoredKeys.Levels));
        // Passing a keeps the state; the back key is held off by the loading panel being shown.
        Go(null, Loading, a);
    }

    public void LevelSelectionBack()
    {
        CloseCareerLists();
        // Borrowed for its second half, which shows the mode panel and sets Modes. Hiding the
        // circuit list as well does no harm here.
        CircuitRacingBack();
    }

    public void CircuitLevelSelectionBtn(int Level)
    {
        Preferences.SetInt(StoredKeys.CircuitLevel, Level);
        CircuitLevelSelection.Hide();
        CircuitLevelInformationBtn();
    }

    /// <summary>
    /// Goes straight to the garage, with no information panel in between.
    /// </summary>
    public void CircuitLevelInformationBtn() => EnterGarage(MenuState.CircuitGarage);

    public void CircuitLevelInformationBack() => Go(null, CircuitLevelSelection, MenuState.CircuitList);

    public void CircuitRacingBack() => Go(CircuitLevelSelection, ModeSelection, MenuState.Modes);

    public void StuntLevelSelectionBtn(int Level)
    {
        Preferences.SetInt(StoredKeys.StuntLevel, Level);
        StuntLevelSelection.Hide();
        EnterGarage(MenuState.StuntGarage);
    }

    public void StuntModeSelectionBack() => Go(StuntLevelSelection, ModeSelection, MenuState.Modes);

    public void StuntBack() => StuntModeSelectionBack();

    public void LoadLevel() => World.LoadScene(SceneNames.Highway);

    public void LoadScene() => World.LoadScene(SceneNumbers.Circuit);

    /// <summary>
    /// Shows the list without hiding anything or clicking; callers do both. A null or unlisted mode
    /// shows nothing and keeps a, as when GarageBack is called in the plain Garage state.
    /// </summary>
    private void ShowListOf(PlayMode? mode)
    {
        var (list, state) = mode switch
        {
            PlayMode.Endless => (EndlessModeSelection, MenuState.EndlessChoice),
            PlayMode.Career => (LevelSelectionGreen, MenuState.CareerList),
            PlayMode.Circuit => (CircuitLevelSelection, MenuState.CircuitList),
            PlayMode.Stunt => (StuntLevelSelection, MenuState.StuntList),
            _ => (null, a),
        };
        list?.Show();
        a = state;
    }

    /// <summary>
    /// Keeps the field and the stored number in step.
    /// </summary>
    private void SetTimeTrial(bool isOn)
    {
        TimeTrailsFunctionality = isOn;
        Preferences.SetInt(StoredKeys.TimeTrails, isOn ? 1 : 0);
    }

    private void CloseCareerLists()
    {
        LevelSelectionGreen.Hide();
        LevelSelectionSnow?.Hide();
        LevelSelectionDesert?.Hide();
        // Cleared so that each list's scroll bar counts as not yet placed when it is next opened.
        GreenScrollerResetJob = SnowScrollerResetJob = DesertScrollerResetJob = false;
    }
}
