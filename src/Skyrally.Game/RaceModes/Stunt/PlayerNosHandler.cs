using Skyrally.Engine.Audio;
using Skyrally.Engine.Graphics.Effects;
using Skyrally.Engine.Physics;
using Skyrally.Game.Common;
using Skyrally.Game.RaceModes.Cameras;
using Skyrally.Game.RaceModes.Finish;
using Skyrally.Game.VehicleSupport.ComputerDrivers;

namespace Skyrally.Game.RaceModes.Stunt;

/// <summary>On the player's stunt car: runs the intro, and answers the flag, falls, coins, hurdles and ramps.</summary>
public sealed class PlayerNosHandler : Component, ITriggerListener, IContactListener
{
    public const float IntroSeconds = 8.5f;

    private const float ClockStopsSeconds = 0.6f;

    /// <summary>Scaled time, so it lasts until the start button lets the clock run.</summary>
    private const float IntroBeginsSeconds = 0.1f;

    /// <summary>The level, from 0, whose push-up ramps work the gas pedal as well.</summary>
    private const int LevelWithHeldGas = 10;

    public static PlayerNosHandler? _instance;

    /// <summary>Picked up in this run.</summary>
    public static int coins;

    /// <summary>The nitro flames.</summary>
    public required SceneObject CarBoost;

    /// <summary>Where the cockpit is mounted, if not on the car itself.</summary>
    public SceneObject? PlayerTransformSteringAndHands;
    public required ParticleEmitter CoinParticle;

    /// <summary>Times the step's length, in newtons: the push that a hurdle gets.</summary>
    public int forceMagnitude;

    /// <summary>One of these is heard at a hurdle.</summary>
    public required SoundClip[] NearMissVoices;
    public required SoundSource a_source;

    /// <summary>Shown for as long as the intro lasts.</summary>
    public required SceneObject NewAnim;

    /// <summary>Shown when the intro ends.</summary>
    public required SceneObject BGCutScene;

    /// <summary>What skipping the intro hides.</summary>
    public required SceneObject[] StartAnimations;
    public bool Skip;

    /// <summary>The last waypoint passed, to which a reset takes the car.</summary>
    public SceneObject? CurrentIndex;

    /// <summary>The run is decided, and neither the flag nor a fall counts any more.</summary>
    public bool Job;

    private static STGameManager Director =>
        STGameManager._instance.Alive() ?? throw new InvalidOperationException("A stunt car needs a director.");

    public void OnTriggerEntered(Collider other)
    {
        var met = other.Owner;
        switch (met.Tag)
        {
            case Tags.WinFlag when !Job:
                Job = CameraLerpOnComplete.Do = true;
                Director.PlayerCar.canControl = false;
                if (Finish_Multiplayer._instance.Alive() is { } finish)
                    StartRoutine(finish.MakeDicision(Director));
                break;
            case Tags.Fails when !Job && !Director.IsAnsweringFall:
                StartRoutine(Director.LevelFailedPanel());
                break;
            case Tags.Coin when !Director.GameFailed && met.IsShown:
                Collect(met);
                break;
        }
        if (!Director.GameComplete && met.Find<DVK_Waypoint4QX>() is not null)
            CurrentIndex = met;
    }

    public void OnTriggerStayed(Collider other) => RideRamp(other, isOnIt: true);

    public void OnTriggerExited(Collider other) => RideRamp(other, isOnIt: false);

    public void OnContactBegan(Contact contact)
    {
        if (contact.OtherObject.Tag != Tags.Hurdle || contact.OtherObject.Find<Body>() is not { } hurdle)
            return;
        hurdle.IsKinematic = false;
        hurdle.AddForce(Owner.Forward * forceMagnitude * Clock.Delta);
        if (Director.Screens.GamePlay.IsShown)
            a_source.PlayOnce(Chance.Pick(NearMissVoices));
    }

    public IEnumerator<Wait> HeartEffect(float seconds)
    {
        CoinParticle.Owner.Show();
        yield return Wait.Seconds(seconds);
        CoinParticle.Owner.Hide();
    }

    protected override void OnEnabled() => CurrentIndex = Director.Stage.SpawnPosition;

    protected override void OnStarted()
    {
        (_instance, coins) = (this, 0);
        StartRoutine(PlayIntro());
    }

    private static void RideRamp(Collider zone, bool isOnIt)
    {
        if (zone.Owner.Tag != Tags.PushUp)
            return;
        Director.StuntBridge = isOnIt;
        if (STGameManager.StuntLevelNo == LevelWithHeldGas)
            Director.Screens.GasBtn.pressing = isOnIt;
    }

    private void Collect(SceneObject coin)
    {
        coin.Hide();
        Director.Screens.Coins.SetNumber(++coins);
        CoinParticle.Play();
        if (!Director.GameComplete)
            Director.CoinsSound.Play();
    }

    private IEnumerator<Wait> PlayIntro()
    {
        var rivalsPanel = Director.Screens.GameRankingPanelStart;
        rivalsPanel.Show();
        yield return Wait.RealSeconds(ClockStopsSeconds);

        Clock.Scale = 0;
        BGCutScene.Hide();
        yield return Wait.Seconds(IntroBeginsSeconds);

        NewAnim.SetParent(null);
        NewAnim.Show();
        rivalsPanel.Hide();
        yield return Wait.Seconds(IntroSeconds);

        BGCutScene.Show();
        NewAnim.Hide();
        Director.FirstTimeControlShow();
    }
}
