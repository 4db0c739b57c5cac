/*
 * Checks nitro from pickup to empty meter, and how the brake cuts it short. Boosting lays a nitro
 * pickup in front of a cruising car and returns once it has been collected and the boost has had a
 * moment to start. The tests then read the shared boost, brake and pickup flags next to the car's
 * speed and the HUD.
 */
using Skyrally.Content.Highway.Pickups;
using Skyrally.Engine.Input;
using Skyrally.Engine.Maths;
using Skyrally.Game.Highway.Driving;
using Skyrally.Game.HighwayLevels.Boost;
using Skyrally.Game.HighwayLevels.Pickups;
using Skyrally.Rig;

namespace Skyrally.Game.Tests.HighwayLevels;

public class BoostTests
{
    [Fact]
    public void NitroFiresAtOnceAndCarriesTheCarPastItsTopSpeedUntilTheMeterIsEmpty()
    {
        using var game = Boosting();
        var (car, player) = (game.Get<DVK_CarControllerV3>(), game.HighwayPlayer);
        Assert.True(player is { Nos.IsShown: true, SpeedStreaks.IsShown: true });

        game.RunUntil(() => !CustomBoost.isPressed, 15);
        Assert.InRange(car.speed - car.maxspeed, 40, 75);
        Assert.True(player is { Nos.IsShown: false, SpeedStreaks.IsShown: false });
        Assert.Equal(
            (0, false, false),
            (game.Highway.Hud.Nos.Fill, game.Highway.Hud.Nosbtn.IsShown, PickUpsCollections.nos)
        );
    }

    [Fact]
    public void TheBrakeFirstOnlyEndsABoostWhoseRestCanBeUsedLater()
    {
        using var game = Boosting();
        var car = game.Get<DVK_CarControllerV3>();
        // The press that ends the boost does not brake as well: both flags are down although the
        // control is still held.
        game.Hold(Control.Brake).RunFor(0.1f);
        Assert.Equal((false, false), (CustomBoost.isPressed, HardBrake.isPressed));

        float before = car.speed;
        // Letting go for one frame makes the next hold a new press, and this one brakes. From 200,
        // for example, the speed must be between 70 and 130 after 0.4 seconds.
        game.Hold(Control.Brake, false).RunFrame().Hold(Control.Brake).RunFor(0.4f);
        Assert.InRange(car.speed / before, 0.35f, 0.65f);
        Assert.InRange(Scalar.AngleBetween(0, game.Get<VisvualBrake>().Owner.LocalAngles.X), 4, 5);

        // No second pickup is laid, so this boost can only run on what the first one left.
        game.Hold(Control.Brake, false).RunFrame().Press(Control.Nitro);
        Assert.True(CustomBoost.isPressed);
    }

    private static TestGame Boosting()
    {
        var game = PickupTests.Cruising();
        game.Lay(RoadItems.Nitro(), 10);
        return game.RunUntil(() => PickUpsCollections.nos).RunFor(0.3f);
    }
}
