/*
 * Drives the yard's car with fed keys and pad input and checks its gears, limiter, nitro, turbo,
 * torque curve and lamps. A fed key stays down until it is fed as released, so the tests hold the
 * throttle simply by running the game. Most wait for a state with RunUntil instead of counting
 * frames, and a limit on the wait doubles as a check on how long something may take.
 */
using Skyrally.Engine.Input;
using Skyrally.Game.Vehicle;
using Skyrally.Game.Vehicle.Settings;

namespace Skyrally.Game.Tests.Vehicle;

public sealed class DrivetrainTests : CarYard
{
    private InputSystem Input => Game.World.Input;

    [Fact]
    public void Runs_through_every_gear_to_its_cap_then_stops_and_reverses()
    {
        var car = Spawn();
        Input.FeedKey(Key.W, true);
        // Five shifts take the car from gear 0 to gear 5, counted from zero.
        for (int gear = 0; gear < 5; gear++)
        {
            Game.RunUntil(() => car.changingGear);
            // Read as the shift begins, because the engine must sound lower once the next gear has
            // taken hold.
            float pitch = car.engineSoundHigh!.Pitch;
            Game.RunUntil(() => !car.changingGear);
            Assert.Equal(gear + 1, car.currentGear);
            Assert.True(car.engineSoundHigh.Pitch < pitch);
        }
        Game.RunFor(20);
        Assert.InRange(car.speed, 178, 182);

        Input.FeedKey(Key.W, false);
        Input.FeedKey(Key.S, true);
        // Speed forwards is signed, so below -5 means the car has braked to a stop and is really
        // backing up.
        Game.RunUntil(() => car.ForwardSpeed < -5);
        Assert.Equal((0, -1), (car.currentGear, car.direction));

        Input.FeedKey(Key.S, false);
        Input.FeedKey(Key.W, true);
        Game.RunUntil(() => car.ForwardSpeed > 5);
    }

    [Fact]
    public void A_manual_box_stays_in_gear_against_the_limiter_until_it_is_shifted()
    {
        Settings.useAutomaticGear = false;
        var car = Spawn();
        Input.FeedKey(Key.W, true);
        // Waits for the limiter to cut the throttle and then to release it, which must happen only
        // after the revs have dropped below 95% of the maximum.
        Game.RunUntil(() => car.cutGas).RunUntil(() => !car.cutGas);
        Assert.True(car.engineRPM < 0.95f * car.maxEngineRPM);
        Assert.Equal(0, car.currentGear);

        Input.FeedKey(Key.LeftShift, true);
        Game.RunUntil(() => car.currentGear == 1, 1);
    }

    [Fact]
    public void Goes_nowhere_while_parked_or_with_the_engine_off()
    {
        var car = Spawn();
        car.SetCanControl(false);
        Input.FeedKey(Key.W, true);
        Game.RunFor(2);
        // Without control the car holds its own handbrake, although the throttle key is down.
        Assert.Equal(1, car.handbrakeInput);

        car.SetCanControl(true);
        car.KillEngine();
        Game.RunFor(2);
        car.StartEngine();
        // Starting the engine takes time: after 0.9 seconds the car must still be within 0.1 of
        // where it began, even with the throttle held throughout.
        Game.RunFor(0.9f);
        Assert.InRange(car.Owner.Position.Z, -0.1f, 0.1f);
        Game.RunUntil(() => car.speed > 20, 4);
    }

    [Fact]
    public void Nitro_burns_down_to_its_reserve_and_refills_after_a_rest()
    {
        var car = Spawn(car => car.useNOS = true);
        Input.FeedKey(Key.W, true);
        Input.FeedKey(Key.F, true);
        // The key stays down for 2.5 seconds more, to show that burning stops near 5 and does not
        // run on to zero, and that nothing refills meanwhile.
        Game.RunUntil(() => car.NoS <= 5).RunFor(2.5f);
        Assert.InRange(car.NoS, 4, 5);

        Input.FeedKey(Key.F, false);
        // Seven seconds must cover both the rest and the whole refill.
        Game.RunUntil(() => car.NoS >= 100, 7);
    }

