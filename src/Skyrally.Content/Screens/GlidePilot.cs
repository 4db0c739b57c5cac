/*
 * Moves a gliding camera along its road from five held buttons. Each frame picks a wanted speed,
 * eases the current one towards it, shifts the camera sideways within its limits, then writes the
 * readouts from the new values. The lap fields carry the timing from one frame to the next.
 */
using Skyrally.Content.Scenes.TestGround;
using Skyrally.Engine.Ui.Controls;
using Skyrally.Engine.Ui.Drawing;

namespace Skyrally.Content.Screens;

/// <summary>Works a gliding camera from on-screen controls, and shows its speed and lap time.</summary>
public sealed class GlidePilot : Component
{
    // Metres and seconds.
    private const float TopSpeed = 55;
    private const float NitroSpeed = 80;
    private const float Acceleration = 22;
    private const float SidewaysSpeed = 7;
    private const float SidewaysLimit = 6;
    private const float ToKilometresAnHour = 3.6f;

    public required RoadGlide Glide;
    public required UiButton Gas;
    public required UiButton Brake;
    public required UiButton Nitro;
    public required UiButton Left;
    public required UiButton Right;
    public required UiText SpeedText;
    public required UiImage SpeedDial;
    public required UiText LapTime;

    private float lapSeconds;
    private float lastDistance;

    protected override void OnFrame()
    {
        // The first held pedal in this order wins, so braking overrides nitro and nitro overrides
        // gas.
        float wanted =
            Brake.IsPressed ? 0
            : Nitro.IsPressed ? NitroSpeed
            : Gas.IsPressed ? TopSpeed
            : RoadGlide.CruiseSpeed;
        int steering = (Right.IsPressed ? 1 : 0) - (Left.IsPressed ? 1 : 0);
        // At 22 a second, going from rest to 55 takes 2.5 seconds.
        Glide.Speed = Scalar.MoveTowards(Glide.Speed, wanted, Acceleration * Clock.Delta);
        Glide.Sideways = Scalar.Clamp(
            Glide.Sideways + steering * SidewaysSpeed * Clock.Delta,
            -SidewaysLimit,
            SidewaysLimit
        );

        // A distance below last frame's means the glide has begun the road again, so the lap
        // restarts.
        lapSeconds = Glide.Distance < lastDistance ? 0 : lapSeconds + Clock.Delta;
        lastDistance = Glide.Distance;
        // The cast binds before the division: 75.9 seconds gives 75 / 60 = 1 and 75 % 60 = 15,
        // shown as 01:15.
        LapTime.Write($"{(int)lapSeconds / 60:00}:{(int)lapSeconds % 60:00}");
        SpeedText.SetNumber(Glide.Speed * ToKilometresAnHour);
        SpeedDial.Fill = Glide.Speed / NitroSpeed;
    }
}
