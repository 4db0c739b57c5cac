/*
 * Subscribes a director, or plain callbacks in the case of a pedal, to the events of on-screen
 * controls. Wire and Guard need a RaceDirector and build on WireVolumes and WireGuard, which
 * accept the more general PanelDirector. Each call adds handlers and removes none, so wiring the
 * same control twice makes it act twice.
 */
using Skyrally.Engine.Ui.Controls;
using Skyrally.Engine.Ui.Pointers;
using Skyrally.Game.Common;
using Skyrally.Game.RaceModes;

namespace Skyrally.Content.Screens.Race;

/// <summary>Connects the controls that work alike under every race director.</summary>
public static class RaceWiring
{
    public static void Wire(this PausePanel pause, RaceDirector director)
    {
        pause.WireVolumes(director);
        pause.Schemes.Chosen += director.SetController;
    }

    public static void WireVolumes(this PausePanel pause, PanelDirector director)
    {
        pause.Music.Slider.Changed += director.Music_Controller;
        pause.Music.Nudged += director.MusicUpDown;
        pause.Sounds.Slider.Changed += director.Sounds_Controller;
        pause.Sounds.Nudged += director.SoundUpDown;
    }

    /// <summary>Of two ways out of the race pressed together, only the first is taken.</summary>
    public static void Guard(RaceDirector director, params UiButton[] buttons)
    {
        director.CommonScreens.buttonsForMonkeyTest = buttons;
        WireGuard(director, buttons);
    }

    public static void WireGuard(PanelDirector director, UiButton[] buttons)
    {
        // Each button passes itself to the director when clicked, and the second call follows at
        // once within the same click.
        foreach (var button in buttons)
            button.Clicked += () =>
            {
                director.MonkeyTestCase(button);
                director.MonkeyTestCaseRev();
            };
    }

    public static void Latch(SceneObject pedal, Action pressed, Action released)
    {
        var relay = pedal.Add(new PressRelay());
        relay.Down += _ => pressed();
        relay.Up += _ => released();
    }
}
