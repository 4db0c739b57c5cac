using Skyrally.Engine.Storage;
using Skyrally.Game.Common;
using Skyrally.Game.Vehicle;

namespace Skyrally.Game.RaceModes;

/// <summary>What the directors of the circuits and of the stunt levels have in common.</summary>
public abstract partial class RaceDirector : PanelDirector
{
    /// <summary>How many times its true speed a car shows on the speedometer.</summary>
    public const float ShownSpeedFactor = 2;

    /// <summary>Where the race clock's text starts; at 0 it stands still.</summary>
    protected const float ClockStart = 0.11f;

    private const float GearFlashSeconds = 1;

    public required RaceAudio Sounds;

    /// <summary>The chosen garage car, which is the only one that the scene builds.</summary>
    public required DVK_CarControllerV34QX PlayerCar;

    /// <summary>The garage index of <see cref="PlayerCar"/>.</summary>
    public int PlayerNo;

    /// <summary>In km/h: the forward speed cap of every car in the race.</summary>
    public float PlayerMaxSpeed;
    public int NoOfAICars = 5;

    public bool GameStart;
    public bool GameComplete;
    public bool MeterSpeedInput;

    /// <summary>The race clock in seconds, which runs while <see cref="multiplayer"/> is set.</summary>
    public float time;
    public bool multiplayer;

    /// <summary>The seconds that the clock's text shows. Despite its name it counts up.</summary>
    public float timeRemaining;

    /// <summary>The race clock at each crossing of the finish line.</summary>
    public readonly List<float> rankingtime = [];

    /// <summary>The race was won.</summary>
    public bool levelStatus;

    /// <summary>The sounds of the player's car.</summary>
    public SceneObject? CarAudios;

    /// <summary>The director of the running scene, if it is a race.</summary>
    public static RaceDirector? Current
    {
        get => field.Alive();
        private set;
    }

    /// <summary>The track or level being played, from 0.</summary>
    public abstract int LevelIndex { get; }
    public abstract RaceScreens CommonScreens { get; }
    public abstract List<SceneObject> AICars { get; }
    public abstract List<string> carsDriverNames { get; }

    protected Preferences Preferences => World.Preferences;

    public void CaptureTime() => rankingtime.Add(time);

    public IEnumerator<Wait> GearChangeAnimation()
    {
        CommonScreens.GearAnim.IsShown = CommonScreens.WhiteGlow.IsShown = true;
        yield return Wait.RealSeconds(GearFlashSeconds);
        CommonScreens.GearAnim.IsShown = CommonScreens.WhiteGlow.IsShown = false;
    }

    public void RewardCarPanelClose() => CommonScreens.Rewards.Claim(this);

    protected override void OnCreated() => Current = this;

    protected void TakePlayerCar()
    {
        PlayerNo = Preferences.ChosenCar;
        PlayerCar.Owner.Show();
        PlayerMaxSpeed = PlayerCar.maxspeed;
    }

    protected void FindCarAudios() => CarAudios = PlayerCar.Owner.FindChild(DVK_Core4QX.SourcesName);

    protected void LetGhostsPass(bool mayPass)
    {
        World.Physics.IgnoreLayerPair(Layers.Ghosts, Layers.OpenToGhosts, mayPass);
        World.Physics.IgnoreLayerPair(Layers.Ghosts, Layers.Ghosts, mayPass);
    }

    /// <summary>The dial reads twice the true speed.</summary>
    protected void ShowSpeed(DVK_CarControllerV34QX car) =>
        CommonScreens.MeterSpeed.SetNumber(car.speed * ShownSpeedFactor);

    protected void RunClockText()
    {
        if (timeRemaining <= 0)
            return;
        timeRemaining += Clock.Delta;
        int seconds = (int)(timeRemaining + 1);
        CommonScreens.timeText.Write($"{seconds / 60:00}:{seconds % 60:00}");
    }

    protected void ReturnTo(MenuReturn screen) => Preferences.SetInt(StoredKeys.AllLevelsCompleted, (int)screen);
}
