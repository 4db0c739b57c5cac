/*
 * Pictures the moving car in two separate runs. The first holds the gas and steps through the
 * camera modes; the second starts afresh, so that the slide begins from a known stretch of the
 * test ground.
 */
using Skyrally.Content.Cars;
using Skyrally.Engine.Input;
using Skyrally.Game.Common;
using Skyrally.Game.Vehicle;
using Skyrally.Game.VehicleSupport.Cameras;

namespace Skyrally.Playtest.Tours;

/// <summary>The car from each of the camera's modes, then its lamps and the marks that it leaves.</summary>
internal static class CameraTour
{
    public static void Walk(Tour tour)
    {
        var game = Start(tour).Hold(Control.Gas);
        var rig = game.Get<DVK_Camera4QX>();
        foreach (var mode in Enum.GetValues<CameraMode>())
        {
            rig.ChangeCamera(mode);
            game.RunFor(1.4f);
            tour.Picture(mode.ToString().ToLowerInvariant());
        }

        game = Start(tour).Hold(Control.Gas);
        var car = game.Get<DVK_CarControllerV34QX>();
        (car.lowBeamHeadLightsOn, car.indicatorsOn) = (true, IndicatorsOn.All);
        // Controls stay held until released, so the steering set here carries on through the
        // braking below. That turns the car for 1.2 seconds under gas, then for 0.3 under the
        // brake.
        game.RunUntil(() => car.Owner.Position.Z > 45).Hold(Control.SteerRight).RunFor(1.2f);
        game.Hold(Control.Gas, false).Hold(Control.Brake).RunFor(0.3f);
        tour.Picture("slide");
        game.Get<DVK_Camera4QX>().ChangeCamera(CameraMode.TOP);
        game.RunFor(0.2f);
        tour.Picture("skid-marks");
    }

    private static TestGame Start(Tour tour)
    {
        // Picks the first garage car with a mirror, and needs one to exist: FindIndex gives -1
        // otherwise.
        int withMirror = Garage.Cars.ToList().FindIndex(car => car.HasMirror);
        return tour.Start(SceneNames.TestGround, new() { [StoredKeys.CurrentlySelected] = withMirror }).RunFor(1);
    }
}
