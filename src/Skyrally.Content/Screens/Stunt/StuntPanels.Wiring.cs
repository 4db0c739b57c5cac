/*
 * Connects the buttons and pedals of the stunt screen to its director, and fills in the panels
 * whose content depends on how the race went. Wire is the way in and calls WireDriving for the
 * HUD; PlaceOf and ExplainFailure run later, when their panels are shown. Handlers are added and
 * not replaced, so Wire should run once for a screen.
 */
using Skyrally.Content.Screens.Race;
using Skyrally.Engine.Ui.Controls;
using Skyrally.Game.RaceModes.Finish;
using Skyrally.Game.RaceModes.Stunt;
using Skyrally.Game.Services;
using static Skyrally.Content.Screens.Race.RaceWiring;

namespace Skyrally.Content.Screens.Stunt;

// What each control asks of the director.
public sealed partial class StuntPanels
{
    /// <summary>
    /// Also the failed panel's first text, until ExplainFailure picks the advice that fits.
    /// </summary>
    private const string FallAdvice =
        "Mind your speed at the ramps: too slow falls short, and too fast flies past the landing.";

    public void Wire(STGameManager director)
    {
        start.Clicked += director.ClickSound;
        start.Clicked += director.StartGame;
        Skip.Clicked += director.SkipButtonPressed;
        firstTime.Schemes.Chosen += director.SetController;
        firstTime.Close.Clicked += director.CloseFirstTimeControlShow;
        WireDriving(director);

        pause.Wire(director);
        pause.Resume.Clicked += director.ResumeGame;
        watchVideo.Clicked += director.WatchVideo;
        reward.Claim.Clicked += director.RewardCarPanelClose;
        failed.Other.Clicked += director.SkipLevel;
        result.Next.Clicked += director.Next;
        // Three panels offer the same two ways out, so a new panel with either button belongs in
        // these lists to be wired and guarded with the rest.
        UiButton[] homes = [pause.Home, failed.Home, result.Home];
        UiButton[] restarts = [pause.Restart, failed.Restart, result.Restart];
        Array.ForEach(homes, home => home.Clicked += director.Home);
        Array.ForEach(restarts, restart => restart.Clicked += director.Restart);
        Guard(director, [.. homes, .. restarts, failed.Other, result.Next, watchVideo]);

        // The place is only known at the finish, so the badge is picked on showing. PlaceOf counts
        // the cars ranked before the player: with one ahead it gives 1, the second badge. Without
        // a finish object it gives 0.
        Screens.victory.WhenShown(() => medal.Sprite = RaceArt.RankBadges[PlaceOf(director)]);
        failed.Root.WhenShown(() => ExplainFailure(director));

        // The rivals' engines would drone on once the clock has stopped.
        failed.Root.WhenSwitched(isShown => director.World.Audio.IsListenerPaused = isShown);
    }

    /// <summary>The player's place at the finish, from 0.</summary>
    private static int PlaceOf(STGameManager director) =>
        Finish_Multiplayer._instance?.carRanks.TakeWhile(car => car != director.PlayerCar.Owner).Count() ?? 0;

    private void WireDriving(STGameManager director)
    {
        // Gas and nitro each report to the director twice, through a pair of on and off methods
        // and through one that takes a flag. Both latches are needed to keep the two in step.
        Latch(hud.Controls.Gas, director.TurnOnGas, director.TurnOffGas);
        Latch(hud.Controls.Gas, () => director.RaceUp(true), () => director.RaceUp(false));
        Latch(hud.Controls.Nitro, director.TurnOnNos, director.TurnOffNos);
        Latch(hud.Controls.Nitro, () => director.PushNos(true), () => director.PushNos(false));
        // The same method answers press and release, so it has to tell them apart itself.
        Latch(hud.Controls.Brake, director.BrakePress, director.BrakePress);
        hud.View.Clicked += director.ChangeCamera;
        hud.Reset.Clicked += director.UnlimitedResetCar;
        hud.Pause.Clicked += director.PauseGame;
        hud.Root.Add(
            new FlightControls
            {
                Director = director,
                Reset = hud.Reset,
                Pause = hud.Pause,
            }
        );
    }

    private void ExplainFailure(STGameManager director)
    {
        // Takes the director's own number of rivals, so the advice agrees with the field that was
        // raced.
        int place = STGameManager.WorstWinningPlace(director.LevelIndex, director.NoOfAICars);
        failed.Advice.Text = director.GameFailed
            ? FallAdvice
            : $"Finish in the top {place} to win this level. Hold nitro wherever the road allows it.";
        // Skipping is offered if the next level is already open or the device flag allows it;
        // otherwise the button is hidden.
        failed.Other.Owner.IsShown = director.IsNextLevelOpen || AdsCallingManager.isGoodDevice;
    }
}
