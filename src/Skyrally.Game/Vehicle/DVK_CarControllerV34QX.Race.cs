/*
 * Fits the car to the running race: resets to a checkpoint, the speed cap, the reversing sound,
 * the gear change display and the cockpit steering lock. ResetCarCustom sets height and starts a
 * chain of routines that ends in ResetHeight, which clears it again. ApplyRaceCap runs in each
 * step of a car under control and takes maxspeed from the RaceDirector, while CalculateForce is
 * called from DriveWheels. Several methods behave differently on the circuit scene, which
 * IsOnCircuit tells by its number.
 */
using Skyrally.Engine.Audio;
using Skyrally.Engine.Physics;
using Skyrally.Engine.Ui.Drawing;
using Skyrally.Game.Common;
using Skyrally.Game.RaceModes;
using Skyrally.Game.RaceModes.Circuit;
using Skyrally.Game.RaceModes.Progress;
using Skyrally.Game.RaceModes.Stunt;
using Skyrally.Game.VehicleSupport.Registry;

namespace Skyrally.Game.Vehicle;

// What the car does for the director of a race.
public sealed partial class DVK_CarControllerV34QX
{
    private const float ReverseCapKmh = 50;
    private const float SteeringCurveFromKmh = 100;
    private const float ResetLiftMetres = 2;
    private const float ResetSeconds = 3;
    private const float HeldLevelSeconds = 0.5f;

    /// <summary>A reset to the last checkpoint is under way.</summary>
    public bool height;

    private bool IsOnCircuit => World.Scene.Number == SceneNumbers.Circuit;
    /// <summary>
    /// On the circuit the engine is heard only while a director exists and its race is still
    /// running; elsewhere there is no such condition.
    /// </summary>
    private bool AreEngineSoundsDue => !IsOnCircuit || RaceDirector.Current is { GameComplete: false };

    /// <summary>Sets the car down at rest above its last checkpoint.</summary>
    public void ResetCarCustom()
    {
        // The flag refuses a second reset until the first has run out, which takes 3 seconds on
        // the circuit and 3.5 elsewhere, where HoldLevel comes first.
        if (height || Checkpoint() is not { } checkpoint)
            return;
        rigid.Velocity = Vector3.Zero;
        Owner.Pose = new(checkpoint.Position + Vectors.Up * ResetLiftMetres, checkpoint.Rotation);
        height = true;
        StartRoutine(IsOnCircuit ? ResetHeight() : HoldLevel());
    }

    /// <summary>In the cockpit view, takes the player's steering lock at speed from the circuit's curve.</summary>
    public static void CalculateForce()
    {
        // Below the speed limit, or when the curve yields null, highspeedsteerAngle keeps its last
        // value.
        if (
            GameManager._instance.Alive() is { GameStart: true, IkCamera4QX: true, UseFunController: false }
            && DVK_SceneManager4QX.Instance.activePlayerVehicle is { speed: > SteeringCurveFromKmh } car
            && CircuitRacingController.getCurvedValue(car.speed) is { } degrees
        )
            car.highspeedsteerAngle = degrees;
    }

    /// <summary>A rival goes back to its own checkpoint, and not to the player's.</summary>
    private SceneObject? Checkpoint() =>
        Owner.Find<TriggerHandler>()?.CurrentIndex
        ?? Owner.Find<PlayerNosHandler>()?.CurrentIndex
        ?? Owner.Find<TrackPoint>()?.CurrentIndex;

    /// <summary>A car that has been tumbling through the air comes down on its wheels.</summary>
    private IEnumerator<Wait> HoldLevel()
    {
        (rigid.AngularVelocity, rigid.Frozen) = (Vector3.Zero, Freeze.Rotation);
        yield return Wait.Seconds(HeldLevelSeconds);
        // Rotation must be released again here, or the car could no longer turn.
        rigid.Frozen = Freeze.None;
        StartRoutine(ResetHeight());
    }

    private IEnumerator<Wait> ResetHeight()
    {
        // Only a car without an external controller hides the wrong-way sign, so a rival's reset
        // does not blank the player's warning.
        var sign = externalController ? null : GameManager._instance.Alive()?.WrongWay;
        EnableWarning(sign, false);
        yield return Wait.Seconds(ResetSeconds);
        EnableWarning(sign, true);
        height = false;
    }

    private static void EnableWarning(SceneObject? sign, bool isEnabled)
    {
        if (sign is null)
            return;
        // Switches the graphics and the sound rather than the sign object itself, so whether the
        // sign is active is left to other code.
        foreach (var graphic in sign.FindAllBelow<UiGraphic>())
            graphic.Enabled = isEnabled;
        sign.Find<SoundSource>()?.Enabled = isEnabled;
    }

    private void ApplyRaceCap()
    {
        if (RaceDirector.Current is not { GameComplete: false } director || reversingSound is not { } whine)
            return;
        // Any direction but reverse silences the whine and restores the director's cap.
        if (direction != -1)
        {
            if (whine.IsPlaying)
                whine.Stop();
            whine.Volume = whine.Pitch = 0;
            maxspeed = director.PlayerMaxSpeed;
            return;
        }
        // The playing sound doubles as the mark that reversing has begun, so the cap is set once,
        // on the first step in reverse.
        if (!whine.IsPlaying)
        {
            whine.Play();
            maxspeed = ReverseCapKmh;
        }
        // At 25 km/h, with a lowest gear that tops out at 50, volume and pitch are both 0.5.
        whine.Volume = whine.Pitch = Scalar.Clamp01(speed / gears[0].maxSpeed);
    }

    private void FlashGearChange()
    {
        // On the circuit this asks about the player's active car and not this one, so a rival's
        // shift alone shows nothing.
        bool isShown = !IsOnCircuit || DVK_SceneManager4QX.Instance.activePlayerVehicle is { changingGear: true };
        if (isShown && !semiAutomaticGear && RaceDirector.Current is { } director)
            StartRoutine(director.GearChangeAnimation());
    }
}
