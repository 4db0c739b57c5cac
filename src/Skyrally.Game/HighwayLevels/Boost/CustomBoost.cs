using Skyrally.Engine.Audio;
using Skyrally.Engine.Physics;
using Skyrally.Engine.Ui.Pointers;
using Skyrally.Game.Highway.Director;
using Skyrally.Game.Highway.Driving;
using Skyrally.Game.Highway.Player;
using Skyrally.Game.HighwayLevels.Pickups;
using Skyrally.Game.VehicleSupport.TouchControls;

namespace Skyrally.Game.HighwayLevels.Boost;

/// <summary>The nitro button. Once pressed, it pushes the car on until the meter is empty.</summary>
public sealed class CustomBoost : CarPusher, IPointerDownListener
{
    /// <summary>The boost rests this many km/h above the car's top speed.</summary>
    private const float OverspeedKmh = 70;

    /// <summary>Times the length of the frame, metres a second squared.</summary>
    private const float Push = 1000,
        PoliceChasePush = 100;

    public static CustomBoost? _instance;

    /// <summary>A boost is running.</summary>
    public static bool isPressed;

    /// <summary>The accelerator.</summary>
    public required TouchPedal RacePress;

    /// <summary>The share of a full meter that a second of boost uses.</summary>
    public float BoostTimming = 0.5f;

    /// <summary>The hard brake is held.</summary>
    public bool BoostStopper;

    public SceneObject? airParticle => KT_PlayerHandler._instance.Alive()?.SpeedStreaks;

    internal static SceneObject? Flame => KT_PlayerHandler._instance.Alive()?.Nos;

    public void OnPointerDown(Finger finger)
    {
        if (BoostStopper)
            return;
        isPressed |= !HardBrake.isPressed;
        Owner.Find<SoundSource>()?.Play();
        if (KT_GamePlayHandler.Instance is { IsLowEndDevice: false })
            Flame?.Show();
    }

    public void BoosterParticlesOff()
    {
        airParticle?.Hide();
        Flame?.Hide();
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        _instance = this;
    }

    protected override void OnFrame()
    {
        if (Car is not { } car || KT_GamePlayHandler.Instance is not { } director)
            return;
        if (BoostStopper)
        {
            if (car.speed < car.maxspeed)
                airParticle?.Hide();
            return;
        }
        if (!isPressed || car.speed >= car.maxspeed + OverspeedKmh)
            return;
        if (director.Hud.Nos.Fill > 0)
            Burn(car, director);
        else
            RunOut(director.Hud);
    }

    private void Burn(DVK_CarControllerV3 car, KT_GamePlayHandler director)
    {
        director.Hud.Nos.Fill -= BoostTimming * Clock.Delta;
        float push = director.levelSelected == KT_GamePlayHandler.PoliceLevel ? PoliceChasePush : Push;
        car.rigid.AddLocalForce(Vectors.Forward * push * Clock.Delta, ForceKind.Acceleration);
        airParticle?.Show();
        SoundManger._instance?.race = true;
    }

    private void RunOut(HighwayHud hud)
    {
        isPressed = PickUpsCollections.nos = false;
        BoosterParticlesOff();
        SoundManger._instance?.race = RacePress.pressing;
        hud.Nosbtn.IsShown = hud.NosMeterImage.IsShown = false;
    }
}
