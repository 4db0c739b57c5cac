using Skyrally.Game.Highway.Traffic;
using Skyrally.Game.HighwayLevels.Police;

namespace Skyrally.Game.Highway.Director;

// The police chase: it is armed, begins, ends in an escape or a ticket, and is armed again.
public sealed partial class KT_GamePlayHandler
{
    private const float PoliceHoldSeconds = 22;
    private const float PoliceRestSeconds = 15;
    private const float ChaseDisplaySeconds = 0.5f;
    private const float BustedSeconds = 3;

    /// <summary>Where the police car waits, from the player's car.</summary>
    public static readonly Vector3 PoliceCarOffset = new(0, -0.65f, -20);

    /// <summary>The police car is to be shown.</summary>
    public bool PoliceCarActivator;

    /// <summary>The police may give chase.</summary>
    public bool PoliceCarOnHold;

    /// <summary>The first chase has begun.</summary>
    public bool waittogetpolicecar;

    /// <summary>The present chase has been set up.</summary>
    public bool Once;
    public bool EscapeTrue;
    public bool NosEscapeCallsOnce;
    public bool bustedOncecalls;

    /// <summary>Asks for the chase to start over.</summary>
    public bool PoliceCarJustCallsOnce;

    private Routine? escaping;

    private static PoliceCarController? Police => PoliceCarController._instance.Alive();

    public IEnumerator<Wait> HoldPolice()
    {
        yield return Wait.Seconds(PoliceHoldSeconds);
        PoliceCarHoldTrue();
    }

    public void PoliceCarHoldTrue() => PoliceCarOnHold = true;

    /// <summary>
    /// Arms the chase after the usual wait, as the level's start does. For a panel that carries on with the chase; none
    /// of the game's panels offers it, since the level's start already arms it and a second call would change nothing.
    /// </summary>
    public void ContinePoliceChaseBtn() => CallLater(PoliceCarHoldTrue, PoliceHoldSeconds);

    /// <summary>Begins the chase or keeps it going. The traffic calls it in every frame in which the player speeds.</summary>
    public void PoliceControllerActive()
    {
        if (!Once)
        {
            if (IsOver)
                return;
            Once = true;
            Events.SpeedCameraAhead?.Show();
            PutPoliceCarBehind();
            CallLater(ShowChaseDisplay, ChaseDisplaySeconds);
        }
        (waittogetpolicecar, PoliceCarActivator) = (true, !EscapeTrue);
        if (EscapeTrue)
            Events.PoliceChaseUI?.Hide();
        if (KT_TrafficCar._instance is { EscapeOnNosPressed: true } && !NosEscapeCallsOnce)
        {
            NosEscapeCallsOnce = true;
            CallLater(RestartPoliceCar, PoliceRestSeconds);
        }
        if (PoliceCarJustCallsOnce)
            RestartPoliceCar();
    }

    public void EscapePoliceCar() => escaping ??= StartRoutine(Escape());

    public void BustedCalls() => StartRoutine(Bust());

    public void TicketResetCalls() => CallLater(RestartPoliceCar, PoliceRestSeconds);

    public void RestartPoliceCar()
    {
        // An escape by nitro asks twice, and the second call would break into the next chase.
        CancelCalls(RestartPoliceCar);
        escaping?.Stop();
        escaping = null;

        NosEscapeCallsOnce = Once = EscapeTrue = bustedOncecalls = PoliceCarJustCallsOnce = false;
        PoliceCarOnHold = true;
        Events.PoliceChaseEscaped?.Hide();
        if (Police is { } police)
        {
            police.Car.EscapeOnNosPressed = police.BustedCalls = false;
            police.HealthBar.Fill = 1;
            police.TicketOnAndPoliceCarOff.Hide();
            police.Car.resetRigid();
        }
        PutPoliceCarBehind();
    }

    private IEnumerator<Wait> Escape()
    {
        Events.PoliceChaseEscaped?.Show();
        Events.SpeedCameraAhead?.Hide();
        EscapeTrue = true;
        yield return Wait.RealSeconds(ChaseDisplaySeconds);
        Events.PoliceChaseUI?.Hide();
        yield return Wait.RealSeconds(PoliceRestSeconds);
        escaping = null;
        RestartPoliceCar();
    }

    private IEnumerator<Wait> Bust()
    {
        bustedOncecalls = true;
        Events.PoliceChaseUI?.Hide();
        Events.busted?.Show();
        yield return Wait.RealSeconds(BustedSeconds);
        Events.busted?.Hide();
        Police?.TicketOnAndPoliceCarOff.Show();
        Events.SpeedCameraAhead?.Hide();
    }

    private void ShowChaseDisplay() => Events.PoliceChaseUI?.IsShown = !EscapeTrue;

    private void PlacePoliceCar()
    {
        if (levelSelected != PoliceLevel)
            Events.PoliceCar?.Hide();
        else if (waittogetpolicecar)
            Events.PoliceCar?.IsShown = PoliceCarActivator;
        else
            PutPoliceCarBehind();
    }

    private void PutPoliceCarBehind()
    {
        if (player is not null)
            Events.PoliceCar?.Position = player.Position + PoliceCarOffset;
    }
}
