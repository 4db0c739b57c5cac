using Skyrally.Game.Common;
using Skyrally.Game.Vehicle;

namespace Skyrally.Game.VehicleSupport.Tuning;

/// <summary>The list of cars as they leave the factory.</summary>
public sealed class DVK_DemoVehicles4QX
{
    public const string AssetPath = "DVK Assets4QX/DVK_DemoVehicles4QX";

    public required Template[] vehicles;

    public static DVK_DemoVehicles4QX Instance => Running.World.Assets.Get<DVK_DemoVehicles4QX>(AssetPath);

    /// <summary>The untuned model of a car, known by its name; the first car stands in for one that is not listed.</summary>
    public DVK_CarControllerV34QX ModelOf(DVK_CarControllerV34QX car) =>
        (
            Array.Find(vehicles, model => model.Sample.Name == car.Owner.Name) ?? vehicles[0]
        ).Sample.Get<DVK_CarControllerV34QX>();
}
