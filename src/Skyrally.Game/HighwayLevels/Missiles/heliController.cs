using Skyrally.Engine.Animation;
using Skyrally.Engine.Audio;
using Skyrally.Engine.Graphics;
using Skyrally.Engine.Graphics.Effects;
using Skyrally.Engine.Physics;
using Skyrally.Game.Highway.Cameras;
using Skyrally.Game.Highway.Director;
using Skyrally.Game.Highway.Player;

namespace Skyrally.Game.HighwayLevels.Missiles;

/// <summary>The enemy helicopter. It fires one missile six times over, each at where the car was two seconds before.</summary>
public sealed class heliController : Component
{
    public const int Volleys = 6;

    // One volley, in seconds: the mark follows the car, stands still, is flown at, and burns.
    public const float AimSeconds = 1.1f;
    public const float LockSeconds = 2;
    public const float FlightSeconds = 0.4f;
    public const float BurnSeconds = 1;
    public const float LeavingSeconds = 3;

    public static heliController? _instance;
    public static bool PlayHeliAnimationOnce;

    /// <summary>Missiles from the front that have hit the player in this run.</summary>
    public static int HitCounter;

    public required SceneObject messile;

    /// <summary>The missile's body.</summary>
    public required Model MesileOffRenderer;
    public required Trail trail;

    /// <summary>What the missile hits with.</summary>
    public required BoxCollider BC;

    /// <summary>Where the missile starts.</summary>
    public required SceneObject ResetPosition;

    /// <summary>The explosion.</summary>
    public required SceneObject Particles;

    /// <summary>The flight in and out, which stands still during the attack.</summary>
    public required Animator HeliAnimator;
    public required SoundSource HeliSound;

    /// <summary>The share of the remaining way that the missile covers, per second.</summary>
    public float smooth;

    /// <summary>The missile is homing on the mark.</summary>
    public bool heli;

    /// <summary>Volleys left.</summary>
    public int messile_Hit_Counter;
    public bool HeliTaskDone;

    private static KT_PlayerHandler? Player => KT_PlayerHandler._instance.Alive();

    /// <summary>Begins the attack.</summary>
    public void ScopeOn()
    {
        StartRoutine(Attack());
        HeliAnimator.Enabled = false;
        Player?.HeliTargetLerper = true;
        Player?.HeliTargetParticle?.Show();
    }

    public void DoneTask() => HeliTaskDone = true;

    public void HeliSoundOff() => HeliSound.Enabled = false;

    public void HeliSoundOn() => HeliSound.Enabled = true;

    public void HideMissile() => messile.IsShown = BC.Owner.IsShown = false;

    internal static void ResetRun() => (PlayHeliAnimationOnce, HitCounter) = (false, 0);

    protected override void OnEnabled() =>
        (HitCounter, messile_Hit_Counter, HeliTaskDone, heli) = (0, Volleys, false, false);

    protected override void OnStarted() => _instance = this;

    protected override void OnFrame()
    {
        if (heli && Player?.HeliTargetParticle is { } mark)
            messile.Position = Vectors.Lerp(messile.Position, mark.Position, smooth * Clock.Delta);
    }

    private IEnumerator<Wait> Attack()
    {
        yield return Wait.Seconds(AimSeconds);
        while (messile_Hit_Counter > 0 && Player is { gameOver: false } player)
        {
            player.HeliTargetLerper = false;
            yield return Wait.Seconds(LockSeconds);
            Fire();
            yield return Wait.Seconds(FlightSeconds);

            Particles.Show();
            Jolt.Give();
            trail.Enabled = MesileOffRenderer.Enabled = false;
            yield return Wait.Seconds(BurnSeconds);

            (player.HeliTargetLerper, heli) = (true, false);
            messile.SetParent(null);
            yield return Wait.Seconds(AimSeconds);
        }

        Particles.Hide();
        HideMissile();
        HeliAnimator.Enabled = true;
        Player?.HeliTargetParticle?.Hide();
        yield return Wait.Seconds(LeavingSeconds);
        Leave();
    }

    private void Fire()
    {
        messile_Hit_Counter--;
        Particles.Hide();
        messile.SetParent(Owner);
        messile.Position = ResetPosition.Position;
        heli = trail.Enabled = MesileOffRenderer.Enabled = true;
        messile.IsShown = BC.Owner.IsShown = true;
    }

    private static void Leave()
    {
        if (KT_GamePlayHandler.Instance is not { } director)
            return;
        director.Events.HeliCopter?.Hide();
        KT_CarCamera.instance.Alive()?.ChangeCameraBtn?.Show();
        if (director.IsLowEndDevice && !director.Cameras.normalcamera.Enabled)
            director.ReturnCamera();
    }
}
