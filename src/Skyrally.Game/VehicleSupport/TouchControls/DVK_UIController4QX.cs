using Skyrally.Game.RaceModes;
using Skyrally.Game.Vehicle.Settings;
using Skyrally.Game.VehicleSupport.Registry;

namespace Skyrally.Game.VehicleSupport.TouchControls;

/// <summary>A pedal or steering button of the races. The name of its object chooses how it ramps.</summary>
public sealed class DVK_UIController4QX : TouchPedal
{
    public const string LeftName = "Left";
    public const string RightName = "Right";
    public const string GasName = "Gas";

    // Per second.
    private const float GasRise = 25;
    private const float GasFall = 20;

    /// <summary>The one that was enabled last.</summary>
    public static DVK_UIController4QX? _instance;

    public float sensitivity => DVK_Circuit_Racing.Instance.UIButtonSensitivity;
    public float gravity => DVK_Circuit_Racing.Instance.UIButtonGravity;

    /// <summary>Lets go of the control, as a change of focus does.</summary>
    public void OnApplicationResume()
    {
        RaceDirector.Current?.ReleaseLatches();
        pressing = false;
    }

    protected override void OnEnabled() => _instance = this;

    protected override void OnFrame()
    {
        if (World.Input.HasLostFocus)
            OnApplicationResume();
        base.OnFrame();
    }

    protected override float NextInput() => input + Ramp() * Clock.Delta;

    /// <summary>Per second; negative to fall.</summary>
    private float Ramp() =>
        Owner.Name switch
        {
            LeftName or RightName => pressing ? sensitivity : -sensitivity,
            GasName => GasRamp(),
            _ => pressing ? sensitivity : -gravity,
        };

    /// <summary>Off the gas, the pedal itself slows the car, far harder than its engine would.</summary>
    private float GasRamp()
    {
        if (DVK_SceneManager4QX.Instance.activePlayerVehicle is not { } car)
            return pressing ? 0 : -gravity;
        if (pressing)
            return GasRise;
        if (car.rigid.Velocity != Vector3.Zero)
            car.rigid.Velocity = Vectors.Lerp(car.rigid.Velocity, Vector3.Zero, Clock.Delta);
        return -GasFall;
    }
}
