/*
 * Gives out the list of wheels, loaded from the assets on the first use of Instance and kept in a
 * static field after that.
 */
using Skyrally.Game.Common;
using Skyrally.Game.Vehicle.Settings;

namespace Skyrally.Game.Highway.Driving;

/// <summary>The wheels that the highway car's tuning offers.</summary>
public sealed class DVK_ChangableWheels
{
    public const string AssetPath = "DVK Assets/DVK_ChangableWheels";

    public static DVK_ChangableWheels? instance;

    public ChangableWheels[] wheels = [];

    public static DVK_ChangableWheels Instance => instance ??= Running.World.Assets.Get<DVK_ChangableWheels>(AssetPath);
}
