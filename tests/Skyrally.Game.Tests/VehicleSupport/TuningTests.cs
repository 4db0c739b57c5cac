/*
 * Checks that tuning values pass unharmed between stored preferences, the car and the tuning menu.
 * Each test starts a game through Drive or OpenMenu, optionally with preferences to begin from,
 * and works the menu by taps, drags and typing or calls the customization methods directly. Car
 * reads the vehicle from the shared scene manager, so it is valid only once a game runs and has
 * registered one, which Drive waits for. Preference keys begin with the name of the car's object,
 * which Named adds.
 */
using Skyrally.Engine.Input;
using Skyrally.Engine.Storage;
using Skyrally.Game.Common;
using Skyrally.Game.Vehicle;
using Skyrally.Game.VehicleSupport.Registry;
using Skyrally.Game.VehicleSupport.Tuning;
using Skyrally.Rig;

namespace Skyrally.Game.Tests.VehicleSupport;

public class TuningTests
{
    /// <summary>Red as an array of floats: the type byte, then 1, 0, 0, 1.</summary>
    private const string StoredRed = "AAAAgD8AAAAAAAAAAAAAgD8=";

    /// <summary>
    /// Looked up at each use, because a test may replace the car while the game runs.
    /// </summary>
    private static DVK_CarControllerV34QX Car =>
        DVK_SceneManager4QX.Instance.activePlayerVehicle ?? throw new PlayException("No car is registered.");

    [Fact]
    public void EveryStoredValueReachesTheCarAndIsSavedAgainAsItWas()
    {
        // These values have to lie within the limits that loading applies, or the saved copy would
        // differ from the stored one.
        var stored = Named(
            new()
            {
                ["_FrontCamber"] = -3f,
                ["_RearCamber"] = 4f,
                ["_FrontSuspensionsDistance"] = 0.11f,
                ["_RearSuspensionsDistance"] = 0.31f,
                ["_FrontSuspensionsSpring"] = 51000f,
                ["_RearSuspensionsSpring"] = 62000f,
                ["_FrontSuspensionsDamper"] = 3100f,
                ["_RearSuspensionsDamper"] = 4200f,
                ["_MaximumSpeed"] = 123f,
                ["_MaximumBrake"] = 2345f,
                ["_MaximumTorque"] = 456f,
                ["_DrivetrainMode"] = "BIASED",
                ["_GearShiftingThreshold"] = 0.6f,
                ["_ClutchingThreshold"] = 0.4f,
                ["_CounterSteering"] = 0,
                ["_HeadlightsColor"] = StoredRed,
                ["_ABS"] = 0,
                ["_ESP"] = 1,
                ["_TCS"] = 0,
                ["_SH"] = 1,
                ["NOS"] = 0,
                ["Turbo"] = 1,
                ["ExhaustFlame"] = 0,
                ["RevLimiter"] = 1,
            }
        );
        using var game = OpenMenu(stored);
        Assert.Equal((-3, 4), (Car.FrontRight.camber, Car.RearRight.camber));
        Assert.Equal((51000, 4200), (Car.FrontRight.wheelCollider.Spring, Car.RearRight.wheelCollider.Damper));
        Assert.Equal((123, 2345, 456), (Car.maxspeed, Car.brakeTorque, Car.maxEngineTorque));
        Assert.Equal((WheelType.BIASED, true, true), (Car.wheelTypeChoise, Car.useTurbo, Car.lowBeamHeadLightsOn));

        // Emptied before saving, so that the snapshot holds only what SAVE itself writes and no
        // value left over from the start.
        game.World.Preferences.DeleteAll();
        game.Tap("SAVE");
        var saved = game.World.Preferences.Snapshot();
        // Saving also writes the smoke colour, which was not among the stored values, so it must
        // be there and is taken out before the comparison.
        Assert.True(saved.Remove(Car.Owner.Name + "_WheelsSmokeColor"));
        Assert.Equal(stored, saved);
    }

    [Fact]
    public void WhatIsSetInTheMenuSurvivesARestart()
    {
        Dictionary<string, StoredValue> save;
        float alpha;
        using (var game = OpenMenu())
        {
            // The green slider must leave the alpha alone, so it is noted now and expected again
            // after the restart.
            alpha = Smoke().A;
            // The drag is far longer than needed, so the slider stops at its end, which the
            // restarted car shows as 15. The green slider is pulled to 0 in the same way.
            Slide(game, "REAR CAMBER", 1000);
            game.Tap("ENGINE").Tap("DRIVETRAIN").Tap("AWD");
            Enter(game, "TOP SPEED, KM/H", "500");
            game.Tap("AIDS").Tap("ANTI-LOCK BRAKES").Tap("COLOURS");
            Slide(game, "TYRE SMOKE GREEN", -200);
            game.Tap("PREVIEW SMOKE").RunUntil(() => Car.FrontRight.allWheelParticles[0] is { IsEmitting: true });
            game.Tap("SAVE").Tap("BACK").RunUntil(() => !game.IsShown("SAVE"));
            Assert.Equal((true, false), (Car.canControl, Car.rigid.IsKinematic));
            save = game.World.Preferences.Snapshot();
        }

        // The first game is already disposed; the snapshot is all that passes from it to this one.
        using var restarted = Drive(save);
        Assert.Equal(
            (15, WheelType.AWD, 400, false),
            (Car.RearRight.camber, Car.wheelTypeChoise, Car.maxspeed, Car.ABS)
        );
        Assert.Equal(new(1, 0, 1, alpha), Smoke());

        static Rgba Smoke() => Car.FrontRight.allWheelParticles[0]?.StartColour ?? default;
    }

