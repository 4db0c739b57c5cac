/*
 * Loads the tuning wheels' asset on the first read of Instance and keeps it in a static field, so
 * later reads share the same object.
 */
using Skyrally.Game.Common;

namespace Skyrally.Game.Vehicle.Settings;

/// <summary>The wheels that tuning offers.</summary>
public sealed class DVK_ChangableWheels4QX
{
    public const string AssetPath = "DVK Assets4QX/DVK_ChangableWheels4QX";

    public static DVK_ChangableWheels4QX? instance;

    public ChangableWheels[] wheels = [];

    public static DVK_ChangableWheels4QX Instance =>
        instance ??= Running.World.Assets.Get<DVK_ChangableWheels4QX>(AssetPath);
}

public sealed class ChangableWheels
{
    public required Template wheel;
}
