/*
 * Once per frame, OnFrame calls WatchBackKey, which turns a back press into the step that
 * BackSteps holds for the current value of a. The steps are the same methods that leave each
 * panel, so they also move a on. While Monkey is set, a press only brings the current panel up
 * again through ShowPanelAgain. A state with no entry, such as Loading, ignores the key.
 */
using Skyrally.Engine.Input;
using Skyrally.Engine.Ui.Controls;
using Skyrally.Game.Frontend.Shop;

namespace Skyrally.Game.Frontend.Menu;

// The back key, and the lock that keeps a second button from acting while one is being handled.
public sealed partial class MM_Manager
{
    /// <summary>
    /// The menu is passed in as an argument because the table is static and holds no instance.
    /// </summary>
    private static readonly Dictionary<MenuState, Action<MM_Manager>> BackSteps = new()
    {
        [MenuState.Exit] = menu => menu.QuitNo(),
        [MenuState.Home] = menu => menu.Exit(),
        [MenuState.Environments] = menu => menu.ModeSelectionBack(),
        [MenuState.Settings] = menu => menu.SettingSave(),
        [MenuState.Modes] = menu => menu.ModeSelectionBack(),
        [MenuState.CarFocus] = menu => menu.CarFocusBack(),
        [MenuState.DailyReward] = menu => menu.DailyRewardBack(),
        [MenuState.RateUs] = menu => menu.RateUsBack(),
        [MenuState.CareerGarage] = menu => menu.CareerGarageBack(),
        [MenuState.LessCash] = menu => menu.LessCashBack(),
        [MenuState.CareerList] = menu => menu.LevelSelectionBack(),
        [MenuState.Garage] = menu => menu.GarageBack(),
        [MenuState.EndlessChoice] = menu => menu.EndlessModeSelectionBack(),
        [MenuState.EndlessGarage] = menu => menu.EndlessModeSelectionBackBtn(),
        [MenuState.CircuitList] = menu => menu.CircuitRacingBack(),
        [MenuState.CircuitInformation] = menu => menu.CircuitLevelInformationBack(),
        [MenuState.CircuitGarage] = menu => menu.GarageBack(),
        [MenuState.Profile] = menu => menu.CloseProfileSystem(),
        [MenuState.StuntList] = menu => menu.StuntModeSelectionBack(),
        [MenuState.StuntGarage] = menu => menu.GarageBack(),
    };

    /// <summary>The buttons that lock each other.</summary>
    public required UiButton[] buttonsForMonkeyTest;

    /// <summary>Keeps the back key from leaving the garage of a career level.</summary>
    public bool IfSelectEndlessOrPoliceChase;

    protected override UiButton[] GuardedButtons => buttonsForMonkeyTest;

    /// <summary>Releases the lock at once.</summary>
    public void OnApplicationResume() => LiftGuard();

    private void WatchBackKey()
    {
        // This does not return, so a back press in the same frame is still handled after the lock
        // is released.
        if (World.Input.HasLostFocus)
            OnApplicationResume();
        // The panel is checked as well as the state, because LevelSelectionNext shows Loading
        // while leaving a unchanged.
        if (!World.Input.WasPressed(Control.Back) || Loading.IsShown)
            return;
        if (Monkey)
            ShowPanelAgain();
        else
            BackSteps.GetValueOrDefault(a)?.Invoke(this);
    }

    private void ShowPanelAgain()
    {
        PlayClickSound();
        // States that fall to the last case get the click but no panel.
        var panel = a switch
        {
            MenuState.Home => MainMenu,
            MenuState.Environments => Envoirment,
            MenuState.Modes => ModeSelection,
            MenuState.CareerGarage or MenuState.LessCash => Garage,
            MenuState.CareerList => IfSelectEndlessOrPoliceChase ? Garage : LevelSelectionGreen,
            _ => null,
        };
        // The garage goes through ShowGarage, since showing the object alone would leave the
        // camera's far distance at its blind value.
        if (panel == Garage)
            ShowGarage(true);
        else
            panel?.Show();
        if (a == MenuState.LessCash)
            LessCashBack();
    }

    private void CareerGarageBack()
    {
        // With the flag set, the press does nothing at all, not even a click.
        if (!IfSelectEndlessOrPoliceChase)
            GarageBack();
    }

    private void LessCashBack()
    {
        StoreHandlerV3._instance.Alive()?.LessCashOff();
        PlayClickSound();
    }
}