    [Fact]
    public void TextThatIsNoFiniteNumberFallsBack()
    {
        using var game = OpenMenu().Tap("ENGINE");
        // "1e99" parses as a number but overflows a float to infinity, so it has to be refused
        // like the words.
        foreach (string text in new[] { "fast", "NaN", "Infinity", "1e99", "" })
        {
            // Setting 77.5 before each bad text makes sure that the 200 seen afterwards comes from
            // the fallback and not from the round before.
            Enter(game, "TOP SPEED, KM/H", "77.5");
            Assert.Equal(77.5f, Car.maxspeed);
            Enter(game, "TOP SPEED, KM/H", text);
            Assert.Equal((200, "200"), (Car.maxspeed, game.Get<TuningMenu>().maxSpeed.Text));
        }
    }

    [Fact]
    public void LoadingAppliesTheLimitsAndPairsTheWheels()
    {
        using var game = Drive(
            Named(
                new()
                {
                    ["_MaximumSpeed"] = 500f,
                    ["_FrontSuspensionsDistance"] = 0f,
                    ["_DrivetrainMode"] = "2",
                }
            )
        );
        // The stored 500 is cut to 400 and the stored 0 is raised to 0.05.
        Assert.Equal((400, 0.05f), (Car.maxspeed, Car.FrontRight.wheelCollider.SuspensionDistance));
        // .NET's enum parsing takes digits as a member's number, so the text "2" must not slip
        // through as AWD.
        Assert.NotEqual(WheelType.AWD, Car.wheelTypeChoise);

        float spring = Car.FrontLeft.wheelCollider.Spring;
        // Only the right wheel is changed, and no spring is stored. Loading must therefore give it
        // the left wheel's value again.
        Car.FrontRight.wheelCollider.Spring += 5000;
        DVK_Customization4QX.LoadStats(Car);
        Assert.Equal(spring, Car.FrontRight.wheelCollider.Spring);
    }

    [Fact]
    public void EveryModelKeepsItsSetUpInTheMenuAndGetsItBackFromAReset()
    {
        using var game = OpenMenu();
        foreach (var model in DVK_DemoVehicles4QX.Instance.vehicles)
        {
            // The model's sample serves as the yardstick, since the game drives the spawned copy
            // and not the sample.
            var (before, factory) = (Car, model.Sample.Get<DVK_CarControllerV34QX>());
            game.World.Spawn(model, before.Owner.Pose);
            before.Owner.Destroy();
            // The registry may take some frames to name the new car, and until it is a different
            // one Car would still give the old.
            game.RunUntil(() => DVK_SceneManager4QX.Instance.activePlayerVehicle is { } car && car != before);
            Assert.Equal(SetUp(factory), SetUp(Car));

            DVK_Customization4QX.SetMaximumSpeed(Car, 33);
            DVK_Customization4QX.SetFrontSuspensionsSpringForce(Car, 99000);
            game.Tap("RESET");
            Assert.Equal(SetUp(factory), SetUp(Car));
            Assert.Equal(factory.maxspeed, game.World.Preferences.GetFloat(Car.Owner.Name + "_MaximumSpeed"));
        }

        // Returns nested tuples, which compare by value even as an object, so one assertion covers
        // the whole set-up.
        static object SetUp(DVK_CarControllerV34QX car) =>
            (
                (car.maxspeed, car.maxEngineTorque, car.wheelTypeChoise, car.gearShiftingThreshold, car.clutchInertia),
                (car.FrontLeft.wheelCollider.Spring, car.RearLeft.wheelCollider.Damper),
                car.RearLeft.wheelCollider.SuspensionDistance
            );
    }

    /// <summary>Puts the name of the test ground's car before each key.</summary>
    private static Dictionary<string, StoredValue> Named(Dictionary<string, StoredValue> values)
    {
        // Starts a game only to learn the car's name. ToDictionary builds its result at once, so
        // the name is read before this game is disposed, and the caller opens its own afterwards.
        using var game = Drive();
        return values.ToDictionary(entry => Car.Owner.Name + entry.Key, entry => entry.Value);
    }

    private static TestGame Drive(Dictionary<string, StoredValue>? save = null) =>
        TestGame
            .Start(SceneNames.TestGround, save)
            .RunUntil(() => DVK_SceneManager4QX.Instance.activePlayerVehicle is not null);

    private static TestGame OpenMenu(Dictionary<string, StoredValue>? save = null)
    {
        // The tap only asks for the menu; callers may use it once SAVE can be tapped.
        var game = Drive(save).Tap("Tune");
        return game.RunUntil(() => game.CanTap("SAVE"));
    }

    /// <summary>
    /// Drags sideways from the slider's middle by a distance, not to a value, so a known result
    /// needs a pull that reaches an end.
    /// </summary>
    private static void Slide(TestGame game, string slider, float pixels)
    {
        var middle = game.Locate(slider);
        game.Drag(middle, middle + new Vector2(pixels, 0));
    }

    /// <summary>
    /// Replaces the field's text and confirms it with Enter; an empty text leaves the field blank.
    /// The loop watches maxSpeed, so the field named must be the top speed.
    /// </summary>
    private static void Enter(TestGame game, string field, string text)
    {
        game.Tap(field);
        while (game.Get<TuningMenu>().maxSpeed.Text.Length > 0)
            game.Press(Key.Backspace);
        game.Type(text).Press(Key.Enter);
    }
}
