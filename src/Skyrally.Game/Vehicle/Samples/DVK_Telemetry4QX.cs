/*
 * Copies the player car's live state into text controls once a frame. OnFrame first sets whether
 * the panel shows and which car is read, then stops if there is no car or the panel is hidden,
 * leaving the old texts in place. Otherwise it fills the four wheel rows through Show and the
 * car-wide texts itself, with small helpers turning numbers and flags into strings. Nothing is
 * written back to the car.
 */
using Skyrally.Engine.Ui.Drawing;
using Skyrally.Game.Vehicle.Settings;
using Skyrally.Game.Vehicle.Wheels;
using Skyrally.Game.VehicleSupport.Registry;

namespace Skyrally.Game.Vehicle.Samples;

/// <summary>The readings of one wheel on the telemetry panel.</summary>
public sealed class WheelTelemetry
{
    public required UiText RPM,
        Torque,
        Brake,
        Force,
        Angle,
        Sideways,
        Forward,
        GroundHit;
}

/// <summary>A panel of the player car's wheel, engine and input readings, shown while the settings ask for it.</summary>
public sealed class DVK_Telemetry4QX : Component
{
    /// <summary>
    /// Overwritten each frame with the active player vehicle, so a value assigned elsewhere lasts
    /// only until the next OnFrame.
    /// </summary>
    public DVK_CarControllerV34QX? carController;
    public required SceneObject mainPanel;

    /// <summary>Front left, front right, rear left, rear right.</summary>
    public required WheelTelemetry[] wheels;

    public required UiText ABS,
        ESP,
        TCS,
        speed,
        engineRPM,
        gear,
        finalTorque,
        drivetrain,
        angularVelocity,
        controllable,
        throttle,
        steer,
        brake,
        handbrake,
        clutch;

    protected override void OnFrame()
    {
        mainPanel.IsShown = DVK_Circuit_Racing.Instance.useTelemetry;
        carController = DVK_SceneManager4QX.Instance.activePlayerVehicle;
        // Nobody reads a hidden panel, and its texts would make garbage every frame.
        if (carController is not { } car || !mainPanel.IsShown)
            return;

        // The indexes must keep the order documented on the wheels field; an array of fewer than
        // four throws here.
        Show(wheels[0], car.FrontLeftWheelCollider);
        Show(wheels[1], car.FrontRightWheelCollider);
        Show(wheels[2], car.RearLeftWheelCollider);
        Show(wheels[3], car.RearRightWheelCollider);

        ABS.Text = Engaged(car.ABSAct);
        ESP.Text = Engaged(car.ESPAct);
        TCS.Text = Engaged(car.TCSAct);
        speed.Text = Whole(car.speed);
        engineRPM.Text = Whole(car.engineRPM);
        gear.Text = ((float)car.currentGear).ToText();
        // A drive type outside these three keeps the text already shown.
        drivetrain.Text = car.wheelTypeChoise switch
        {
            WheelType.FWD => "FWD",
            WheelType.RWD => "RWD",
            WheelType.AWD => "AWD",
            _ => drivetrain.Text,
        };
        var spin = car.rigid.AngularVelocity;
        angularVelocity.Text = $"({Hundredths(spin.X)}, {Hundredths(spin.Y)}, {Hundredths(spin.Z)})";
        controllable.Text = car.canControl ? "True" : "False";
        throttle.Text = Hundredths(car.throttleInput);
        steer.Text = Hundredths(car.steerInput);
        brake.Text = Hundredths(car.brakeInput);
        handbrake.Text = Hundredths(car.handbrakeInput);
        clutch.Text = Hundredths(car.clutchInput);
    }

    private static void Show(WheelTelemetry texts, DVK_WheelCollider4QX wheel)
    {
        var tyre = wheel.wheelCollider;
        // Force and slips are shown from ground even when this is false; only the collider's name
        // depends on it.
        bool isGrounded = tyre.TryGetGround(out var ground);
        texts.RPM.Text = Whole(tyre.Rpm);
        texts.Torque.Text = Whole(tyre.MotorTorque);
        texts.Brake.Text = Whole(tyre.BrakeTorque);
        texts.Force.Text = Whole(ground.Force);
        texts.Angle.Text = Whole(tyre.SteerAngle);
        texts.Sideways.Text = Hundredths(ground.SidewaysSlip);
        texts.Forward.Text = Hundredths(ground.ForwardSlip);
        // Empty both off the ground and when the ground has no collider, so the last surface's
        // name does not linger.
        texts.GroundHit.Text = isGrounded ? ground.Collider?.Owner.Name ?? "" : "";
    }

    private static string Engaged(bool isEngaged) => isEngaged ? "Engaged" : "Not Engaged";

    /// <summary>
    /// No decimals: 87.6 reads 88.
    /// </summary>
    private static string Whole(float value) => value.ToText("F0");

    /// <summary>
    /// Two decimals: 0.456 reads 0.46.
    /// </summary>
    private static string Hundredths(float value) => value.ToText("F2");
}
