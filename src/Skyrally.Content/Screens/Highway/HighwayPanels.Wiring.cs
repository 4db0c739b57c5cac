/*
 * Connects the finished panels to the director, the options handler and each other. Wire is called
 * with the director once the constructor has built every panel, and subscribes to clicks, choices
 * and panels being shown. Most buttons lead to the options handler, while settings and the gas go
 * to the director.
 */
using Skyrally.Content.Screens.Race;
using Skyrally.Engine.Physics;
using Skyrally.Engine.Ui.Controls;
using Skyrally.Game.Highway.Director;
using Skyrally.Game.Highway.Driving;
using static Skyrally.Content.Screens.Race.RaceWiring;

namespace Skyrally.Content.Screens.Highway;

// What each control asks of the director.
public sealed partial class HighwayPanels
{
    /// <summary>
    /// Subscribes without ever unsubscribing, so a second call would make each click act twice.
    /// </summary>
    public void Wire(KT_GamePlayHandler director)
    {
        Latch(Driving.Controls.Gas.Owner, () => Accelerate(true), () => Accelerate(false));
        director.BrakeOffWhileTruckAnimation = Driving.Controls.Brake;
        // The same method serves the pause button here and the resume button below.
        Driving.Pause.Clicked += options.ResumeGame;

        firstTime.Close.Clicked += director.FirstTimeControlsClose;

        // Both panels hold the clock, so open together they would undo each other.
        pause.Root.WhenSwitched(_ => firstTime.Root.Hide());
        WireSchemes(firstTime.Schemes);
        WireSchemes(pause.Schemes);
        pause.WireVolumes(director);
        tiers.Chosen += director.QualitySetting;
        tilt.Nudged += director.Sensitivity;
        pause.Resume.Clicked += options.ResumeGame;
        revive.Wire(director);
        GameOver.Wire(director);

        UiButton[] homes = [pause.Home, GameOver.Home, TimeTrial.Home];
        UiButton[] restarts = [pause.Restart, GameOver.Restart, TimeTrial.Restart];
        Array.ForEach(homes, home => home.Clicked += options.MainMenu);
        Array.ForEach(restarts, restart => restart.Clicked += options.RestartGame);
        Career?.Wire(director, options, pause.Root);
        Screens.buttonsForMonkeyTest =
        [
            .. homes,
            .. restarts,
            .. GameOver.OwnButtons,
            pause.Resume,
            .. Career?.WaysOut ?? [],
        ];
        // Takes the list assigned just above, so it has to come after it.
        WireGuard(director, Screens.buttonsForMonkeyTest);

        // Loading lets time run, and a run that was left while paused must not crash behind the panel.
        Screens.Loading.WhenShown(() => director.player?.Find<Body>()?.IsKinematic = true);

        // The director always hears of the gas, the sound manager only when there is one.
        void Accelerate(bool isHeld)
        {
            director.Ispressing(isHeld);
            SoundManger._instance?.raceOnOff(isHeld);
        }
    }

    /// <summary>
    /// Adds one component for each steering scheme to the picker, all sharing its marks.
    /// </summary>
    private static void WireSchemes(SchemePicker picker)
    {
        var buttons = Array.ConvertAll(
            Enum.GetValues<KT_Controller_Type.controllerType>(),
            scheme => picker.Owner.Add(new KT_Controller_Type { _controllerType = scheme, ActiveImage = picker.Marks })
        );
        // The chosen number is a position in the enum's values, which GetValues sorts by their
        // unsigned value, so the picker must offer the schemes in that order.
        picker.Chosen += scheme => buttons[scheme].OnClick();
    }
}
