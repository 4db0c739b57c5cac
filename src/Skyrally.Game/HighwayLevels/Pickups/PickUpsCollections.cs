/*
 * Runs the timed side of the magnet, the nitro and the 2x booster. The start methods raise static
 * flags and fill HUD bars; OnFrame then counts the seconds and drains the magnet and 2x bars, and
 * the matching end method resets flag, counter and HUD. A delayed call ends the magnet and the 2x
 * booster, whereas StartNitro schedules none and leaves the ending to a call of nosz.
 */
using Skyrally.Game.Common;
using Skyrally.Game.Highway.Director;
using Skyrally.Game.Highway.Player;
using Skyrally.Game.HighwayLevels.Boost;

namespace Skyrally.Game.HighwayLevels.Pickups;

/// <summary>The car's side of what it drives into on the highway: it runs the power-ups and reports the hazards.</summary>
public sealed partial class PickUpsCollections : Component
{
    /// <summary>
    /// Both the delay before a power-up is ended and the divisor that drains the bars, so the two
    /// stay in step.
    /// </summary>
    public const float PowerUpSeconds = 10;

    public static PickUpsCollections? _instance;
    public static bool isMagnet;
    public static bool active2x;

    /// <summary>A nitro pickup has filled the meter, and it is not yet empty.</summary>
    public static bool nos;

    /// <summary>The seconds left of the magnet, the nitro and the 2x booster.</summary>
    public float magnetf = PowerUpSeconds,
        nosf = PowerUpSeconds,
        X2Activatorf = PowerUpSeconds;

    private static KT_GamePlayHandler? Director => KT_GamePlayHandler.Instance;

    public void disableMagnet()
    {
        (isMagnet, magnetf) = (false, PowerUpSeconds);
        Director?.Hud.MagnetObj.Hide();
    }

    public void disable2XActivator()
    {
        (active2x, X2Activatorf) = (false, PowerUpSeconds);
        Handler2X._instance?.Activator2X = false;
        Director?.Hud.Meter2X.Hide();
    }

    public void nosz()
    {
        (nos, nosf) = (false, PowerUpSeconds);
        Director?.Hud.NOSTarget?.Hide();
        Clock.Scale = 1;
    }

    protected override void OnStarted()
    {
        _instance = this;
        isMagnet = nos = false;
        World.Preferences.SetInt(StoredKeys.DangerOff, 0);
    }

    protected override void OnFrame()
    {
        if (Director?.Hud is not { } hud)
            return;
        // The cast cuts off the fraction, so 9.98 s left reads 09.
        if (isMagnet)
            hud.magnetui.SetNumber((int)(magnetf -= Clock.Delta), "00");
        if (nos)
            nosf -= Clock.Delta;
        if (active2x)
            X2Activatorf -= Clock.Delta;
        hud.Magnet.Fill -= Clock.Delta / PowerUpSeconds;
        hud.Activex2Image.Fill -= Clock.Delta / PowerUpSeconds;
    }

    private static void StartNitro(KT_GamePlayHandler director, KT_PlayerHandler player)
    {
        // PoliceCarController reads the same isPressed, so a bottle taken with a lead of 35 m or
        // more can shake the police off.
        nos = CustomBoost.isPressed = true;
        director.Hud.Nosbtn.Show();
        director.Hud.NosMeterImage.Show();
        director.Hud.Nos.Fill = 1;
        if (!director.IsLowEndDevice)
            player.Nos?.Show();
    }

    private void StartMagnet(HighwayHud hud)
    {
        if (!isMagnet)
        {
            hud.MagnetObj.Show();
            hud.Magnet.Fill = 1;
        }
        (isMagnet, magnetf) = (true, PowerUpSeconds);
        hud.MagnetFilledBar.Fill = 1;
        // Dropping the pending call gives a second magnet its full 10 s; otherwise the first one's
        // call would end it early.
        CancelCalls(disableMagnet);
        CallLater(disableMagnet, PowerUpSeconds);
    }

    private void StartDoubling(HighwayHud hud)
    {
        active2x = true;
        hud.Meter2X.Show();
        hud.Activex2Image.Fill = 1;
        Handler2X._instance?.Activator2X = true;
        CallLater(disable2XActivator, PowerUpSeconds);
    }
}