    [Fact]
    public void A_turbo_fitted_later_blows_off_at_the_limiter()
    {
        // The turbo is switched on only after the car has started, so its sound must be made later
        // on. The manual box keeps the car in first gear, where it runs into the limiter.
        var car = Spawn();
        (car.useTurbo, Settings.useAutomaticGear) = (true, false);
        Input.FeedKey(Key.W, true);
        Game.RunUntil(() => car.blowSound is { IsPlaying: true });
    }

    /// <summary>
    /// A change to any of the three engine speeds rebuilds the curve in either mode; a change of
    /// torque alone does so only in automatic mode.
    /// </summary>
    [Theory]
    [InlineData(true, nameof(DVK_CarControllerV34QX.maxEngineTorque), true)]
    [InlineData(false, nameof(DVK_CarControllerV34QX.maxEngineTorque), false)]
    [InlineData(false, nameof(DVK_CarControllerV34QX.maxEngineTorqueAtRPM), true)]
    [InlineData(false, nameof(DVK_CarControllerV34QX.minEngineRPM), true)]
    [InlineData(false, nameof(DVK_CarControllerV34QX.maxEngineRPM), true)]
    public void The_torque_curve_follows_its_speeds_even_when_it_is_not_made_automatically(
        bool isAutomatic,
        string changed,
        bool isRebuilt
    )
    {
        var car = Spawn();
        car.autoGenerateEngineRPMCurve = isAutomatic;
        // Lets the car act on the new mode first, so that the curve taken next is replaced only
        // because of the change under test.
        Game.RunFor(0.1f);
        var curve = car.engineTorqueCurve;
        switch (changed)
        {
            case nameof(car.maxEngineTorque):
                car.maxEngineTorque += 50;
                break;
            case nameof(car.maxEngineTorqueAtRPM):
                car.maxEngineTorqueAtRPM += 100;
                break;
            case nameof(car.minEngineRPM):
                car.minEngineRPM += 100;
                break;
            default:
                car.maxEngineRPM += 100;
                break;
        }
        Game.RunFor(0.1f);
        Assert.Equal(isRebuilt, car.engineTorqueCurve != curve);
        // A rebuilt curve must peak at the current torque. One left alone must still give its old
        // value, without the added 50.
        Assert.Equal(
            isRebuilt ? car.maxEngineTorque : curve.At(car.maxEngineTorqueAtRPM),
            car.engineTorqueCurve.At(car.maxEngineTorqueAtRPM),
            0.01f
        );

        // Once remembered, unchanged values leave the curve alone.
        curve = car.engineTorqueCurve;
        Game.RunFor(0.1f);
        Assert.Same(curve, car.engineTorqueCurve);
    }

    [Fact]
    public void Losing_gears_at_speed_leaves_the_car_in_one_that_exists()
    {
        var car = Spawn();
        Input.FeedKey(Key.W, true);
        // Catches the car in the middle of a shift at gear 3, an index that is gone once only
        // gears 0 and 1 remain.
        Game.RunUntil(() => car is { currentGear: 3, changingGear: true });
        car.totalGears = 2;
        car.InitGears();
        Game.RunFor(0.5f);
        Assert.Equal(1, car.currentGear);
        // The top speed of 180 is shared evenly, 90 for each gear. The shift points are three
        // quarters of that: 67.5 cut to 67, and 135.
        Assert.Equal([(90, 67), (180, 135)], car.gears.Select(gear => (gear.maxSpeed, gear.targetSpeedForNextGear)));
    }

    [Theory]
    [InlineData(ControllerType.XBox360One)]
    [InlineData(ControllerType.PS4)]
    public void A_gamepad_drives_and_works_the_lamps(ControllerType pad)
    {
        Settings.controllerType = pad;
        var car = Spawn();
        // The same trigger and buttons are fed for both pads, so each layout must map them to the
        // throttle, the low beam and the left indicator.
        Input.FeedPad(PadAxis.RightTrigger, 1);
        Input.FeedPad(PadButton.LeftBumper, true);
        Input.FeedPad(PadButton.Left, true);
        Game.RunUntil(() => car.speed > 20);
        Assert.Equal((true, IndicatorsOn.Left), (car.lowBeamHeadLightsOn, car.indicatorsOn));
    }
}
