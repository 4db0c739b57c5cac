using Skyrally.Engine.Physics;
using Skyrally.Engine.Ui.Drawing;
using Skyrally.Game.Common;
using Skyrally.Game.Highway.Director;
using Skyrally.Game.Highway.Driving;
using Skyrally.Game.HighwayLevels.Mines;
using Skyrally.Game.Services.Device;
using Skyrally.Game.VehicleSupport.Cameras;

namespace Skyrally.Game.HighwayLevels.Hazards;

/// <summary>A barrier that breaks when the car drives into it, and stands again a few seconds later.</summary>
public sealed class DestroyHurdle : Component, ITriggerListener
{
    private const float BreaksAboveKmh = 20;
    private const float MineShakeSeconds = 1;
    private const float CareerReturnSeconds = 4;
    private const float ReturnSeconds = 6;
    private const long BreakMilliseconds = 30;

    /// <summary>The barriers broken in this run.</summary>
    public static int CrashCounter;

    /// <summary>The level's barrier task has been announced as done.</summary>
    public static bool PlayBarrierDestroyAnimationOnce;

    public required SceneObject Explosion;

    /// <summary>The solid part, which costs the car a crash. Outside the career the barrier stands again without it.</summary>
    public required SceneObject RoadHurdleCollider;
    public UiText? Counter;

    /// <summary>The barriers that a career level asks to have broken, if any.</summary>
    public static int? TargetLevel(int level) =>
        level switch
        {
            10 or 11 => 30,
            13 or 14 => 40,
            _ => null,
        };

    public static void ResetRun() => (CrashCounter, PlayBarrierDestroyAnimationOnce) = (0, false);

    public void ExplosionTrue()
    {
        RoadHurdleCollider.Hide();
        ExplosionFalse();
    }

    public void ExplosionFalse()
    {
        Explosion.Hide();
        KT_GamePlayHandler.Instance?.Hud.IsDangerShown = false;
        Owner.Show();
    }

    /// <summary>Makes the barrier whole at once, for use further along the road.</summary>
    public void Rebuild()
    {
        CancelCalls();
        Explosion.Hide();
        RoadHurdleCollider.Show();
        RoadHurdleCollider.Find<BoxCollider>()?.Enabled = true;
        Owner.Show();
    }

    public void OnTriggerEntered(Collider other)
    {
        if (other.Owner.Tag != Tags.Pickups || KT_GamePlayHandler.Instance is not { LevelComplete: false } director)
            return;
        if (IsCallPending(Fall))
            return;
        if (DVK_CarControllerV3.Instance.Alive() is not { speed: > BreaksAboveKmh })
            return;
        CrashCounter++;
        if (director is { IsCareer: true, Career: { } career })
            CheckTask(career, director.levelSelected);
        Counter?.SetNumber(CrashCounter);
        CallLater(Fall, 0);
        if (director.levelSelected == MinesThrowing.MinesLevel)
        {
            MinesThrowing._instance.Alive()?.MinesSpawner();
            CameraShakeCustom.instance.Alive()?.SingleShake(MineShakeSeconds);
        }
        director.PlayCrashAudio();
        if (director.IsCareer)
            CallLater(ExplosionFalse, CareerReturnSeconds);
        else
            CallLater(ExplosionTrue, ReturnSeconds);
        CustomVibration.Vibrate(BreakMilliseconds);
    }

    /// <summary>
    /// Takes the barrier off the road once the step's contacts have all been told, so that the touch that breaks it
    /// still meets its solid part.
    /// </summary>
    private void Fall()
    {
        Owner.IsShown = RoadHurdleCollider.IsShown = false;
        KT_GamePlayHandler.Instance?.Hud.IsDangerShown = false;
    }

    protected override void OnStarted()
    {
        Explosion.Hide();
        Counter?.SetNumber(CrashCounter);
    }

    private static void CheckTask(CareerScreens career, int level)
    {
        if (PlayBarrierDestroyAnimationOnce || TargetLevel(level) is not { } target || CrashCounter < target)
            return;
        PlayBarrierDestroyAnimationOnce = true;
        career.TargetTextOnGamePlay.Text = career.destroy_Barrier_Objectives.Text;
        career.TargetAchiveLive.Show();
    }
}
