using Skyrally.Engine.Ui.Controls;
using Skyrally.Engine.Ui.Drawing;
using Skyrally.Game.Highway.Director;
using Skyrally.Game.Highway.Driving;
using Skyrally.Game.Highway.Player;
using Skyrally.Game.HighwayLevels.Missiles;
using Skyrally.Game.VehicleSupport.Dashboard;

namespace Skyrally.Game.Highway.Dashboard;

/// <summary>Writes the values of the highway run into the HUD. It must be active by the time the run starts.</summary>
public sealed class DVK_UIDashboardDisplay : Component
{
    private const float RefreshSeconds = 0.04f;

    /// <summary>In km/h: below the first, <see cref="speed"/> reads the second.</summary>
    private const float LeastTrueSpeed = 60;
    private const float CrawlReading = 30;
    private const float ShownShareOfRevs = 0.5f;
    private const float FullBombHealth = 100;
    private const float SightRate = 10;

    public static DVK_UIDashboardDisplay? _instance;

    /// <summary>Only stored: this HUD has no groups to switch.</summary>
    public DisplayType displayType;
    public KT_PlayerHandler? player;

    public required UiText score;
    public required UiText combo;
    public required UiText distance;
    public required UiText highSpeed;
    public required UiText oppositeDirection;

    /// <summary>A coarser reading than <see cref="KMHLabel"/>.</summary>
    public UiText? speed;
    public UiText? RPMLabel;
    public UiText? KMHLabel;

    /// <summary>For the time-attack mode, as <see cref="bombSlider"/> is for the bomb mode.</summary>
    public UiText? timeLeft;
    public UiSlider? bombSlider;

    /// <summary>A sight that follows the car on screen while the attacker in front takes aim.</summary>
    public SceneObject? speedbar;

    /// <summary>In pixels.</summary>
    public Vector3 offsetspeedbar;

    private DVK_DashboardInputs? inputs;

    public void SetDisplayType(DisplayType type) => displayType = type;

    public IEnumerator<Wait> LateDisplay()
    {
        while (true)
        {
            yield return Wait.Seconds(RefreshSeconds);
            if (player.Alive() is { } run)
                Write(run);
        }
    }

    protected override void OnCreated()
    {
        (_instance, inputs) = (this, Owner.Find<DVK_DashboardInputs>());
        if (inputs is null)
            Enabled = false;
    }

    protected override void OnEnabled()
    {
        KT_PlayerHandler.OnPlayerSpawned += OnPlayerSpawned;
        StopRoutines();
        StartRoutine(LateDisplay());
    }

    protected override void OnDisabled() => KT_PlayerHandler.OnPlayerSpawned -= OnPlayerSpawned;

    protected override void OnFrame()
    {
        if (
            speedbar is null
            || KT_GamePlayHandler.Instance is not { Events.CarAttackFromFront.IsActive: true, player: { } car }
            || LookAtTarget._instance is not { AIM: true }
            || World.Graphics.MainCamera is not { } camera
        )
            return;
        var onScreen = camera.WorldToScreen(car.Position) with { Z = 0 };
        speedbar.Position = Vectors.Lerp(speedbar.Position, onScreen + offsetspeedbar, SightRate * Clock.Delta);
    }

    protected override void OnLateFrame()
    {
        if (inputs is null || DVK_SceneManager.Instance.activePlayerVehicle is null)
            return;
        RPMLabel?.SetNumber(inputs.RPM * ShownShareOfRevs);
        KMHLabel?.Write($"{inputs.ShownSpeed}\n{inputs.SpeedUnit}");
    }

    private void OnPlayerSpawned(KT_PlayerHandler spawned) => player = spawned;

    private void Write(KT_PlayerHandler run)
    {
        score.SetNumber(run.score);
        speed?.SetNumber(run.speed >= LeastTrueSpeed ? run.speed : CrawlReading);
        distance.SetNumber(run.distance, "0.00");
        highSpeed.SetNumber(run.highSpeedCurrent, "0.0");
        oppositeDirection.SetNumber(run.opposideDirectionCurrent, "0.0");
        timeLeft?.SetNumber(run.timeLeft, "0.0");
        combo.SetNumber(run.combo);
        if (KT_GamePlayHandler.Instance?.mode == KT_GamePlayHandler.Mode.Bomb)
            bombSlider?.Value = run.bombHealth / FullBombHealth;
    }
}
