using Skyrally.Content.Scenes.Exhibits;
using Skyrally.Game.Common;
using Skyrally.Game.Highway.Driving;
using Skyrally.Game.Highway.Driving.Parts;
using Skyrally.Game.Highway.Driving.Tuning;
using Skyrally.Game.HighwayLevels.Pickups;
using Skyrally.Rig;

namespace Skyrally.Game.Tests.Content;

/// <summary>The yard's exhibits of the highway's parts, each watched from its own plot.</summary>
public sealed class HighwayExhibitTests : IDisposable
{
    private readonly TestGame game = TestGame.Start(SceneNames.Exhibits).RunFor(0.5f);

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheTrailerStaysHungBehindTheLappingCarAndIsDrivenByATenthOfItsTorque()
    {
        WalkTo("DVK_TruckTrailer");
        var trailer = game.Get<DVK_TruckTrailer>();
        var car = trailer.Owner.FindAbove<DVK_CarControllerV3>()!;
        Assert.Equal(car.antiRollFrontHorizontal, trailer.antiRoll);
        float lapStart = car.Owner.LocalPosition.Z;
        bool hasLapped = false;
        for (int sample = 0; sample < 24; sample++)
        {
            game.RunFor(0.25f);
            hasLapped |= car.Owner.LocalPosition.Z < lapStart + 1;
            var behind = car.Owner.PointToLocal(trailer.Owner.Position);
            Assert.InRange(behind.Z, -6.8f, -5.4f);
            Assert.InRange(MathF.Abs(behind.X), 0, 2.5f);
            Assert.All(
                trailer.wheelColliders,
                wheel => Assert.Equal(car._gasInput * car.engineTorque / 10, wheel.MotorTorque, 0.01f)
            );
        }
        Assert.True(hasLapped);
    }

    [Fact]
    public void TheCoinIsHeldOnTheLineBetweenItsPosts()
    {
        WalkTo("coinLerper");
        game.RunFor(0.5f);
        var lerper = game.Get<coinLerper>();
        var (start, finish, coin) = (
            lerper.StartPosition.Position,
            lerper.FinishPosition.Position,
            lerper.Owner.Position
        );
        // The lerper sets the coin on z = 0 of the world, so its posts must stand there too.
        Assert.Equal((0f, 0f), (start.Z, coin.Z));
        float along = (coin.X - start.X) / (finish.X - start.X);
        Assert.InRange(along, 0.1f, 0.9f);
        Assert.Equal(start.Y + along * (finish.Y - start.Y), coin.Y, 0.01f);
    }

    [Fact]
    public void TheTuningMenuChangesTheLappingCarAndTheGearboxIsPutBackOnWalkingOn()
    {
        WalkTo("DVK_CustomizerExample");
        var menu = game.Get<DVK_CustomizerExample>();
        var car = DVK_SceneManager.Instance.activePlayerVehicle!;
        // The menu and the car that the registry has as the player's stand on the same plot.
        Assert.Same(car.Owner.Parent, menu.Owner.Parent!.Parent);
        bool automatic = DVK_Settings.Instance.useAutomaticGear;

        menu.frontCamber.Value = 6;
        menu.transmission.IsOn = !automatic;
        game.RunFor(0.2f);
        Assert.Equal((6f, !automatic), (car.FrontLeft.camber, DVK_Settings.Instance.useAutomaticGear));

        game.Tap("Next exhibit").RunFor(0.2f);
        Assert.Equal(automatic, DVK_Settings.Instance.useAutomaticGear);
    }

    private void WalkTo(string label)
    {
        int plot = ExhibitsScene.All.ToList().FindIndex(exhibit => exhibit.Label == label);
        for (int step = 0; step < plot; step++)
            game.Tap("Next exhibit").RunFor(0.05f);
        game.RunFor(0.3f);
    }
}
