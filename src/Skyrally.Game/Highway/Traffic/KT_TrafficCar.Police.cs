using Skyrally.Game.Common;
using Skyrally.Game.Highway.Director;
using Skyrally.Game.Highway.Player;
using Skyrally.Game.HighwayLevels.Police;

namespace Skyrally.Game.Highway.Traffic;

// Every car on the road reports a speeding player; one of them is the police car.
public sealed partial class KT_TrafficCar
{
    /// <summary>At this speed the player draws the police.</summary>
    public const float SpeedingKmh = 120;

    private const float RamDamage = 0.1f;

    /// <summary>The police car may be fetched back from far behind.</summary>
    public bool TransformPoliceCar;
    public bool EscapeOnNosPressed;

    /// <summary>The factor on the police car's speed.</summary>
    public float test;

    /// <summary>The chase's controller, if this is the police car.</summary>
    private PoliceCarController? Chase => UseLaneChanges ? PoliceCarController._instance.Alive() : null;

    public void ChangeState()
    {
        if (raycastchangr._instance.Alive() is not { } sensor)
            return;
        if (sensor.Left)
            changingLines = ChangingLines.Left;
        if (sensor.Right)
            changingLines = ChangingLines.Right;
    }

    private static void WatchForSpeeding()
    {
        if (Director is not { } director || !IsPoliceLevel(director))
            return;
        if (!director.PoliceCarOnHold)
        {
            director.PoliceCarActivator = false;
            director.Events.PoliceChaseUI?.Hide();
            return;
        }
        if (KT_PlayerHandler._instance.Alive() is not { } player)
            return;
        if (player.speed >= SpeedingKmh && !director.bustedOncecalls)
            director.PoliceControllerActive();
        if (director.PoliceCarActivator && !player.gameOver)
            PoliceCarController._instance.Alive()?.PoliceUIActivator();
    }

    private static bool IsPoliceLevel(KT_GamePlayHandler director) =>
        director is { SelectModeNumber: PlayMode.Circuit } or { levelSelected: KT_GamePlayHandler.PoliceLevel };

    private void TakeRam(KT_GamePlayHandler director)
    {
        if (Chase is not { } chase)
            return;
        chase.DecreaseHealthBar(RamDamage);
        if (chase.HealthBar.Fill > 0)
            return;
        director.EscapePoliceCar();
        director.PoliceCarActivator = false;
        rigid.IsKinematic = true;
    }

    private void ShowRam(bool isShown)
    {
        if (Chase is not { } chase)
            return;
        chase.HealthGroup.IsShown = isShown;
        if (isShown)
            TransparentPoliceCarIk._instance.Alive()?.TransparentHoja();
        else
            TransparentPoliceCarIk._instance.Alive()?.TransparentOff();
    }
}
