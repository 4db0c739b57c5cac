using Skyrally.Engine.Animation;
using Skyrally.Game.Highway.Cameras;
using Skyrally.Game.HighwayLevels.Missiles;

namespace Skyrally.Game.Highway.Director;

// When the missile events come and go.
public sealed partial class KT_GamePlayHandler
{
    private const float HelicopterDueSeconds = 15;
    private const float HelicopterNoticeSeconds = 2;
    private const float AttackerDueSeconds = 20;
    private const float AttackSeconds = 35;
    private const float RetreatSeconds = 3;

    /// <summary>The attacker in front is aiming at the player.</summary>
    public bool TankAttack;

    /// <summary>
    /// Sends the helicopter in again after its usual wait. For a panel that carries on with it; none of the game's
    /// panels offers it, since the level's start already sends the helicopter and a second call would bring it twice.
    /// </summary>
    public void ContinueHeliDrops() => StartRoutine(HeliController());

    public IEnumerator<Wait> HeliController()
    {
        yield return Wait.Seconds(HelicopterDueSeconds);
        ReturnCamera();
        KT_CarCamera.instance.Alive()?.ChangeCameraBtn?.Hide();
        yield return Wait.Seconds(HelicopterNoticeSeconds);
        Events.HeliCopter?.Show();
    }

    public IEnumerator<Wait> CarAttackFromFrontFunction()
    {
        yield return Wait.Seconds(AttackerDueSeconds);
        var (attacker, viewButton) = (Events.CarAttackFromFront, KT_CarCamera.instance.Alive()?.ChangeCameraBtn);
        if (IKCamera)
            viewButton?.Hide();
        ReturnCamera();
        SwitchAim(true);
        attacker?.Show();
        Hud.DangerAlertUI.Show();
        yield return Wait.Seconds(AttackSeconds);

        attacker?.Get<Animator>().Enabled = false;
        attacker?.Get<ShootingFromFrontTranslate>().Enabled = true;
        SwitchAim(false);
        yield return Wait.Seconds(RetreatSeconds);

        attacker?.Hide();
        Hud.DangerAlertUI.Hide();
        viewButton?.Show();
    }

    public IEnumerator<Wait> CarShooting()
    {
        yield return Wait.Frame;
        Player?.CarShooting?.Show();
    }

    private void SwitchAim(bool isOn)
    {
        TankAttack = isOn;
        Player?.HeliTargetParticle?.IsShown = isOn;
        Events.AimTarget?.IsShown = isOn;
    }
}
