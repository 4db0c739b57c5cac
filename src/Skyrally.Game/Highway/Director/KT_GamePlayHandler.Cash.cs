using Skyrally.Engine.Animation;
using Skyrally.Game.HighwayLevels.Hazards;
using Skyrally.Game.HighwayLevels.Rides;

namespace Skyrally.Game.Highway.Director;

// When the cash helicopter comes and goes, and the cash car's run.
public sealed partial class KT_GamePlayHandler
{
    private const float CashHelicopterDueSeconds = 25;
    private const float CashHelicopterSlowsSeconds = 10;
    private const float CashHelicopterWaitsSeconds = 20;
    private const float CashHelicopterLeavesSeconds = 5;

    private const float CashCarArrivesSeconds = 4;
    private const float CashCarThrowsSeconds = 20;
    private const float CashCarDrivesOffSeconds = 10;

    /// <summary>The cash car has finished throwing cash.</summary>
    public bool animationclose;

    private static HeliCopterSpeedDown? CashHelicopter => HeliCopterSpeedDown._instance.Alive();

    /// <summary>Brings the cash helicopter, holds it where it is for a while so that the car can catch it, and sends it off.</summary>
    public IEnumerator<Wait> HeliDropMines_func()
    {
        yield return Wait.Seconds(CashHelicopterDueSeconds);
        ReturnCamera();
        Events.HeliMinesDrop?.Show();
        yield return Wait.Seconds(CashHelicopterSlowsSeconds);
        CashHelicopter?.x = 0;
        yield return Wait.Seconds(CashHelicopterWaitsSeconds);
        CashHelicopter?.x = HeliCopterSpeedDown.FullSpeed;
        yield return Wait.Seconds(CashHelicopterLeavesSeconds);
        Events.HeliMinesDrop?.Hide();
    }

    /// <summary>Brings the cash car up, and in turn has it throw cash, drive off and go.</summary>
    public void CashCarActivee()
    {
        Events.CashCarActive?.Show();
        CashCarAnimator?.Enabled = true;
        Events.CashCarUI?.Show();
        CallLater(CashThroughing, CashCarArrivesSeconds);
        CallLater(CashCarDeactive, CashCarArrivesSeconds);
        CallLater(CashCarFalse, CashCarThrowsSeconds);
    }

    private Animator? CashCarAnimator => Events.CashCarActive?.Find<Animator>();

    private void CashThroughing() => Events.cashThroughAnims?.Show();

    private void CashCarDeactive() => CashCarAnimator?.Enabled = false;

    private void CashCarFalse()
    {
        animationclose = true;
        Events.CashCarUI?.Hide();
        AmbulanceCarTransform.disappearNow = true;
        CallLater(CarFalse, CashCarDrivesOffSeconds);
    }

    private void CarFalse()
    {
        AmbulanceCarTransform.disappearNow = false;
        Events.CashCarActive?.Hide();
    }

    /// <summary>Whatever the level, the cash car waits out of sight to be called.</summary>
    private void HideCashCar()
    {
        Events.CashCarActive?.Hide();
        Events.cashThroughAnims?.Hide();
    }
}
