/*
 * Checks the showroom's paging, the hand-over to the test ground and the return of a selected car
 * to its stand. Each test starts the showroom scene afresh and works it by button taps, steering
 * keys or direct calls. Results are read from the showroom's own list and index and from the
 * shared scene manager, which must agree on the car shown.
 */
using Skyrally.Engine.Input;
using Skyrally.Game.Common;
using Skyrally.Game.VehicleSupport.Registry;
using Skyrally.Game.VehicleSupport.Samples;
using Skyrally.Game.VehicleSupport.Tuning;

namespace Skyrally.Game.Tests.VehicleSupport;

public sealed class ShowroomTests : IDisposable
{
    private readonly TestGame game = TestGame.Start(SceneNames.Showroom).RunFor(0.5f);

    private DVK_CarSelectionExample4QX Showroom => game.Get<DVK_CarSelectionExample4QX>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void PagingWrapsRoundAndShowsOneCarThatIsNotHandedOver()
    {
        int count = DVK_DemoVehicles4QX.Instance.vehicles.Length;
        Assert.Equal(count, Showroom._spawnedVehicles.Count);

        // One step back from index 0 wraps to the last car, and one step on from there wraps to 0
        // again.
        game.Tap("Previous car");
        AssertShown(count - 1);
        game.Tap("Next car");
        AssertShown(0);
        game.Press(Control.SteerRight).Press(Control.SteerRight);
        AssertShown(2);
        Assert.True(Showroom._spawnedVehicles.TrueForAll(car => !car.canControl && !car.engineRunning));
        Assert.Null(DVK_SceneManager4QX.Instance.activePlayerCamera?.playerCar);
    }

    [Fact]
    public void DrivingStoresTheChoiceAndOpensTheTestGround()
    {
        // Two steps on from index 0 make the stored choice 2.
        game.Tap("Next car").Tap("Next car").Tap("DRIVE");
        game.RunUntil(() => game.World.Scene.Name == SceneNames.TestGround, 3);
        Assert.Equal(2, game.Saved(StoredKeys.SelectedDVKVehicle));
    }

    [Fact]
    public void DeselectingPutsTheCarBackAtRestAndTheOrbitGoesOn()
    {
        var showroom = Showroom;
        showroom.nextScene = "";
        var orbit = game.Get<DVK_Camera4QXCarSelection4QX>();
        showroom.SelectVehicle();
        var car = showroom._spawnedVehicles[0];
        Assert.Equal(
            (car, true, false),
            (DVK_SceneManager4QX.Instance.activePlayerVehicle, car.canControl, orbit.Enabled)
        );

        // The car is moved, pushed and spun, so that deselecting has a position and both
        // velocities to undo.
        car.Owner.Position += new Vector3(3, 0.5f, 4);
        (car.rigid.Velocity, car.rigid.AngularVelocity) = (new(0, 0, 12), new(0, 1, 0));
        game.RunFrame();
        showroom.DeSelectVehicle();
        Assert.Equal(showroom.spawnPosition.Position, car.Owner.Position);
        // Adding the velocities checks both at once: they were set on different axes, 12 along Z
        // and 1 about Y, so one left over would not cancel the other.
        Assert.Equal(
            (Vector3.Zero, false, false, true),
            (car.rigid.Velocity + car.rigid.AngularVelocity, car.canControl, car.engineRunning, orbit.Enabled)
        );
        Assert.Null(DVK_SceneManager4QX.Instance.activePlayerVehicle);
    }

    /// <summary>
    /// Runs a frame first, so that a page turned by the last tap or press has taken effect. It then
    /// requires that the indexed car is the only active one in the list and is also the registered
    /// one.
    /// </summary>
    private void AssertShown(int index)
    {
        game.RunFrame();
        var shown = Showroom._spawnedVehicles.FindAll(car => car.Owner.IsActive);
        Assert.Equal(index, Showroom.selectedIndex);
        Assert.Equal([Showroom._spawnedVehicles[index]], shown);
        Assert.Same(shown[0], DVK_SceneManager4QX.Instance.activePlayerVehicle);
    }
}
